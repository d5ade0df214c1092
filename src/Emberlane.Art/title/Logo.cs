/*
 * Draws the logo as strokes on a plate of 360 by 190. Join sets the signs of each line side by
 * side, Forged paints the large syllables in layers, and Draw stacks these with the glow, the
 * small letters and the ornaments. Order matters in both drawings, because later entries cover
 * earlier ones.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The game's name in strokes of hot metal.</summary>
static class Logo
{
    /// <summary>
    /// The letters start at 83 and end at 277, which centres them on 180, half the plate's width.
    /// </summary>
    public static Asset Asset => Plate("ui/logo", new(360, 190), Draw);

    /// <summary>잿, 불 and 길.</summary>
    static Figure Syllables =>
        Join(
            104,
            "M6 14 H42 M25 14 Q23 40 3 53 M25 33 Q30 46 41 52 M59 8 V55 M59 31 H80 M80 5 V61 M46 71 Q40 98 12 108 M45 81 Q56 102 80 108",
            "M17 4 V37 H69 V4 M17 20 H69 M1 55 H85 M43 55 V72 M16 73 H70 V90.5 H16 V108 H72",
            "M7 13 H48 Q46 44 6 55 M75 5 V56 M19 73 H75 V90.5 H19 V108 H78"
        );

    /// <summary>EMBERLANE.</summary>
    static Figure Letters
    {
        get
        {
            const string E = "M11 0 H1 V15 H11 M1 7.5 H9";
            return Join(
                23,
                E,
                "M-1 15 V0 L6 10 L13 0 V15",
                "M1 7 H7 C13 7 13 15 7 15 H1 V0 H6 C12 0 12 7 6 7",
                E,
                "M1 15 V0 H6 C13 0 13 8.5 6 8.5 H1 M6 8.5 L11 15",
                "M2 0 V15 H11",
                "M-1 15 L5.5 0 L12 15 M1.5 10.5 H9.5",
                "M0 15 V0 L11 15 V0",
                E
            );
        }
    }

    static Drawing Draw() =>
        [
            Glow(Oval(180, 88, 180, 88), Ember.WithAlpha(0.45f)),
            Forged(Syllables).Move(34, 18),
            Cord(Letters.Move(82, 156), Ivory, 2.8f),
            Flourish(),
            Flourish().Flip().Move(260, 0),
            Sparkle(Snow).At(114, 22, 0.2f),
            Sparkle(Snow).At(261, 108, 0.13f),
        ];

    /// <summary>
    /// Goes from wide and dark to narrow and bright. Y grows downwards, so the dark copies moved
    /// down give the metal thickness and the bright ones moved up and left catch the light. The
    /// gold reaches at most 5.7 from the stroke's middle, inside the ember's 6, so an ember rim
    /// stays visible.
    /// </summary>
    static Drawing Forged(Figure strokes) =>
        [
            Line(strokes.Move(0, 5), Ink, 21),
            Line(strokes, Ink, 21),
            Line(strokes.Move(0, 4.5f), Crimson.Darker(0.3f), 12.5f),
            Line(strokes, Ember, 12),
            Line(strokes.Move(-0.5f, -1.3f), Gold, 8.6f),
            Line(strokes.Move(-1.6f, -3), Gold.Lighter(0.7f), 2.4f),
        ];

    /// <summary>
    /// Lies at 163.5, the middle of letters that reach from 156 to 171.
    /// </summary>
    static Drawing Flourish() => [Flat("M18 163.5 L58 162 V165Z", Gold), Flat(Rhombus(62, 163.5f, 5, 5), Gold)];

    /// <summary>
    /// Moves sign n by n * pitch whatever its width. At least one sign is needed, as Aggregate
    /// throws on an empty row.
    /// </summary>
    static Figure Join(float pitch, params Figure[] signs) =>
        signs.Select((sign, place) => sign.Move(place * pitch, 0)).Aggregate((left, right) => left + right);
}
