namespace Emberlane.Game;

/// <summary>One passive skill of content/scene/passives.json: what each level raises, and by how much.</summary>
public sealed record Passive_Skill_info : TalentInfo
{
    public required item_Ability_Type abilityType { get; init; }
    public required int growValue { get; init; }

    protected override string IconFolder => "passive-icons";

    public override string Describe(int level) => string.Format(descript, Green($"{growValue * level}"));
}
