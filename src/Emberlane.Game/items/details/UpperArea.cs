namespace Emberlane.Game;

/// <summary>The top of the bag tab. It shows the <see cref="UpperPanel"/> opened last, or else what the player wears.</summary>
public sealed class UpperArea(Node worn, params IEnumerable<Node> panels) : Singleton<UpperArea>
{
    const float Height = 830;

    readonly List<UpperPanel> opened = [];

    internal void Raise(UpperPanel panel)
    {
        opened.Remove(panel);
        opened.Add(panel);
        ShowTopmost();
    }

    internal void Drop(UpperPanel panel)
    {
        opened.Remove(panel);
        ShowTopmost();
    }

    protected override Node View() => Kit.Stack([worn, .. panels]).On(Surfaces.Card).Sized(height: Height);

    void ShowTopmost()
    {
        worn.Active = opened.Count == 0;
        foreach (var panel in opened)
            panel.Face.Active = panel == opened[^1];
    }
}
