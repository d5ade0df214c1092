namespace Emberlane.Game;

/// <summary>The page of the passive skills, which are levelled from 0 and count at once.</summary>
public sealed class PassiveInfomation()
    : TalentPage<PassiveInfomation, PassiveSkill>(SkillManager.instance.passives, "Passive")
{
    readonly Label t_Ability = Kit.Text().Dim();

    protected override Node View() => Page(t_Ability, Kit.PrimaryButton("레벨 업", LevelUp));

    protected override void OnShow()
    {
        base.OnShow();
        SubTutorialManager.instance.TutorialCheck(tutorialTypes.패시브스킬);
    }

    protected override void ShowDetails(PassiveSkill skill) =>
        t_Ability.Text = $"{skill.skill_Info.abilityType} 영구 증가";

    protected override void OnLevelBought()
    {
        SkillManager.instance.PassiveLevelSave();
        AbilityManager.instance.SetAll(serverSave: false);
        saveDelay.First(SavePaymentAndPower).Row(Tables.스킬, Keys.PassiveLevels, Keys.Textbook);
    }

    /// <summary>The gold and the combat power go before the levels, the rank between two rows.</summary>
    static void SavePaymentAndPower()
    {
        Save.Row(Tables.캐릭터, Keys.Gold);
        Save.Rank(Tables.랭킹, Keys.CombatPower);
    }
}
