using System.Diagnostics;
using Emberlane.Game;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Emberlane.Desktop;

/// <summary>Feeds a game the window's events, ticks it by the real clock, draws it and sleeps.</summary>
public sealed unsafe class MainLoop
{
    readonly App app;
    readonly GlWindow window;
    readonly Renderer renderer;
    readonly SdlInput input;
    readonly InputMethod inputMethod;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly FramePacer pacer = new();
    readonly DrawSchedule drawing = new();
    bool minimised;
    Scene? lastDrawn;

    public MainLoop(App app, GlWindow window, Renderer renderer)
    {
        (this.app, this.window, this.renderer) = (app, window, renderer);
        input = new SdlInput(point => renderer.Letterbox.ToScreen(point * window.PixelDensity));
        inputMethod = new InputMethod(window, point => renderer.Letterbox.ToWindow(point) / window.PixelDensity);
    }

    /// <summary>How many frames have been drawn and presented so far.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>Whether the game's code is compiled in the background once the first frame is drawn.</summary>
    public bool WarmsCode { get; init; }

    /// <summary>Runs until the window is closed, the game asks to quit, or <paramref name="stopped"/> says so.</summary>
    public void RunUntil(Func<bool> stopped)
    {
        var lastTick = clock.Elapsed;
        while (!app.QuitRequested && !stopped())
        {
            var now = clock.Elapsed;
            for (SDL_Event next; SDL_PollEvent(&next); )
                Handle(next, now);
            app.Tick((now - lastTick).TotalSeconds);
            lastTick = now;

            inputMethod.Follow(app.Input.Focused);
            KeepScreenAwake(app.Display.NeverSleep && !minimised);
            Draw(now);
            Thread.Sleep(pacer.Rest(clock.Elapsed, app.Display.TargetFrameRate));
        }
    }

    void Handle(SDL_Event next, TimeSpan now)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                app.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                drawing.Wake(now);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                drawing.Wake(now);
                break;
            case var _ when input.Translate(next) is { } translated:
                app.Input.Send(translated);
                break;
        }
    }

    void SetMinimised(bool value)
    {
        if (minimised == value)
            return;
        minimised = value;
        app.Pause(value);
    }

    void Draw(TimeSpan now)
    {
        if (app.Input.Any)
            drawing.Wake(now);
        if (minimised || !drawing.TakeDraw(now, app.Display.DrawInterval))
            return;
        renderer.Draw(app, window.PixelSize);
        window.Swap();
        FramesDrawn++;
        if (app.Scene == lastDrawn)
            return;
        // Once the title is up, the field's code is compiled on a spare core before the player touches it.
        if (lastDrawn is null && WarmsCode)
            CodeWarmer.Start(typeof(Scenes).Assembly, typeof(App).Assembly, typeof(MainLoop).Assembly);
        // A mark in the log, by which the time to the title and to the field is measured.
        app.Log.Info($"The first frame of {(lastDrawn = app.Scene).Name} is drawn");
    }

    static void KeepScreenAwake(bool awake)
    {
        if (awake && SDL_ScreenSaverEnabled())
            SDL_DisableScreenSaver();
        else if (!awake && !SDL_ScreenSaverEnabled())
            SDL_EnableScreenSaver();
    }
}
