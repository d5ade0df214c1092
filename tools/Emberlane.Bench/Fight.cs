using Emberlane.Game;

namespace Emberlane.Bench;

/// <summary>What every figure is measured on: a new player who hunts on the first ground, with five skills on automatic.</summary>
static class Fight
{
    /// <summary>The busiest attacks, and both buffs whose effects last.</summary>
    const string Skills = "10,12,13,15,16";

    public static Pilot Start()
    {
        var pilot = new Pilot();
        pilot.Run($"row bench Skill SkillLevels {string.Join(',', Enumerable.Repeat(1, 19))}");
        pilot.Run($"row bench Skill EquipSkill {Skills}");
        pilot.Enter("bench");
        pilot.Run("tap #AutoSkill");
        pilot.Do(() => SaveMode.instance.TimeSet(float.PositiveInfinity));
        pilot.Until(() => Keys.Exp.Value > 0, "the first kill");
        return pilot;
    }
}
