namespace Emberlane.Desktop;

static class PixelMath
{
    /// <summary>The nearest rectangle of whole pixels. Halves go up, so that a moving one keeps its size.</summary>
    public static Rect Snap(this Rect area) => new(Snap(area.Min), Snap(area.Max));

    public static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    public static Vector4 Premultiplied(this Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    /// <summary>Rounds a size up to one of three to an octave, so that a scale tween needs few rasters.</summary>
    public static float Coarse(float size) =>
        MathF.Ceiling(float.Exp2(MathF.Ceiling(float.Log2(Math.Max(size, 8)) * 3) / 3));
}
