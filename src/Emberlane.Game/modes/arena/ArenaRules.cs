namespace Emberlane.Game;

/// <summary>One tier: the rating that it needs, and what it pays when first reached and at a season's end.</summary>
public sealed record ArenaReward(string name, int raiseCondition, int diamondCount, int arenaPointCount)
{
    public itemInfo[] Rewards() =>
        [new(RewardType.다이아몬드, diamondCount), new(RewardType.아레나포인트, arenaPointCount)];
}

/// <param name="arenaRewards">The tiers, from the lowest.</param>
public sealed record ArenaRules(int limit_Time, string[] dummyNicknames, ArenaReward[] arenaRewards)
{
    /// <summary>The rating from which the first game is counted, and to which a low one returns each season.</summary>
    public const int StartingRating = 990;

    public static readonly DailyEntries Entries = new(
        Tables.아레나,
        new("ArenaFree"),
        new("ArenaTicketTIme"),
        new("ArenaTicket")
    );

    public static bool HasPlayed =>
        Keys.ArenaVictory.Value > 0 || Keys.ArenaDefeat.Value > 0 || Keys.ArenaDraw.Value > 0;

    public static bool IsSettlementHour => ServerTimeManager.instance.GetServerTimeNow().Hour is 23 or 0;

    public static ArenaRules Load() => SceneData.Load<ArenaRules>("arena");

    public ArenaReward GetTier(long ratingPoint) =>
        arenaRewards.LastOrDefault(tier => tier.raiseCondition <= ratingPoint) ?? arenaRewards[0];

    public Picture? Emblem(ArenaReward tier) => Globals.Load<Picture>($"tiers/{Array.IndexOf(arenaRewards, tier)}");

    /// <summary>Where a rating starts the next season: a tier lower, unless it is still near the start.</summary>
    public int SeasonStart(int ratingPoint) =>
        ratingPoint >= 1050 && Array.IndexOf(arenaRewards, GetTier(ratingPoint)) is > 0 and var tier
            ? arenaRewards[tier - 1].raiseCondition
            : StartingRating;
}
