/*
 * Draws nineteen skill icons, each an emblem on a rounded, bevelled tile. All lists the id, the
 * tile's colour and the emblem, and Tile wraps them in the common background and shrinks the
 * emblem to fit. The emblem methods draw on a grid of 100 around (50, 50), listing their shapes
 * from back to front, so the order within each list matters.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;
using static Emberlane.Art.SkillMotifs;

namespace Emberlane.Art;

/// <summary>The skills: each a bold emblem on a tile of the skill's own colour.</summary>
static class SkillIcons
{
    /// <summary>
    /// The last five ids also name effects in BuffSkills, there under another folder. Renaming one
    /// here does not rename the other.
    /// </summary>
    public static IEnumerable<Asset> All() =>
        [
            Tile("power-strike", 0xB86A1C, PowerStrike),
            Tile("twin-slash", 0x15708A, () => Slash(Ice).Turn(45).Pair()),
            Tile("piercing-thrust", 0x4A6CA8, PiercingThrust),
            Tile("whirlwind", 0x237A52, Whirlwind),
            Tile("shield-bash", 0x2547A8, ShieldBash),
            Tile("earth-splitter", 0x70452A, EarthSplitter),
            Tile("crescent-moon", 0x5C2E9C, CrescentMoon),
            Tile("flame-pillar", 0x9C2E1C, FlamePillar),
            Tile("frost-lances", 0x2B8FC4, FrostLances),
            Tile("shadow-dance", 0x3A162E, ShadowDance),
            Tile("thunderstorm", 0x322F7A, Thunderstorm),
            Tile("holy-judgement", 0xD6A534, HolyJudgement),
            Tile("blade-storm", 0x2C5C62, () => [Dagger().Around(6), Solid(Circle(50, 50, 11), Teal)]),
            Tile("ember-meteor", 0x661A22, EmberMeteor),
            Tile("war-cry", 0xC22F3A, WarCry),
            Tile("healing-light", 0x439C38, HealingLight),
            Tile("iron-guard", 0x4D566E, IronGuard),
            Tile("quick-mind", 0x1F6FD6, QuickMind),
            Tile("time-reversal", 0x7C2F78, TimeReversal),
        ];

    /// <summary>
    /// Emblems may run a little past the grid, since 0.82 pulls them in: 120 units become about 98.
    /// </summary>
    static Asset Tile(string id, uint hex, Func<Drawing> emblem)
    {
        var color = Color.Hex(hex);
        // The boxes overlap to make the bevel. The ink box shows as a border 3 wide. The light box
        // starts at y 3 and the next at 6, which leaves a bright strip along the top. The shaded
        // box ends at 97 but the plain one at 92, which leaves a dark strip 5 high along the
        // bottom.
        return Icon(
            $"skill-icons/{id}",
            () =>
                [
                    Flat(Box(0, 0, 100, 100, 19), Ink),
                    Flat(Box(3, 3, 94, 94, 16), color.Lighter(0.25f)),
                    Flat(Box(3, 6, 94, 91, 16), color.Shade()),
                    Flat(Box(3, 6, 94, 86, 16), color),
                    Glow(Circle(50, 48, 45), color.Lighter(0.55f)),
                    emblem().Scale(0.82f),
                ]
        );
    }

    /// <summary>
    /// The cut runs from y -10 to 110, past the grid at both ends, and counts on Tile or the caller
    /// to shrink it.
    /// </summary>
    static Drawing Slash(Color color) =>
        [Outlined("M46 -10 Q84 50 46 110 Q42 50 46 -10Z", color), Flat("M48 2 Q64 50 48 98 Q45 50 48 2Z", Snow)];

    /// <summary>
    /// Burst and star share the centre (38, 62), the point of impact, so they have to move
    /// together. The sword lies over both.
    /// </summary>
    static Drawing PowerStrike() =>
        [
            Outlined(Radial(38, 62, 5, 40, 19, 31, 19), Gold),
            Flat(Star(38, 62, 24, 12, 10), Ivory),
            Sword(Steel, Crimson).Turn(225).At(58, 42, 0.88f),
        ];

    /// <summary>
    /// Ring and blade are drawn upright and each turned by 45 degrees, so their angles must stay
    /// equal. The two speed lines are already diagonal in their coordinates. The ice-coloured shape
    /// covers only the right half of the blade, as its shaded side.
    /// </summary>
    static Drawing PiercingThrust() =>
        [
            Line("M8 62 L24 46 M38 92 L54 76", Snow, 5),
            Cord(Oval(50, 38, 30, 10), Ice, 5).Turn(45),
            Outlined(Symmetric("M50 -12 L68 30 L57 26 L53 106 H50"), Snow).Turn(45),
            Flat("M50 -7 L64.5 26.5 L55.5 23 L51.5 104 H50Z", Ice).Turn(45),
        ];

    /// <summary>
    /// Stacked from the ground up: the ovals widen from 23 to 33 to 44 and grow lighter, each lying
    /// over the one below. Their centres shift from x 54 to 46 to 51, which makes the funnel sway.
    /// </summary>
    static Drawing Whirlwind() =>
        [
            Solid("M38 74 Q52 80 66 72 Q60 90 40 97 Q47 85 38 74Z", Leaf),
            Solid(Oval(54, 65, 23, 12), Leaf.Lighter(0.3f)),
            Solid(Oval(46, 46, 33, 14), Leaf.Lighter(0.55f)),
            Solid(Oval(51, 23, 44, 17), Leaf.Lighter(0.8f)),
            Outlined(Oval(51, 20, 25, 6), Teal),
        ];

    /// <summary>
    /// The gold star uses the same centre as the shield, (41, 52), so it stays the shield's boss
    /// only if both move.
    /// </summary>
    static Drawing ShieldBash() =>
        [
            Outlined(Radial(64, 48, 5, 38, 22, 31, 22), Snow),
            Shield(Azure, Steel).Turn(14).At(41, 52, 0.92f),
            Outlined(Star(41, 52, 17, 8), Gold),
        ];

    /// <summary>
    /// The two slabs come after the fire, so they cover its edges and it seems to burst up between
    /// them.
    /// </summary>
    static Drawing EarthSplitter() =>
        [
            Outlined("M50 96 L26 44 L22 16 L40 32 L52 0 L62 32 L80 14 L74 46Z", Ember),
            Flat("M50 90 L38 40 L46 44 L52 22 L57 44 L65 38Z", Gold),
            Solid("M2 60 L26 44 L38 58 L33 68 L45 80 L41 97 H8Z", Bronze),
            Solid("M98 58 L72 42 L62 56 L66 68 L56 80 L58 97 H92Z", Bronze),
            Outlined("M2 32 L11 25 L17 36 L7 42Z", Parchment).Pair(),
        ];

    static Drawing CrescentMoon() =>
        [
            Solid("M30 7 C106 -4 118 102 24 94 Q12 90 6 78 C66 94 84 26 30 7Z", Violet.Lighter(0.55f)),
            Sparkle(Snow).At(32, 46, 0.42f),
            Sparkle(Snow).At(12, 22, 0.2f),
        ];

    /// <summary>
    /// Three flames nest from ember through gold to ivory, each narrower and starting lower: their
    /// tips are at y 0, 26 and 52.
    /// </summary>
    static Drawing FlamePillar() =>
        [
            Solid(Oval(50, 84, 44, 12), Crimson),
            Solid(
                "M28 84 Q32 60 20 40 L31 45 Q26 26 32 12 L41 24 Q44 8 54 0 Q54 16 61 24 L70 12 Q74 30 69 47 L81 40 Q68 62 72 84 Q50 94 28 84Z",
                Ember
            ),
            Flat(Symmetric("M50 26 Q66 50 62 84 Q56 87 50 87"), Gold),
            Flat(Symmetric("M50 52 Q58 68 55 86 H50"), Ivory),
        ];

    static Drawing FrostLances()
    {
        // Built once and used for every lance. The side lances are smaller and come first, so the
        // full-sized one stands in front.
        Drawing lance = [Outlined(Symmetric("M50 0 L65 64 L50 98"), Snow), Flat("M50 6 L63 64 L50 94Z", Ice)];
        return [lance.Turn(-30).At(25, 60, 0.76f).Pair(), lance];
    }

    /// <summary>
    /// The same cut falls three times along a line from upper left to lower right, largest in the
    /// middle.
    /// </summary>
    static Drawing ShadowDance() =>
        [
            Slash(Crimson).Turn(35).At(24, 40, 0.68f),
            Slash(Crimson).Turn(35).At(47, 48, 0.92f),
            Slash(Crimson).Turn(35).At(73, 58, 0.68f),
        ];

    /// <summary>
    /// The bolt follows the cloud, so it strikes out in front of it.
    /// </summary>
    static Drawing Thunderstorm() =>
        [
            Solid("M22 52 C0 52 0 24 22 24 C24 0 60 -2 68 18 C100 10 106 52 80 52Z", Steel),
            Bolt(Gold).At(50, 65, 0.72f),
            Line("M22 64 L15 80 M84 64 L77 80", Ice, 5),
        ];

    /// <summary>
    /// Rays, wings and sword go from back to front; the sword hides where the wings meet.
    /// </summary>
    static Drawing HolyJudgement() =>
        [
            Flat(Star(50, 52, 52, 22, 12), Ivory),
            Solid("M56 30 Q72 10 98 10 Q96 24 88 27 Q88 38 77 38 Q72 48 56 42Z", Snow).Pair(),
            Sword(Snow, Gold).Turn(180).Scale(0.94f),
        ];

    /// <summary>
    /// Drawn above the centre rather than on it, so that Around(6) fans the blades out 60 degrees
    /// apart. Their bases start about 8 from the centre, and the hub of radius 11 in the tile
    /// covers the gap.
    /// </summary>
    static Drawing Dagger() => Solid("M44 42 Q32 12 66 1 Q52 20 59 42Z", Steel.Lighter(0.4f));

    /// <summary>
    /// The cracks meet at (35, 66), the centre of the rock, and move with it only by hand.
    /// </summary>
    static Drawing EmberMeteor() =>
        [
            Solid("M16 46 L50 8 L48 24 L97 3 L78 50 L94 47 L56 86Z", Ember),
            Flat("M24 46 L80 20 L56 78Z", Gold),
            Solid(Radial(35, 66, 4, 30, 28), Wood),
            Line("M22 58 L35 66 L32 80 M35 66 L48 59", Gold, 4.5f),
        ];

    /// <summary>
    /// The gold oval is the horn's mouth. The horn's open edge runs from (44, 24) to (72, 62), a
    /// slope of about 54 degrees with its middle at (58, 43). So the oval is turned by 54 at the
    /// grid's centre and then moved by (8, -7) to that middle.
    /// </summary>
    static Drawing WarCry() =>
        [
            Solid("M3 62 Q34 70 44 24 L72 62 Q36 102 3 72Z", Ivory),
            Line("M30 57 L38 80", Leather, 6),
            Solid(Oval(50, 50, 26, 10), Gold).Turn(54).Move(8, -7),
            Cord("M64 17 L68 5 M77 28 L91 17 M84 46 L96 45", Gold, 5),
        ];

    static Drawing HealingLight() =>
        [
            Flat(Star(50, 50, 52, 24, 8), Snow.WithAlpha(0.4f)),
            Plus(Leaf.Lighter(0.8f)).Scale(0.86f),
            Sparkle(Snow).At(86, 14, 0.3f),
            Sparkle(Snow).At(14, 84, 0.24f),
        ];

    /// <summary>
    /// The side shields come first, to stand behind the large one.
    /// </summary>
    static Drawing IronGuard() =>
        [
            Shield(Iron, Steel).At(21, 42, 0.56f).Pair(),
            Shield(Steel, Gold).At(50, 56, 0.86f),
            Outlined(Rhombus(50, 55, 10, 16), Azure),
        ];

    /// <summary>
    /// The hands meet at (50, 56), the centre of both circles, which sits below the grid's own to
    /// make room for the button on top.
    /// </summary>
    static Drawing QuickMind() =>
        [
            Solid(Box(38, 2, 24, 16, 4), Steel),
            Solid(Circle(50, 56, 40), Ice),
            Outlined(Circle(50, 56, 29), Snow),
            Line("M50 36 V56 L64 64", Ink, 6),
            Outlined(Star(84, 22, 18, 6, 4), Snow),
        ];

    /// <summary>
    /// Symmetric mirrors about x 50, so the glass is built there and then moved 2 to the right.
    /// That puts it on x 52, the axis of the sand and of the two caps, which span x 33 to 71 and
    /// repeat 46 apart.
    /// </summary>
    static Drawing TimeReversal() =>
        [
            Rewind(Gold).Scale(1.08f),
            Outlined(Symmetric("M50 30 H65 Q65 44 54 51 Q65 58 65 72 H50"), Ivory).Move(2, 0),
            Flat("M52 57 L63 70 H41Z", Ember),
            Outlined(Box(33, 24, 38, 8, 3), Gold).Repeat(2, 0, 46),
        ];
}
