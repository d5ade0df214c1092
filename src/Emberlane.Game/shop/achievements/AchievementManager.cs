namespace Emberlane.Game;

/// <summary>The long-running counters to which every feature reports.</summary>
public sealed class AchievementManager : Singleton<AchievementManager>
{
    public void AchievementAddCount(AchievementValueNames achievementCode, int value, bool serverSave) { }
}
