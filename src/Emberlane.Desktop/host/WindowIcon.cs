using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Emberlane.Desktop;

static unsafe class WindowIcon
{
    const int Size = 128;

    public static void Set(GlWindow window, VectorPicture picture)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(picture.ToSvg()) is not { } drawing)
            return;
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / Math.Max(drawing.CullRect.Width, drawing.CullRect.Height));
        canvas.DrawPicture(drawing);

        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
