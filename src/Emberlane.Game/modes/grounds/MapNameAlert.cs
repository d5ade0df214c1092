/*
 * Shows a ground's name in a toast: Show sets the text first and then restarts the node, whose
 * AutoFalse is given two seconds.
 */
namespace Emberlane.Game;

/// <summary>Announces the ground at which a move has arrived.</summary>
public sealed class MapNameAlert : Singleton<MapNameAlert>
{
    const float ShownFor = 2;

    readonly Label t_mapNameAlert = Kit.Title().CenterText();

    public void Show(string name)
    {
        t_mapNameAlert.Text = name;
        Node.Restart();
    }

    protected override Node View() =>
        Kit.Toast(Kit.Row(Kit.Icon("ui/map"), t_mapNameAlert)).With(new AutoFalse(ShownFor)).Untouchable().Hidden();
}
