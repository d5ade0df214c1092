using System.Text.Json.Serialization;

namespace Emberlane.Game;

/// <summary>Status points that a costume gives once it is bought.</summary>
[method: JsonConstructor]
public readonly record struct costumeAbility(Status_Type abilitytype, int ability);

/// <summary>One costume of content/scene/costumes.json. Its code is its position there.</summary>
/// <param name="price">In diamonds.</param>
public sealed record costumeInfo(
    int costumeCode,
    string costume_Name,
    Item_Rank rank,
    int price,
    IReadOnlyList<costumeAbility> abilitys
)
{
    /// <summary>The code of the costume that everyone owns.</summary>
    public const int Default = 0;

    public Picture? image => Load<Picture>($"heroes/portrait-{costumeCode}");

    /// <summary>The head alone, for where there is little room.</summary>
    public Picture? Face => Load<Picture>($"heroes/face-{costumeCode}");

    public Color GradeColor => Palette.Grades[(int)rank];

    public static costumeInfo[] LoadAll() => SceneData.Load<costumeInfo[]>("costumes");
}
