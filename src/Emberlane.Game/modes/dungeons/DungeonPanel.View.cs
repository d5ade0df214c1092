/*
 * Lays out the card that each dungeon panel returns from its View, around labels and controls kept
 * in fields. The derived panel supplies colour, entry button and reward icon, while Refresh later
 * fills in the texts and picture and switches the entry and its locks for the level shown.
 */
namespace Emberlane.Game;

public abstract partial class DungeonPanel
{
    const float PortraitSize = 290;
    const float EntryWidth = 240;

    /// <summary>
    /// Written by the derived panels in ShowChoice, each in its own format.
    /// </summary>
    protected readonly Label t_RewardCount = Kit.Title().Outlined();

    /// <summary>Says when a dungeon that is shut today opens.</summary>
    protected readonly Label t_week_lock = Kit.Caption();

    readonly Image enemyImage = new Image().Padded(Metrics.SmallGap);
    readonly Label t_Monster = Kit.Caption();
    readonly Label t_Level = Kit.Text().Bold().CenterText();
    readonly Label t_level_lock = Kit.Text().Dim();
    readonly Control button = Kit.Stack();
    readonly Control lock_Button = Kit.Stack();
    /// <summary>
    /// Set in the constructor, because a field initializer cannot refer to t_week_lock.
    /// </summary>
    readonly Control week_Lock_Button;

    /// <param name="reward">What stands before the reward's amount.</param>
    /// <param name="choice">What stands beside the title.</param>
    protected Control Card(Color theme, Button entry, Action monsterInfo, Control reward, Control choice)
    {
        var portrait = Kit.Tappable(enemyImage, monsterInfo, "Monster").On(Surfaces.Frame(theme));
        // The arrows wrap around: right from the last level leads to the first, and left from the
        // first to the last.
        var levels = Kit.Arrows(t_Level, LevelArrow_Left, LevelArrow_Right);
        // All three share one place, and Refresh keeps exactly one active: the entry, the level
        // lock, or the weekday lock, which wins over the level.
        var gate = Kit.Stack(button.Holding(entry), lock_Button.Holding(Locked(t_level_lock)), week_Lock_Button);
        return Kit.Card(
                Kit.Row(
                        portrait.Sized(PortraitSize, PortraitSize).Aligned(y: Align.Center),
                        Kit.Column(
                                Kit.Row(Kit.Title(Title).Tinted(theme.Lighter(0.4f)).Grow(), choice),
                                t_Monster,
                                Kit.Row(reward, t_RewardCount.Grow()).Grow(),
                                Kit.Row(levels.Grow(), gate.Sized(EntryWidth))
                            )
                            .Spaced(Metrics.SmallGap)
                            .Grow()
                    )
                    .Spaced(Metrics.Margin)
                    .Grow(),
                Kit.Well(entriesDisplay)
            )
            .On(Surfaces.Banner(theme));
    }

    /// <summary>
    /// Takes the label itself rather than its text, so that the reason can change after the lock is
    /// built.
    /// </summary>
    static Control Locked(Label reason) =>
        Kit.CenteredRow(Kit.Icon("ui/lock", Metrics.Text), reason).Spaced(Metrics.SmallGap).On(Surfaces.Slot);
}
