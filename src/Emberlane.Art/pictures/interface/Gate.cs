/*
 * Supplies the emblem and the two door halves of the gate. Whole draws the complete gate on its
 * small grid, from the wall at the back to the emblem in front, and WithSeamAt enlarges it and
 * puts the seam on one edge of a plate. Both plates therefore share one picture and meet without a
 * step when set side by side. Wall, Leaf and Arch draw the right half only, and Pair mirrors each.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The game's emblem, and the castle gate that bears it and parts to open the game.</summary>
static class Gate
{
    /// <summary>
    /// These are plate units, tied to the grid by Zoom: half of 360 times 3 is 540, and 640 times 3
    /// is 1920. Change one and the others must follow.
    /// </summary>
    const float LeafWidth = 540;
    const float Height = 1920;

    // The gate is drawn on a grid 360 by 640 whose seam is at x = 50, so that its halves mirror like an icon's.
    const float Zoom = 3;
    /// <summary>
    /// Measured on the grid, so on the plate the emblem's centre is at 310 * 3 = 930.
    /// </summary>
    const float EmblemY = 310;

    static Color Timber => Color.Hex(0x30222E);
    static Color Masonry => Color.Hex(0x2B2F4A);
    static Color Band => Color.Hex(0x363E60);

    public static IEnumerable<Asset> All() =>
        [
            Icon("ui/emblem", Emblem),
            Plate("ui/door-left", new(LeafWidth, Height), () => WithSeamAt(LeafWidth)),
            Plate("ui/door-right", new(LeafWidth, Height), () => WithSeamAt(0)),
        ];

    /// <summary>
    /// Also drawn on the gate, where a scale of 1.55 turns the rim's radius of 45 into about 70,
    /// inside the ember ring of 76.
    /// </summary>
    static Drawing Emblem() =>
        [
            Solid(Circle(50, 50, 45), Gold),
            Outlined(Circle(50, 50, 38), Night),
            Glow(Circle(50, 50, 37), Ember),
            Flat(Symmetric("M50 63 Q68 54 85.6 58 C82 75 67 86.5 50 86.5"), Color.Hex(0x171B31)),
            Flat(
                "M46 62 H52 C55 65 66 66 67 72 Q68 77 65 83.5 Q47 90 31 81 C42 77 55 75 54 70 C53 66 46 66 46 62Z",
                Parchment
            ),
            Line("M51 65 L54 66.5 M60 71 L59 74 M55 78 L50 82", Bronze, 1.6f),
            Flame(Ember, Gold).At(50, 36, 0.55f),
            Sparkle(Gold).At(25, 42, 0.1f),
            Sparkle(Gold).At(74, 35, 0.08f),
        ];

    /// <summary>
    /// Scale keeps (50, 50) fixed, so the grid's top goes from y = 0 to 50 - 150 = -100, and the
    /// move by 50 * 3 - 50 = 100 brings it back to 0. The seam stays at 50 while scaling and then
    /// moves to x. The left plate has it at 540 and the right at 0, and the other half falls
    /// outside the plate.
    /// </summary>
    static Drawing WithSeamAt(float x) => Whole().Scale(Zoom).Move(x - 50, 50 * Zoom - 50);

    /// <summary>
    /// The arch must follow the leaves: it covers their outer edge at x = 205 and the ends of the
    /// hinges.
    /// </summary>
    static Drawing Whole() =>
        [
            Flat(Box(-130, 0, 360, 640), Ink),
            Wall().Pair(),
            Leaf().Pair(),
            Arch().Pair(),
            Glow(Oval(50, 660, 260, 170), Ember.WithAlpha(0.45f)),
            Glow(Oval(50, 360, 22, 330), Ember.WithAlpha(0.55f)),
            Line("M50 52 V640", Gold, 1.4f),
            Glow(Circle(50, EmblemY, 175), Ember.WithAlpha(0.6f)),
            Solid(Star(50, EmblemY, 102, 76, tips: 16), Band),
            Line(Circle(50, EmblemY, 76), Ember, 2),
            Emblem().At(50, EmblemY, 1.55f),
        ];

    /// <summary>
    /// The second row starts 30 to the left of the first for the brick bond. Its first brick, x 21
    /// to 79, is centred on the seam, so its mirror image falls exactly on it.
    /// </summary>
    static Drawing Wall() =>
        Drawing
            .Of(
                Flat(Box(51, 1, 58, 28, 3), Masonry.Darker(0.25f)).Repeat(3, 60, 0),
                Flat(Box(21, 31, 58, 28, 3), Masonry.Darker(0.35f)).Repeat(4, 60, 0)
            )
            .Repeat(4, 0, 60);

    static Drawing Leaf() =>
        [
            Flat("M50 45 C130 65 205 120 205 220 V640 H50Z", Timber),
            Line("M81 58 V640 M112 72 V640 M143 90 V640 M174 120 V640", Ink, 2),
            Line("M83 62 V640 M114 76 V640 M145 94 V640 M176 124 V640", Timber.Lighter(0.08f), 1.5f),
            Line(
                "M66 130 V165 M97 210 V260 M128 120 V150 M159 250 V330 M97 500 V540 M159 380 V420 M128 490 V520",
                Timber.Darker(0.3f),
                1.5f
            ),
            Hinge().Move(0, 185),
            Hinge().Move(0, 555),
            Flat(Box(50, 48, 11, 592), Band),
            Line("M61 52 V640", Ink, 2),
            Solid(Rhombus(104, 440, 14, 16), Band),
            Cord(Circle(104, 462, 19), Bronze, 4.5f),
            Solid(Circle(104, 441, 6), Gold),
        ];

    /// <summary>
    /// Drawn around y = 0, so that Leaf can set its height with a move alone.
    /// </summary>
    static Drawing Hinge() =>
        [
            Solid("M210 -11 H104 L94 -19 L70 0 L94 19 L104 11 H210Z", Band),
            Line("M205 8 H103 L94 15 L76 1", Ember.WithAlpha(0.8f), 1.2f),
            Outlined(Circle(94, -1, 3.6f), Bronze).Repeat(4, 29, 0),
        ];

    /// <summary>
    /// The wide, faint ink line comes first and casts the arch's shadow on the door. The keystone
    /// comes late to cover the top, where the mirrored halves meet.
    /// </summary>
    static Drawing Arch() =>
        [
            Line("M50 52 C126 72 196 124 196 220 V640", Ink.WithAlpha(0.45f), 22),
            Solid("M50 14 C146 36 232 104 232 220 V650 H200 V220 C200 122 128 70 50 49Z", Masonry),
            Line("M98 65 L111 34 M140 89 L160 62 M173 123 L199 101 M194 168 L225 156", Ink, 2.5f),
            Line("M200 220 H232", Ink, 2.5f).Repeat(8, 0, 54),
            Line("M50 52 C127 73 197 123 197 220 V640", Ember.WithAlpha(0.2f), 9),
            Line("M50 52 C127 73 197 123 197 220 V640", Ember, 2.2f),
            Solid("M50 8 L68 34 L50 68 L32 34Z", Band),
            Outlined(Rhombus(50, 36, 8, 14), Ember),
        ];
}
