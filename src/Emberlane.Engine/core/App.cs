namespace Emberlane.Engine;

/// <summary>One running game. It owns everything that changes, so several can run in one process.</summary>
public sealed class App
{
    [ThreadStatic]
    static App? current;

    readonly IReadOnlyDictionary<string, SceneContents> scenes;
    readonly Dictionary<Type, object> shared = [];
    string? nextScene;

    public App(Platform platform, IReadOnlyDictionary<string, SceneContents> scenes, int? seed = null)
    {
        this.scenes = scenes;
        Platform = platform;
        Random = seed is { } value ? new Random(value) : new Random();
        Time = new GameTime(platform.Calendar);
        Scene = new Scene(this, "");
        Input = new Input(this);
        Dispatcher = new Dispatcher(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
    }

    /// <summary>The game that is running on this thread. Every static accessor resolves through it.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Platform Platform { get; }
    public Scene Scene { get; private set; }
    public GameTime Time { get; }
    public Random Random { get; }
    public Input Input { get; }
    public Dispatcher Dispatcher { get; }
    public TweenRunner Tweens { get; }
    public Display Display { get; } = new();
    public ILog Log => Platform.Log;
    public IResources Resources => Platform.Resources;
    public Store State => Platform.Stores.State;
    public Store Settings => Platform.Stores.Settings;

    /// <summary>Set by <see cref="RequestQuit"/>. The host then calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    internal RoutineRunner Routines { get; }

    /// <summary>The game's one <typeparamref name="T"/>, made on first use and kept across scenes.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value))
            shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Hands the game something that only the host can make.</summary>
    public void Provide<T>(T service)
        where T : class => shared[typeof(T)] = service;

    public T Provided<T>()
        where T : class =>
        shared.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"The host provided no {typeof(T).Name}.");

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(string name) =>
        nextScene = scenes.ContainsKey(name) ? name : throw new ArgumentException($"No scene is named {name}.");

    /// <summary>
    /// Runs one frame: a pending scene switch, dispatched calls (service replies among them), input, start callbacks,
    /// physics steps, routines, tweens, animators and frame callbacks, in that order.
    /// </summary>
    public void Tick(double seconds)
    {
        using var scope = Enter();
        Time.Advance(seconds);
        // Counted first, so that the reply to what a new scene asks never comes within the frame that asked.
        var due = Dispatcher.Waiting;
        SwitchScene();
        Dispatcher.Run(due);
        Input.Process();
        Scene.StartComponents();
        while (Time.TakeStep())
            Scene.Step();
        Routines.Advance();
        Tweens.Advance();
        Scene.Run(Phase.Animate);
        Scene.Run(Phase.Frame);
    }

    /// <summary>Tells the components that the game went to the background, or came back.</summary>
    public void Pause(bool paused)
    {
        using var scope = Enter();
        Scene.Broadcast(component => component.OnPause(paused));
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Gives the components their last word. The host ticks no more afterwards.</summary>
    public void Quit()
    {
        using var scope = Enter();
        Scene.Broadcast(component => component.OnQuit());
    }

    /// <summary>Makes this the <see cref="Current"/> game until the result is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        current = this;
        return scope;
    }

    /// <summary>Runs game code so that an exception is logged and the frame goes on. Tells whether it ran through.</summary>
    internal bool Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error("A callback failed.", exception);
            return false;
        }
    }

    internal void Guard(Action callback) => Guard(callback, static run => run());

    void SwitchScene()
    {
        if (nextScene is not { } name)
            return;
        nextScene = null;
        Scene.Root.Destroy();
        Scene = new Scene(this, name);
        Guard(scenes[name], Scene.Load);
    }

    public readonly struct Scope(App? outer) : IDisposable
    {
        public void Dispose() => current = outer;
    }
}
