/*
 * Builds the stat icons, the class emblems, the fanfare plate and the rays from shared motifs and
 * a few local parts. Knight, captain and champion go through Arms, which sets a device on a
 * shield, with swords or wings listed before it so that the shield covers where they meet. Wing is
 * drawn for the left side and mirrored by its callers, and Fanfare uses it again at a larger
 * scale.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The four stats, the emblems of the four classes, and the plate that announces a rise.</summary>
static class StatusIcons
{
    public static IEnumerable<Asset> All() =>
        [
            Icon("stats/strong", () => [Flame(Crimson, Ember), Sword(Steel, Gold).Turn(40).At(50, 52, 0.85f)]),
            Icon("stats/solidity", () => [Shield(Azure, Steel), Tower(Ivory).At(50, 48, 0.36f)]),
            Icon("stats/prudence", Target),
            Icon("stats/quick", WingedBoot),
            Icon(
                "classes/squire",
                () => [Shield(Wood, Bronze).At(50, 52, 0.9f), Sword(Steel, Bronze).At(50, 49, 0.5f)]
            ),
            Icon("classes/knight", () => [CrossedSwords(Iron), Arms(Azure, Steel, Helmet(Steel, Crimson))]),
            Icon("classes/captain", () => [Wing(Steel).Pair(), Arms(Crimson, Gold, Solid(Star(50, 54, 48, 22), Gold))]),
            Icon("classes/champion", Champion),
            Plate("ui/fanfare", new(420, 100), Fanfare),
            Icon("ui/rays", Rays),
        ];

    /// <summary>
    /// One mark is drawn at the top, pointing inwards, and Around repeats it at the four quarters.
    /// </summary>
    static Drawing Target() =>
        [
            Solid(Circle(50, 50, 36), Violet),
            Outlined(Circle(50, 50, 23), Ivory),
            Outlined(Circle(50, 50, 10), Crimson),
            Outlined("M42 6 H58 L50 28Z", Gold).Around(4),
        ];

    static Drawing WingedBoot() =>
        [
            Solid("M40 20 H68 V55 Q92 60 92 76 V84 H38Z", Leaf),
            Outlined(Box(36, 80, 58, 10, 4), Wood),
            Solid(Box(36, 13, 36, 14, 5), Gold),
            Solid("M52 54 Q44 34 7 26 Q7 40 20 45 L12 48 Q17 58 30 58 L25 63 Q42 73 52 54Z", Ivory),
        ];

    /// <summary>
    /// The arms are moved down by 5 as a whole, which keeps shield and flame aligned and makes room
    /// for the crown. The glow must stay first, as it fills the grid.
    /// </summary>
    static Drawing Champion() =>
        [
            Glow(Circle(50, 50, 50), Gold),
            Wing(Gold).Pair(),
            Arms(Violet, Gold, Flame(Ember, Gold)).Move(0, 5),
            Solid(Symmetric("M50 5 L58 19 L70 11 L66 32 H50"), Gold),
            Outlined(Circle(50, 23, 4), Crimson),
        ];

    /// <summary>
    /// Takes a device drawn for the whole grid and shrinks it to 0.33, well below the shield's
    /// 0.74, so that it stays within the rim.
    /// </summary>
    static Drawing Arms(Color field, Color rim, Drawing device) =>
        [Shield(field, rim).At(50, 55, 0.74f), device.At(50, 54, 0.33f)];

    static Drawing CrossedSwords(Color guard) => Sword(Steel, guard).Turn(42).Pair();

    /// <summary>
    /// Three feathers are painted from the lowest up, so the upper ones overlap those below, and
    /// their shade grows lighter on the way.
    /// </summary>
    static Drawing Wing(Color color) =>
        [
            Solid("M36 76 Q16 78 10 60 L36 56Z", color.Shade()),
            Solid("M36 64 Q10 64 5 40 L36 46Z", color),
            Solid("M36 52 Q6 46 6 16 Q18 32 36 34Z", color.Highlight()),
        ];

    /// <summary>
    /// Twelve beams stand 30 degrees apart, narrow at the middle and wide at the edge; the five
    /// sparkles stand 72 degrees apart.
    /// </summary>
    static Drawing Rays() =>
        [
            Glow(Circle(50, 50, 50), Color.White),
            Flat("M50 50 L45 4 L50 1 L55 4Z", Color.White.WithAlpha(0.3f)).Around(12),
            Sparkle(Snow).At(16, 26, 0.1f).Around(5),
        ];

    /// <summary>
    /// Drawn on a grid 420 wide, so mirrored places add up to 420, as with the wings at 93 and 327.
    /// The right wing is flipped before it is placed, because Flip mirrors about the middle of the
    /// 100 grid and would throw an already placed wing far off.
    /// </summary>
    static Drawing Fanfare()
    {
        // The fill and the gold edge use this one figure, so they cannot drift apart.
        Figure plate = "M92 14 H328 L350 50 L328 86 H92 L70 50Z";
        return
        [
            Glow(Oval(210, 50, 210, 50), Gold),
            Wing(Gold).At(93, 54, 1.15f),
            Wing(Gold).Flip().At(327, 54, 1.15f),
            Flat(plate, Night.Darker(0.35f)),
            Cord(plate, Gold, 2.5f),
            Outlined(Star(210, 12, 10, 5), Gold),
            Sparkle(Snow).At(104, 14, 0.2f),
            Sparkle(Snow).At(318, 86, 0.2f),
            Sparkle(Ivory).At(352, 14, 0.12f),
            Sparkle(Ivory).At(66, 88, 0.12f),
        ];
    }
}
