namespace Emberlane.Engine;

/// <summary>Code that runs across frames on behalf of a node.</summary>
public sealed class Routine
{
    readonly Node owner;
    readonly IEnumerator<Wait> steps;
    readonly int? showing;
    bool ended;
    double due;
    long lastFrame;

    internal Routine(Node owner, IEnumerator<Wait> steps, bool stopsWhenHidden, double now)
    {
        this.owner = owner;
        this.steps = steps;
        showing = stopsWhenHidden ? owner.Hidings : null;
        due = now;
    }

    public bool IsRunning =>
        !ended && !owner.IsDestroyed && (showing is null || (owner.IsShown && showing == owner.Hidings));

    public void Stop() => ended = true;

    internal bool IsDue(GameTime time) => lastFrame != time.Frame && due <= time.Now + GameTime.Tolerance;

    internal void Resume(GameTime time)
    {
        lastFrame = time.Frame;
        try
        {
            if (!steps.MoveNext())
                ended = true;
        }
        catch
        {
            ended = true;
            throw;
        }

        // Lateness is made up for, but never more than a frame's worth.
        var wait = steps.Current.Duration;
        due = wait > 0 ? Math.Max(due, time.Now - time.Delta) + wait : time.Now;
    }
}
