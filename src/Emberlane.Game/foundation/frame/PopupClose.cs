namespace Emberlane.Game;

/// <summary>A panel and the operation that closes it.</summary>
public sealed record PopupBackStack(Node target, Action target_Method);

/// <summary>Closes, each in its own way, those of some panels that are open.</summary>
public sealed class PopupClose : Component
{
    public List<PopupBackStack> popupClose { get; } = [];

    public void PopupCheck()
    {
        foreach (var entry in popupClose.Where(entry => entry.target.Active))
            entry.target_Method();
    }
}
