namespace Emberlane.Game;

/// <summary>The reward for the time away.</summary>
public sealed class OfflineManager : Singleton<OfflineManager>
{
    /// <summary>Whether this run's offline reward is settled: collected, or found to be nothing.</summary>
    public static bool receipt
    {
        get => App.Shared<Settlement>().IsDone;
        set => App.Shared<Settlement>().IsDone = value;
    }

    public void OfflineTimeCheck() => receipt = true;

    sealed class Settlement
    {
        public bool IsDone { get; set; }
    }
}
