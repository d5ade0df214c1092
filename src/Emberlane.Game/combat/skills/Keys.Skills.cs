namespace Emberlane.Game;

public static partial class Keys
{
    /// <summary>The level of each active skill, joined by commas.</summary>
    public static readonly TextKey SkillLevels = new("SkillLevels");

    /// <summary>The level of each passive skill, joined by commas.</summary>
    public static readonly TextKey PassiveLevels = new("PassiveLevels");

    /// <summary>The codes of the equipped skills, newest first, joined by commas; a blank for none.</summary>
    public static readonly TextKey EquipSkill = new("EquipSkill");
}
