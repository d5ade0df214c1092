/*
 * Lists the arena's tiers twice: with buttons that pay each tier's reward once, and as a plain
 * overview of the season's rewards. Whether a reward is due follows from the best rating and from
 * RewardReceipts, which holds one flag for each tier by its place in the rules. RewardButton marks
 * the flag, saves it, pays the reward and then redraws through RewardRefresh.
 */
namespace Emberlane.Game;

/// <summary>The tiers' rewards: once each for the best rating ever, and what a season pays.</summary>
public sealed class ArenaRewardManager : Singleton<ArenaRewardManager>
{
    const float RewardSize = 112;
    const float ButtonWidth = 200;

    readonly ListView rewardContent = Kit.List("");

    /// <summary>
    /// Made at first use, and filled again by ShowSeasons whenever it is shown.
    /// </summary>
    public ListView SeasonList => field ??= Kit.List("").WhenShown(ShowSeasons);

    static ArenaRules Rules => ArenaManager.instance.Rules;

    /// <summary>The order of both lists, so that what a player climbs towards stands first.</summary>
    static IEnumerable<ArenaReward> HighestFirst => Enumerable.Reverse(Rules.arenaRewards);

    /// <summary>A tier's diamonds and arena points. The diamonds are counted in plain digits.</summary>
    public static RewardCell[] RewardCells(ArenaReward tier, float size) =>
        [
            Kit.Reward(RewardType.다이아몬드, size: size).Show(RewardType.다이아몬드, $"{tier.diamondCount}"),
            Kit.Reward(RewardType.아레나포인트, tier.arenaPointCount, size),
        ];

    /// <summary>
    /// The dot is updated even while the page is hidden. The rows are rebuilt only when it is
    /// visible, and OnShow catches up on what was skipped.
    /// </summary>
    public void RewardRefresh()
    {
        TabbedPages.ShowDot(this, Rules.arenaRewards.Any(IsDue));
        if (Node.IsShown)
            rewardContent.Show(HighestFirst.Select(tier => Line(tier).Holding(TakeButton(tier))));
    }

    protected override Node View() => rewardContent;

    protected override void OnCreate() => RewardRefresh();

    protected override void OnShow() => RewardRefresh();

    static bool IsDue(ArenaReward tier) => Keys.ArenaBestRating.Value >= tier.raiseCondition && !IsTaken(tier);

    /// <summary>
    /// Flags go by position, so reordering the tiers would hand receipts to the wrong ones. A
    /// missing entry counts as not taken: with "1,0" the first tier is taken, and a third has no
    /// flag and is still open. Tiers are records compared by value, so no two may be identical.
    /// </summary>
    static bool IsTaken(ArenaReward tier) =>
        Keys.RewardReceipts.Value.Split(',').ElementAtOrDefault(Array.IndexOf(Rules.arenaRewards, tier)) == "1";

    static Row Line(ArenaReward tier) =>
        Kit.Row([
                Kit.Icon(Rules.Emblem(tier), RewardSize),
                Kit.Lines(Kit.Heading(tier.name), Kit.Caption($"{Amount(tier.raiseCondition)} RP")).Grow(),
                .. RewardCells(tier, RewardSize),
            ])
            .On(Surfaces.Card)
            .Padded(Metrics.Gap);

    /// <summary>Only a reward that can be taken looks like one; the others still say why not when tapped.</summary>
    PushButton TakeButton(ArenaReward tier)
    {
        // The best rating counts here, not the current one, so a tier once reached stays due after
        // the rating drops.
        if (IsDue(tier))
            return Kit.PrimaryButton("받기", () => RewardButton(tier)).Sized(ButtonWidth);

        var (text, glyph) = IsTaken(tier) ? ("완료", "ui/check") : ("미달성", "ui/lock");
        var button = Kit.SecondaryButton(text, () => RewardButton(tier)).Showing(Kit.Icon(glyph, Metrics.SmallIcon));
        button.Label.Color = Palette.Dim;
        return button.Sized(ButtonWidth);
    }

    void ShowSeasons() =>
        SeasonList.Show([
            Kit.Caption("매주 월요일 시즌이 끝나면, 그때의 티어에 맞는 보상을 우편으로 보내 드립니다").CenterText(),
            .. HighestFirst.Select(Line),
        ]);

    void RewardButton(ArenaReward tier)
    {
        // Buttons of locked and taken tiers lead here too, so this check decides whether anything
        // is paid.
        if (!IsDue(tier))
        {
            Notice(IsTaken(tier) ? "이미 수령한 보상입니다" : "아직 달성하지 못한 티어입니다");
            return;
        }

        // Writes a flag for every tier, filling gaps: with three tiers, "1" becomes "1,1,0" when
        // the second is taken.
        Keys.RewardReceipts.Value = string.Join(
            ',',
            Rules.arenaRewards.Select(it => it == tier || IsTaken(it) ? '1' : '0')
        );
        // The receipt is set and saved before paying, so that a repeated tap finds the tier taken.
        Save.Row(Tables.아레나, Keys.RewardReceipts);
        foreach (var reward in tier.Rewards())
            RewardManager.instance.RewardProvide(reward, serverSave: true);
        RewardRefresh();
        Notice($"{tier.name} 티어 보상을 획득했습니다");
    }
}
