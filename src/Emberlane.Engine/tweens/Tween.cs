namespace Emberlane.Engine;

/// <summary>A change over time. It runs from the moment it is made, and ends with its target's destruction.</summary>
public abstract class Tween
{
    double elapsed;
    double delay;
    bool unscaled;
    Action? completed;

    protected Tween(Node target, double duration)
    {
        Target = target;
        Duration = duration;
        App.Current.Tweens.Add(this);
    }

    public bool IsRunning
    {
        get => field && !Target.IsDestroyed;
        private set;
    } = true;

    internal Node Target { get; }
    internal bool Loops { get; private set; }

    /// <summary>Set once a sequence drives the tween in place of the runner.</summary>
    internal bool InSequence { get; set; }

    internal double Length => delay + Duration;

    protected double Duration { get; set; }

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
    public void Stop() => IsRunning = false;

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
        if (Loops || elapsed + GameTime.Tolerance < Length)
            Apply(Math.Max(0, elapsed - delay));
        else
            Complete();
    }

    internal void Finish(bool notify)
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Apply(Duration);
        if (notify)
            completed?.Invoke();
    }
}
