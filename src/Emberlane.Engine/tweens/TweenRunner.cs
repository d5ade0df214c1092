namespace Emberlane.Engine;

/// <summary>Advances the running tweens of one game.</summary>
public sealed class TweenRunner(App app)
{
    readonly List<Tween> tweens = [];

    /// <summary>
    /// Jumps every tween that has an end to it. A single tween's completion call runs, so that nothing waiting on it is
    /// stranded; a sequence's does not.
    /// </summary>
    public void CompleteAll()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { InSequence: false, Loops: false } tween)
                app.Guard(tween, static it => it.Finish(notify: it is not Sequence));
        }
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Stop(Node target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    internal void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].InSequence)
                app.Guard((Tween: tweens[i], app.Time), static it => it.Tween.Advance(it.Time));
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
