using System.Runtime.InteropServices;

namespace Emberlane.Engine;

/// <summary>A place in a scene's tree: a transform, children and components.</summary>
public partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = "";
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;
    public Node? Parent { get; private set; }

    /// <summary>The children in drawing order. Copy them before a loop that adds or removes any.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(children);

    public IReadOnlyList<Component> Components => components;

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>Maps the node's space to that of its stage.</summary>
    public Matrix4x4 WorldMatrix => Parent is null or Stage ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
    public Vector3 WorldPosition =>
        Parent is null or Stage ? Position : Vector3.Transform(Position, Parent.WorldMatrix);

    /// <summary>The way the node faces in its parent: +z, turned by its rotation.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The node's place among its siblings; the last is drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void MoveToEnd() => SiblingIndex = int.MaxValue;

    /// <summary>Makes a node the last child, taking it from its present parent. A destroyed node destroys it.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        for (var ancestor = this; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == child)
                throw new InvalidOperationException("A node cannot be put inside itself.");
        }
        if (IsDestroyed)
        {
            child.Destroy();
            return child;
        }
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);

        child.Detach();
        child.Parent = this;
        children.Add(child);
        OnChildrenChanged();
        if (Scene is not null && child.Scene is null)
        {
            child.Join(Scene);
            child.Wake();
        }
        else
        {
            child.RefreshShown();
        }
        return child;
    }

    /// <summary>Puts a component on this node.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Bind(this);
        components.Add(component);
        if (Scene is { IsLoading: false })
        {
            component.Create(Scene);
            component.SetShown(Scene, IsShown);
        }
        return component;
    }

    public T? Get<T>()
        where T : Component
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetInChildren<T>()
        where T : Component
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].GetInChildren<T>();
        return match;
    }

    /// <summary>The nearest node of a kind above this one.</summary>
    public T? Ancestor<T>()
        where T : Node => Parent as T ?? Parent?.Ancestor<T>();

    /// <summary>The first node of a name, from this one down.</summary>
    public Node? Find(string name)
    {
        var match = Name == name ? this : null;
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].Find(name);
        return match;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public override string ToString() => Name == "" ? GetType().Name : $"{GetType().Name} #{Name}";

    /// <summary>A child came, went, moved, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
