namespace Emberlane.Desktop;

/// <summary>Draws rounded boxes: the rim by its distance from the edge, and a large inside as plain colour.</summary>
sealed class BoxPainter(Batcher batcher, QuadShaders shaders)
{
    /// <summary>Below this many pixels, the extra quads cost more than the plain inside saves.</summary>
    const float SmallestInside = 48 * 48;

    public void Paint(BoxStyle style, Color tint, float sweep, in Placement placement)
    {
        var area = placement.Area;
        var half = area.Size / 2;
        var radius = Math.Min(style.Radius * placement.Scale, Math.Min(half.X, half.Y));
        var border = style.BorderWidth > 0 ? Math.Max(style.BorderWidth * placement.Scale, 1) : 0;
        var fade = Math.Max(style.Softness * placement.Scale, 1);
        var constants = new QuadVertex
        {
            Border = border > 0 ? (style.BorderColor * tint).Premultiplied() : default,
            Shape = new Vector4(half - new Vector2(radius), radius, border),
            Edge = new Vector2(1 / fade, sweep),
        };
        var (bottom, top) = ((style.Bottom * tint).Premultiplied(), (style.Top * tint).Premultiplied());
        var brush = new Brush(area, new Rect(-half, half), bottom, top, constants);

        // A turned edge is smoothed over pixels that lie partly outside it.
        var outside = placement.IsUpright ? area : area.Inset(-1);
        var inside = area.Inset(RimWidth(radius, Math.Max(border, fade - 1)));
        var rim = new Material(sweep < 1 ? shaders.SweptBox : shaders.Box);
        if (sweep < 1 || !placement.IsUpright || inside.IsEmpty || inside.Size.X * inside.Size.Y < SmallestInside)
        {
            batcher.For(rim, outside, placement).Add(outside, brush, placement);
            return;
        }

        if (inside != area)
            AddRim(batcher.For(rim, area, placement), inside, brush, placement);
        if (bottom.W > 0 || top.W > 0)
        {
            var plain = new Material(shaders.Plain, Blends: bottom.W < 1 || top.W < 1);
            batcher.For(plain, inside, placement).Add(inside, brush, placement);
        }
    }

    /// <summary>How far in a rectangle must lie to stay clear of a band along the edge, at the corners too.</summary>
    static float RimWidth(float radius, float band) =>
        MathF.Ceiling(band + (radius > band ? (radius - band) * (1 - MathF.Sqrt(0.5f)) + 0.5f : 0));

    static void AddRim(Batch batch, Rect inside, in Brush brush, in Placement placement)
    {
        var (min, max) = (brush.Area.Min, brush.Area.Max);
        batch.Add(new Rect(min, max with { Y = inside.Min.Y }), brush, placement);
        batch.Add(new Rect(min with { Y = inside.Max.Y }, max), brush, placement);
        batch.Add(new Rect(inside.Min with { X = min.X }, inside.Max with { X = inside.Min.X }), brush, placement);
        batch.Add(new Rect(inside.Min with { X = inside.Max.X }, inside.Max with { X = max.X }), brush, placement);
    }
}
