/*
 * Builds a suit of body armour as one list of layers, from the cloak at the back to the emblem on
 * the chest. The theme's name picks the shoulders and markings, while grade 0 has its own torso
 * outline and a wider belt. Side parts are drawn once and mirrored with Pair.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>Body armour: a vest at first, then with a skirt, layered shoulders and a cloak.</summary>
static class ArmorIcons
{
    /// <summary>
    /// The belt comes after the torso and skirt because it hides their join: above grade 0 the
    /// torso ends at y = 72, the skirt starts at 70 and the belt covers 67 to 77. Its x and width
    /// change together to stay centred: 25 + 50 / 2 and 29 + 42 / 2 are both 50.
    /// </summary>
    public static Drawing Draw(Livery it) =>
        [
            it.From(4, Solid(Symmetric("M50 28 H76 L90 88 L74 83 L50 90"), it.Grip)),
            it.From(2, it.Fan(70, 33, 44, 0.52f).Pair()),
            Solid(Oval(50, 22, 17, 8), it.Grip),
            it.From(
                1,
                Solid("M50 70 H69 L77 87 L56 93Z", it.Main).Pair(),
                Solid(Symmetric("M50 70 H59 L57 88 L50 94"), it.Rim)
            ),
            Solid(
                Symmetric(
                    it.Grade == 0
                        ? "M50 32 Q60 30 62 16 L76 20 Q72 40 80 46 L74 72 L78 86 Q64 91 50 90"
                        : "M50 31 L63 19 L75 25 V48 L68 72 H50"
                ),
                it.Plate
            ),
            Markings(it),
            Solid(Box(it.Grade == 0 ? 25 : 29, 67, it.Grade == 0 ? 50 : 42, 10, 3), it.Grip),
            it.Stud(50, 72, 5),
            Shoulder(it).Pair(),
            it.From(1, it.Emblem.At(50, 48, 0.31f)),
        ];

    /// <summary>
    /// Gives the right shoulder only, and Draw mirrors it. Lower plates come first so that the
    /// upper ones overlap them.
    /// </summary>
    static Drawing Shoulder(Livery it) =>
        it.Name switch
        {
            "leather" => [],
            "bronze" => it.Stud(68, 26, 3.5f),
            "wood" => Solid("M68 18 L86 25 L92 44 L76 46Z", it.Trim),
            "forest" or "tide" or "shadow" => [it.Sprig(70, 30, 152, 0.62f, it.Main), it.Sprig(65, 24, 118, 0.6f)],
            "frost" or "crystal" or "rune" or "storm" =>
            [
                Solid("M74 40 H91 L88 56 L76 52Z", it.Main),
                Solid("M64 24 L80 21 L94 42 L72 44Z", it.Trim),
            ],
            _ =>
            [
                it.From(3, Solid("M74 40 H90 L92 57 L76 53Z", it.Main)),
                Solid("M65 24 C80 15 94 28 93 45 Q70 48 65 24Z", it.Trim),
                it.From(3, it.Stud(80, 33, 4)),
            ],
        };

    /// <summary>
    /// Strokes lie over the torso without ink of their own. Patterns that already span both sides
    /// are not paired: the four upright lines stand at x = 35, 45, 55 and 65.
    /// </summary>
    static Drawing Markings(Livery it) =>
        it.Name switch
        {
            "leather" =>
            [
                Line("M50 33 V88", Ink, 3),
                Line("M43 41 L57 48 M57 41 L43 48", it.Accent, 3).Repeat(2, 0, 13),
            ],
            "wood" or "jade" =>
            [
                Line("M35 37 V66", it.Main.Shade().Shade(), 2.5f).Repeat(4, 10, 0),
                Line("M30 45 H70 M32 57 H68", it.Trim, 3),
            ],
            "tide" or "dragon" => Line("M31 44 Q36 52 41 44 M35 56 Q40 64 45 56", it.Main.Shade().Shade(), 2.6f).Pair(),
            "bone" => Line("M58 46 L71 42 M58 54 L70 51 M56 62 L68 60", it.Grip, 3).Pair(),
            "bronze" => Line("M50 38 V62 M50 46 Q58 56 70 48", it.Trim, 3).Pair(),
            _ => Line("M50 37 L65 27 M50 64 L68 54", it.Rim, 3).Pair(),
        };
}
