namespace Emberlane.Game;

/// <summary>A passive skill, which raises a stat for good.</summary>
public sealed class PassiveSkill(Passive_Skill_info info) : Talent(info)
{
    public Passive_Skill_info skill_Info { get; } = info;

    public override string LevelText => $"{level} / {Info.maxLevel}";
}
