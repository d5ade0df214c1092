namespace Emberlane.Engine;

/// <summary>The clock of one game. It moves only when the host ticks.</summary>
public sealed class GameTime(TimeProvider calendar)
{
    /// <summary>Seconds of game time between physics steps.</summary>
    public const double Step = 0.02;

    /// <summary>A longer frame counts as this long, which bounds the catching up after a stall.</summary>
    public const double LongestFrame = 0.5;

    /// <summary>Absorbs rounding, so that what is due at a frame's exact end happens in that frame.</summary>
    internal const double Tolerance = 1e-5;

    long steps;

    /// <summary>Game seconds for each real second; 0 stops game time.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Seconds of game time since the start.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public double UnscaledNow { get; private set; }

    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public long Frame { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => (float)Math.Clamp(Now / Step - steps, 0, 1);

    /// <summary>The device's date, time and zone.</summary>
    public TimeProvider Calendar => calendar;

    public DateTime LocalNow => calendar.GetLocalNow().DateTime;

    internal void Advance(double seconds)
    {
        seconds = Math.Clamp(seconds, 0, LongestFrame);
        Frame++;
        UnscaledNow += seconds;
        UnscaledDelta = (float)seconds;
        Now += seconds * Scale;
        Delta = (float)(seconds * Scale);
    }

    internal bool TakeStep()
    {
        if ((steps + 1) * Step > Now + Tolerance)
            return false;
        steps++;
        return true;
    }
}
