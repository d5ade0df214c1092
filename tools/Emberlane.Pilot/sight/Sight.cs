namespace Emberlane.Piloting;

/// <summary>What a player can see and touch in one frame. It is out of date after the next.</summary>
sealed class Sight
{
    /// <summary>Points to try in a rectangle, as shares of its size from the centre, the centre first.</summary>
    static readonly Vector2[] Probes =
    [
        .. from y in (float[])[0, 0.25f, -0.25f, 0.44f, -0.44f]
        from x in (float[])[0, -0.25f, 0.25f, -0.44f, 0.44f]
        select new Vector2(x, y),
    ];

    readonly List<Seen> shown = [];
    readonly Dictionary<Control, Seen> byControl = [];
    readonly List<Seen> opaque;

    public Sight(Scene scene)
    {
        Scene = scene;
        foreach (var canvas in scene.Canvases.Where(canvas => canvas.IsVisible))
        {
            canvas.UpdateLayout();
            Collect(canvas, canvas, Matrix3x2.Identity, Canvas.Screen, 1);
        }
        opaque = shown.FindAll(seen => seen.IsOpaque);
    }

    public Scene Scene { get; }

    /// <summary>Every control of the visible canvases, from the back to the front.</summary>
    public IReadOnlyList<Seen> Shown => shown;

    public IEnumerable<string> Texts => shown.Where(it => it.Text != "" && IsVisible(it)).Select(it => it.Text);

    /// <summary>The controls that take a press and are in the open.</summary>
    public IEnumerable<Seen> Pressable => shown.Where(it => it.Control.TakesPress && Aim(it) is not null);

    public Seen? this[Control control] => byControl.GetValueOrDefault(control);

    /// <summary>Whether some of a control is neither transparent, clipped away nor behind something opaque.</summary>
    public bool IsVisible(Seen seen) =>
        seen.Alpha > 0 && PointsIn(seen.Ink.Intersect(seen.Clip)).Any(point => !IsBehindOpaque(seen, point));

    /// <summary>A point at which the pointer gets through to a control, if there is one.</summary>
    public Vector2? Aim(Seen seen)
    {
        foreach (var point in PointsIn(seen.Area.Intersect(seen.Clip)))
        {
            if (Reaches(seen, Scene.HitTest(point)))
                return point;
        }
        return null;
    }

    /// <summary>Whether the pointer gets through to a control, now or after scrolling.</summary>
    public bool IsReachable(Seen seen) =>
        Aim(seen) is not null || (ScrolledOutOf(seen) is { } view && IsReachable(view));

    /// <summary>The scroll view that keeps the middle of a control out of sight.</summary>
    public Seen? ScrolledOutOf(Seen seen) =>
        !seen.Clip.Contains(seen.Area.Center)
        && seen.Control.Lineage().Skip(1).OfType<ScrollView>().FirstOrDefault() is { } view
            ? this[view]
            : null;

    static IEnumerable<Vector2> PointsIn(Rect area) =>
        area.IsEmpty ? [] : Probes.Select(probe => area.Center + probe * area.Size);

    bool Reaches(Seen target, Control? hit)
    {
        if (target.Control.Receiver() is { } receiver)
            return hit is not null
                && (hit.Receiver() == receiver || (receiver != target.Control && hit.IsWithin(target.Control)));

        // A passive control catches nothing itself, so it is enough that nothing lies on top of it.
        return hit is null || hit.IsWithin(target.Control) || byControl[hit].Order < target.Order;
    }

    bool IsBehindOpaque(Seen seen, Vector2 point) =>
        opaque.Exists(cover =>
            cover.Order > seen.Order
            && cover.Area.Intersect(cover.Clip).Contains(point)
            && !cover.Control.IsWithin(seen.Control)
        );

    void Collect(Control control, Canvas canvas, Matrix3x2 parentToScreen, Rect clip, float parentAlpha)
    {
        var seen = new Seen(
            control,
            canvas,
            shown.Count,
            control.ToParent * parentToScreen,
            clip,
            parentAlpha * control.Alpha
        );
        shown.Add(seen);
        byControl[control] = seen;
        foreach (var child in control.Items)
            Collect(child, canvas, seen.ToScreen, control.Clips ? clip.Intersect(seen.Area) : clip, seen.Alpha);
    }
}
