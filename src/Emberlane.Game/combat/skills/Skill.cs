/*
 * Gives an active skill its level label and a dearer first level.
 */
namespace Emberlane.Game;

/// <summary>An active skill of a fighter.</summary>
public sealed partial class Skill(Skill_info info) : Talent(info)
{
    const int LearningFactor = 3;

    public Skill_info skill_Info { get; } = info;

    /// <summary>
    /// At rank 2, learning costs 6 textbooks and level 2 costs 4; GoldPrice scales along.
    /// </summary>
    public override int TextbookPrice => base.TextbookPrice * (Learned ? 1 : LearningFactor);
    public override string LevelText => $"LV.{level}";
}
