using System.Text;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Emberlane.Desktop;

/// <param name="Outline">The outline's thickness as a share of the size; 0 for the face.</param>
/// <param name="Shift">The fraction of a pixel by which the glyph starts to the right.</param>
readonly record struct GlyphKey(Rune Character, bool Bold, float Size, float Outline, float Shift);

/// <param name="Extent">The raster's pixels around the glyph's origin, y up; empty for a blank.</param>
readonly record struct GlyphSprite(Rect Extent, Rect Coordinates);

/// <summary>Faces and outlines of glyphs, in white.</summary>
sealed class GlyphAtlas(GL gl, SystemFont font, Action beforeClear) : Atlas<GlyphKey, GlyphSprite>(gl, beforeClear)
{
    /// <summary>Blending thins light strokes on a dark ground, so faces grow by this many pixels on each side.</summary>
    const float FaceSpread = 0.15f;

    protected override GlyphSprite Rasterise(GlyphKey key)
    {
        using var contours = font.Trace(key.Character, key.Bold, key.Size);
        if (contours is not { IsEmpty: false })
            return default;

        var spread = FaceSpread + key.Outline * key.Size;
        var bounds = contours.Bounds;
        bounds.Offset(key.Shift, 0);
        bounds.Inflate(spread, spread);
        var pixels = SKRectI.Ceiling(bounds, outwards: true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * spread,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var coordinates = Store(
            pixels.Width,
            pixels.Height,
            canvas =>
            {
                canvas.Translate(key.Shift - pixels.Left, -pixels.Top);
                canvas.DrawPath(contours, paint);
            }
        );
        return new GlyphSprite(
            new Rect(new Vector2(pixels.Left, -pixels.Bottom), new Vector2(pixels.Right, -pixels.Top)),
            coordinates
        );
    }
}
