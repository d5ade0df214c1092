namespace Emberlane.Engine;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top; for the background only.</summary>
    Radial,
}

/// <summary>A picture in its own proportions, over a background. Both can be shown in part.</summary>
public class Image : Control
{
    public Picture? Picture { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; init; }

    protected override void Paint(IPainter painter, Color tint)
    {
        if (Fill == 0)
            return;
        var radial = FillMode == FillMode.Radial;
        var filled = radial ? Bounds : Bounds.Inset(new Edges(Right: Size.X * (1 - Fill)));
        if (Background is not null)
            painter.Box(filled, Background, tint, radial ? Fill : 1);
        if (Picture is null)
            return;

        var room = Bounds.Inset(Padding);
        var fit = room.Size / Picture.Size;
        var clip = painter.Clip;
        if (Fill < 1)
            painter.Clip = clip.Intersect(filled.Transform(painter.Transform));
        painter.Picture(Rect.Around(room.Center, Picture.Size * Math.Min(fit.X, fit.Y)), Picture, tint);
        painter.Clip = clip;
    }
}
