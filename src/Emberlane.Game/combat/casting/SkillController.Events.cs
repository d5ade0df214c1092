/*
 * Carries out an attack skill as its clip's events arrive: SkillStart marks it as damaging, Damage
 * and OnCastingSkill deal hits, and SkillEnd starts the cool-down and frees the controller. The
 * handlers after SkillStart go through Playing, so events left over from a cancelled cast do
 * nothing. A casting series runs on its own timers and can outlive the cast.
 */
namespace Emberlane.Game;

public sealed partial class SkillController
{
    const float ShakeStrength = 0.2f;

    readonly SkillEffects effects = new();
    string clipState = "";
    int attackCount;
    /// <summary>
    /// A count, not a flag, because a second series can start before the first has ended.
    /// </summary>
    int runningSeries;

    /// <summary>Whether a casting effect is dealing its hits.</summary>
    public bool castingSkill => runningSeries > 0;

    /// <summary>The skill that the clip's events are for. The clip of a cancelled cast plays on without one.</summary>
    Skill? Playing => current_Skill is { damaging: true } ? current_Skill : null;

    bool InReach => fighter.attack_on && !fighter.deathOn;

    protected override void OnCreate()
    {
        fighter.anim.On(nameof(SkillStart), SkillStart);
        fighter.anim.On(nameof(Effect), Effect);
        fighter.anim.On(nameof(Damage), Damage);
        fighter.anim.On(nameof(OnCastingSkill), OnCastingSkill);
        fighter.anim.On(nameof(SkillEnd), SkillEnd);
    }

    void SkillStart()
    {
        attackCount = 0;
        current_Skill?.damaging = true;
    }

    void Effect()
    {
        if (Playing is { } skill)
            effects.Play(skill);
    }

    void Damage(int attackCountPlus)
    {
        if (Playing is not { } skill)
            return;
        if (!InReach || !castingSkill)
            GameSystem.instance.Shake(ShakeStrength);
        if (!InReach)
            return;
        Hit(skill, attackCount);
        // A step of 0 makes the next hit reuse the same value. A hit out of reach returns earlier
        // and moves nothing on.
        attackCount += attackCountPlus;
    }

    void OnCastingSkill()
    {
        if (Playing is not { skill_Info.casting: { } casting } skill)
            return;
        // Copied now, since attackCount goes back to 0 at the next SkillStart while the series may
        // still be hitting.
        var value = attackCount;
        runningSeries++;
        casting.SkillOn(Node, () => SeriesHit(skill, value), () => runningSeries--);
    }

    void SkillEnd()
    {
        if (Playing is not { } skill)
            return;
        if (InReach && !fighter.idle)
            fighter.ap_System.Consome_AP();
        skill.damaging = false;
        if (!skill.cooltime)
            skill.StartCooltime(Node);
        Release();
    }

    void SeriesHit(Skill skill, int value)
    {
        if (!InReach)
            return;
        GameSystem.instance.Shake(ShakeStrength);
        Hit(skill, value);
    }

    void Hit(Skill skill, int value)
    {
        fighter.PlayHitSound();
        // The value is a percentage of the fighter's damage: 250 with a damage of 40 strikes for
        // 100. Past the end of the list only the sound plays.
        if (value < skill.skill_Info.default_ability.Count)
            fighter.Strike((long)(skill.Applied(value) * 0.01f * fighter.damage));
    }
}
