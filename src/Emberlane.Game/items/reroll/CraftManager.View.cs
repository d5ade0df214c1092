/*
 * Lays out the re-roll tab as a grid of option lines above a cost bar. UIRefresh copies the open
 * item into the lines and prices the next roll, and it runs when the tab is shown, when the
 * currency changes and after a lock is set.
 */
namespace Emberlane.Game;

public sealed partial class CraftManager
{
    readonly OptionLine[] lines;
    readonly TabStrip dropDown;
    readonly CostBar costBar;

    public CraftManager()
    {
        // The position of a line is its option slot, which UIRefresh and Craft both rely on.
        lines = [.. Enumerable.Range(0, Item.Places).Select(Line)];
        // The order matters: Premium tests for index 1, the diamonds.
        dropDown = Kit.Segments(["골드", "다이아"], _ => UIRefresh());
        costBar = new(dropDown, Kit.PrimaryButton("세공", Craft));
    }

    public void UIRefresh()
    {
        if (ItemDetails.instance.currnet_item is not { } item)
            return;
        foreach (var (slot, line) in lines.Index())
            line.Show(item, slot);
        costBar.Show(Cost(item));
    }

    protected override Node View() =>
        Kit.Column(
                new Grid(2) { Gap = Metrics.SmallGap }
                    .Holding(lines)
                    .Grow(),
                costBar
            )
            .Spaced(Metrics.SmallGap);

    // The tab always opens on gold, so that diamonds are never spent by habit.
    protected override void OnShow()
    {
        dropDown.Current = 0;
        UIRefresh();
    }

    OptionLine Line(int slot) =>
        new(
            Kit.Tappable(Kit.Icon("ui/unlock", 44).Tinted(Palette.Dim), () => LockButton(slot)),
            Kit.Tappable(Kit.Icon("ui/lock", 44), () => DisLockButton(slot))
        );
}
