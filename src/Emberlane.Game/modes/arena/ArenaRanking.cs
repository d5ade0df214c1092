namespace Emberlane.Game;

/// <summary>The player's standing and the arena's board. Finding the player gone from the board ends a season.</summary>
public sealed partial class ArenaRanking : Singleton<ArenaRanking>
{
    const int BoardLength = 50;

    /// <summary>A rating is on its way to the board, so being absent from it means nothing yet.</summary>
    bool awaitingBoard;

    /// <summary>The player's place on the board at the last answer that found it, or 0 while none has.</summary>
    public long rank { get; private set; }

    static ArenaRules Rules => ArenaManager.instance.Rules;

    public void SaveRating()
    {
        awaitingBoard = true;
        Save.Rank(Tables.아레나, Keys.RatingPoint);
    }

    public void MyRankRefresh()
    {
        ShowStanding();
        Service.Boards.OwnRank(BoardRow.IdOf(Board.Arena), 0, OnOwnRank);
    }

    public void RankingRefresh(bool loading)
    {
        if (loading)
            LoadingManager.instance.Loading_On();
        MyRankRefresh();
        rankingContent.Loading();
        Service.Boards.Page(
            BoardRow.IdOf(Board.Arena),
            BoardLength,
            0,
            reply =>
            {
                if (loading)
                    LoadingManager.instance.Loading_Off();
                if (reply.IsSuccess)
                {
                    rankingContent.Show(BoardRow.ReadAll(reply).Select(ArenaRankingItem));
                    return;
                }
                ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
                // Said only when the player opened the board, so that a refresh behind a save stays quiet.
                rankingContent.Failed(loading ? "순위를 불러오지 못했습니다" : null);
            }
        );
    }

    protected override void OnStart() => OfflineManager.instance.WhenSettled(MyRankRefresh);

    void OnOwnRank(Reply reply)
    {
        if (BoardRow.ReadAll(reply) is [var own, ..])
        {
            (rank, awaitingBoard) = (own.rank, false);
            t_Rank.Text = $"{rank}위";
        }
        else if (reply.StatusCode == "404")
        {
            // Being off the board ends a season only for a player who has played, and only outside the settlement.
            if (!ArenaRules.HasPlayed)
                t_Rank.Text = "랭크 없음";
            else if (!awaitingBoard && !ArenaRules.IsSettlementHour)
                SeasonRewardProvision();
        }
        ShowStanding();
    }

    /// <summary>The rating is saved before the mail, so that a crash between the two cannot pay the season again.</summary>
    void SeasonRewardProvision()
    {
        var tier = Rules.GetTier(Keys.RatingPoint.Value);
        Keys.RatingPoint.Value = Rules.SeasonStart(Keys.RatingPoint.Value);
        SaveRating();
        PostManager.instance.SendLocalPosts("아레나 시즌 등급 보상", tier.Rewards());
        CountryManager.instance.WhenAnswered(() => ShowSeasonReward(tier));
    }
}
