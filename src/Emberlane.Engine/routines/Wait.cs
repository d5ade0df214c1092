namespace Emberlane.Engine;

/// <summary>What a routine yields to pause itself.</summary>
public readonly struct Wait
{
    Wait(double duration) => Duration = duration;

    /// <summary>Until the next frame, also while game time is stopped.</summary>
    public static Wait Frame => default;

    internal double Duration { get; }

    /// <summary>For some game time, counted from when the last wait was due, so that waits do not drift.</summary>
    public static Wait Seconds(double seconds) => new(seconds);
}
