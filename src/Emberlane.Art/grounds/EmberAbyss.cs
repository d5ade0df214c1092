/*
 * Builds a dark ash ground lit by embers and publishes it as a single Template. Ground.Template
 * takes a flat terrain without water and Plant as a delegate. Plant places the dragons and hearths
 * by hand, marks the lane with seals and cracks, then scatters trees, shards, swords and sparks
 * around it. The helpers model one prop each in local space; those with a fire begin with a halo
 * that is given Cinder, the terrain's main colour, beside the glow. Several draw from the
 * builder's Random, so copies of a prop differ.
 */
namespace Emberlane.Art;

/// <summary>The end of the road: pale ash in the dark, where trees smoulder over the bones of dragons.</summary>
static class EmberAbyss
{
    static readonly Color Night = Color.Hex(0x1C2238);
    static readonly Color Cinder = Color.Hex(0x2E3148);
    static readonly Color Ash = Color.Hex(0x9494A8);
    static readonly Color Bone = Color.Hex(0xE6DCC8);
    static readonly Color Ember = Color.Hex(0xFF7A2A);
    static readonly Color Spark = Color.Hex(0xFFD266);
    static readonly Color Garnet = Color.Hex(0xE8344A);

    /// <summary>
    /// Cinder and Ash are read here, so both fields must stay above this one.
    /// </summary>
    public static Template Template { get; } =
        Ground.Template(
            new Sky(Top: Color.Hex(0x0C0C1E), Horizon: Color.Hex(0x34183A), FogStart: 14, FogEnd: 35),
            new Light { Color = new(0.5f, 0.36f, 0.22f), Ambient = new(0.66f, 0.68f, 0.82f) },
            new Terrain(Cinder, Patches: Color.Hex(0x3A3A54), Lane: Ash, Verge: Color.Hex(0x585870), Hills: 0),
            Plant
        );

    static void Plant(GroundBuilder ground)
    {
        foreach (var z in (float[])[6, 25])
            Dragon(ground.Landmark(-5.6f, z, room: 2.6f));
        foreach (var z in (float[])[-3, 15])
            Hearth(ground.Landmark(-4.6f, z, room: 1.8f));
        ground.Row(6, 0, Seal, castsShadow: false);
        ground.Scatter(70, (-1.8f, 1.8f), at => at.Rock(0.07f, Ash.Darker(0.2f)), castsShadow: false);
        // The cracks form two strips, from 1.3 to 2.4 on either side, and leave the middle of the
        // lane to the seals.
        ground.Scatter(44, (1.3f, 2.4f), at => at.Crack(0.6f, Ember), castsShadow: false);
        ground.Scatter(44, (-2.4f, -1.3f), at => at.Crack(0.7f, Ember), castsShadow: false);

        ground.Scatter(9, (-8.5f, -5), SmoulderingTree, room: 1.2f);
        ground.Scatter(36, (-26, -9), at => SmoulderingTree(at.Scaled(1.2f)), room: 1.4f);
        ground.Scatter(24, (-20, -7), Shard, room: 0.7f);
        ground.Scatter(14, (-4, -2.2f), Sword, room: 0.3f);
        ground.Scatter(14, (-8, -2.6f), at => at.Crystals(0.7f, Garnet), room: 0.4f);
        ground.Scatter(22, (2.3f, 3.8f), at => at.Crystals(0.35f, Garnet), room: 0.3f);
        ground.Scatter(70, (-18, -3), at => at.Crack(2, Ember), castsShadow: false);
        ground.Scatter(30, (2.3f, 4.4f), at => at.Crack(1, Ember), castsShadow: false);
        ground.Sprinkle(26, at => at.Rock(0.17f, Night.Lighter(0.12f)));
        ground.Sprinkle(22, at => at.Flame(0.24f, Ember));
        // The lambda draws for itself, so sparks of both colours mix within one scatter.
        ground.Scatter(190, (-16, -2), at => at.Mote(at.Random.OneOf(Spark, Ember)), castsShadow: false);
    }

    /// <summary>A charred tree whose leaves are live coals.</summary>
    static void SmoulderingTree(MeshBuilder at)
    {
        at.Halo(1.3f, Ember.Darker(0.35f), Cinder);
        at.Trunk(0.22f, 1.4f, Night);
        foreach (var side in at.Around(4))
        {
            // Kept in a variable because the limb ends at this point and the crown is centred on
            // it; two separate draws would part them. The limb starts at 1.2, inside the trunk's
            // height of 1.4.
            var tip = new Vector3(0, at.Random.Between(1.9f, 2.9f), at.Random.Between(0.5f, 1));
            side.Limb(new(0, 1.2f, 0), tip, 0.13f, 0.04f, Night, sides: 4);
            var crown = side.At(tip).Glowing(0.85f).Rough(0.07f).Mottled(0.12f);
            crown
                .Blended(Spark, new(0, -0.1f, 0), new(0, 0.5f, 0))
                .Ball(new Vector3(0.55f, 0.38f, 0.55f), at.Random.OneOf(Ember, Garnet), sides: 6);
        }
    }

    /// <summary>A skeleton that lies along the lane, its fire not yet out.</summary>
    static void Dragon(MeshBuilder at)
    {
        at.Halo(2.2f, Ember, Cinder);
        // Only the ribs are enlarged here. The spine and skull below use the plain builder, so a
        // new scale for the ribs would not carry them along.
        at.Scaled(1.2f).Ribs(Bone);
        at.Flame(1.3f, Ember);
        // The spine runs from the neck at z -2.3, over the ribs at 1.9, down to a tail that meets
        // the ground at 3.4, thinning from 0.22 to 0.1.
        at.Tube(
            [new(0.5f, 0.6f, -2.3f), new(0, 1.9f, -1.2f), new(0, 1.9f, 1.2f), new(0.6f, 0, 3.4f)],
            0.22f,
            0.1f,
            Bone,
            5
        );

        // Placed just past the neck's end and turned so that the snout, along local z, points out
        // towards the lane.
        var skull = at.At(0.8f, 0.4f, -2.6f).Turned(115).Mottled();
        skull.Ball(new Vector3(0.55f, 0.5f, 0.6f), Bone, sides: 6);
        // The pitch lays the box's height along z, so 1 is the length of the snout, 0.42 its
        // thickness, and the taper narrows it towards the nose.
        skull.At(0, -0.05f, 0.75f).Turned(pitch: 90).Box(0.7f, 1, 0.42f, Bone, taper: 0.6f);
        foreach (var side in skull.BothSides())
        {
            side.At(0.33f, 0.2f, 0.36f).Glowing().Ball(0.14f, Ember, sides: 5);
            side.Tube([new(0.3f, 0.3f, -0.2f), new(0.6f, 0.8f, -0.5f), new(0.5f, 1.3f, -0.9f)], 0.15f, 0.02f, Bone, 4);
        }
    }

    /// <summary>A great fire in a ring of standing stones.</summary>
    static void Hearth(MeshBuilder at)
    {
        at.Halo(2, Ember, Cinder);
        at.Flame(1.9f, Ember);
        foreach (var side in at.Around(5))
            side.At(0, 0, 1.1f).Turned(pitch: -12).Spire(0.3f, 1.3f, Night, Ash);
    }

    /// <summary>A splinter of the world that has come loose and hangs in the air.</summary>
    static void Shard(MeshBuilder at) =>
        at.At(0, at.Random.Between(0.5f, 1.6f), 0)
            .Blended(Cinder.Lighter(0.15f), Vector3.Zero, new(0, 0.8f, 0))
            .Rough(0.08f)
            .Glowing(0.5f)
            .Mottled(0.15f)
            .Lathe([(0, 0), (0.42f, 0.8f), (0, 2)], Ember, sides: 4);

    /// <summary>Left by one who came before.</summary>
    static void Sword(MeshBuilder at)
    {
        // The tilt is drawn once and shared by blade, guard and grip, which keeps the sword
        // straight.
        var sword = at.Turned(roll: at.Random.Spread(18));
        // The blade spans -0.1 to 0.7, so its end is stuck in the ground. A taper of 1.5 widens it
        // upwards from 0.09 to 0.135, which puts the narrow end down.
        sword.At(0, 0.3f, 0).Box(0.09f, 0.8f, 0.03f, Ash.Lighter(0.4f), taper: 1.5f);
        sword.At(0, 0.72f, 0).Box(0.36f, 0.06f, 0.07f, Spark.Darker(0.2f));
        sword.At(0, 0.72f, 0).Cylinder(0.035f, 0.26f, Garnet.Darker(0.4f), sides: 4);
    }

    /// <summary>A ring of signs burnt into the road.</summary>
    static void Seal(MeshBuilder at)
    {
        // Raised 0.012 so that the flat bands do not share a plane with the road and flicker.
        var glow = at.At(0, 0.012f, 0).Glowing(0.8f);
        var color = Color.Lerp(Ash, Spark, 0.7f);
        glow.Band((1.2f, 0), (1.14f, 0), color, color, sides: 16);
        glow.Band((0.8f, 0), (0.76f, 0), color, color, sides: 6);
        foreach (var side in glow.Around(8))
            side.At(0, 0, 0.97f).Band((0.09f, 0), (0, 0), color, color, sides: 3);
    }
}
