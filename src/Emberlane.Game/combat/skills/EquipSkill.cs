/*
 * Shows whichever skill the equipped list holds at one fixed place, redrawing itself each time
 * SkillEquipManager raises Changed.
 */
namespace Emberlane.Game;

/// <summary>One place of the equipped list. A tap opens the skill that is in it.</summary>
sealed class EquipSkill(int place) : Component
{
    readonly Cell cell = Kit.Cell(Metrics.SmallCell + Metrics.Gap);

    /// <summary>
    /// Looked up afresh on each use, so it follows shifts in the list; null when the place lies
    /// past its end.
    /// </summary>
    Skill? skill => SkillEquipManager.instance.equipSkills.ElementAtOrDefault(place);

    protected override Node View() => Kit.Tappable(cell, Infomation).Named($"Equipped{place}");

    protected override void OnCreate()
    {
        SkillEquipManager.instance.Changed += LevelRefresh;
        LevelRefresh();
    }

    /// <summary>
    /// Needs a filled place: LevelRefresh makes the button ignore the pointer while skill is null.
    /// </summary>
    void Infomation() => SkillInfomation.instance.Infomation(skill!);

    void LevelRefresh()
    {
        ((Button)Node).IgnoresPointer = skill is null;
        if (skill is null)
            cell.Clear();
        else
            cell.Show(skill.Info.image, Palette.Accent, skill.LevelText);
    }
}
