/*
 * Builds a canyon ground and publishes it as a single Template. Ground.Template receives the sky,
 * the light, the terrain with its river, and Plant as a delegate, so the props come from the calls
 * Plant makes on the GroundBuilder it is handed. Plant decides where things stand and how many
 * there are, while Hoodoo, RockArch, Totem and Wagon model one prop in the local space of the
 * MeshBuilder they receive. Random choices are drawn from that builder, and the colours are shared
 * constants.
 */
namespace Emberlane.Art;

/// <summary>A wagon road under banded red cliffs, along a river that holds the sunset.</summary>
static class Canyon
{
    static readonly Color Timber = Color.Hex(0x7A4A34);
    static readonly Color Bone = Color.Hex(0xFBEBD0);
    static readonly Color Rut = Color.Hex(0xC2946C);
    static readonly Color Agave = Color.Hex(0x5EA090);
    static readonly Color Straw = Color.Hex(0xD8A85A);
    static readonly Color Teal = Color.Hex(0x2CA8A8);
    static readonly Color Fire = Color.Hex(0xFF7A2A);
    static readonly Color[] Strata =
    [
        Color.Hex(0x963A34),
        Color.Hex(0xC85A38),
        Color.Hex(0xEBA468),
        Color.Hex(0xB04636),
        Color.Hex(0xD8703E),
    ];

    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0xC8709C), Horizon: Color.Hex(0xFFBE84), FogStart: 14, FogEnd: 36),
            new Light { Color = Color.Hex(0x7A6142), Ambient = Color.Hex(0xA8A3BD) },
            new Terrain(
                Color.Hex(0xAC5E44),
                Patches: Color.Hex(0xC07E52),
                Lane: Color.Hex(0xDCB488),
                Verge: Color.Hex(0x98583E),
                Hills: 0.6f
            )
            {
                Channels = [new(-10.5f, -5.6f, Color.Hex(0xFFD08A), Color.Hex(0x38A0C0), Glow: 0.7f)],
            },
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        // The river runs from x -10.5 to -5.6. Channel.Depth(-8.5) is min(2, 2.9) / 1.7, clamped
        // to 1, so both arches stand in its deepest part.
        foreach (var z in (float[])[10, 31])
            RockArch(ground.Landmark(-8.5f, z, room: 2.8f));
        Wagon(ground.Landmark(-3.8f, 16.5f, room: 1.4f).Turned(15));
        foreach (var z in (float[])[-4, 4, 26])
            Totem(ground.Landmark(-3.1f, z, room: 0.6f));
        foreach (var x in (float[])[-0.6f, 0.6f])
            ground.Row(18, x, at => at.Scaled(0.07f, 1, 1.4f).Patch(1, Rut), castsShadow: false);

        ground.Scatter(13, (-15, -12), at => at.Crag(2, at.Random.Between(1.8f, 3.6f), Strata), room: 1.2f);
        ground.Scatter(12, (-26, -18), at => at.Crag(2.6f, at.Random.Between(3, 5), Strata), room: 2);
        ground.Scatter(8, (-6, -4.4f), Hoodoo, room: 1);
        // The range makes a new array of the first two bands, so these low crags leave out the
        // pale third one.
        ground.Scatter(20, (-11, -3), at => at.Crag(0.55f, 0.5f, Strata[..2]), room: 0.6f);
        ground.Scatter(16, (2.3f, 3.8f), at => at.Crag(0.36f, 0.42f, Strata[..3]), room: 0.4f);
        ground.Scatter(5, (2.3f, 3.8f), at => at.Skull(Bone), room: 0.3f);
        foreach (var side in ((float, float)[])[(-5.5f, -2.2f), (2.2f, 3.8f)])
        {
            ground.Scatter(16, side, at => at.Scaled(1, 2, 1).Fronds(8, 0.38f, Agave), room: 0.3f);
            ground.Scatter(50, side, at => at.Tuft(Straw), castsShadow: false);
        }
        ground.Scatter(
            90,
            (-5, 4.4f),
            at => at.Scaled(1, 0.6f, 1).Rock(0.1f, at.Random.OneOf(Strata)),
            castsShadow: false
        );
    }

    static void Hoodoo(MeshBuilder at)
    {
        // Drawn once and kept, because the cap below is placed 0.1 above the same height the
        // column was given.
        var height = at.Random.Between(1.4f, 2.3f);
        at.Crag(0.7f, height, Strata);
        at.At(0, height + 0.1f, 0).Turned(roll: 6).Rough(0.08f).Box(1.5f, 0.25f, 1.2f, Strata[2], taper: 0.85f);
    }

    static void RockArch(MeshBuilder at)
    {
        foreach (var z in (float[])[-1.9f, 1.9f])
            at.At(0, 0, z).Crag(0.9f, 2.5f, Strata);
        // The tube starts and ends at y 2.2, under the pillars' height of 2.5, so its ends stay
        // buried in the rock.
        at.Rough(0.1f)
            .Mottled()
            .Tube(
                [new(0, 2.2f, -1.9f), new(0, 3.1f, -0.9f), new(0, 3.1f, 0.9f), new(0, 2.2f, 1.9f)],
                0.62f,
                0.55f,
                Strata[1],
                sides: 5
            );
    }

    static void Totem(MeshBuilder at)
    {
        var pole = at.Turned(110).Mottled();
        for (var tier = 0; tier < 3; tier++)
        {
            // Blocks 0.58 tall centred at 0.3, 0.9 and 1.5 leave a gap of 0.02 between tiers. The
            // last one ends at 1.79, just below the flame at 1.8, so another tier means moving the
            // flame and the wings.
            var face = pole.At(0, 0.3f + tier * 0.6f, 0);
            face.Box(0.46f, 0.58f, 0.46f, tier == 1 ? Teal : Timber, taper: 1.12f);
            face.At(0, -0.14f, 0.24f).Box(0.28f, 0.08f, 0.04f, Bone);
            foreach (var side in face.BothSides())
                side.At(0.12f, 0.1f, 0.25f).Glowing().Box(0.1f, 0.1f, 0.04f, Straw);
        }
        // The wings begin at 0.2, inside the block's half width of 0.23, so no gap shows at the
        // root.
        foreach (var side in pole.BothSides())
            side.Extrude([(0.2f, 1.3f), (0.7f, 1.45f), (0.95f, 1.85f), (0.2f, 1.7f)], 0.08f, Bone);
        pole.At(0, 1.8f, 0).Flame(0.55f, Fire);
    }

    static void Wagon(MeshBuilder at)
    {
        at.At(0, 0.65f, 0).Mottled().Box(1.1f, 0.45f, 2, Timber);
        at.At(0, 1.1f, -0.9f).Turned(pitch: 90).Mottled().Cylinder(0.64f, 1.7f, Bone);
        // A dark disc 0.02 thick set 0.02 in front of the canvas, which starts at -0.9. Level with
        // the canvas end it would be lost in it; here it reads as the opening.
        at.At(0, 1.1f, -0.92f).Turned(pitch: 90).Cylinder(0.42f, 0.02f, Timber.Darker(0.5f));
        foreach (var side in at.BothSides())
        foreach (var z in (float[])[-0.6f, 0.6f])
        {
            // The roll lays the wheel's axis along x. A radius of 0.36 plus a rim of 0.05 reaches
            // 0.41 down from 0.4, so the wheel just touches the ground.
            var wheel = side.At(0.66f, 0.4f, z).Turned(roll: 90);
            wheel.Torus(0.36f, 0.05f, Straw, sides: 8);
            // A bar crosses the whole wheel through its hub, so three of them make six spokes.
            foreach (var spoke in wheel.Around(3))
                spoke.Box(0.04f, 0.04f, 0.7f, Straw);
        }
    }
}
