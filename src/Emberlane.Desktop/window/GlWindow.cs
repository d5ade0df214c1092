using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Emberlane.Desktop;

/// <summary>A window with an OpenGL 3.3 context, which starts out current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const int SmallestWidth = 270;
    const float ShareOfMonitor = 0.92f;

    /// <summary>The video driver that draws without a display.</summary>
    internal const string OffscreenDriver = "offscreen";

    readonly SDL_GLContextState* context;

    GlWindow(string title, int width, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        Handle = SDL_CreateWindow(title, width, HeightFor(width), flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw StartupException.NoOpenGl(SDL_GetError());

        // The main loop paces the frames itself.
        SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, HeightFor(SmallestWidth));
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }
    public SDL_Window* Handle { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>How many pixels one unit of a pointer event's position is.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Opens a resizable portrait window that fits the monitor.</summary>
    public static GlWindow Open(string title)
    {
        StartVideo();
        // With no display SDL falls back on a driver that shows nothing, which is fine only when it was asked for.
        if (SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw StartupException.NoDisplay("neither X11 nor Wayland answers");

        SDL_Rect monitor;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor)
            ? new Vector2(monitor.w, monitor.h) * ShareOfMonitor
            : Canvas.Screen.Size / 2;
        var fit = Vector2.Min(room / Canvas.Screen.Size, Vector2.One);
        var width = (int)(Canvas.Screen.Size.X * Math.Min(fit.X, fit.Y));
        return new GlWindow(
            title,
            Math.Max(width - width % 9, SmallestWidth),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
    }

    /// <summary>Opens a context for drawing into a <see cref="RenderTarget"/>. It needs no display.</summary>
    public static GlWindow OpenHidden(int width = SmallestWidth)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
        StartVideo();
        return new GlWindow("", width, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>The height that goes with a width in the screen's proportions.</summary>
    public static int HeightFor(int width) => (int)MathF.Round(width * Canvas.Screen.Size.Y / Canvas.Screen.Size.X);

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw StartupException.NoDisplay(SDL_GetError());
    }
}
