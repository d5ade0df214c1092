/*
 * Plays the skill's effect, marks the skill unusable, then either runs a timed buff or ends other
 * skills' cooldowns at once. Timed buffs go through Sustain, whose Finish runs the buff's end
 * action before starting the skill's own cooldown; the reset buffs start theirs immediately.
 */
namespace Emberlane.Game;

/// <summary>The buff skills, by their codes.</summary>
public enum Buff
{
    /// <summary>
    /// Values run on from 14 to 18 and are matched against skillCode, so reordering names changes
    /// which skill does what.
    /// </summary>
    Attack = 14,
    Recovery,
    Guard,
    OneReset,
    AllReset,
}

/// <summary>Runs a fighter's buffs. Each runs to its end, also when the fight is over.</summary>
sealed class BuffController(Fighter fighter, SkillEffects effects)
{
    const int Duration = 0;
    const int Strength = 1;

    public void OnBuffSkill(Skill skill)
    {
        var effect = effects.Play(skill);
        skill.canUseSkill = false;
        switch ((Buff)skill.skill_Info.skillCode)
        {
            case Buff.Attack:
                fighter.buff_1 = skill.Applied(Strength) * 0.01f + 1;
                Sustain(skill, end: () => fighter.buff_1 = 0);
                break;
            case Buff.Recovery:
                var share = skill.Applied(Strength) * 0.001f;
                Sustain(skill, end: () => effect.Active = false, eachSecond: () => Heal(share));
                break;
            case Buff.Guard:
                fighter.buff_3 = skill.Applied(Strength) * 0.01f;
                Sustain(skill, end: () => (fighter.buff_3, effect.Active) = (0, false));
                break;
            case Buff.OneReset:
                // The pattern demands at least one entry, as indexing an empty list would throw;
                // the skill's own cooldown starts either way.
                if (Cooling(except: Buff.AllReset) is [_, ..] cooling)
                    cooling[App.Current.Random.Next(cooling.Count)].EndCooltime();
                skill.StartCooltime(fighter);
                break;
            case Buff.AllReset:
                Cooling(except: Buff.OneReset).ForEach(other => other.EndCooltime());
                skill.StartCooltime(fighter);
                break;
        }
    }

    void Sustain(Skill skill, Action end, Action? eachSecond = null)
    {
        // Level 1 gets the base duration and each further level adds one: base 10 at level 3 gives
        // 12.
        var seconds = skill.skill_Info.default_ability[Duration] + skill.level - 1;
        skill.BuffTime.Start(fighter, seconds, Finish, eachSecond);

        void Finish()
        {
            end();
            skill.StartCooltime(fighter);
        }
    }

    void Heal(float share) => fighter.hp_System.HP_Recovery_Value((long)(share * fighter.HealingBase));

    /// <summary>
    /// Each reset passes the other as the exception, so neither can end the other's cooldown.
    /// </summary>
    List<Skill> Cooling(Buff except) =>
        [.. fighter.equipSkills.Where(skill => skill.cooltime && skill.skill_Info.skillCode != (int)except)];
}
