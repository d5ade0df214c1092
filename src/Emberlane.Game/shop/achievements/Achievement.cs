namespace Emberlane.Game;

/// <summary>A counter, the thresholds that it climbs, and what each of them pays.</summary>
/// <param name="descript">A format whose one placeholder is the threshold.</param>
public sealed record Achievement(
    string name,
    string icon,
    string saveKey,
    string descript,
    int[] counts,
    achievementReward[] rewards
)
{
    public IntKey Counter { get; } = new(saveKey);

    public bool IsAtTop => Counter.Value >= counts[^1];

    /// <summary>The achievements, by <see cref="AchievementValueNames"/>.</summary>
    public static Achievement[] LoadAll() => SceneData.Load<Achievement[]>("achievements");
}

/// <param name="count">What the first level pays. The second pays twice that, and so on.</param>
public sealed record achievementReward(RewardType rewardType, int count)
{
    public int CountAt(int level) => count * (level + 1);
}
