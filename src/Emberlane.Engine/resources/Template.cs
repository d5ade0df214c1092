namespace Emberlane.Engine;

/// <summary>A recipe for a tree of nodes, of which any number of copies can be made.</summary>
/// <param name="bake">Makes ahead what all copies share, such as their meshes; it must touch no game.</param>
public sealed class Template(Func<Node> build, Action? bake = null)
{
    /// <summary>A fresh copy that is in no scene yet.</summary>
    public Node Copy() => build();

    public Node CopyUnder(Node parent) => parent.Add(Copy());

    /// <summary>Makes what the copies share, so that the first copy need not wait for it. Any thread may call it.</summary>
    public void Bake() => bake?.Invoke();
}
