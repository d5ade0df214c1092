/*
 * Builds the scenery template for a paved lane with open sky on both sides. Template hands the
 * sky, light and terrain settings to Ground.Template together with Plant, which receives a
 * GroundBuilder and places the props. Plant passes the other methods as callbacks, and each draws
 * one prop around the origin of the MeshBuilder it is given. The sky beside the lane is made from
 * Terrain's channels, coloured as mist and azure.
 */
namespace Emberlane.Art;

/// <summary>A causeway through the open sky, among clouds and floating islands.</summary>
static class SkyIsles
{
    static readonly Color Turf = Color.Hex(0x62B85C);
    static readonly Color Earth = Color.Hex(0xA88A78);
    static readonly Color Marble = Color.Hex(0xF4F0E8);
    static readonly Color Gold = Color.Hex(0xF5C542);
    static readonly Color Blossom = Color.Hex(0xFFB0CE);
    static readonly Color Azure = Color.Hex(0x4A9CEC);
    static readonly Color Mist = Color.Hex(0xA8D8FA);
    static readonly Color[] Flagstones = [Color.Hex(0xD2BE9A), Color.Hex(0xC8B28E), Color.Hex(0xDAC8A6)];
    /// <summary>
    /// Listed from the innermost band of the rainbow to the outermost, because Rainbow derives each
    /// radius from the index.
    /// </summary>
    static readonly Color[] Spectrum =
    [
        Color.Hex(0xB49CF5),
        Color.Hex(0x7CC8FA),
        Color.Hex(0x9CE89A),
        Color.Hex(0xFFE880),
        Color.Hex(0xFF9494),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so the colours read here must stay declared above
    /// this property; below it they would still hold their default value. The channels run out to
    /// -60 and 30, past the floor's outer columns at -36 and 14, so the sky has no far bank.
    /// </summary>
    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0x7CBCF5), Horizon: Color.Hex(0xD4ECFF), FogStart: 14, FogEnd: 36),
            new Light { Color = new(0.36f, 0.33f, 0.26f), Ambient = new(0.72f, 0.76f, 0.84f) },
            new Terrain(Turf, Patches: Turf.Lighter(0.15f), Lane: Color.Hex(0xA89878), Verge: Turf, Hills: 0)
            {
                Channels = [new(-60, -2.8f, Mist, Azure, Glow: 1), new(2.6f, 30, Mist, Azure, Glow: 1)],
            },
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        ground.Pave(Flagstones);
        ground.Row(8, -2.2f, Beacon);
        ground.Row(2, -11, Rainbow, castsShadow: false);
        ground.Scatter(7, (-7.6f, -5.8f), at => Isle(at.At(0, 0.35f, 0).Scaled(0.72f)), room: 1.3f);
        ground.Scatter(24, (-26, -10), at => Isle(at.At(0, at.Random.Between(0, 0.9f), 0)), room: 1.9f);
        ground.Scatter(44, (-28, -7), at => Cloud(at.Scaled(1.5f)), castsShadow: false);
        ground.Scatter(26, (-4.2f, -3.3f), at => Cloud(at.Scaled(0.7f)), castsShadow: false);
        ground.Scatter(30, (3.1f, 4.6f), at => Cloud(at.Scaled(0.45f)), castsShadow: false);
        // Both strips end just short of the channels' nominal edges at -2.8 and 2.6, which keeps
        // grass and flowers on the turf.
        foreach (var verge in ((float, float)[])[(-2.7f, -1.7f), (1.7f, 2.5f)])
        {
            ground.Scatter(60, verge, at => at.Tuft(Turf), castsShadow: false);
            ground.Scatter(
                36,
                verge,
                at => at.Flower(at.Random.OneOf(Blossom, Marble), Gold, Turf),
                castsShadow: false
            );
        }
    }

    /// <summary>
    /// The side puffs sit 0.7 out with a radius of at least 0.4, so they always bite into the
    /// middle dome of radius 0.7 and read as one cloud.
    /// </summary>
    static void Cloud(MeshBuilder at)
    {
        var vapour = at.Glowing(0.62f);
        vapour.Dome(0.7f, 0.6f, Color.White);
        foreach (var side in vapour.BothSides())
            side.At(0.7f, 0, at.Random.Spread(0.3f)).Dome(at.Random.Between(0.4f, 0.55f), 0.38f, Color.White, sides: 6);
    }

    /// <summary>A tooth of rock that hangs in the air, with a tree or a shrine on its turf.</summary>
    static void Isle(MeshBuilder at)
    {
        var rock = at.Rough(0.1f).Mottled().Glowing(0.3f);
        rock.Lathe([(0, 0.15f), (0.7f, 0.8f), (1.35f, 1.45f)], Earth, sides: 7);
        // The turf starts at 1.42, below the rock's rim at 1.45, and is 0.1 wider, so it overhangs
        // the seam.
        rock.Lathe([(1.45f, 1.42f), (1.42f, 1.62f), (0, 1.7f)], Turf, sides: 7);
        // A waterfall: it starts above the turf, clears the rim at 1.5 and drops to -0.4,
        // whitening on the way down.
        at.Glowing()
            .Blended(Color.White, new(0, 1.6f, 0), Vector3.Zero)
            .Sheet(
                [new(-0.15f, 1.76f, 0.6f), new(-0.2f, 1.68f, 1.5f), new(-0.26f, -0.4f, 1.65f)],
                [new(0.15f, 1.76f, 0.6f), new(0.2f, 1.68f, 1.5f), new(0.26f, -0.4f, 1.65f)],
                Mist
            );

        // Slightly below the turf's peak of 1.7, so that whatever grows here is rooted in it.
        var top = at.At(0, 1.65f, 0);
        top.At(0.9f, 0, 0).Scaled(0.6f).Bush(Turf);
        if (at.Random.Next(2) == 0)
            top.Scaled(0.62f).LeafyTree(Blossom, Earth);
        else
            Shrine(top);
    }

    static void Shrine(MeshBuilder at)
    {
        at.Cylinder(0.8f, 0.14f, Marble);
        foreach (var side in at.Around(5))
            side.At(0, 0, 0.58f).Cylinder(0.09f, 1.1f, Marble, sides: 5);
        at.At(0, 1.1f, 0).Cylinder(0.8f, 0.12f, Marble);
        at.At(0, 1.22f, 0).Dome(0.68f, 0.55f, Gold);
    }

    /// <summary>A winged post under a floating gem.</summary>
    static void Beacon(MeshBuilder at)
    {
        at.Scaled(0.45f).Column(2, Marble);
        // The shaft below shrinks to 2 * 0.45 = 0.9, so a gem whose lower point is at 1.1 hangs
        // free.
        at.At(0, 1.1f, 0).Glowing(0.6f).Mottled(0.1f).Lathe([(0, 0), (0.15f, 0.22f), (0, 0.5f)], Azure, sides: 4);
        foreach (var side in at.At(0, 0.95f, 0).Turned(90).BothSides())
            side.Extrude([(0.15f, 0), (0.42f, 0.12f), (0.58f, 0.55f), (0.24f, 0.3f)], 0.04f, Gold);
    }

    static void Rainbow(MeshBuilder at)
    {
        // The pitch tips flat rings upright, leaving their lower half below the origin. The yaw
        // must come first: after the pitch it would merely spin the rings about their own axis.
        var arch = at.Turned(-40).Turned(pitch: -90).Glowing();
        // Each band is as wide as the step of 0.17, so neighbours share an edge and the five fill
        // 2.73 to 3.58.
        foreach (var (index, color) in Spectrum.Index())
            arch.Band((2.9f + index * 0.17f, 0), (2.73f + index * 0.17f, 0), color, color, sides: 28);
    }
}
