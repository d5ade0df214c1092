using System.Text;
using SkiaSharp;

namespace Emberlane.Desktop;

/// <summary>
/// A glyph as the atlas stores it: a face's contours in white, to be tinted, or an emoji in its own colours. An emoji has
/// no outline of its own, as one would smudge its picture.
/// </summary>
sealed class GlyphDrawing : IDisposable
{
    /// <summary>Blending thins light strokes on a dark ground, so faces grow by this many pixels on each side.</summary>
    const float FaceSpread = 0.15f;

    readonly SKPath? contours;
    readonly SKTextBlob? picture;
    readonly SKPaint paint;

    GlyphDrawing(SKRectI pixels, SKPath? contours, SKTextBlob? picture, SKPaint paint)
    {
        (Pixels, this.contours, this.picture, this.paint) = (pixels, contours, picture, paint);
    }

    /// <summary>The raster's pixels around the glyph's origin, y down.</summary>
    public SKRectI Pixels { get; }

    public bool InColour => picture is not null;

    /// <summary>The drawing of a glyph at a size; null when it draws nothing.</summary>
    public static GlyphDrawing? Of(SystemFont font, in GlyphKey key)
    {
        if (Rune.IsControl(key.Character))
            return null;
        var glyph = font.Find(key.Character, key.Sequence, key.Bold);
        return glyph.InColour ? Picture(glyph, key) : Contours(font.Trace(glyph, key.Size), key);
    }

    /// <summary>Draws the raster with its top left corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas)
    {
        canvas.Translate(-Pixels.Left, -Pixels.Top);
        if (contours is not null)
            canvas.DrawPath(contours, paint);
        else
            canvas.DrawText(picture, 0, 0, paint);
    }

    /// <summary>Whether the raster has any pixel that is not clear.</summary>
    public bool LeavesInk()
    {
        using var bitmap = new SKBitmap(Pixels.Width, Pixels.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Draw(canvas);
        }
        return bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
    }

    public void Dispose()
    {
        contours?.Dispose();
        picture?.Dispose();
        paint.Dispose();
    }

    static GlyphDrawing? Contours(SKPath? contours, in GlyphKey key)
    {
        if (contours is not { IsEmpty: false })
        {
            contours?.Dispose();
            return null;
        }
        var spread = FaceSpread + key.Outline * key.Size;
        var bounds = contours.Bounds;
        bounds.Inflate(spread, spread);
        contours.Offset(key.Shift, 0);
        bounds.Offset(key.Shift, 0);
        var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * spread,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return new GlyphDrawing(SKRectI.Ceiling(bounds, outwards: true), contours, null, paint);
    }

    static GlyphDrawing? Picture(FaceGlyph glyph, in GlyphKey key)
    {
        if (key.Outline > 0)
            return null;
        using var font = new SKFont(glyph.Face, key.Size);
        Span<float> widths = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths([glyph.Id], widths, bounds);
        using var builder = new SKTextBlobBuilder();
        builder.AllocateRun(font, 1, 0, 0).Glyphs[0] = glyph.Id;
        var pixels = SKRectI.Ceiling(bounds[0], outwards: true);
        return pixels.IsEmpty
            ? null
            : new GlyphDrawing(pixels, null, builder.Build(), new SKPaint { IsAntialias = true });
    }
}
