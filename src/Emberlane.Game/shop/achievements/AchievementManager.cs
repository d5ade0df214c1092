namespace Emberlane.Game;

/// <summary>The long-running counters to which every feature reports.</summary>
public sealed class AchievementManager : Singleton<AchievementManager>
{
    public int totalCurrentLevel { get; private set; }
    public int totalMaxLevel { get; private set; }

    public void AchievementAddCount(AchievementValueNames achievementCode, int value, bool serverSave) { }
}
