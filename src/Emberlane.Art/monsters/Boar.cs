/*
 * Builds five boars that share one skeleton and one set of clips and differ in colours, tusk
 * length and two drawing callbacks. Make ties the joints that Graph moves by name to Body, Head
 * and Leg, which draw round those joints. Body calls Bristle once for each place on the ridge, and
 * Head calls Headgear near the top of the skull; Shoot and Boulder serve as both.
 */
using static Emberlane.Art.Features;

namespace Emberlane.Art;

/// <summary>A barrel of bad temper that paws the ground, charges, tosses its tusks and ends with its legs in the air.</summary>
/// <param name="Bristle">Draws one piece of the ridge along the back.</param>
sealed record Boar(Color Hide, Color Snout, Color Tusks, Action<MeshBuilder> Bristle)
{
    static readonly Vector3 Barrel = new(0.6f, 0.58f, 0.8f);
    static readonly Vector3 Skull = new(0.52f, 0.48f, 0.48f);

    /// <summary>
    /// In the charge, ForeL's swings between -40 and 40 up to 0.36 are the pawing, before all four
    /// legs stretch for the leap. In the last clip the roll overshoots to -170, settles at -162 and
    /// is held to 1, while two diagonal legs kick in opposite directions.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        new Clip(1.5)
            .Scale("Body", (0.5, 1.03, 1.04, 1))
            .TurnX("Head", (0.4, 4), (0.6, -3), (0.68, 2), (0.76, -3))
            .TurnZ("Tail", Keyframe.Wave(25, 3)),
        Moves
            .Lunge(0.75)
            .TurnX("Body", (0.36, 9), (0.46, 6), (0.56, -16), (0.8, 2))
            .TurnX("Head", (0.3, 20), (0.45, 24), (0.54, -30), (0.8, 0))
            .TurnX("ForeL", (0.08, -40), (0.17, 40), (0.26, -40), (0.36, 40), (0.52, -55), (0.8, 0))
            .TurnX("ForeR", (0.38, -10), (0.52, -50), (0.8, 0))
            .TurnX("HindL", (0.38, -20), (0.52, 50), (0.8, 0))
            .TurnX("HindR", (0.38, -20), (0.52, 50), (0.8, 0)),
        new Clip(1).Turn("Head", (0.25, -18, 16, 0), (0.6, 4, -10, 0)).Scale("Body", (0.25, 1.06, 1.04, 0.9)),
        new Clip(1)
            .TurnZ("Body", (0.4, -170, Ease.OutQuad), (0.5, -150), (0.6, -162), (1, -162))
            .MoveY("Body", (0.2, 0.55, Ease.OutQuad), (0.4, -0.2, Ease.InQuad), (1, -0.2))
            .TurnX("ForeL", Keyframe.Wave(30, 4))
            .TurnX("HindR", Keyframe.Wave(-30, 4))
    );

    Color Iris { get; init; } = Ivory;
    float TuskLength { get; init; } = 0.46f;

    /// <summary>Drawn on the top of the head.</summary>
    Action<MeshBuilder>? Headgear { get; init; }

    public static IEnumerable<Asset> All() =>
        [
            .. new Boar(
                Color.Hex(0x94573A),
                Color.Hex(0xF2A08E),
                Ivory,
                at => at.Cone(0.2f, 0.42f, Color.Hex(0x4A2A24), sides: 4)
            )
            {
                TuskLength = 0.6f,
                Headgear = at => at.Turned(roll: 10).Crown(0.25f, Gold, Ruby),
            }.Make("boar-tusk", 1.3f),
            .. new Boar(Color.Hex(0xD9A866), Color.Hex(0xFFB5A8), Ivory, Shoot)
            {
                TuskLength = 0.34f,
                Headgear = Shoot,
            }.Make("boar-bamboo", 1),
            .. new Boar(
                Color.Hex(0x4F6CAE),
                Color.Hex(0xC9C2F0),
                Color.Hex(0xA8F2FF),
                at => at.Glowing(0.5f).Shard(0.17f, 0.52f, Color.Hex(0xC4F4FF))
            )
            {
                TuskLength = 0.68f,
                Headgear = at => at.At(0, -0.08f, 0).Rough(0.03f).Dome(0.34f, 0.2f, Color.White),
            }.Make("boar-frost", 1.08f),
            .. new Boar(Color.Hex(0x5E4E5C), Color.Hex(0xD99A8C), Ivory, Boulder)
            {
                Iris = Gold,
                Headgear = at => Boulder(at.Scaled(0.9f, 0.5f, 0.9f)),
            }.Make("boar-rock", 1.08f),
            .. new Boar(Color.Hex(0xA82E28), Color.Hex(0xFF9A52), Color.Hex(0xFFDE6A), Vent)
            {
                Iris = Gold,
                TuskLength = 0.58f,
                Headgear = at => at.Flame(0.2f, 0.45f, Color.Hex(0xFF8A1F)),
            }.Make("boar-lava", 1.12f),
        ];

    /// <summary>
    /// The legs hang from 0.82 - 0.3 = 0.52 above the ground, and Leg draws down to -0.52, so the
    /// hooves just touch it. Change the joint heights and the leg length together.
    /// </summary>
    Asset[] Make(string id, float size) =>
        Monsters.Make(
            id,
            size,
            Graph,
            new BodyPart(
                "Body",
                new(0, 0.82f, -0.3f),
                Body,
                [
                    new("Head", new(0, 0.02f, 0.5f), Head),
                    new(
                        "Tail",
                        new(0, 0.15f, -0.74f),
                        at => at.Turned(pitch: -60).Horn(0.07f, 0.4f, Hide.Darker(0.3f))
                    ),
                    .. BodyPart.Pair("Fore", new(0.34f, -0.3f, 0.34f), Leg),
                    .. BodyPart.Pair("Hind", new(0.34f, -0.3f, -0.42f), Leg),
                ]
            )
        );

    void Body(MeshBuilder at)
    {
        at.Mottled()
            .Blended(Hide.Darker(0.25f), default, Vector3.UnitY * 0.6f)
            .Turned(pitch: -8)
            .Ball(Barrel, Hide, sides: 10);
        (float Right, float Up)[] ridge =
        [
            (0, 72),
            (180, 82),
            (180, 58),
            (180, 36),
            (75, 52),
            (-75, 52),
            (130, 42),
            (-130, 42),
        ];
        // OnBall leaves +z pointing out, and the pitch of 90 lays the piece's upward axis along
        // it. The factor 0.9 sinks its foot below the hide. Pieces grow towards the top of the
        // back: 82 degrees gives a scale of 1.18, 36 gives 0.83.
        foreach (var (right, up) in ridge)
            Bristle(at.OnBall(Barrel * 0.9f, right, up).Turned(pitch: 90).Scaled(0.55f + up / 130));
    }

    void Head(MeshBuilder at)
    {
        var skull = at.At(0, 0.04f, 0.2f);
        skull.Mottled(0.03f).Glowing(0.2f).Ball(Skull, Hide.Lighter(0.1f), sides: 10);
        var snout = skull.At(0, -0.14f, 0.3f);
        // Pitching by 90 turns the lathe's height into length along +z and its z into the
        // vertical, so the snout comes out wider than it is tall.
        snout.Turned(pitch: 90).Scaled(1.2f, 1, 0.9f).Lathe([(0.27f, 0), (0.2f, 0.3f)], Hide.Lighter(0.2f));
        snout.At(0, 0, 0.3f).Turned(pitch: 90).Scaled(1.2f, 1, 0.9f).Glowing(0.3f).Cylinder(0.22f, 0.09f, Snout);
        foreach (var side in snout.BothSides())
        {
            // The snout's 0.3 and the nose disc's 0.09 end at 0.39, so the nostrils lie 0.005 in
            // front.
            side.At(0.1f, 0, 0.395f).Spot(0.05f, 0.08f, Ink);
            // The first turn points the tusk forward, outward and a little up. Horn curves towards
            // +z, which now faces down, so the half turn about the tusk's own axis makes it curl
            // upwards.
            side.At(0.24f, -0.16f, 0.1f)
                .Turned(yaw: 50, pitch: 62)
                .Turned(yaw: 180)
                .Glowing(0.45f)
                .Horn(0.1f, TuskLength, Tusks);
        }
        foreach (var side in skull.BothSides())
        {
            side.OnBall(Skull * 1.03f, 30, 23).Eye(0.125f, Mood.Angry, Iris);
            var ear = side.At(0.33f, 0.3f, -0.08f).Turned(roll: -42).Scaled(1, 1, 0.4f);
            ear.Shard(0.22f, 0.38f, Hide.Darker(0.15f));
            ear.At(0, 0.04f, 0.1f).Shard(0.13f, 0.28f, Snout);
        }
        // 0.43 is just under the skull's upward radius of 0.48, so headgear is rooted in the head;
        // null draws nothing.
        Headgear?.Invoke(skull.At(0, 0.43f, 0.02f));
    }

    void Leg(MeshBuilder at)
    {
        at.Lathe([(0.13f, -0.4f), (0.22f, 0.1f)], Hide.Darker(0.15f), sides: 6);
        at.Lathe([(0.17f, -0.52f), (0.14f, -0.38f)], Ink.Lighter(0.12f), sides: 6);
    }

    static void Shoot(MeshBuilder at)
    {
        at.Lathe([(0.12f, 0), (0.16f, 0.18f)], Color.Hex(0x7A5A30), sides: 5);
        at.At(0, 0.18f, 0).Glowing(0.3f).Cone(0.14f, 0.36f, Color.Hex(0xA6E04E), sides: 5);
    }

    /// <summary>
    /// The ball's centre is 0.1 up and its radius 0.3, so about 0.2 of it lies below the origin,
    /// sunk into whatever carries it.
    /// </summary>
    static void Boulder(MeshBuilder at) =>
        at.At(0, 0.1f, 0).Rough(0.05f).Mottled(0.1f).Ball(0.3f, Color.Hex(0xB4B8C4), sides: 5);

    static void Vent(MeshBuilder at)
    {
        at.Lathe([(0.27f, 0), (0.14f, 0.24f)], Color.Hex(0x3A2830), sides: 5);
        // Starts 0.04 below the rim, where the flame's foot, half of 0.15 in radius, fits inside
        // the opening of 0.14.
        at.At(0, 0.2f, 0).Flame(0.15f, 0.38f, Color.Hex(0xFF8A1F));
    }
}
