namespace Emberlane.Game;

/// <summary>Pages of which one is shown, under the strip that chooses it.</summary>
public sealed class TabbedPages : Column
{
    readonly Node[] pages;
    readonly string[] names;

    public TabbedPages((string Name, Node Page)[] tabs, bool joined)
    {
        pages = [.. tabs.Select(tab => tab.Page)];
        names = [.. tabs.Select(tab => tab.Name)];
        Gap = Metrics.Gap;
        Strip = Add(new TabStrip(names, Show, joined));
        Add(Kit.Stack(pages).Grow());
        Show(0);
    }

    public TabStrip Strip { get; }

    public void Open(string name) => Strip.Current = Array.IndexOf(names, name);

    /// <summary>Marks the tab of a page as holding something to claim.</summary>
    public static void ShowDot(Node page, bool shown)
    {
        if (page.Ancestor<TabbedPages>() is { } tabs)
            tabs.Strip.ShowDot(Array.IndexOf(tabs.pages, page), shown);
    }

    void Show(int index)
    {
        foreach (var page in pages.Where(page => page != pages[index]))
            page.Active = false;
        pages[index].Active = true;
    }
}
