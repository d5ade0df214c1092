/*
 * Draws the closed dropdown as a caption with an arrow, and keeps the back stack in step with its
 * list: BuildList pushes Fold, and Fold takes that entry off again.
 */
namespace Emberlane.Game;

/// <summary>The kit's dropdown. Its open list is on the back stack.</summary>
sealed class Picker : Dropdown
{
    public Picker(Label caption)
        : base(caption) =>
        this.Holding(Kit.Row(caption.Grow(), Kit.Icon("ui/down", 32).Tinted(Palette.Dim)))
            .On(Surfaces.Slot.Bordered(Palette.Line, 2))
            .Padded(Metrics.Margin, 0)
            .Sized(height: Metrics.TouchTarget);

    public override void Fold()
    {
        base.Fold();
        // Needed because a pick can fold the list without the back key, which would leave a stale
        // entry.
        BackStack.NormalPopBackStack(Fold);
    }

    protected override Control BuildList(Action<int> pick)
    {
        BackStack.PushBackStack(Fold);
        // Rows are made anew per opening, so the accent follows the current Value.
        var rows = Options.Select(
            (option, index) =>
                Kit.Tappable(Kit.Text(option).Tinted(index == Value ? Palette.Accent : Palette.Text), () => pick(index))
                    .Padded(Metrics.Margin, 0)
                    .Sized(height: Metrics.TouchTarget)
                    .Named("Option")
        );
        return Kit.Scroll(Kit.Column(rows).Spaced(0)).On(Surfaces.Card);
    }
}
