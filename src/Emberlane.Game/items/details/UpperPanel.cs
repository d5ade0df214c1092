namespace Emberlane.Game;

/// <summary>
/// A panel that takes the <see cref="UpperArea"/> while it is open, and leaves the grid below free to be tapped.
/// </summary>
public sealed class UpperPanel : Control
{
    readonly Action close;

    /// <param name="close">What the back key and leaving the tab run. It must end by calling <see cref="Close"/>.</param>
    public UpperPanel(Action close, params IEnumerable<Node> content)
    {
        this.close = close;
        Face = Add(Kit.Column(content).Spaced(12).Padded(20));
        this.Hidden().With(new Leaving(this));
    }

    /// <summary>Hidden while another panel lies over this one.</summary>
    internal Column Face { get; }

    public void Open()
    {
        if (!Active)
            BackStack.PushBackStack(Dismiss);
        UpperArea.instance.Raise(this);
        Active = true;
    }

    public void Close()
    {
        Active = false;
        BackStack.Remove(Dismiss);
        UpperArea.instance.Drop(this);
    }

    void Dismiss()
    {
        if (Active)
            close();
    }

    sealed class Leaving(UpperPanel panel) : Component
    {
        protected override void OnCreate() => MainButtonController.instance.CloseOnLeaving(panel, panel.Dismiss);
    }
}
