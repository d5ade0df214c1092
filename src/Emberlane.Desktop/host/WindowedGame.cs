using Emberlane.Backend;
using Emberlane.Game;
using static SDL.SDL3;

namespace Emberlane.Desktop;

/// <summary>One game in a window, from opening the window to saving after it is closed.</summary>
static class WindowedGame
{
    public const string Title = "잿불길";

    /// <param name="server">Waits for the server's address, and so is called only once the window is open.</param>
    /// <param name="serverName">What the profile's files for that server are named.</param>
    public static void Run(
        string folder,
        GameSettings settings,
        Func<Uri> server,
        string serverName,
        TitleWarmUp warmUp,
        ILog log
    )
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Emberlane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // With XInput2, a window manager that replays clicks, such as Openbox, makes a very quick tap arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        using var signals = new StopSignals();
        var font = GameFactory.Font;
        if (!font.HasColourEmoji)
        {
            log.Warning(SystemFont.NoColourEmoji);
            Console.Error.WriteLine(SystemFont.NoColourEmoji);
        }
        using var window = GlWindow.Open(Title);
        using var renderer = new Renderer(window.Gl, font);
        log.Info("The window is open");
        using var audio = new SdlAudio(log);
        var app = new GameFactory(log, new ServiceOptions(server()))
        {
            Folder = folder,
            UnsentName = serverName,
            Settings = settings,
            Device = new SdlDevice(log),
            Audio = audio,
        }.Create();
        try
        {
            warmUp.SetIcon(window);
            new MainLoop(app, window, renderer) { WarmsCode = true }.RunUntil(() => signals.Received);
        }
        finally
        {
            GameFactory.Close(app);
        }
    }
}
