/*
 * Holds the labels, board list and season popup of ArenaRanking, and lays out the arena's page.
 * Each showing of the page starts RankingRefresh, whose server answers fill the list and the rank
 * label. ShowStanding draws the rest of the standing from saved keys, and ShowSeasonReward opens
 * the popup once a season has been paid.
 */
namespace Emberlane.Game;

public sealed partial class ArenaRanking
{
    readonly Image tierImage = Kit.Icon(size: Metrics.LargeCell);
    readonly Label t_Tier = Kit.Title();
    readonly Label t_Nickname = Kit.Text().Bold().Literally();
    readonly Label t_Rank = Kit.Title().RightText();
    readonly Label t_Score = Kit.Text().RightText();
    readonly Label t_Record = Kit.Text().Dim();
    readonly ListView rankingContent = Kit.ServerList(
        "이번 시즌의 첫 도전자가 되어 보세요",
        "순위를 불러오지 못했습니다\n아레나 탭을 다시 열어 주세요"
    );

    readonly Image season_tierImage = Kit.Icon(size: Metrics.LargeCell);
    readonly Label t_season_tier = Kit.Heading().CenterText();
    readonly Row seasonRewards = Kit.CenteredRow();

    /// <summary>
    /// Made at first use and then kept, so View and ShowSeasonReward work on the same popup. A
    /// plain field initializer could not refer to the instance method CloseSeason.
    /// </summary>
    Popup season_reward =>
        field ??= Kit.Popup(
            "시즌 종료",
            season_tierImage,
            t_season_tier,
            seasonRewards,
            Kit.Paragraph("시즌 보상을 우편함으로 보냈습니다").Dim(),
            Kit.PrimaryButton("확인", CloseSeason)
        );

    /// <summary>The arena's page of the adventure tab.</summary>
    public Control Page(ArenaRewardManager tiers) =>
        Kit.Column(
                Kit.Card(
                    Kit.Row(
                        tierImage,
                        Kit.Lines(
                                Kit.Row(t_Tier, t_Rank.Grow()),
                                Kit.Row(t_Nickname.Grow(), t_Score),
                                t_Record,
                                Kit.Purse(GoodsId.ArenaPoint)
                            )
                            .Grow()
                    ),
                    Kit.Well(new EntriesDisplay(ArenaRules.Entries)),
                    Kit.PrimaryButton("상대 찾기", () => ArenaManager.instance.Matching())
                ),
                Kit.SegmentedTabs(("순위", rankingContent), ("티어 보상", tiers), ("시즌 보상", tiers.SeasonList))
                    .Grow()
            )
            .WhenShown(() => RankingRefresh(loading: true))
            .WhenShown(() => SubTutorialManager.instance.TutorialCheck(tutorialTypes.아레나));

    protected override Node View() => new Node().Holding(season_reward);

    static Control ArenaRankingItem(BoardRow row) =>
        row.Line($"{Amount(row.score)} RP", Kit.Icon(Rules.Emblem(Rules.GetTier(row.score))));

    /// <summary>
    /// Needs no server answer, as it reads only saved keys; t_Rank is left to OnOwnRank. It runs
    /// before the request and again after the answer, because a season's end found there changes
    /// the rating.
    /// </summary>
    void ShowStanding()
    {
        var tier = Rules.GetTier(Keys.RatingPoint.Value);
        (tierImage.Picture, t_Tier.Text) = (Rules.Emblem(tier), tier.name);
        (t_Nickname.Text, t_Score.Text) = (Keys.Nickname.Value, $"{Keys.RatingPoint.Value} RP");
        t_Record.Text = $"{Keys.ArenaVictory.Value}승 {Keys.ArenaDefeat.Value}패 {Keys.ArenaDraw.Value}무";
    }

    /// <summary>
    /// The tier must be the one held before the rating was reset. Looking it up from RatingPoint
    /// here would show the new season's tier instead.
    /// </summary>
    void ShowSeasonReward(ArenaReward tier)
    {
        (season_tierImage.Picture, t_season_tier.Text) = (Rules.Emblem(tier), tier.name);
        // The row is reused, so without this the cells of an earlier season would stay beside the
        // new ones.
        seasonRewards.DestroyChildren();
        seasonRewards.Holding(ArenaRewardManager.RewardCells(tier, Metrics.Cell));
        season_reward.Open();
    }

    void CloseSeason() => season_reward.Close();
}
