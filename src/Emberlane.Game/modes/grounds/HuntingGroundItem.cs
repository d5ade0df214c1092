/*
 * Makes the tappable row of one ground. The constructor builds it around the boss's portrait, and
 * the manager then calls Refresh for the look of the lock and Mark for the selection. A tap checks
 * the level itself before it hands the ground to the open callback.
 */
namespace Emberlane.Game;

/// <summary>One ground in the list, locked until the character reaches its level.</summary>
sealed class HuntingGroundItem
{
    const float PortraitSize = 88;

    readonly HuntingGround huntingGround;
    readonly Action<HuntingGround> open;
    readonly Cell portrait;
    readonly Label t_groundName;
    readonly Control levelLock;
    readonly Label currentMark = Kit.Small("사냥 중").Tinted(Palette.Good);

    public HuntingGroundItem(HuntingGround huntingGround, Action<HuntingGround> open)
    {
        (this.huntingGround, this.open) = (huntingGround, open);
        // Boss throws when no monster of the ground is a field boss, so each ground in the list
        // needs one.
        portrait = huntingGround.Boss().Portrait(PortraitSize);
        t_groundName = Kit.Text(huntingGround.name);
        levelLock = Kit.Row(Kit.Icon("ui/lock", Metrics.Text), Kit.Caption($"레벨 {huntingGround.limitLevel}"))
            .Spaced(Metrics.SmallGap);
        Row = Kit.Tappable(
                Kit.Row(portrait, Kit.Lines(t_groundName, levelLock, currentMark).Spaced(0).Grow()),
                Infomation,
                "Ground"
            )
            .Padded(Metrics.Gap, 12);
    }

    public Control Row { get; }

    /// <summary>
    /// Reaching the limit is enough: with a limit of 10, level 9 is locked and level 10 is not.
    /// </summary>
    bool level_lock => LevelSystem.instance.level < huntingGround.limitLevel;

    public void Refresh()
    {
        levelLock.Active = level_lock;
        t_groundName.Color = level_lock ? Palette.Dim : Palette.Text;
        portrait.Image.Color = level_lock ? Palette.Dim.Darker(0.3f) : Color.White;
        portrait.Background = level_lock ? Surfaces.Slot : Surfaces.Frame(Palette.Line);
    }

    public void Mark(HuntingGround selected, HuntingGround current)
    {
        // The ground being looked at and the one being fought on may differ, so the two marks are
        // set separately.
        Row.Background = huntingGround == selected ? Surfaces.Chosen : Surfaces.Card;
        currentMark.Active = huntingGround == current;
    }

    void Infomation()
    {
        if (!level_lock)
            open(huntingGround);
    }
}
