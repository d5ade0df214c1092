namespace Emberlane.Engine;

/// <summary>Code that runs across frames on behalf of a node.</summary>
public sealed class Routine
{
    readonly Node owner;
    readonly IEnumerator<Wait> steps;
    readonly int? showing;
    bool ended;

    /// <summary>When the present wait ends; null while the routine only waits for a frame.</summary>
    double? due;
    long lastFrame;

    internal Routine(Node owner, IEnumerator<Wait> steps, bool stopsWhenHidden)
    {
        this.owner = owner;
        this.steps = steps;
        showing = stopsWhenHidden ? owner.Hidings : null;
    }

    public bool IsRunning =>
        !ended && !owner.IsDestroyed && (showing is null || (owner.IsShownOrShowing && showing == owner.Hidings));

    public void Stop() => ended = true;

    internal bool IsDue(GameTime time) => lastFrame != time.Frame && (due ?? 0) <= time.Now + GameTime.Tolerance;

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

        if (ended)
            return;

        // Lateness is made up for, but never more than a frame's worth.
        var wait = steps.Current.Duration;
        due = wait > 0 ? Math.Max(due ?? time.Now, time.Now - time.Delta) + wait : null;
    }
}
