namespace Emberlane.Game;

/// <summary>The player's skills.</summary>
public sealed class SkillManager : Singleton<SkillManager>
{
    /// <summary>In the order of <see cref="Keys.PassiveLevels"/>.</summary>
    public List<PassiveSkill> passives { get; } = [];
}
