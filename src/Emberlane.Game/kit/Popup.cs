namespace Emberlane.Game;

/// <summary>A titled box over a shade that blocks the rest. It starts closed, and may be declared in any view.</summary>
public sealed class Popup : Canvas
{
    readonly Column box;
    readonly bool dismissible;

    public Popup(string title, IEnumerable<Node> content, Layer layer, bool dismissible = true)
        : base((int)layer)
    {
        this.dismissible = dismissible;
        Title = Kit.Title(title).CenterText().Padded(Metrics.TouchTarget, 0);
        var header = Kit.Stack(Title).Sized(height: Metrics.TouchTarget);
        if (dismissible)
            header.Add(Kit.IconButton("ui/close", Dismiss).Named(nameof(Close)).Aligned(Align.End));

        box = Kit.Column([header, Kit.Divider(), .. content])
            .Spaced(20)
            .On(Surfaces.Popup)
            .Padded(new Edges(40, 28, 40, 40))
            .Margined(Metrics.Margin)
            .Sized(Metrics.PopupWidth)
            .Centered()
            .PoppingIn();
        this.On(Surfaces.Shade).Holding(box).Hidden();
    }

    public Label Title { get; }

    /// <summary>What the cross and the back key run in place of <see cref="Close"/>.</summary>
    public Action? CloseOperation { get; init; }

    public Popup Wide()
    {
        box.Width = Metrics.WidePopupWidth;
        return this;
    }

    /// <summary>Fixes the height, for content that grows or scrolls.</summary>
    public Popup Tall(float height = 1500)
    {
        box.Height = height;
        return this;
    }

    public void Open()
    {
        if (Active)
            return;
        if (dismissible)
            BackStack.PushBackStack(Dismiss);
        Active = true;
    }

    public void Close() => Active = false;

    /// <summary>A popup also closes with the view that declares it, and does not come back with that.</summary>
    protected override void OnHide()
    {
        base.OnHide();
        Active = false;
        BackStack.NormalPopBackStack(Dismiss);
    }

    /// <summary>The back stack can hold an entry of a popup that has closed, so that case does nothing.</summary>
    void Dismiss()
    {
        if (Active)
            (CloseOperation ?? Close)();
    }
}
