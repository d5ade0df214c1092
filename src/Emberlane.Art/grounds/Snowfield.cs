/*
 * Builds the scenery template for a snowy road beside a frozen stream. Template gives
 * Ground.Template the sky, light and terrain, where the stream is a channel on the negative x
 * side, and Plant fills the ground through a GroundBuilder. Plant sets the snowmen, igloo and
 * fences at fixed places and scatters the rest over ranges of x. The remaining methods each draw
 * one prop around the origin of their MeshBuilder, so Plant can shrink a prop by scaling the
 * builder first.
 */
namespace Emberlane.Art;

/// <summary>A trodden road through snowy firs and ice, by a frozen stream.</summary>
static class Snowfield
{
    static readonly Color Powder = Color.Hex(0xF2F7FF);
    static readonly Color Needles = Color.Hex(0x2F7478);
    static readonly Color Bark = Color.Hex(0x6A4C42);
    static readonly Color Ice = Color.Hex(0x6CC8F2);
    static readonly Color Stone = Color.Hex(0x8494B4);
    static readonly Color Berry = Color.Hex(0xE2444C);
    static readonly Color Carrot = Color.Hex(0xFF9230);
    static readonly Color Coal = Color.Hex(0x2C3048);

    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0xC2DCF7), Horizon: Color.Hex(0xDDEBFA), FogStart: 12, FogEnd: 33),
            new Light { Color = Color.Hex(0x4D4733), Ambient = Color.Hex(0xB0BAD6) },
            new Terrain(
                Powder,
                Patches: Color.Hex(0xD8E6FA),
                Lane: Color.Hex(0xAEC2E0),
                Verge: Color.Hex(0xCEDCF2),
                Hills: 1.6f
            )
            {
                Channels = [new(-8.6f, -4.6f, Color.Hex(0xC8F0FF), Color.Hex(0x58B8EE), Glow: 0.6f)],
            },
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        foreach (var z in (float[])[4.2f, 28])
            Snowman(ground.Landmark(-3.3f, z, room: 0.9f).Turned(120));
        Igloo(ground.Landmark(-4.4f, 17.5f, room: 1.7f));
        foreach (var z in (float[])[-3, 10, 23])
            ground.At(-2.4f, z).Fence(Bark.Lighter(0.15f));

        // The three fir belts leave -9 to -5 free, so the trees do not hide most of the stream,
        // which runs from -8.6 to -4.6.
        ground.Scatter(7, (-5, -4), Fir, room: 1.1f);
        ground.Scatter(30, (-15, -9), Fir, room: 1.1f);
        ground.Scatter(30, (-26, -15), Fir, room: 1.1f);
        ground.Scatter(14, (-10, -4.5f), at => at.Crystals(1.5f, Ice), room: 0.7f);
        // Props on the positive side are kept small, as this is the side towards the camera, where
        // tall ones could cover the lane. The firs below, for instance, shrink from 4.1 to about
        // 1.15.
        ground.Scatter(13, (2.3f, 3.8f), at => at.Crystals(0.55f, Ice), room: 0.3f);
        ground.Scatter(10, (-9, -3), Boulder, room: 0.5f);
        ground.Scatter(10, (2.3f, 3.8f), at => Boulder(at.Scaled(0.6f)), room: 0.3f);
        ground.Scatter(13, (2.3f, 3.8f), Holly, room: 0.3f);
        ground.Scatter(6, (2.8f, 3.8f), at => Fir(at.Scaled(0.28f)), room: 0.4f);
        ground.Sprinkle(18, at => at.Dome(0.4f, 0.15f, Powder, sides: 6));
        ground.Sprinkle(26, at => at.Tuft(Stone));
        ground.Scatter(
            30,
            (-1.3f, 1.3f),
            at => at.Patch(0.3f, at.Random.OneOf(Powder.Darker(0.08f), Ice.Lighter(0.5f))),
            room: 0.35f,
            castsShadow: false
        );
        ground.Scatter(220, (-12, 2), at => at.Mote(Color.White), castsShadow: false);
    }

    static void Fir(MeshBuilder at)
    {
        at.Trunk(0.2f, 0.9f, Bark);
        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers start at 0.6, 1.35, 2.1 and 2.85. A six-sided tier looks the same every 60
            // degrees, so turns of 0, 25, 50 and 75 give four different outlines.
            var boughs = at.At(0, 0.6f + tier * 0.75f, 0).Turned(tier * 25).Rough(0.05f).Mottled(0.03f);
            // Gives 1.25, 1, 0.75 and 0.5. A sixth tier would have no radius left.
            var radius = 1.25f - tier * 0.25f;
            boughs.Lathe([(radius, 0), (radius * 0.78f, 0.28f)], Needles, sides: 6);
            // The snow starts on the ring where the needles end, so both need the same factors and
            // side count. It rises 1.25, more than the 0.75 between tiers, so its tip is hidden in
            // the tier above.
            boughs.Band((radius * 0.78f, 0.28f), (0, 1.25f), Powder, Powder, sides: 6);
        }
    }

    static void Boulder(MeshBuilder at)
    {
        at.Rock(0.5f, Stone);
        at.At(0, 0.36f, 0).Dome(0.42f, 0.22f, Powder, sides: 6);
    }

    static void Holly(MeshBuilder at)
    {
        at.Fronds(6, 0.4f, Needles);
        foreach (var side in at.Around(3))
            side.At(0, 0.2f, 0.08f).Ball(0.06f, Berry, sides: 4);
    }

    static void Snowman(MeshBuilder at)
    {
        at.At(0, 0.4f, 0).Ball(0.52f, Powder);
        at.At(0, 1.12f, 0).Ball(0.36f, Powder);
        // The body reaches up to 0.92 and the head down to 0.76, so the scarf at 0.86 covers the
        // joint.
        at.At(0, 0.86f, 0).Torus(0.28f, 0.08f, Berry, sides: 7);
        at.At(0, 1.38f, 0).Cone(0.28f, 0.45f, Berry);
        // The face looks along +z; Plant turns the whole figure. The nose starts inside the head,
        // whose radius is 0.36.
        at.Limb(new(0, 1.12f, 0.3f), new(0, 1.1f, 0.65f), 0.06f, 0, Carrot, sides: 4);
        foreach (var side in at.BothSides())
        {
            side.At(0.13f, 1.22f, 0.3f).Ball(0.05f, Coal, sides: 4);
            side.Limb(new(0.4f, 0.6f, 0), new(0.9f, 1, 0), 0.04f, 0.02f, Bark, sides: 3);
        }
    }

    static void Igloo(MeshBuilder at)
    {
        var blocks = at.Mottled(0.07f);
        blocks.At(0, -0.1f, 0).Dome(1.35f, 1.55f, Ice.Lighter(0.7f), sides: 12);
        // The roll lays the cylinder's axis level, so the porch runs from 1.65 back to 0.85,
        // inside the dome's radius of 1.35. With its centre at 0.15 and a radius of 0.62, its
        // lower part is buried and an arch remains.
        var porch = blocks.Turned(-25).At(1.65f, 0.15f, 0).Turned(roll: 90);
        porch.Cylinder(0.62f, 0.8f, Powder);
        // Starts 0.02 in front of the porch's mouth, because a disc flush with it or behind it
        // would not show.
        porch.At(0, -0.02f, 0).Glowing().Cylinder(0.42f, 0.02f, Carrot.Lighter(0.3f));
    }
}
