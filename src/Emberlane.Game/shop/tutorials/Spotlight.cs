namespace Emberlane.Game;

/// <summary>
/// A shade over the whole screen with a lit hole around one control, which follows it wherever layout puts it. Taps in
/// the hole reach the control itself; everything else is blocked. With no control, or one that is hidden, it is only
/// the shade.
/// </summary>
public sealed class Spotlight : Component
{
    const float Room = 14;
    const float ArrowSize = 96;
    const float BobHeight = 18;

    static readonly Rect Screen = Canvas.Screen;

    /// <summary>Above, below, left and right of the hole, or the whole screen when there is none.</summary>
    readonly Control[] shades = [.. Enumerable.Range(0, 4).Select(_ => new Control().On(Surfaces.Shade))];
    readonly Control shade = new();

    /// <summary>Blocks the hole while the control is only shown.</summary>
    readonly Control lid = new Control().On(new BoxStyle(Color.White.WithAlpha(0))).Hidden();
    readonly Control ring = new Control().On(Surfaces.Glow).Untouchable().Hidden();
    readonly Image arrow = Kit.Icon("ui/down", ArrowSize).Tinted(Palette.Accent).Untouchable().Hidden();

    /// <summary>How dark the shade is, from 0 (clear, yet still blocking) to 1.</summary>
    public float Darkness
    {
        get => shade.Alpha;
        set => shade.Alpha = value;
    }

    /// <summary>The control in the hole, if it is shown.</summary>
    public Control? Target { get; set; }

    /// <summary>Whether taps in the hole reach the control, or it is only shown.</summary>
    public bool LetsThrough { get; set; } = true;

    /// <summary>The lit control's place on the screen, while there is one.</summary>
    public Rect? Hole { get; private set; }

    /// <summary>The hole with the arrow that points at it, which nothing else should cover.</summary>
    public Rect? Marked { get; private set; }

    public void FadeTo(float darkness, double seconds, Action? then = null)
    {
        shade.StopTweens();
        var fade = Tween.Value(shade, Darkness, darkness, seconds, value => Darkness = value).Unscaled();
        if (then is not null)
            fade.OnComplete(then);
    }

    protected override Node View() => Kit.Stack(shade.Holding(shades), lid, ring, arrow);

    protected override void OnFrame()
    {
        Hole =
            Target is { IsShown: true } target && target.Ancestor<Canvas>() is { IsVisible: true }
                ? Inflate(target.ScreenBounds, Room)
                : null;
        Marked = null;
        if (Hole is not { } hole)
        {
            Place(shades[0], Screen);
            foreach (var other in shades.Skip(1))
                other.Active = false;
            (ring.Active, arrow.Active, lid.Active) = (false, false, false);
            return;
        }

        Place(shades[0], new(new(Screen.Min.X, hole.Max.Y), Screen.Max));
        Place(shades[1], new(Screen.Min, new(Screen.Max.X, hole.Min.Y)));
        Place(shades[2], new(new(Screen.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)));
        Place(shades[3], new(new(hole.Max.X, hole.Min.Y), new(Screen.Max.X, hole.Max.Y)));
        Place(lid, hole);
        lid.Active = !LetsThrough;
        Place(ring, hole);
        ring.Alpha = 0.75f + 0.25f * MathF.Sin((float)App.Time.Now * 5);
        PlaceArrow(hole);
    }

    /// <summary>Whether an arrow points down at a place from above, as it does unless that is off the top of the screen.</summary>
    public static bool PointsFromAbove(Rect place, float arrowSize) => place.Max.Y + arrowSize < Screen.Max.Y - 120;

    void PlaceArrow(Rect hole)
    {
        var above = PointsFromAbove(hole, ArrowSize);
        var bob = BobHeight * MathF.Abs(MathF.Sin((float)App.Time.Now * 4));
        var y = above ? hole.Max.Y + ArrowSize / 2 + bob : hole.Min.Y - ArrowSize / 2 - bob;
        var reach = new Vector2(0, ArrowSize + BobHeight);
        Marked = above ? new Rect(hole.Min, hole.Max + reach) : new Rect(hole.Min - reach, hole.Max);
        arrow.Angle = above ? 0 : 180;
        arrow.Position = new(hole.Center.X, y, 0);
        ring.Active = arrow.Active = true;
    }

    static void Place(Control control, Rect rect)
    {
        control.Active = !rect.IsEmpty;
        control.Width = MathF.Max(rect.Size.X, 0);
        control.Height = MathF.Max(rect.Size.Y, 0);
        control.Position = new(rect.Center.X, rect.Center.Y, 0);
    }

    static Rect Inflate(Rect rect, float by) =>
        new Rect(rect.Min - new Vector2(by), rect.Max + new Vector2(by)).Intersect(Screen);
}
