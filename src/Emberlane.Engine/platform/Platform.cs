namespace Emberlane.Engine;

/// <summary>Everything that a game needs from the machine that it runs on.</summary>
public sealed record Platform
{
    public required IResources Resources { get; init; }
    public required ITextMeasurer TextMeasurer { get; init; }
    public required ILog Log { get; init; }
    public IDevice Device { get; init; } = new HeadlessDevice();
    public IAudio Audio { get; init; } = new SilentAudio();
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public ProfileStores Stores { get; init; } = ProfileStores.InMemory();

    /// <summary>The saves that the server has not acknowledged, kept for the next run of the game.</summary>
    public KeptFile Unsent { get; init; } = KeptFile.InMemory();
}
