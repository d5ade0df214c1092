namespace Emberlane.Engine;

/// <summary>A change over time. It runs from the moment it is made, and ends with its target's destruction.</summary>
public abstract class Tween
{
    readonly App app = App.Current;
    double elapsed;
    double delay;
    bool unscaled;
    bool finished;
    bool stopped;
    Action? completed;

    protected Tween(Node target, double duration)
    {
        Target = target;
        Duration = duration;
        app.Tweens.Add(this);
    }

    public bool IsRunning => !finished && !IsStopped;

    internal Node Target { get; }
    internal bool Loops { get; private set; }

    /// <summary>The sequence that drives the tween in place of the runner.</summary>
    internal Sequence? Driver { get; set; }

    internal double Length => delay + Duration;

    protected double Duration { get; set; }

    bool IsStopped => stopped || Target.IsDestroyed || (Driver?.IsStopped ?? false);

    public static Sequence Sequence(Node owner) => new(owner);

    /// <summary>Tweens any number, on behalf of <paramref name="target"/>.</summary>
    public static ValueTween<float> Value(Node target, float from, float to, double seconds, Action<float> set) =>
        new(target, seconds, () => from, set, to, float.Lerp);

    public Tween Delayed(double seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs in real time, also while game time is stopped.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnComplete(Action call)
    {
        completed += call;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion call.</summary>
    public void Stop() => stopped = true;

    /// <summary>Jumps to the end, with the completion call.</summary>
    public void Complete() => Finish(notify: true);

    /// <summary>Shows the state at <paramref name="seconds"/> into the tween.</summary>
    protected abstract void Apply(double seconds);

    private protected void Loop() => Loops = true;

    internal void Advance(GameTime time) => Seek(elapsed + (unscaled ? time.UnscaledDelta : time.Delta));

    internal void Seek(double seconds)
    {
        elapsed = seconds;
        if (!IsRunning || elapsed + GameTime.Tolerance < delay)
            return;
        if (!Loops && elapsed + GameTime.Tolerance >= Length)
            Complete();
        else if (!TryApply(Math.Max(0, elapsed - delay)))
            End(notify: true);
    }

    internal void Finish(bool notify)
    {
        if (!IsRunning)
            return;
        finished = true;
        TryApply(Duration);
        End(notify);
    }

    void End(bool notify)
    {
        Stop();
        if (notify && completed is not null)
            app.Guard(completed);
    }

    /// <summary>A tween that fails is reported once and ends, with its completion call, so that nothing waits for good.</summary>
    bool TryApply(double seconds) => app.Guard((Tween: this, seconds), static it => it.Tween.Apply(it.seconds));
}
