using System.Text;
using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <param name="Sequence">An emoji sequence, from <paramref name="Character"/> on, that a font may draw as one glyph.</param>
/// <param name="Outline">The outline's thickness as a share of the size; 0 for the face.</param>
/// <param name="Shift">The fraction of a pixel by which the glyph starts to the right.</param>
readonly record struct GlyphKey(
    Rune Character,
    string? Sequence,
    bool Bold,
    float Size,
    float Outline = 0,
    float Shift = 0
);

/// <param name="Extent">The raster's pixels around the glyph's origin, y up; empty for a blank.</param>
/// <param name="InColour">Whether it has colours of its own, which a tint must not change.</param>
readonly record struct GlyphSprite(Rect Extent, Rect Coordinates, bool InColour);

/// <summary>Faces and outlines of glyphs in white, and emoji in their colours.</summary>
sealed class GlyphAtlas(GL gl, SystemFont font, Action beforeClear) : Atlas<GlyphKey, GlyphSprite>(gl, beforeClear)
{
    protected override GlyphSprite Rasterise(GlyphKey key)
    {
        using var drawing = GlyphDrawing.Of(font, key);
        if (drawing is null)
            return default;
        // A picture has no bold face and is not drawn between pixels, so one raster serves every weight and start.
        if (drawing.InColour && key is not { Bold: false, Shift: 0 })
            return Find(key with { Bold = false, Shift = 0 });

        var pixels = drawing.Pixels;
        var coordinates = Store(pixels.Width, pixels.Height, drawing.Draw);
        return new GlyphSprite(
            new Rect(new Vector2(pixels.Left, -pixels.Bottom), new Vector2(pixels.Right, -pixels.Top)),
            coordinates,
            drawing.InColour
        );
    }
}
