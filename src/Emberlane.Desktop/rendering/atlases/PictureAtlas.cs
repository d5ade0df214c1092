/*
 * Keeps rasters of pictures in one texture, keyed by picture and whole-pixel size. A lookup rounds
 * the size, and on a miss the base class calls Rasterise, which draws a vector straight onto the
 * canvas or renders a stage off screen and copies its pixels in. Storing a raster may clear the
 * atlas, so coordinates found earlier hold only until then.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Emberlane.Desktop;

/// <summary>Pictures, each at the sizes that it is shown in.</summary>
sealed class PictureAtlas(GL gl, StageRenderer stages, Action beforeClear)
    : Atlas<(Picture Picture, int Width, int Height), Rect>(gl, beforeClear)
{
    const int Supersampling = 2;

    /// <summary>The texture coordinates of a picture at a size in pixels.</summary>
    public Rect Find(Picture picture, Vector2 size)
    {
        // A size of 0.3 by 3000 becomes 1 by 2046, so a raster has at least one pixel and fits
        // with its gutter.
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LargestRaster));
        return Find((picture, (int)size.X, (int)size.Y));
    }

    protected override Rect Rasterise((Picture Picture, int Width, int Height) key) =>
        Store(
            key.Width,
            key.Height,
            canvas =>
            {
                if (key.Picture is VectorPicture vector)
                    canvas.DrawVector(vector, key.Width, key.Height);
                else if (key.Picture is StagePicture portrait)
                    Draw(canvas, portrait, key.Width, key.Height);
            }
        );

    void Draw(SKCanvas canvas, StagePicture picture, int width, int height)
    {
        using var target = new RenderTarget(Gl);
        stages.DrawInto(target, width * Supersampling, height * Supersampling, picture.Build());
        var format = new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, target.ReadPixels());
        // Mirrors about the middle row: with a height of 100, y = 0 lands at 100.
        canvas.Scale(1, -1, 0, height / 2f);
        canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
