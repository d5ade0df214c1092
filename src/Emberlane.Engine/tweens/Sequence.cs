namespace Emberlane.Engine;

/// <summary>Tweens and waits on one timeline.</summary>
public sealed class Sequence(Node owner) : Tween(owner, 0)
{
    readonly List<(double Start, Tween Tween)> parts = [];
    double lastStart;

    public Sequence Wait(double seconds)
    {
        Duration += seconds;
        return this;
    }

    /// <summary>Plays a tween after all that came before.</summary>
    public Sequence Then(Tween tween)
    {
        lastStart = Duration;
        return With(tween);
    }

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence With(Tween tween)
    {
        tween.Driver = this;
        parts.Add((lastStart, tween));
        Duration = Math.Max(Duration, lastStart + tween.Length);
        return this;
    }

    protected override void Apply(double seconds)
    {
        for (var i = 0; i < parts.Count; i++)
            parts[i].Tween.Seek(seconds - parts[i].Start);
    }
}
