using SkiaSharp;
using static SDL.SDL3;

namespace Emberlane.Desktop;

static unsafe class WindowIcon
{
    const int Size = 128;

    /// <summary>Draws the icon. Any thread may call it, so that a window need not wait for it to open.</summary>
    public static SKBitmap? Draw(VectorPicture? picture)
    {
        if (picture is null)
            return null;
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawVector(picture, Size, Size);
        return bitmap;
    }

    public static void Set(GlWindow window, SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
