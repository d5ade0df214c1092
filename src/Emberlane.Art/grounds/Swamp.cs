/*
 * Builds the scenery template for a boardwalk between two pools. Template passes the sky, light
 * and terrain to Ground.Template, with the pools as channels on either side of the lane, and Plant
 * lays the boards and props through a GroundBuilder. Willow, Reeds, Lily and StiltHut each draw
 * one prop at the origin of their MeshBuilder. They take their variation from that builder's
 * Random, so repeated calls give different plants.
 */
namespace Emberlane.Art;

/// <summary>A boardwalk between misty pools, with willows, reeds and fireflies.</summary>
static class Swamp
{
    static readonly Color Bark = Color.Hex(0x54483A);
    static readonly Color Moss = Color.Hex(0x5E8A48);
    static readonly Color Reed = Color.Hex(0x86A84A);
    static readonly Color Cattail = Color.Hex(0x7A4A2E);
    static readonly Color Pad = Color.Hex(0x6DBB58);
    static readonly Color Lotus = Color.Hex(0xFFA6CE);
    static readonly Color Firefly = Color.Hex(0xEFFF8A);
    static readonly Color Shallows = Color.Hex(0x6FB59A);
    static readonly Color Deep = Color.Hex(0x2A7474);
    static readonly Color[] Planks = [Color.Hex(0xA08458), Color.Hex(0x8E744E), Color.Hex(0xAD9364)];

    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0xC4DEC8), Horizon: Color.Hex(0x9CC4B0), FogStart: 10, FogEnd: 31),
            new Light { Color = Color.Hex(0x5C5C42), Ambient = Color.Hex(0xADB8B5) },
            new Terrain(
                Color.Hex(0x557A42),
                Patches: Color.Hex(0x6E8C42),
                Lane: Color.Hex(0x4E4230),
                Verge: Color.Hex(0x5E6238),
                Hills: 0.5f
            )
            {
                Channels = [new(-10.5f, -2.2f, Shallows, Deep), new(1.8f, 14, Shallows, Deep)],
            },
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        // Slab's width is its full width, so the narrowest plank of 2.9 still reaches the lane's
        // edge at 1.45 on both sides.
        ground.Row(
            80,
            0,
            at => at.Turned(at.Random.Spread(2)).Slab(at.Random.Between(2.9f, 3.3f), 0.47f, at.Random.OneOf(Planks)),
            castsShadow: false
        );
        // The widest plank ends at 1.65, so posts centred on 1.7 stand at the ends of the boards.
        foreach (var x in (float[])[-1.7f, 1.7f])
            ground.Row(16, x, at => at.Turned(roll: at.Random.Spread(7)).Cylinder(0.11f, 0.4f, Planks[1], sides: 6));
        ground.Row(3, -2.1f, at => at.LampPost(Bark, Firefly));
        StiltHut(ground.Landmark(-7.5f, 19, room: 2));

        ground.Scatter(7, (-8.5f, -5), Willow, room: 1.5f);
        ground.Scatter(30, (-21, -10), Willow, room: 1.3f);
        ground.Scatter(10, (-13, -4.5f), at => at.DeadTree(Bark), room: 0.8f);
        ground.Scatter(16, (-14, -10), at => at.Bush(Moss), room: 0.5f);
        ground.Scatter(30, (-3.4f, -2.2f), Reeds);
        ground.Scatter(24, (-11, -5), Reeds);
        ground.Scatter(18, (2.2f, 3), at => Reeds(at.Scaled(0.6f)));
        ground.Scatter(60, (-9, -3.4f), Lily, room: 0.3f, castsShadow: false);
        ground.Scatter(47, (2.8f, 3.8f), at => Lily(at.Scaled(0.75f)), room: 0.25f, castsShadow: false);
        ground.Scatter(60, (1.8f, 2.5f), at => at.Tuft(Reed), castsShadow: false);
        ground.Scatter(70, (-10, -2), at => at.Mote(Firefly), castsShadow: false);
    }

    static void Willow(MeshBuilder at)
    {
        at.Trunk(0.26f, 2.4f, Bark);
        foreach (var root in at.Around(4))
            root.Limb(new(0, 0.7f, 0), new(0, -0.15f, 0.75f), 0.15f, 0.07f, Bark, sides: 3);
        at.At(0, 2.2f, 0).Rough(0.1f).Mottled().Dome(1.45f, 0.95f, Moss, sides: 7);
        // Eleven strips 0.48 wide hang on a circle of radius 1.25, about 7.85 round. Each has some
        // 0.71 to itself, which leaves gaps to see the trunk through.
        foreach (var side in at.Around(11))
        {
            // Both edges of the sheet end in this one point, so the strip narrows to a tip. The
            // random height makes the curtain's hem uneven.
            var tip = new Vector3(0, at.Random.Between(0.8f, 1.6f), 1.35f);
            side.Mottled().Sheet([new(-0.24f, 2.35f, 1.25f), tip], [new(0.24f, 2.35f, 1.25f), tip], Reed);
        }
    }

    static void Reeds(MeshBuilder at)
    {
        at.Scaled(1.8f, 2.4f, 1.8f).Tuft(Reed);
        foreach (var side in at.Around(2))
        {
            // The stalk and its head share this builder, so they lean as one. The head spans 0.8
            // to 1.06 and lets the stalk's tip at 1.25 stick out.
            var stalk = side.Turned(pitch: at.Random.Between(4, 14));
            stalk.Cone(0.025f, 1.25f, Reed, sides: 3);
            stalk.At(0, 0.8f, 0).Cylinder(0.05f, 0.26f, Cattail, sides: 4);
        }
    }

    static void Lily(MeshBuilder at)
    {
        // Patch squashes z by 0.7, and 1.4 * 0.7 = 0.98 makes the pad almost round again.
        at.Scaled(1, 1, 1.4f).Patch(0.3f, Pad.Darker(at.Random.Between(0, 0.2f)));
        // About three pads in ten go on to carry a flower; the others end here.
        if (at.Random.NextSingle() > 0.3f)
            return;
        foreach (var petal in at.Glowing(0.6f).Around(6))
            petal.At(0, 0.04f, 0).Turned(pitch: 50).Lathe([(0, 0), (0.07f, 0.12f), (0, 0.25f)], Lotus, sides: 3);
        at.Glowing().Cone(0.07f, 0.18f, Firefly, sides: 4);
    }

    static void StiltHut(MeshBuilder at)
    {
        var hut = at.Mottled();
        // Quarter turns bring the one offset to all four corners. The posts run from -0.1 to 0.9,
        // the height of the floor's middle.
        foreach (var side in hut.Around(4))
            side.At(0.9f, -0.1f, 0.9f).Cylinder(0.1f, 1, Bark, sides: 4);
        hut.At(0, 0.9f, 0).Box(2.5f, 0.14f, 2.5f, Planks[1]);
        hut.At(0, 1.5f, 0).Box(1.7f, 1.2f, 1.7f, Planks[2]);
        // Centred on the wall's face at 1.7 / 2 = 0.85, so half of the pane's 0.05 thickness
        // stands proud of the wall.
        hut.At(0.85f, 1.5f, 0).Glowing().Box(0.05f, 0.5f, 0.5f, Firefly);
        // The eaves start at 2, below the wall's top at 2.1, and their radius of 1.7 clears the
        // wall's corners at about 1.2.
        hut.At(0, 2, 0).Rough(0.06f).Cone(1.7f, 1.3f, Cattail, sides: 8);
    }
}
