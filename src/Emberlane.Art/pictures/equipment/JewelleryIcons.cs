/*
 * Builds the necklace and ring pictures for a livery. A necklace hangs a Pendant on a cord, and
 * most rings put a Setting on a Band. Pendant and Setting draw on the full grid around (50, 50),
 * and the caller shrinks and places them, so a new one should fill that grid too. Both fall back
 * to the livery's emblem for names they don't list.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>Necklaces and rings.</summary>
static class JewelleryIcons
{
    /// <summary>
    /// The two beads lie about 15.7 apart with radii of 6, so they stay separate within one figure.
    /// The pendant comes last: its centre at y = 67 lets it cover the point where the cord's ends
    /// meet, at 56.
    /// </summary>
    public static Drawing Necklace(Livery it) =>
        [
            Cord("M50 56 C18 42 10 11 50 11 C90 11 82 42 50 56", it.Grade == 0 ? Leather : it.Rim, 3.5f),
            it.From(1, Outlined(Circle(75, 27, 6) + Circle(68, 41, 6), it.Name is "tide" ? Ivory : it.Main).Pair()),
            it.From(3, it.Fan(58, 66, 92, 0.64f).Pair()),
            Pendant(it).At(50, 67, it.Grade == 0 ? 0.5f : 0.56f),
        ];

    /// <summary>
    /// Marks on a band sit midway between its radii: the bronze dots are 29.5 from the centre,
    /// halfway between 23 and 36, and stay there as Around turns them. In the last arm the fan and
    /// setting grow with the grade; the setting goes from 0.42 at grade 0 to 0.484 at grade 4, and
    /// hides the top of the band.
    /// </summary>
    public static Drawing Ring(Livery it) =>
        it.Name switch
        {
            "wood" => [Band(it.Main, 50, 36, 22), Line("M50 21 Q62 21 70 29", it.Trim, 2.5f).Around(3)],
            "bronze" => [Band(it.Main, 50, 36, 23), Flat(Circle(50, 20.5f, 3), it.Accent).Around(8)],
            "jade" =>
            [
                Band(it.Main.Shade(), 50, 33, 20).Move(9, -8),
                Band(it.Main, 50, 33, 20).Move(-8, 8),
                it.Emblem.At(42, 31, 0.34f),
            ],
            _ =>
            [
                Band(it.Name is "leather" or "forest" or "tide" or "sun" ? it.Trim : it.Main, 63, 29, 17),
                it.From(3, it.Stud(50, 85, 4.5f)),
                it.Name is "ember"
                    ? Emblems.Wing(it.Main).At(73, 27, 0.42f).Pair()
                    : it.Fan(56, 38, 84, 0.52f + it.Grade * 0.04f).Pair(),
                Setting(it).At(50, 30, 0.42f + it.Grade * 0.016f),
            ],
        };

    /// <summary>
    /// Both circles share one centre and one figure, so the inner one leaves the finger hole, and
    /// inner must be less than outer.
    /// </summary>
    static Drawing Band(Color color, float y, float outer, float inner) =>
        Solid(Circle(50, y, outer) + Circle(50, y, inner), color);

    static Drawing Orb(Color color, Color mount) =>
        [Solid(Circle(50, 50, 44), mount), Solid(Circle(50, 50, 32), color), Flat(Oval(39, 38, 8, 7), Snow)];

    /// <summary>
    /// Orb takes the stone's colour first and its mount's second. Tide passes Ivory for both, which
    /// makes a plain pearl, and lays it at half size over the emblem.
    /// </summary>
    static Drawing Pendant(Livery it) =>
        it.Name switch
        {
            "tide" => [it.Emblem, Orb(Ivory, Ivory).At(50, 58, 0.5f)],
            "bone" => Solid("M28 10 H72 Q80 64 34 95 Q44 56 28 10Z", it.Main),
            "jade" =>
            [
                Solid("M52 8 C96 8 96 84 36 92 Q22 90 34 80 Q52 68 44 60 C14 54 18 8 52 8Z", it.Main),
                Outlined(Circle(50, 30, 8), it.Trim),
            ],
            "sand" => Orb(it.Accent, Gold),
            "crystal" =>
            [
                Solid(Symmetric("M50 4 C62 30 84 44 82 66 Q78 93 50 93"), it.Accent),
                Sparkle(Snow).At(43, 60, 0.4f),
            ],
            "storm" =>
            [
                Solid(Circle(50, 50, 42), it.Main),
                Line("M50 50 Q38 26 66 22", Snow, 7).Around(3),
                Solid(Circle(50, 50, 12), it.Accent),
            ],
            "dragon" => Orb(it.Accent, it.Main),
            _ => it.Emblem,
        };

    /// <summary>
    /// The shadow stone is two gems about the same centre, the larger first, so that it shows as a
    /// border round the smaller.
    /// </summary>
    static Drawing Setting(Livery it) =>
        it.Name switch
        {
            "leather" =>
            [
                Cord("M50 58 C96 0 110 90 50 58 L70 92", it.Accent, 12).Pair(),
                Solid(Circle(50, 58, 15), it.Trim),
            ],
            "tide" => Cord("M50 88 V14 M50 70 Q18 64 18 32 M50 54 Q82 52 82 24", it.Accent, 16),
            "sand" => Orb(Ember, it.Trim),
            "shadow" => [Gem(it.Accent).Scale(1.15f), Gem(it.Trim).Scale(0.85f)],
            "crystal" => Gem(Violet),
            _ => it.Emblem,
        };
}
