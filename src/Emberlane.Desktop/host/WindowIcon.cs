using SkiaSharp;
using static SDL.SDL3;

namespace Emberlane.Desktop;

static unsafe class WindowIcon
{
    const int Size = 128;

    public static void Set(GlWindow window, VectorPicture picture)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawVector(picture, Size, Size);

        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
