namespace Emberlane.Engine;

/// <summary>
/// A full-screen layer of the interface. It may sit anywhere in the tree and takes no room there, so a view can hold
/// its own popups. Canvases stack by order, and within one order the last shown is on top.
/// </summary>
public class Canvas(int order) : Control
{
    public static Rect Screen { get; } = Rect.Around(Vector2.Zero, new Vector2(1080, 1920));

    public int Order => order;

    /// <summary>Switches drawing and touching off, also for the canvases inside, while all in it keeps running.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsVisible => IsShown && Enabled && (Ancestor<Canvas>()?.IsVisible ?? true);

    protected override void OnShow() => Scene!.AddCanvas(this);

    protected override void OnHide() => Scene!.RemoveCanvas(this);

    internal void PaintCanvas(IPainter painter)
    {
        if (!IsVisible)
            return;
        UpdateLayout();
        painter.Clip = Screen;
        PaintTree(painter, Matrix3x2.Identity, 1);
    }

    internal Control? HitCanvas(Vector2 point)
    {
        if (!IsVisible)
            return null;
        UpdateLayout();
        return Hit(point);
    }
}
