/*
 * Lays out one place of the skill bar and fills in its texts and picture. Refresh runs only when
 * OnFrame finds a different skill, level or count of seconds. The veil's fill and the glow change
 * smoothly, so OnFrame sets them itself.
 */
namespace Emberlane.Game;

public sealed partial class SkillButton
{
    const float SecondsText = 60;

    readonly Cell cell = Kit.Cell();
    readonly Label vacancy = Kit.Text("+").AtSize(SecondsText).Dim().CenterText();
    readonly Label t_cooltime = Kit.Text().AtSize(SecondsText).Outlined().CenterText();
    readonly Image cooltimeBar = new Image { FillMode = FillMode.Radial, Fill = 0 }.On(Surfaces.Veil);
    readonly Control usingTrail = new Control().On(Surfaces.Glow).Hidden();

    /// <summary>
    /// The level and the buff seconds go into the cell's own labels, not into layers of the stack.
    /// </summary>
    Label t_level => cell.Count;
    Label t_usingTime => cell.Mark;

    protected override Node View()
    {
        cell.Image.Padded(0);
        return Kit.Tappable(Kit.Stack(cell, vacancy, cooltimeBar, usingTrail, t_cooltime), Active);
    }

    void Refresh()
    {
        vacancy.Active = skill is null;
        t_cooltime.Text = skill is { cooltime: true } ? $"{skill.CoolDown.Seconds}" : "";
        if (skill is null)
        {
            cell.Clear();
            cell.Background = Surfaces.Glass;
            return;
        }
        cell.Show(skill.skill_Info.image, Palette.Ink);
        t_level.Text = skill.LevelText;
        t_usingTime.Text = skill.BuffTime.IsRunning ? $"{skill.BuffTime.Seconds}" : "";
    }
}
