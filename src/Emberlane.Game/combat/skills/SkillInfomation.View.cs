/*
 * Builds the active-skill page: the shared details panel with four action buttons, and above the
 * tree's scroll area no copy of the list but a row of EquipSkill slots. Button presses go to the
 * handlers in the other half of the class. Their effects return through SkillEquipManager.Changed,
 * which runs Refresh and so ShowDetails.
 */
namespace Emberlane.Game;

public sealed partial class SkillInfomation
{
    readonly Label t_Cooltime = Kit.Text().Dim();
    readonly PushButton learn_Button;
    readonly PushButton levelup_Button;
    readonly PushButton equip_Button;
    readonly PushButton unEquip_Button;

    public SkillInfomation()
        : base(SkillManager.instance.skills, "Skill")
    {
        // Made in the constructor because a field initializer cannot refer to instance methods
        // such as Learn.
        learn_Button = Kit.PrimaryButton("배우기", Learn);
        levelup_Button = Kit.PrimaryButton("레벨 업", LevelUp);
        equip_Button = Kit.SecondaryButton("등록", EquipButton);
        unEquip_Button = Kit.SecondaryButton("해제", UnEquipButton);
        SkillEquipManager.instance.Changed += Refresh;
    }

    protected override Node View() =>
        Page(t_Cooltime, equip_Button, unEquip_Button, learn_Button, levelup_Button)
            .Holding(
                Kit.Row([
                    Kit.Lines(Kit.Heading("등록한 스킬"), Kit.Caption($"최대 {SkillEquipManager.Capacity}개")).Grow(),
                    .. Enumerable.Range(0, SkillEquipManager.Capacity).Select(place => new EquipSkill(place).Node),
                ])
            );

    /// <summary>
    /// Shows one button of each pair: learn or level up by Learned, equip or unequip by the skill's
    /// code in the equipped list.
    /// </summary>
    protected override void ShowDetails(Skill skill)
    {
        var equipped = SkillEquipManager.instance.CheckEquipSKill(skill.skill_Info);
        t_Cooltime.Text = $"쿨타임 : {skill.skill_Info.cooltime}초";
        (learn_Button.Active, levelup_Button.Active) = (!skill.Learned, skill.Learned);
        (equip_Button.Active, unEquip_Button.Active) = (!equipped, equipped);
    }
}
