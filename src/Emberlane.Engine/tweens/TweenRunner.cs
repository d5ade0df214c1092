namespace Emberlane.Engine;

/// <summary>Advances the running tweens of one game.</summary>
public sealed class TweenRunner(App app)
{
    readonly List<Tween> tweens = [];

    /// <summary>
    /// Jumps every tween that has an end to it. A single tween's completion call runs, so that nothing waiting on it is
    /// stranded, also inside a sequence; the sequence's own does not.
    /// </summary>
    public void CompleteAll()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { Driver: null, Loops: false } tween)
                tween.Finish(notify: tween is not Sequence);
        }
    }

    /// <summary>The nodes that are being changed by a tween that lasts no longer than some seconds.</summary>
    public IEnumerable<Node> Targets(double longest) =>
        tweens.Where(it => it is { IsRunning: true, Loops: false } && it.Length <= longest).Select(it => it.Target);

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
            if (tweens[i].Driver is null)
                tweens[i].Advance(app.Time);
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
