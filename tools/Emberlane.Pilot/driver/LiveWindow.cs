/*
 * Draws the pilot's current game after each virtual frame, then sleeps on the pilot's own thread,
 * so a closed window ends the run as an exception out of Show.
 */
using System.Diagnostics;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Emberlane.Piloting;

/// <summary>A window for watching a run. It slows the run to real speed and takes no input.</summary>
sealed class LiveWindow : IDisposable
{
    readonly GlWindow window = GlWindow.Open("Emberlane pilot");
    readonly Renderer renderer;
    readonly FramePacer pacer = new();
    readonly Stopwatch clock = Stopwatch.StartNew();

    public LiveWindow() => renderer = new Renderer(window.Gl, GameFactory.Font);

    public void Show(App app)
    {
        SDL_PumpEvents();
        if (SDL_HasEvent(SDL_EVENT_QUIT))
            throw new PilotException("The window was closed.");
        // Discards input unread, the quit event included, so the check for that has to come first.
        SDL_FlushEvents((uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_LAST);
        renderer.Draw(app, window.PixelSize);
        window.Swap();
        Thread.Sleep(pacer.Rest(clock.Elapsed, Pilot.FramesPerSecond));
    }

    public void Dispose()
    {
        // The renderer draws through the window's Gl, so it goes while that still exists.
        renderer.Dispose();
        window.Dispose();
    }
}
