namespace Emberlane.Game;

/// <summary>One achievement's row: how far it is, and the claim of its next level.</summary>
public sealed partial class AchievementItem(Achievement achievement) : Component
{
    public Achievement achievement { get; } = achievement;

    /// <summary>How many levels are claimed, and so the index of the next threshold.</summary>
    public int level
    {
        get;
        set => field = Math.Clamp(value, 0, achievement.counts.Length);
    }

    /// <summary>Whether the next level can be claimed.</summary>
    public bool reward => !IsComplete && achievement.Counter.Value >= achievement.counts[level];

    bool IsComplete => level == achievement.counts.Length;

    public void RewardButton()
    {
        if (!reward)
        {
            Notice("아직 달성하지 못한 업적입니다");
            return;
        }
        foreach (var line in achievement.rewards)
        {
            var granted = RewardDB.instance[line.rewardType];
            RewardManager.instance.RewardProvide(granted, line.CountAt(level), serverSave: false);
        }
        level++;
        Refresh();
        AchievementManager.instance.OnClaimed();
    }
}
