/*
 * Shows one board at a time, each described by a Ranking that holds its title, the player's local
 * value and the way to write a score. Open and the tabs both go through Choose, which returns to
 * the first page and sends two requests, one for the player's own rank and one for the rows. The
 * arrows ask GetRanking for a neighbouring page, and its reply reaches OnPage, which moves page
 * only when there are rows to show.
 */
namespace Emberlane.Game;

/// <summary>The five player boards, a few players to a page, under the player's own score and rank.</summary>
public sealed partial class RankingManager : Singleton<RankingManager>
{
    const int PageLength = 5;
    const int Pages = 10;

    /// <summary>
    /// The level board ranks by experience, and LevelOf turns it into a level only when it is
    /// written.
    /// </summary>
    static readonly IReadOnlyList<Ranking> Rankings =
    [
        new("전투력", Board.CombatPower, () => CombatPowerManager.instance.combatPower, Amount),
        new("레벨", Board.Level, () => LevelSystem.instance.exp, exp => $"{ExpDB.instance.LevelOf(exp)}"),
        new("데미지", Board.BestDamage, () => Keys.BestDamage.Value, Amount),
        new("연승", Board.WinningStreak, () => Keys.WinningStreak.Value, Amount),
        new("누적 승리", Board.ArenaVictory, () => Keys.ArenaVictory.Value, Amount),
    ];

    int currentType;
    /// <summary>
    /// Counts from 0, while the label shows page + 1.
    /// </summary>
    int page;

    Ranking Shown => Rankings[currentType];

    public void Open()
    {
        ((Popup)Node).Open();
        Choose(currentType);
    }

    void Choose(int rankType)
    {
        (currentType, page) = (rankType, 0);
        rankingContent.Replace([]);
        GetMyRank();
        GetRanking(0);
    }

    /// <summary>
    /// The score appears at once from the local value; the rank stays blank until the reply comes.
    /// </summary>
    void GetMyRank()
    {
        (t_ScoreType.Text, t_Score.Text, t_Rank.Text) = (Shown.Title, Shown.Write(Shown.OwnScore()), "");
        if (Shown.Board == Board.CombatPower)
            ServerManager.instance.CharacterTableSave();
        Service.Boards.OwnRank(
            BoardRow.IdOf(Shown.Board),
            0,
            reply =>
            {
                t_Rank.Text = BoardRow.ReadAll(reply) is [var own, ..] ? $"{own.rank}위" : "랭크 없음";
                ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
            }
        );
    }

    void GetRanking(int wanted)
    {
        LoadingManager.instance.Loading_On();
        rankingContent.Loading();
        // The offset counts players, not pages: wanted 2 starts at 2 * 5 = 10.
        Service.Boards.Page(
            BoardRow.IdOf(Shown.Board),
            PageLength,
            wanted * PageLength,
            reply => OnPage(wanted, reply)
        );
    }

    /// <summary>Turns to a page only once it is known to hold anyone.</summary>
    void OnPage(int wanted, Reply reply)
    {
        // Comes before the branches, so that a failed or empty reply also ends what Loading_On
        // began.
        LoadingManager.instance.Loading_Off();
        ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
        if (BoardRow.ReadAll(reply) is [_, ..] rows)
        {
            page = wanted;
            rankingContent.Show(rows.Select(RankingItem));
        }
        else if (!reply.IsSuccess)
        {
            rankingContent.Failed("랭킹을 불러오지 못했습니다. 잠시 후 다시 시도해 주세요");
        }
        else if (wanted > 0)
        {
            // With exactly 10 players, page 1 is full and page 2 comes back empty, so the rows and
            // page stay as they were.
            rankingContent.Unchanged();
            Notice("마지막 페이지입니다");
        }
        else
        {
            rankingContent.Loaded();
        }
        t_Page.Text = $"{page + 1} 페이지";
    }

    void PrevButton()
    {
        if (page == 0)
            Notice("첫 페이지입니다");
        else
            GetRanking(page - 1);
    }

    void NextButton()
    {
        // Ten pages of five end the browsing at 50 players, so the largest offset asked for is 45.
        if (page == Pages - 1)
            Notice("마지막 페이지입니다");
        else
            GetRanking(page + 1);
    }

    sealed record Ranking(string Title, Board Board, Func<long> OwnScore, Func<long, string> Write);
}
