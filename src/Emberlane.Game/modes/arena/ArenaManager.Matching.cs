/*
 * Finds an opponent for a match. Matching stops at a refusal; otherwise it covers the field and
 * either asks the ranking board for neighbours or, without a rank, takes a bot. OnNeighbours picks
 * a random rival from the reply and loads it, falling back to a bot when there is no other row or
 * nothing was loaded. Both kinds of opponent then go through _ArenaEntrance.
 */
namespace Emberlane.Game;

public sealed partial class ArenaManager
{
    const int Neighbours = 5;

    public void Matching()
    {
        if (Refusal() is { } refusal)
        {
            Notice(refusal);
            return;
        }

        MainButtonController.instance.ReturnToField();
        Cover.instance.Show("상대를 찾는 중");
        if (ArenaRanking.instance.rank == 0)
            EnterAgainstBot();
        else
            Service.Boards.OwnRank(BoardRow.IdOf(Board.Arena), Neighbours, OnNeighbours);
    }

    static string? Refusal()
    {
        if (ArenaRules.IsSettlementHour)
            return "오후 11시 ~ 오전 1시까지는 아레나 정산 시간입니다";
        // The cover counts as busy too: Matching raises it before the search, when the spawn type
        // does not yet say arena.
        if (Spawner.instance.spawnType != SpawnType.사냥터 || Cover.instance.Node.Active)
            return "던전 또는 아레나 진행중에는 매칭이 불가합니다";
        ArenaRules.Entries.Renew();
        if (!ArenaRules.Entries.Any)
            return "아레나 입장권이 부족합니다";
        if (Hero.hp_System.currentHealth <= 0)
            return "HP가 모두 소진되었습니다 잠시 후 다시 시도해주세요";
        return null;
    }

    void OnNeighbours(Reply reply)
    {
        var arenaPlayers = BoardRow.ReadAll(reply).FindAll(row => !row.IsOwn);
        if (arenaPlayers.Count == 0)
        {
            EnterAgainstBot();
            return;
        }

        var rival = arenaPlayers[App.Random.Next(arenaPlayers.Count)];
        OtherPlayer.AbilityLoadByIndate(
            rival.indate,
            loaded =>
            {
                if (loaded is null)
                    EnterAgainstBot();
                else
                    Run(_ArenaEntrance(ArenaPlayerContoroller.ArenaSetAbility(loaded), rival.nickname, rival.score));
            }
        );
    }

    void EnterAgainstBot()
    {
        var nickname = Rules.dummyNicknames[App.Random.Next(Rules.dummyNicknames.Length)];
        // A bot has no rating of its own, so it is introduced with the player's.
        Run(_ArenaEntrance(ArenaPlayerContoroller.SpawnDummy(Hero), nickname, Keys.RatingPoint.Value));
    }
}
