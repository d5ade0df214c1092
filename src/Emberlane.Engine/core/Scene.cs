namespace Emberlane.Engine;

/// <summary>Lists what a scene holds, in creation order. Each entry can already find the ones before it.</summary>
public delegate IEnumerable<Node> SceneContents();

/// <summary>The recurring callbacks of a frame.</summary>
enum Phase
{
    Step,
    Animate,
    Frame,
}

/// <summary>A tree of nodes, and the bookkeeping that calls their components.</summary>
public sealed class Scene
{
    readonly List<Component>[] subscribers =
    [
        [],
        [],
        [],
    ];
    readonly Queue<Component> starting = [];
    readonly Dictionary<Type, Component> found = [];
    readonly List<Canvas> canvases = [];

    internal Scene(App app, string name)
    {
        App = app;
        Name = name;
        Root = new Node { Name = name };
        Root.Join(this);
    }

    public App App { get; }
    public string Name { get; }
    public Node Root { get; }

    /// <summary>The shown canvases, from the bottom to the top.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>Set while the contents are being listed; creation callbacks wait until all can be found.</summary>
    internal bool IsLoading { get; private set; } = true;

    internal List<StepSmoothing> Smoothings { get; } = [];

    /// <summary>The first component of a type, shown or hidden.</summary>
    public T? Find<T>()
        where T : Component
    {
        if (found.TryGetValue(typeof(T), out var known) && !known.Node.IsDestroyed)
            return (T)known;
        var component = Root.GetInChildren<T>();
        if (component is not null)
            found[typeof(T)] = component;
        return component;
    }

    /// <summary>Draws every enabled canvas.</summary>
    public void Paint(IPainter painter)
    {
        foreach (var canvas in canvases)
            canvas.PaintCanvas(painter);
    }

    /// <summary>The topmost control that catches a pointer at a point of the screen.</summary>
    public Control? HitTest(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].HitCanvas(point) is { } control)
                return control;
        }
        return null;
    }

    internal void Load(SceneContents contents)
    {
        try
        {
            foreach (var node in contents())
                Root.Add(node);
        }
        finally
        {
            IsLoading = false;
        }
        Root.Wake();
    }

    internal void Subscribe(Phase phase, Component component) => subscribers[(int)phase].Add(component);

    internal void QueueStart(Component component) => starting.Enqueue(component);

    internal void StartComponents()
    {
        while (starting.TryDequeue(out var component))
            component.Start();
    }

    internal void Step()
    {
        Smoothings.ForEach(static smoothing => smoothing.BeginStep());
        Run(Phase.Step);
        Smoothings.ForEach(static smoothing => smoothing.EndStep());
    }

    internal void Run(Phase phase)
    {
        var components = subscribers[(int)phase];
        for (int i = 0, count = components.Count; i < count; i++)
            components[i].Call(phase);
        components.RemoveAll(static component => component.Node.IsDestroyed);
        StartComponents();
    }

    internal void Broadcast(Action<Component> callback)
    {
        foreach (var component in Root.Descendants().SelectMany(node => node.Components).ToList())
            App.Guard(component, callback);
    }

    internal void AddCanvas(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);
}
