/*
 * Draws one talent's icon with an optional lock overlay, for both the tree and the details panel.
 * Nothing updates by itself: the owner calls Show after a change.
 */
namespace Emberlane.Game;

/// <summary>A skill's picture, shaded and locked while it cannot be learned.</summary>
sealed class TalentCell : Control
{
    readonly Cell cell = Kit.Cell();
    readonly Label t_limitLevel = Kit.Small().Outlined().Accent().CenterText();
    readonly Control lock_GO;

    public TalentCell(float size)
    {
        cell.Image.Padding = 10;
        lock_GO = Kit.Lines(Kit.Icon("ui/lock", Metrics.SmallIcon), t_limitLevel)
            .Spaced(0)
            .On(Surfaces.Rounded(Palette.Ink.WithAlpha(0.6f), 18))
            .Hidden();
        this.Holding(cell, lock_GO).Sized(size, size);
    }

    public void Show(Talent talent, bool selected = false)
    {
        cell.Show(talent.Info.image, talent.Learned ? Palette.Accent : null).Selected = selected;
        // The lock covers both causes, but the level text appears only for LevelLocked; a bare
        // lock means no prerequisite is learned yet.
        lock_GO.Active = !talent.canLearn;
        t_limitLevel.Active = talent.LevelLocked;
        t_limitLevel.Text = $"레벨 {talent.Info.limitLevel}";
    }
}
