namespace Emberlane.Engine;

/// <summary>A recipe for a tree of nodes, of which any number of copies can be made.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A fresh copy that is in no scene yet.</summary>
    public Node Copy() => build();

    public Node CopyUnder(Node parent) => parent.Add(Copy());
}
