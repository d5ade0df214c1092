namespace Emberlane.Game;

/// <summary>A scrolling list or grid that shows a message while it holds nothing.</summary>
public sealed class ListView : Control
{
    readonly Control empty;

    public ListView(Control content, string whenEmpty)
    {
        Scroll = Add(Kit.Scroll(content));
        empty = Add(Kit.EmptyState(whenEmpty).Untouchable());
        content.ChildrenChanged += ShowEmptyState;
        ShowEmptyState();
    }

    public ScrollView Scroll { get; }

    /// <summary>The parent of the rows, for adding, hiding or moving one at a time.</summary>
    public Control Content => Scroll.Content;

    /// <summary>Replaces every row.</summary>
    public void Show(IEnumerable<Node> rows)
    {
        Content.DestroyChildren();
        Content.Holding(rows);
    }

    void ShowEmptyState() => empty.Active = !Content.Items.MoveNext();
}
