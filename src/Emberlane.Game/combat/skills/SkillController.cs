namespace Emberlane.Game;

/// <summary>Casts a fighter's skills.</summary>
public sealed class SkillController : Component
{
    /// <summary>Whether a casting effect is dealing its hits.</summary>
    public bool castingSkill { get; set; }

    /// <summary>One pass of the automatic mode: unless a skill is in progress, starts those that are ready.</summary>
    public void UseReadySkills() { }

    /// <summary>Breaks off the skill in progress, if there is one.</summary>
    public void SkillCancel() { }
}
