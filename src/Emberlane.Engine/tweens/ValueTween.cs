namespace Emberlane.Engine;

/// <summary>Carries one value from what it is when the tween begins to a goal.</summary>
public sealed class ValueTween<T>(
    Node target,
    double duration,
    Func<T> get,
    Action<T> set,
    T goal,
    Func<T, T, float, T> blend
) : Tween(target, duration)
    where T : struct
{
    T? start;
    Easing easing = Ease.OutQuad;
    bool reverses;

    /// <summary>Turns the tween round: the value jumps to the given one now, and returns to what it was.</summary>
    public ValueTween<T> From()
    {
        (start, goal) = (goal, get());
        set(start.Value);
        return this;
    }

    public ValueTween<T> Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    /// <summary>Repeats until stopped, each time from the start or, with <paramref name="toAndFro"/>, back again.</summary>
    public ValueTween<T> Looping(bool toAndFro = false)
    {
        Loop();
        reverses = toAndFro;
        return this;
    }

    protected override void Apply(double seconds)
    {
        start ??= get();
        var t = Duration > 0 ? seconds / Duration : 1;
        if (Loops)
            t = reverses ? 1 - Math.Abs(t % 2 - 1) : t % 1;
        set(t >= 1 ? goal : blend(start.Value, goal, easing((float)t)));
    }
}
