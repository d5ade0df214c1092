using Emberlane.Backend;
using Emberlane.Game;

namespace Emberlane.Desktop;

/// <summary>The one place that wires a game together. Left as it is, it makes one that needs no window and no disk.</summary>
public sealed record GameFactory(ILog Log, ServiceOptions Service)
{
    static readonly Lazy<SystemFont> SharedFont = new(() => new SystemFont());

    /// <summary>The font that every game is measured with, and that a renderer must therefore draw with.</summary>
    public static SystemFont Font => SharedFont.Value;

    /// <summary>Where the stores are kept; with none they live in memory.</summary>
    public string? Folder { get; init; }

    /// <summary>
    /// The name of the file in <see cref="Folder"/> that keeps the saves which the server has not acknowledged. Each
    /// server has its own, as it has its own account.
    /// </summary>
    public string UnsentName { get; init; } = Credentials.ServerFileName(null);

    public GameSettings Settings { get; init; } = new();
    public IDevice? Device { get; init; }
    public IAudio? Audio { get; init; }
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }

    /// <summary>A game whose first tick loads the first scene. End it with <see cref="Close"/>.</summary>
    public App Create()
    {
        var platform = new Platform
        {
            Resources = new GameResources(),
            TextMeasurer = Font,
            Log = Log,
            Device = Device ?? new HeadlessDevice(),
            Audio = Audio ?? new SilentAudio(),
            Calendar = Calendar,
            Stores = Folder is null ? ProfileStores.InMemory() : ProfileStores.Open(Folder, Log),
            Unsent = Folder is null
                ? KeptFile.InMemory()
                : new KeptFile(Path.Combine(Folder, "unsent", $"{UnsentName}.json"), Log),
        };
        var app = new App(platform, Scenes.All, Seed);
        app.Provide(Settings);
        app.Provide(new ServiceClient(Service, app.Dispatcher.Post));
        app.LoadScene(Scenes.First);
        return app;
    }

    /// <summary>Gives the game its last word, then waits until its stores are on disk.</summary>
    public static void Close(App app)
    {
        app.Quit();
        app.Provided<ServiceClient>().Dispose();
        app.Platform.Unsent.Close();
        app.Platform.Stores.Dispose();
    }

    /// <summary>Drops a game as a crash would, so that what it has not sent or flushed is lost.</summary>
    public static void Abandon(App app)
    {
        app.Provided<ServiceClient>().Dispose();
        app.Platform.Unsent.Abandon();
        app.Platform.Stores.Abandon();
    }
}
