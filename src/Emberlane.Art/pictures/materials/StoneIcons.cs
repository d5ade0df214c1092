/*
 * Draws thirteen stone icons: four for each of the three gear classes, and one craft stone that
 * belongs to none. StonesFor gives a class its shard, plain, glowing and promotion stones, taking
 * colour and sign from the GearSign. Plain and glowing stones share Rock, while the shard icon is
 * built from two Shard drawings.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The stones that enhance, promote and re-roll equipment.</summary>
static class StoneIcons
{
    public static IEnumerable<Asset> All() =>
        [.. GearSign.All.SelectMany(StonesFor), Icon("materials/craft-stone", Whetstone)];

    static IEnumerable<Asset> StonesFor(GearSign gear) =>
        [
            Icon($"materials/enhancement-{gear.Name}-shard", () => Shards(gear)),
            Icon($"materials/enhancement-{gear.Name}-plain", () => Rock(gear.Color, gear.Draw(Ivory)).Scale(0.94f)),
            Icon($"materials/enhancement-{gear.Name}-glowing", () => Blazing(gear)),
            Icon($"materials/promotion-{gear.Name}", () => Menhir(gear)),
        ];

    /// <summary>
    /// The sign comes ready drawn, so a caller may add to it, as Blazing does with a halo.
    /// </summary>
    static Drawing Rock(Color color, Drawing sign)
    {
        // The facets repeat these corners: (92, 42), for example, also stands in two of the fills
        // below. Move a corner here and it must move there too. The middle that no facet covers
        // shows the plain colour.
        Figure outline = "M38 7 L72 12 L92 42 L84 78 L54 94 L18 82 L8 42Z";
        return
        [
            Outlined(outline, color),
            Flat("M38 7 L72 12 L66 23 L41 20 L21 45 L8 42Z", color.Lighter(0.55f)),
            Flat("M72 12 L92 42 L79 45 L66 23Z M8 42 L21 45 L27 73 L18 82Z", color.Lighter(0.22f)),
            Flat("M92 42 L84 78 L54 94 L18 82 L27 73 L53 81 L74 70 L79 45Z", color.Shade().Shade()),
            Line(outline, Ink),
            sign.At(50, 50, 0.46f),
        ];
    }

    /// <summary>
    /// The small shard comes first so that the large one overlaps it, and the sign is placed to sit
    /// on the large one.
    /// </summary>
    static Drawing Shards(GearSign gear) =>
        [
            Shard(gear.Color).Turn(38).At(76, 62, 0.46f),
            Shard(gear.Color).Turn(-10).At(42, 50, 0.88f),
            gear.Draw(Ivory).At(43, 58, 0.3f),
        ];

    /// <summary>
    /// Built like Rock, with facets that reuse the outline's corners; what they leave bare shows
    /// the darker base.
    /// </summary>
    static Drawing Shard(Color color)
    {
        Figure outline = "M52 6 L66 36 L60 44 L78 58 L68 90 L30 92 L20 54Z";
        return
        [
            Outlined(outline, color.Shade()),
            Flat("M52 6 L33 56 L30 92 L20 54Z", color.Lighter(0.35f)),
            Flat("M52 6 L66 36 L60 44 L48 36Z", color),
            Line(outline, Ink),
        ];
    }

    /// <summary>
    /// Glow and rays come before the rock, which is shrunk to 0.78 so that they show around it. The
    /// halo's radius of 75 shrinks with the sign, to 34.5 within Rock and then to about 27 here.
    /// </summary>
    static Drawing Blazing(GearSign gear) =>
        [
            Glow(Circle(50, 50, 50), Gold),
            Outlined(Radial(50, 50, 6, 47, 33, 41, 33), Gold),
            Rock(gear.Color.Lighter(0.12f), [Glow(Circle(50, 50, 75), Snow.WithAlpha(0.6f)), gear.Draw(Snow)])
                .Scale(0.78f),
            Sparkle(Snow).At(80, 18, 0.32f),
            Sparkle(Snow).At(17, 76, 0.2f),
        ];

    /// <summary>
    /// The base comes last and spans y 79 to 93, so it hides the foot of the stone, which ends at
    /// 84.
    /// </summary>
    static Drawing Menhir(GearSign gear) =>
        [
            Solid(Symmetric("M50 6 L88 42 H73 L77 84"), Steel),
            Outlined(Symmetric("M50 19 L66 35 H63 L67 82"), gear.Color.Shade()),
            gear.Draw(Snow).At(50, 57, 0.31f),
            Flat(Symmetric("M50 25 L59 34 L50 31"), Gold),
            Solid(Box(17, 79, 66, 14, 4), Gold),
        ];

    static Drawing Whetstone() =>
        [
            Solid("M7 66 L66 50 L93 62 V76 L34 93 L7 80Z", Slate),
            Outlined("M7 66 L66 50 L93 62 L34 79Z", Steel),
            Line("M34 79 V92", Ink, 3),
            Gem(Violet).Turn(-14).At(46, 38, 0.7f),
            Line("M66 55 L82 42 M70 59 L88 53", Gold, 4),
            Sparkle(Gold).At(84, 24, 0.26f),
        ];
}
