using SkiaSharp;
using Svg.Skia;

namespace Emberlane.Desktop;

static class VectorDrawing
{
    /// <summary>Draws a picture from the canvas's origin, stretched to a size in pixels.</summary>
    public static void DrawVector(this SKCanvas canvas, VectorPicture picture, int width, int height)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(picture.ToSvg()) is not { } drawing)
            return;
        canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    }
}
