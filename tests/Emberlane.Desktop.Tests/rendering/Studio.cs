using Emberlane.Engine;
using SkiaSharp;

namespace Emberlane.Desktop.Tests;

/// <summary>Shows controls in a windowless game and takes their picture.</summary>
public sealed class Studio : IDisposable, ILog
{
    public Screenshots Screenshots { get; } = new(GameFactory.Font);

    public App Show(params Node[] controls)
    {
        const string name = "Studio";
        var platform = new Platform
        {
            Resources = new GameResources(),
            TextMeasurer = GameFactory.Font,
            Log = this,
        };
        var app = new App(
            platform,
            new Dictionary<string, SceneContents> { [name] = () => [new Canvas(0).Holding(controls)] }
        );
        app.LoadScene(name);
        app.Tick(0);
        return app;
    }

    public Photo Take(params Node[] controls) => Take(Show(controls));

    public Photo Take(App app, int width = 540, int height = 960)
    {
        using var bitmap = Screenshots.Take(app, (width, height));
        return new Photo(bitmap.Pixels, width, Letterbox.Fit((width, height)));
    }

    public void Dispose() => Screenshots.Dispose();

    void ILog.Info(string message) { }

    void ILog.Warning(string message) { }

    void ILog.Error(string message, Exception? exception) => Assert.Fail($"{message} {exception}");
}

public sealed record Photo(SKColor[] Pixels, int Width, Letterbox Letterbox)
{
    /// <summary>The colour at a point of screen space, as 0xRRGGBB.</summary>
    public uint At(float x, float y)
    {
        var pixel = Letterbox.ToWindow(new Vector2(x, y));
        return (uint)Pixels[(int)pixel.Y * Width + (int)pixel.X] & 0xFFFFFF;
    }
}

/// <summary>The video system starts once in a process, so all tests that draw share one studio.</summary>
[CollectionDefinition(nameof(Studio))]
public sealed class StudioCollection : ICollectionFixture<Studio>;
