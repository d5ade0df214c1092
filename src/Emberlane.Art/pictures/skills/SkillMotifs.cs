using static Emberlane.Art.Figures;
using static Emberlane.Art.Pen;

namespace Emberlane.Art;

/// <summary>Emblems that skills and passives share. Each fills the grid.</summary>
static class SkillMotifs
{
    public static Drawing Heart(Color color) => Solid(Symmetric("M50 28 C58 6 93 10 93 38 C93 60 68 76 50 92"), color);

    public static Drawing Plus(Color color) => Solid(Symmetric("M50 8 H66 V34 H92 V66 H66 V92 H50"), color);

    public static Drawing Bolt(Color color) => Solid("M46 4 H76 L58 38 H82 L32 97 L44 56 H20Z", color);

    /// <summary>An arrow that goes round the rim, against the clock.</summary>
    public static Drawing Rewind(Color color) =>
        [Cord("M14 66 C30 102 90 94 90 50 C90 12 44 -2 20 24", color, 7), Outlined("M8 12 L34 34 L5 43Z", color)];
}
