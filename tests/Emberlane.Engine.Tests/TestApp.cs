using System.Text;

namespace Emberlane.Engine.Tests;

/// <summary>A windowless game on a hand-driven clock. It is current until disposed, and a logged error fails the test.</summary>
sealed class TestApp : IDisposable, ILog, ITextMeasurer, IResources
{
    public const string SceneName = "Test";

    readonly List<Exception> errors = [];
    readonly App.Scope scope;

    /// <summary>Loads a scene of the given nodes, in a first frame that takes no time.</summary>
    public TestApp(params Node[] nodes)
    {
        Scenes[SceneName] = () => nodes;
        App = new App(
            new Platform
            {
                Resources = this,
                TextMeasurer = this,
                Log = this,
            },
            Scenes,
            seed: 1
        );
        scope = App.Enter();
        App.LoadScene(SceneName);
        Tick(0);
    }

    public App App { get; }
    public Node Root => App.Scene.Root;
    public Dictionary<string, SceneContents> Scenes { get; } = [];
    public Dictionary<string, object> Resources { get; } = [];

    /// <summary>A game that shows the given controls on one canvas.</summary>
    public static TestApp Showing(params Node[] controls) => new(new Canvas(0).Holding(controls));

    public void Tick(double seconds = 1.0 / 60) => App.Tick(seconds);

    public void Run(double seconds, int framesPerSecond = 60)
    {
        for (var frames = Math.Round(seconds * framesPerSecond); frames > 0; frames--)
            Tick(1.0 / framesPerSecond);
    }

    /// <summary>Sends the events and runs the frame that handles them.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var input in events)
            App.Input.Send(input);
        Tick();
    }

    public void Tap(Vector2 point) => Send(new InputEvent.PointerDown(point), new InputEvent.PointerUp(point));

    public void Tap(Control control) => Tap(control.ScreenBounds.Center);

    /// <summary>Hands over the errors logged so far, which then no longer fail the test.</summary>
    public Exception[] TakeErrors()
    {
        Exception[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        scope.Dispose();
        if (errors.Count > 0)
            throw new AggregateException("The game logged errors.", errors);
    }

    void ILog.Info(string message) { }

    void ILog.Warning(string message) { }

    void ILog.Error(string message, Exception? exception) => errors.Add(exception ?? new Exception(message));

    /// <summary>An ASCII character is half as wide as the font size, and any other as wide.</summary>
    float ITextMeasurer.Advance(Rune character, bool bold) => character.IsAscii ? 0.5f : 1;

    bool ITextMeasurer.HasGlyph(Rune character) => true;

    /// <summary>An emoji sequence is twice as wide as a character, which tells it from its first character alone.</summary>
    float ITextMeasurer.Advance(ReadOnlySpan<char> sequence, bool bold) => 2;

    T? IResources.Load<T>(string path)
        where T : class => Resources.GetValueOrDefault(path) as T;
}
