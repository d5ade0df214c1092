namespace Emberlane.Game;

/// <summary>One groove of the rune tab: its picture over its caption, framed in its colour.</summary>
public sealed class GrooveTile : Control
{
    readonly Image picture = Kit.Icon(size: 104);
    readonly Label caption = Kit.Small().Outlined().CenterText();
    readonly Label idle = Kit.Small("미적용").AtSize(22).Outlined().Tinted(Palette.Bad).Aligned(y: Align.Start);

    public GrooveTile() => this.Holding(Kit.Lines(picture, caption).Spaced(0), idle).Padded(12);

    /// <param name="counted">Whether a stone in this groove adds to the stats.</param>
    public void Show(Groove groove, bool counted)
    {
        Background = Surfaces.Frame(groove.Color);
        idle.Active = groove.Stone is not null && !counted;
        picture.Picture = groove.Picture;
        picture.Color = Color.White.WithAlpha(idle.Active ? 0.45f : 1);
        (caption.Text, caption.Color) = (groove.Caption, groove.Color.Lighter(0.6f));
    }
}
