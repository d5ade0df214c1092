namespace Emberlane.Desktop;

/// <summary>Says how long to sleep so that frames come at a steady rate, whether or not the display has vsync.</summary>
public sealed class FramePacer
{
    TimeSpan due;

    /// <summary>The time from <paramref name="now"/>, a frame's end, to the start of the next.</summary>
    public TimeSpan Rest(TimeSpan now, int framesPerSecond)
    {
        // Counting from when the frame was due makes up for oversleeping; a slow frame is not made up for.
        due += TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        if (due < now)
            due = now;
        return due - now;
    }
}
