namespace Emberlane.Game;

/// <summary>An active skill of a fighter.</summary>
public sealed class Skill(Skill_info info) : Talent(info)
{
    const int LearningFactor = 3;

    public Skill_info skill_Info { get; } = info;

    /// <summary>False from a cast until the end of its cool-down.</summary>
    public bool canUseSkill { get; set; } = true;

    /// <summary>Whether its clip is between the start and end events.</summary>
    public bool damaging { get; set; }

    /// <summary>Whether the cool-down is running.</summary>
    public bool cooltime { get; set; }

    public override int TextbookPrice => base.TextbookPrice * (Learned ? 1 : LearningFactor);
    public override string LevelText => $"LV.{level}";
}
