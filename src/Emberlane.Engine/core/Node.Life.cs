namespace Emberlane.Engine;

public partial class Node
{
    /// <summary>The scene that holds the node, once it has been added to one.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch. It is shown while it and all its ancestors are active.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshShown();
        }
    } = true;

    public bool IsShown { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Shown, or about to be: creation and show callbacks reach a tree one node after another.</summary>
    internal bool IsShownOrShowing => IsShown || (Active && (Parent?.IsShownOrShowing ?? this == Scene?.Root));

    /// <summary>Counts the times the node was hidden, so that a routine can tell that its showing has ended.</summary>
    internal int Hidings { get; private set; }

    /// <summary>Hides and shows the node, which restarts whatever it runs when shown.</summary>
    public void Restart()
    {
        Active = false;
        Active = true;
    }

    /// <summary>Starts a routine, up to its first wait. It stops when the node is hidden, and needs it shown.</summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Current.Routines.Start(this, steps, stopsWhenHidden: true);

    /// <summary>Calls once after some game time, even if the node is hidden by then.</summary>
    public Routine After(double seconds, Action call)
    {
        return App.Current.Routines.Start(this, Steps(), stopsWhenHidden: false);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>Calls at the end of every period of game time, shown or hidden.</summary>
    public Routine Every(double seconds, Action call)
    {
        return App.Current.Routines.Start(this, Steps(), stopsWhenHidden: false);

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                yield return Wait.Seconds(seconds);
                App.Current.Guard(call);
            }
        }
    }

    /// <summary>Hides the node and takes it out of the scene for good, with its routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Detach();
        MarkDestroyed();

        // A hide callback may have switched the node on again.
        Active = false;
    }

    public void DestroyAfter(double seconds) => After(seconds, Destroy);

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    internal void Join(Scene scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.Join(scene);
    }

    /// <summary>Creates the components of a subtree that has just joined the scene, then shows it.</summary>
    internal void Wake()
    {
        if (Scene is not { IsLoading: false } scene)
            return;
        var waking = Descendants().SelectMany(node => node.components).ToList();
        foreach (var component in waking)
            component.Create(scene);
        RefreshShown();

        // A creation callback may have shown a node before all its components were created.
        foreach (var component in waking)
            component.SetShown(scene, component.Node.IsShown);
    }

    void RefreshShown()
    {
        if (Scene is not { IsLoading: false } scene)
            return;
        var shown = Active && !IsDestroyed && (Parent?.IsShown ?? this == scene.Root);
        if (shown == IsShown)
            return;

        IsShown = shown;
        if (!shown)
            Hidings++;
        scene.App.Guard(this, shown ? static node => node.OnShow() : static node => node.OnHide());

        // A callback may switch this node again or rearrange its children, so nothing is assumed to hold still.
        for (var i = 0; i < components.Count; i++)
            components[i].SetShown(scene, IsShown);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshShown();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
