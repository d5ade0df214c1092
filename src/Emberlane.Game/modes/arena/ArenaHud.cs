namespace Emberlane.Game;

/// <summary>The opponent's name and bars, where a monster's would be.</summary>
public sealed class ArenaHud : Singleton<ArenaHud>
{
    const float Width = 500;

    public void Show(Fighter opponent, string nickname) =>
        Node.Holding(Kit.Small(nickname).Literally().Outlined().CenterText(), opponent.hp_System, opponent.ap_System);

    public void Hide() => Node.DestroyChildren();

    protected override Node View() =>
        Kit.Lines().Spaced(4).Sized(Width).Aligned(Align.Center, Align.Start).Untouchable();
}
