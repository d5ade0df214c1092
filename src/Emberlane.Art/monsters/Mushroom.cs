/*
 * Builds five toadstool monsters from one record of colours, mood and cap proportions. `All`
 * creates the variants and passes each through `Make`, which gives `Monsters.Make` a shared
 * animation graph and a tree of named parts. The parts are drawn by callbacks such as `Body` and
 * `Hat`, which read the record's properties, so one set of shapes serves all variants. The clips
 * find parts by name, so a part renamed in `Make` must be renamed in `Graph` too.
 */
using static Emberlane.Art.Features;

namespace Emberlane.Art;

/// <summary>A stout toadstool that rocks on its heels, butts with its cap and loses it when it falls.</summary>
sealed record Mushroom(Color Cap, Color Spots, Color Stem, Mood Mood)
{
    const float CapDepth = -0.08f;

    /// <summary>
    /// Half-sizes of the body ball. The face is placed on the same ellipsoid enlarged by 2%, so it
    /// moves with the body when these change and sits just outside the skin.
    /// </summary>
    static readonly Vector3 Radii = new(0.56f, 0.62f, 0.54f);

    /// <summary>
    /// The clips go in as idle, attack, flinch and death. In the death clip the last key repeats
    /// the landing value, which holds the fallen pose: the body stays at -85 degrees and the cap at
    /// 455, which is one full tumble plus 95, leaving it on its side.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        new Clip(1.6)
            .TurnZ("Body", Keyframe.Wave(4))
            .Scale("Body", (0.25, 1.03, 0.96, 1.03), (0.5, 1), (0.75, 1.03, 0.96, 1.03))
            .TurnZ("Cap", Keyframe.Wave(5, shift: -0.15))
            .TurnZ("ArmR", Keyframe.Wave(14, 2))
            .TurnZ("ArmL", Keyframe.Wave(-14, 2)),
        Moves
            .Lunge(0.25)
            .TurnX("Body", (0.36, -22), (0.5, 28, Ease.InQuad), (0.6, 24), (0.85, -5))
            .MoveY("Body", (0.36, -0.04), (0.48, 0.25), (0.7, 0))
            .TurnX("Cap", (0.4, -10), (0.54, 14), (0.72, -8))
            .TurnZ("ArmR", (0.36, 80), (0.52, -20))
            .TurnZ("ArmL", (0.36, -80), (0.52, 20))
            .TurnX("FootR", (0.36, -35), (0.5, 25)),
        new Clip(1).TurnX("Body", (0.25, -16)).MoveY("Cap", (0.3, 0.22, Ease.OutQuad), (0.7, -0.04)),
        new Clip(1)
            .TurnX("Body", (0.35, -85, Ease.InQuad), (0.45, -72), (0.55, -85), (1, -85))
            .MoveY("Body", (0.18, 0.45), (0.35, 0.35), (1, 0.35))
            .Move("Cap", (0.3, 0, 0.3, 1, Ease.OutQuad), (0.6, 0, 0.6, -0.3, Ease.InQuad), (1, 0, 0.6, -0.3))
            .TurnX("Cap", (0.6, 455), (1, 455))
    );

    /// <summary>The cap's radius and height.</summary>
    (float Radius, float Height) Shape { get; init; } = (0.88f, 0.62f);
    /// <summary>
    /// Lights the cap, and is added to the 0.4 of the spots so that they outshine it: 0.2 gives
    /// spots of 0.6, and 0.55 gives 0.95.
    /// </summary>
    float Glow { get; init; } = 0.2f;
    Color? Iris { get; init; }

    /// <summary>Drawn on the top of the cap.</summary>
    Action<MeshBuilder>? Trim { get; init; }

    public static IEnumerable<Asset> All() =>
        [
            .. new Mushroom(Color.Hex(0xEE4238), Ivory, Color.Hex(0xFFEBC8), Mood.Angry).Make("mushroom-red", 1),
            .. new Mushroom(Color.Hex(0xFFD23C), Color.Hex(0x8A3A1E), Color.Hex(0xFFF0D0), Mood.Bright)
            {
                Shape = (0.95f, 0.42f),
                Trim = Leaves,
            }.Make("mushroom-amber", 0.95f),
            .. new Mushroom(Color.Hex(0xA53CDB), Color.Hex(0xC4FF4A), Color.Hex(0xE9E4C0), Mood.Angry)
            {
                Shape = (0.9f, 0.72f),
                Iris = Color.Hex(0xC4FF4A),
                Trim = Fumes,
            }.Make("mushroom-toxic", 1.05f),
            .. new Mushroom(Color.Hex(0x4650C8), Color.Hex(0x8CF5FF), Color.Hex(0xDDEBFF), Mood.Sad)
            {
                Shape = (0.72f, 0.9f),
                Glow = 0.3f,
                Iris = Color.Hex(0x8CF5FF),
                Trim = Wisps,
            }.Make("mushroom-ghost", 1),
            .. new Mushroom(Color.Hex(0x25D6A8), Color.Hex(0xFFF78A), Color.Hex(0xF2FFDC), Mood.Sleepy)
            {
                Shape = (0.92f, 0.52f),
                Glow = 0.55f,
                Trim = Feelers,
            }.Make("mushroom-glow", 1),
        ];

    /// <summary>
    /// Cap, arms and feet are children of the body and follow its movements. The body's pivot is
    /// 0.15 above the ground and the feet are drawn 0.15 below theirs, so the soles rest at zero.
    /// </summary>
    Asset[] Make(string id, float size) =>
        Monsters.Make(
            id,
            size,
            Graph,
            new BodyPart(
                "Body",
                new(0, 0.15f, 0),
                Body,
                [
                    new("Cap", new(0, 1.1f, CapDepth), Hat),
                    .. BodyPart.Pair(
                        "Arm",
                        new(0.5f, 0.45f, 0),
                        at =>
                            at.At(0.14f, -0.08f, 0.04f)
                                .Turned(roll: -30)
                                .Ball(new Vector3(0.22f, 0.12f, 0.13f), Stem, sides: 6)
                    ),
                    .. BodyPart.Pair(
                        "Foot",
                        new(0.26f, 0, 0),
                        at => at.At(0, -0.15f, 0.12f).Scaled(1, 1, 1.4f).Dome(0.21f, 0.24f, Cap.Darker(0.3f), sides: 6)
                    ),
                ]
            )
        );

    void Body(MeshBuilder at)
    {
        var middle = at.At(0, 0.56f, 0);
        middle.Glowing(0.65f).Blended(Stem.Darker(0.22f), default, new(0, -0.6f, 0)).Ball(Radii, Stem, sides: 12);
        foreach (var side in middle.BothSides())
        {
            side.OnBall(Radii * 1.02f, 25, 6).Eye(0.125f, Mood, Iris);
            side.OnBall(Radii * 1.02f, 44, -14).Glowing(0.6f).Spot(0.08f, 0.05f, Tongue.Lighter(0.2f));
        }
        // Fangs follow from the mood, so a variant made angry gets them without a setting of its
        // own.
        middle.OnBall(Radii * 1.02f, 0, -20).At(0, 0.04f, 0).Mouth(0.24f, 0.15f, fanged: Mood == Mood.Angry);
    }

    void Hat(MeshBuilder at)
    {
        // Pushed back, so that the face shows from above.
        var (cap, (radius, height)) = (at.Turned(pitch: -17).Glowing(Glow), Shape);
        // The underside ends at `radius` and height 0, exactly where the dome above it starts, so
        // the two surfaces meet at the rim whatever `Shape` says.
        cap.Glowing(0.4f).Lathe([(0.3f, -0.14f), (radius * 0.92f, -0.07f), (radius, 0)], Stem.Darker(0.25f), sides: 12);
        cap.Mottled(0.03f).Blended(Cap.Lighter(0.18f), default, new(0, height, 0)).Dome(radius, height, Cap, sides: 12);
        // Ten spots in two rings. The first seven stand 51 degrees apart, from -20 to 286, low on
        // the cap; the last three get 840, 960 and 1080 degrees, which are 120, 240 and 0, higher
        // up. Sizes cycle through 0.13, 0.16 and 0.19.
        for (var i = 0; i < 10; i++)
        {
            // The factor 0.96 sinks the bases into the cap so that no gap shows, and the pitch of
            // 90 turns each dome's height outwards from the surface.
            cap.OnBall(new Vector3(radius, height, radius) * 0.96f, i < 7 ? i * 51 - 20 : i * 120, i < 7 ? 22 : 56)
                .Turned(pitch: 90)
                .Glowing(0.4f + Glow)
                .Dome(0.13f + i % 3 * 0.03f, 0.07f, Spots, sides: 6);
        }
        // The ornament starts from the top of the tilted cap, so it leans with it and rises or
        // sinks with the cap's height.
        Trim?.Invoke(cap.At(0, height, 0));
    }

    static void Leaves(MeshBuilder at)
    {
        (float, float)[] maple =
        [
            (0, 0),
            (0.3f, 0.08f),
            (0.2f, 0.2f),
            (0.38f, 0.42f),
            (0.14f, 0.38f),
            (0, 0.7f),
            (-0.14f, 0.38f),
            (-0.38f, 0.42f),
            (-0.2f, 0.2f),
            (-0.3f, 0.08f),
        ];
        // Starting 0.04 below the top roots both leaves in the cap, since the outline begins at a
        // single point.
        var top = at.At(0, -0.04f, 0).Glowing(0.4f);
        top.Turned(yaw: -25, roll: 25).Extrude(maple, 0.04f, Color.Hex(0xB81E2C));
        top.At(0.1f, 0, -0.1f).Turned(roll: -45).Scaled(0.8f).Extrude(maple, 0.04f, Color.Hex(0x6FA83A));
    }

    static void Fumes(MeshBuilder at)
    {
        foreach (var (i, vent) in at.Around(3).Index())
        {
            var stack = vent.At(0, -0.14f, 0.25f).Turned(pitch: 22);
            stack.Lathe([(0.1f, 0), (0.14f, 0.28f)], Color.Hex(0x6B2496), sides: 5);
            // The puffs grow and rise with `i`: radius 0.11, 0.14, 0.17 at heights 0.42, 0.47,
            // 0.52. Their undersides lie at 0.31, 0.33 and 0.35, clear of the vent's rim at 0.28.
            stack.At(0, 0.42f + i * 0.05f, 0).Glowing(0.7f).Ball(0.11f + i * 0.03f, Color.Hex(0xB2EE58), sides: 5);
        }
    }

    static void Wisps(MeshBuilder at)
    {
        var blue = Color.Hex(0x3FD0FF);
        at.At(0, -0.05f, 0).Flame(0.2f, 0.5f, blue);
        // The side flames hover free of the cap: they are 0.9 out, while the ghost cap that uses
        // them has a radius of 0.72.
        foreach (var side in at.BothSides())
            side.At(0.9f, -0.6f, 0).Flame(0.17f, 0.48f, blue);
    }

    static void Feelers(MeshBuilder at)
    {
        foreach (var side in at.BothSides())
        {
            side.Tube(
                [new(0.15f, -0.08f, 0), new(0.25f, 0.3f, 0), new(0.48f, 0.45f, 0.1f)],
                0.04f,
                0.025f,
                Color.Hex(0x16886E),
                sides: 4
            );
            // Centred close to the last point of the tube, the bulb hides its open tip. Its colour
            // repeats the spots of the glowing variant, because a static method can't read them.
            side.At(0.52f, 0.43f, 0.12f).Glowing().Ball(0.14f, Color.Hex(0xFFF78A), sides: 6);
        }
    }
}
