namespace Emberlane.Game;

/// <summary>Lays a control out at once, for code that reads sizes straight after changing its content.</summary>
public sealed class ContentRefresh(Control contentSizeFitter) : Component
{
    public void Refresh() => contentSizeFitter.UpdateLayout();

    protected override void OnStart() => Refresh();
}
