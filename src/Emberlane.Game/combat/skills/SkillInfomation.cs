/*
 * Handles the active-skill page's buttons, checking each request before passing it to BuyLevel or
 * SkillEquipManager. A refused request only shows a notice. The handlers need a chosen skill;
 * their buttons sit in a panel that Refresh keeps inactive until there is one.
 */
namespace Emberlane.Game;

/// <summary>The page of the active skills: learning, levelling and equipping.</summary>
public sealed partial class SkillInfomation : TalentPage<SkillInfomation, Skill>
{
    public void Learn()
    {
        if (!RequireUnlocked())
            return;
        if (current_Skill!.Learned)
            Notice("이미 습득한 스킬입니다");
        else
            BuyLevel();
    }

    /// <summary>
    /// Fullness is tested first, so a sixth skill gets that notice even when it is also unlearned.
    /// Duplicates are left to SkillEquipManager.
    /// </summary>
    public void EquipButton()
    {
        if (SkillEquipManager.instance.equipSkills.Count >= SkillEquipManager.Capacity)
            Notice("스킬은 최대 5개까지 등록 가능합니다");
        else if (!current_Skill!.Learned)
            Notice("아직 배우지 않은 스킬입니다");
        else
            SkillEquipManager.instance.EquipSkill(current_Skill);
    }

    public void UnEquipButton()
    {
        if (current_Skill!.canUseSkill)
            SkillEquipManager.instance.UnEquipSkill(current_Skill);
        else
            Notice("쿨타임중인 스킬은 해제 할 수 없습니다");
    }

    /// <summary>
    /// Keeps LevelUp from buying level 1, which has to go through Learn.
    /// </summary>
    protected override bool RequireLearned()
    {
        if (!current_Skill!.Learned)
            Notice("먼저 스킬을 습득한 후 가능합니다");
        return current_Skill.Learned;
    }

    protected override void OnLevelBought()
    {
        // Levels must be written into their key before the rows that carry it are queued.
        SkillManager.instance.SKillLevelSave();
        saveDelay.Row(Tables.스킬, Keys.SkillLevels, Keys.Textbook).Row(Tables.캐릭터, Keys.Gold);
        SkillEquipManager.instance.LevelRefresh();
    }
}
