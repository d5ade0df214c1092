namespace Emberlane.Game;

/// <summary>Starts and calls off a fighter's skills. An attack skill is then carried out by the events of its clip.</summary>
public sealed partial class SkillController : Component
{
    readonly Fighter fighter;
    readonly BuffController buffs;

    public SkillController(Fighter fighter) => (this.fighter, buffs) = (fighter, new BuffController(fighter, effects));

    /// <summary>The attack skill that is waiting for its clip, or playing it.</summary>
    public Skill? current_Skill { get; private set; }

    /// <summary>Casts a skill, if it can be cast now.</summary>
    public void Active(Skill skill)
    {
        if (!skill.canUseSkill || fighter.deathOn || skill.level < 1)
            return;
        if (skill.skill_Info.buffSkill)
        {
            buffs.OnBuffSkill(skill);
        }
        else if (current_Skill is null && fighter.skill_Ready)
        {
            (current_Skill, skill.canUseSkill) = (skill, false);
            clipState = $"Skill{skill.skill_Info.skillCode}";
            CueClip();
        }
    }

    /// <summary>One pass of the automatic mode: unless a skill is in progress, starts those that are ready.</summary>
    public void UseReadySkills()
    {
        if (current_Skill is not null)
            return;
        for (var i = fighter.equipSkills.Count - 1; i >= 0; i--)
            Active(fighter.equipSkills[i]);
    }

    /// <summary>Breaks off the skill in progress. One whose clip has not begun is ready again at no cost.</summary>
    public void SkillCancel()
    {
        if (current_Skill is { damaging: true })
        {
            SkillEnd();
        }
        else if (current_Skill is { } waiting)
        {
            waiting.canUseSkill = true;
            Release();
        }
    }

    protected override Node View() => effects;

    protected override void OnHide() => SkillCancel();

    protected override void OnStep()
    {
        if (current_Skill is null)
            return;

        // A clip that is cut short never fires its end, and one whose target has gone would never begin.
        if (current_Skill.damaging ? fighter.anim.State != clipState : !fighter.skill_Ready)
            SkillCancel();
        else if (!current_Skill.damaging)
            CueClip();
    }

    /// <summary>Hits land only within reach, so a skill that is cast on the run waits until the fighter is there.</summary>
    void CueClip()
    {
        fighter.anim.SetInt("Skill_num", current_Skill!.skill_Info.skillCode);
        fighter.anim.SetBool("Skill_on", fighter.attack_on);
    }

    void Release()
    {
        current_Skill = null;
        fighter.anim.SetInt("Skill_num", 0);
        fighter.anim.SetBool("Skill_on", false);
    }
}
