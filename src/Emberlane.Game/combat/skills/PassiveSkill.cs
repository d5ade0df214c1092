namespace Emberlane.Game;

/// <summary>What each level of a passive skill raises, and by how much.</summary>
public sealed record Passive_Skill_info(int skillRank, item_Ability_Type abilityType, int growValue);

public sealed record PassiveSkill(Passive_Skill_info skill_Info);
