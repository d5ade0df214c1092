namespace Emberlane.Engine;

/// <summary>Behaviour on a node. It is either attached to a node, or makes its own with <see cref="View"/>.</summary>
public abstract class Component
{
    Node? node;
    bool created;
    bool shown;
    bool started;

    public Node Node => node ?? View().With(this);

    protected static App App => App.Current;

    /// <summary>Lets a component stand wherever a node is wanted, as in a scene's list or another view.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Builds the node that this component sits on. It is shown and hidden with that node.</summary>
    protected virtual Node View() => new() { Name = GetType().Name };

    /// <summary>Runs once on entering the scene, shown or not, when the whole scene can be found.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, after the first <see cref="OnShow"/> and before the first step or frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnStep() { }

    /// <summary>Runs each frame after the tweens and before any <see cref="OnFrame"/>.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnFrame() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <inheritdoc cref="Node.Run"/>
    protected Routine Run(IEnumerable<Wait> steps) => Node.Run(steps);

    /// <inheritdoc cref="Node.After"/>
    protected Routine After(double seconds, Action call) => Node.After(seconds, call);

    /// <inheritdoc cref="Node.Every"/>
    protected Routine Every(double seconds, Action call) => Node.Every(seconds, call);

    internal void Bind(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} already has a node.");

    internal void Create(Scene scene)
    {
        if (created || Node.IsDestroyed)
            return;
        created = true;
        SubscribeIfOverridden(scene, Phase.Step, OnStep);
        SubscribeIfOverridden(scene, Phase.Animate, OnAnimate);
        SubscribeIfOverridden(scene, Phase.Frame, OnFrame);
        scene.App.Guard(this, static component => component.OnCreate());
    }

    internal void SetShown(Scene scene, bool value)
    {
        if (!created || shown == value)
            return;
        shown = value;
        if (shown && !started)
            scene.QueueStart(this);
        scene.App.Guard(this, shown ? static component => component.OnShow() : static component => component.OnHide());
    }

    internal void Start()
    {
        if (started || !shown)
            return;
        started = true;
        App.Guard(this, static component => component.OnStart());
    }

    internal void Call(Phase phase)
    {
        if (!shown || !started)
            return;
        App.Guard(
            this,
            phase switch
            {
                Phase.Step => static component => component.OnStep(),
                Phase.Animate => static component => component.OnAnimate(),
                _ => static component => component.OnFrame(),
            }
        );
    }

    void SubscribeIfOverridden(Scene scene, Phase phase, Action callback)
    {
        if (callback.Method.DeclaringType != typeof(Component))
            scene.Subscribe(phase, this);
    }
}
