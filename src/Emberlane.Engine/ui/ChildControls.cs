/*
 * Acts as its own enumerator, so foreach steps through a span of nodes and stops only at active
 * controls that are not canvases.
 */
namespace Emberlane.Engine;

/// <summary>Walks the children that take part in layout, without allocating.</summary>
public ref struct ChildControls(ReadOnlySpan<Node> children)
{
    readonly ReadOnlySpan<Node> children = children;
    /// <summary>
    /// MoveNext increments before it looks, so -1 makes it begin at child 0.
    /// </summary>
    int index = -1;

    public readonly Control Current => (Control)children[index];

    public readonly ChildControls GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < children.Length)
        {
            if (children[index] is Control { Active: true } and not Canvas)
                return true;
        }
        return false;
    }
}
