using SDL;
using static SDL.SDL3;

namespace Emberlane.Desktop;

/// <summary>Tells a player who started the game from a desktop why it did not open, where no console is in sight.</summary>
static unsafe class StartupAlert
{
    /// <summary>Waits until the player has read it. A player at a terminal has read it there already.</summary>
    public static void Show(string message)
    {
        if (
            !Console.IsErrorRedirected
            || Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is GlWindow.OffscreenDriver
        )
            return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, WindowedGame.Title, message, null);
    }
}
