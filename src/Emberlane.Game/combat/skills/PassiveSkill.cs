namespace Emberlane.Game;

/// <summary>What each level of a passive skill raises, and by how much.</summary>
public sealed record PassiveSkill_info(int skillRank, item_Ability_Type abilityType, int growValue);

public sealed record PassiveSkill(PassiveSkill_info skill_Info);
