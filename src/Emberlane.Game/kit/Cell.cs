namespace Emberlane.Game;

/// <summary>A picture on a frame in its grade's colour, with a mark and a count in its corners.</summary>
public sealed class Cell : Control
{
    readonly Control ring = new Control().On(Surfaces.Ring).Untouchable().Hidden();

    public Cell()
    {
        this.Holding(Image, Kit.Stack(Mark, Count).Padded(12, 6), ring);
        Clear();
    }

    public Image Image { get; } = new Image().Padded(16);

    /// <summary>Top left, as for an enhancement level.</summary>
    public Label Mark { get; } = Kit.Small().Outlined().Accent().Aligned(y: Align.Start);

    /// <summary>Bottom right.</summary>
    public Label Count { get; } = Kit.Small().Outlined().RightText().Aligned(y: Align.End);

    public bool Selected
    {
        get => ring.Active;
        set => ring.Active = value;
    }

    public Cell Show(Picture? picture, Color? frame = null, string count = "", string mark = "")
    {
        Background = Surfaces.Frame(frame ?? Palette.Line);
        (Image.Picture, Image.Active) = (picture, true);
        (Count.Text, Mark.Text) = (count, mark);
        return this;
    }

    /// <summary>Shows an empty place.</summary>
    public void Clear()
    {
        Background = Surfaces.Slot;
        Image.Active = false;
        Count.Text = Mark.Text = "";
    }
}
