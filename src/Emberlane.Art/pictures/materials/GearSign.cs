using static Emberlane.Art.Figures;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>A class of equipment, with the colour and the sign that its stones and boxes carry.</summary>
sealed record GearSign(string Name, Color Color, Func<Color, Drawing> Draw)
{
    public static readonly IReadOnlyList<GearSign> All =
    [
        new("weapon", Crimson, Blade),
        new("armor", Azure, Cuirass),
        new("accessory", Leaf, Ring),
    ];

    /// <summary>The sign on a disc of its colour.</summary>
    public Drawing Badge(Color rim) =>
        [Outlined(Circle(50, 50, 48), rim), Flat(Circle(50, 50, 38), Color.Shade()), Draw(Snow).Scale(0.68f)];

    static Drawing Blade(Color color) =>
        Flat(Symmetric("M50 -8 L62 8 V60 H76 V73 H57 V88 L62 96 L50 106"), color).Turn(45);

    static Drawing Cuirass(Color color) =>
        Flat(Symmetric("M50 26 Q60 25 64 12 L84 18 L97 44 L78 52 L74 46 L72 68 L77 86 L50 94"), color);

    static Drawing Ring(Color color) =>
        [Line(Circle(50, 64, 26), color, 13), Flat(Symmetric("M50 2 H64 L73 15 L50 38"), color)];
}
