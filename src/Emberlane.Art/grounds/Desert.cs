/*
 * Builds a desert ground with high dunes and no water, and publishes it as a single Template.
 * Ground.Template takes the sky, light and terrain as data and Plant as a delegate. Plant sets the
 * pyramids, bones, tent and obelisks at fixed spots, then scatters cacti, palms, jars and stones
 * by distance from the lane. The other methods model one prop each in local space, mostly as
 * stacks whose heights and radii are worked out to meet, so a change to one part usually moves the
 * next.
 */
namespace Emberlane.Art;

/// <summary>A caravan track over golden dunes, past cacti, obelisks and pyramids.</summary>
static class Desert
{
    static readonly Color Sand = Color.Hex(0xE4BC6C);
    static readonly Color Sandstone = Color.Hex(0xDDA260);
    static readonly Color Green = Color.Hex(0x4C9E5C);
    static readonly Color Bloom = Color.Hex(0xFF6E96);
    static readonly Color Bone = Color.Hex(0xFFF4DC);
    static readonly Color Clay = Color.Hex(0xC4603A);
    static readonly Color Turquoise = Color.Hex(0x2FBAC0);
    static readonly Color Scrub = Color.Hex(0xA89A48);

    /// <summary>
    /// Sand is read here, so its field has to come first in the class.
    /// </summary>
    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0xFFF0C4), Horizon: Color.Hex(0xFFDC9C), FogStart: 14, FogEnd: 36),
            new Light { Color = Color.Hex(0x806E4A), Ambient = Color.Hex(0xB0A8AD) },
            new Terrain(
                Sand,
                Patches: Color.Hex(0xD8A458),
                Lane: Color.Hex(0xE8D4A4),
                Verge: Color.Hex(0xD49850),
                Hills: 2
            ),
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        foreach (var z in (float[])[-2, 15, 27])
            Pyramid(ground.Landmark(-15, z, room: 4.5f));
        ground.Landmark(-4.6f, 5, room: 1.6f).Ribs(Bone);
        Tent(ground.Landmark(-5.5f, 18, room: 1.8f));
        foreach (var z in (float[])[-3, 11, 28])
            Obelisk(ground.Landmark(-4.2f, z, room: 0.9f));

        ground.Scatter(22, (-12, -3.4f), Saguaro, room: 0.8f);
        ground.Scatter(9, (-13, -7), at => at.Palm(Green, Clay.Darker(0.2f)), room: 1);
        // Coloured like the terrain itself, so the domes pass for more dunes.
        ground.Scatter(14, (-28, -16), at => at.Dome(4, 1.6f, Sand), room: 2);
        ground.Scatter(18, (-12, -3), at => at.Rock(0.45f, Sandstone), room: 0.5f);
        ground.Scatter(9, (-4, -2.3f), Jar, room: 0.3f);
        ground.Scatter(6, (2.3f, 3.8f), at => Jar(at.Scaled(0.8f)), room: 0.3f);
        ground.Scatter(6, (2.3f, 3.8f), at => at.Skull(Bone), room: 0.3f);
        ground.Scatter(18, (2.3f, 3.8f), BarrelCactus, room: 0.3f);
        ground.Scatter(12, (-6, -2.3f), BarrelCactus, room: 0.3f);
        ground.Sprinkle(34, at => at.Rock(0.13f, Clay.Lighter(0.2f)));
        ground.Sprinkle(60, at => at.Tuft(Scrub));
        ground.Scatter(26, (-1.1f, 1.1f), at => at.Slab(0.55f, 0.7f, Sandstone), room: 0.45f, castsShadow: false);
    }

    static void Saguaro(MeshBuilder at)
    {
        var skin = at.Mottled(0.08f);
        skin.Lathe([(0.22f, -0.2f), (0.27f, 1.7f), (0.13f, 1.98f)], Green, sides: 6);
        foreach (var side in skin.BothSides())
        {
            // Drawn inside the loop, so the two arms sit at different heights. An arm ends at y +
            // 0.72, at most 1.82, and stays below the trunk's top at 1.98.
            var y = at.Random.Between(0.6f, 1.1f);
            side.Limb(new(0, y, 0), new(0.6f, y + 0.1f, 0), 0.13f, 0.13f, Green, sides: 5);
            side.At(0.58f, y, 0).Lathe([(0.12f, -0.04f), (0.17f, 0.55f), (0.07f, 0.72f)], Green, sides: 5);
        }
        at.At(0, 2.02f, 0).Ball(0.11f, Bloom, sides: 4);
    }

    static void BarrelCactus(MeshBuilder at)
    {
        // A ball of 0.22 centred at 0.17 sinks 0.05 into the sand and ends at 0.39, so the flower
        // at 0.37 starts inside it.
        at.At(0, 0.17f, 0).Mottled(0.1f).Ball(0.22f, Green, sides: 7);
        at.At(0, 0.37f, 0).Glowing(0.4f).Lathe([(0.02f, 0), (0.1f, 0.08f)], Bloom, sides: 5);
    }

    static void Jar(MeshBuilder at)
    {
        at.Lathe([(0.13f, 0), (0.26f, 0.3f), (0.11f, 0.52f), (0.16f, 0.62f)], Clay, sides: 6);
        // The painted band follows the jar's shoulder slightly outside it: 0.265 against 0.26 at y
        // 0.3, and 0.205 against about 0.19 at 0.4. It needs the jar's six sides, or the corners
        // of the clay would break through.
        at.Band((0.265f, 0.3f), (0.205f, 0.4f), Turquoise, Turquoise, sides: 6);
    }

    static void Obelisk(MeshBuilder at)
    {
        at.Box(1.1f, 0.6f, 1.1f, Sandstone.Darker(0.1f));
        // Starts at 0.3, half the height of the base, which is centred on the ground.
        at.Mottled().Lathe([(0.5f, 0.3f), (0.34f, 2.7f)], Sandstone, sides: 4);
        at.At(0, 2.7f, 0).Cone(0.34f, 0.45f, Turquoise, sides: 4);
        // The glyphs follow the leaning face. The shaft loses 0.16 of radius over 2.4, and on a
        // four-sided shaft that brings the face in by about 0.02 for a rise of 0.45. The pitch of
        // 45 degrees a step alternates squares and diamonds.
        for (var glyph = 0; glyph < 4; glyph++)
            at.At(0.33f - glyph * 0.02f, 0.8f + glyph * 0.45f, 0)
                .Turned(pitch: glyph * 45)
                .Glowing()
                .Box(0.04f, 0.2f, 0.2f, Turquoise);
    }

    static void Pyramid(MeshBuilder at)
    {
        // Widths shrink from 7 to 1.6. The first step lies wholly below zero and the second mostly
        // so, which hides the foot in the sand. The last one ends at 2.6 + 0.275 = 2.875, where
        // the cap begins.
        for (var step = 0; step < 7; step++)
            at.At(0, step * 0.55f - 0.7f, 0)
                .Mottled()
                .Box(7 - step * 0.9f, 0.55f, 7 - step * 0.9f, Sandstone, taper: 0.95f);
        at.At(0, 2.87f, 0).Cone(0.9f, 0.8f, Turquoise, sides: 4);
    }

    static void Tent(MeshBuilder at)
    {
        // Seven slices 0.32 thick, set 0.32 apart, make one solid tent from -1.12 to 1.12. Even
        // slices are clay, so both ends are clay too.
        for (var stripe = 0; stripe < 7; stripe++)
            at.Turned(90)
                .At(0, 0, (stripe - 3) * 0.32f)
                .Extrude(
                    [(-1.3f, -0.3f), (1.3f, -0.3f), (1, 0.9f), (0, 1.7f), (-1, 0.9f)],
                    0.32f,
                    stripe % 2 == 0 ? Clay : Bone
                );
        // Centred at 1.13 and 0.02 thick, the dark doorway lies directly on the tent's front at
        // 1.12. A change in the number or thickness of stripes must move it.
        at.Turned(90).At(0, 0, 1.13f).Extrude([(-0.5f, -0.2f), (0.5f, -0.2f), (0, 1.3f)], 0.02f, Clay.Darker(0.6f));
    }
}
