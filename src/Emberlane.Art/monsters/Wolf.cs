/*
 * Builds five wolves that differ in three colours, size and two optional drawing callbacks. All
 * creates a Wolf for each and calls its Make, which arranges the part methods in a tree under
 * Body: the head carries the jaw, and the tail and legs hang beside it. Monsters.Make receives
 * that tree with the shared Graph. The clips address parts by name, so a part renamed in Make must
 * be renamed in Graph as well.
 */
using static Emberlane.Art.Features;

namespace Emberlane.Art;

/// <summary>A ruffed hunter that pants, crouches, pounces with open jaws and falls on its side after a last howl.</summary>
sealed record Wolf(Color Fur, Color Ruff, Color Iris)
{
    /// <summary>
    /// Half-sizes of the skull. Eyes and forehead blaze are placed on a ball 1.03 times as large,
    /// so they follow a change here and sit just proud of the fur.
    /// </summary>
    static readonly Vector3 Skull = new(0.45f, 0.39f, 0.4f);

    /// <summary>
    /// The clips stand in the order idle, attack, flinch, death. In the pounce, Body sinks to -0.16
    /// at 0.34 and peaks at 0.32 at 0.5, while the jaw opens to 48 at 0.44 and snaps shut by 0.52.
    /// In death, the drop and the roll to -88 share their keys at 0.2 and 0.48, so the wolf lands
    /// as it reaches its side, then bounces by 0.08.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        new Clip(1.4)
            .Scale("Body", (0.25, 1.02, 1.03, 1), (0.5, 1), (0.75, 1.02, 1.03, 1))
            .TurnY("Head", Keyframe.Wave(5, around: -10))
            .TurnX("Jaw", Keyframe.Wave(5, 3, around: 14))
            .TurnZ("Tail", Keyframe.Wave(18, 2)),
        Moves
            .Lunge(0.75)
            .MoveY("Body", (0.34, -0.16), (0.5, 0.32), (0.62, 0.25), (0.8, 0))
            .TurnX("Body", (0.34, 12), (0.47, -18), (0.64, 6))
            .TurnX("Head", (0.34, -8), (0.45, -12), (0.53, 22), (0.8, 0))
            .TurnX("Jaw", (0, 12), (0.44, 48), (0.52, 0, Ease.InQuad), (0.7, 0))
            .TurnX("ForeL", (0.34, -45), (0.5, -70), (0.8, 0))
            .TurnX("ForeR", (0.34, -45), (0.5, -55), (0.8, 0))
            .TurnX("HindL", (0.34, -20), (0.5, 60), (0.8, 0))
            .TurnX("HindR", (0.34, -20), (0.5, 60), (0.8, 0))
            .TurnX("Tail", (0.34, 20), (0.52, -45)),
        new Clip(1).Turn("Head", (0.25, -22, -20, 10)).TurnX("Jaw", (0.25, 35)).TurnX("Tail", (0.3, -70)),
        new Clip(1)
            .TurnX("Head", (0.2, -50), (0.5, 10), (1, 10))
            .TurnX("Jaw", (0.2, 40), (1, 20))
            .Turn("Body", (0.2, -28, 0, 0), (0.48, 0, 0, -88, Ease.InQuad), (1, 0, 0, -88))
            .MoveY("Body", (0.2, 0.18), (0.48, -0.45, Ease.InQuad), (0.55, -0.37), (0.62, -0.45), (1, -0.45))
    );

    /// <summary>Drawn round the middle of the head.</summary>
    Action<MeshBuilder>? Headgear { get; init; }

    /// <summary>Draws one tuft of the back, in place of fur.</summary>
    Action<MeshBuilder>? Hackle { get; init; }

    public static IEnumerable<Asset> All() =>
        [
            .. new Wolf(Color.Hex(0x9E2428), Color.Hex(0xFFE8C8), Gold).Make("wolf-russet", 1.12f),
            .. new Wolf(Color.Hex(0x8E8FD8), Color.Hex(0xE2F6FF), Color.Hex(0x7DFFE0))
            {
                Hackle = Mist,
                Headgear = at => Blaze(at, Color.Hex(0x7DFFE0)),
            }.Make("wolf-mist", 1.14f),
            .. new Wolf(Color.Hex(0xF4F8FF), Color.Hex(0x2C4A9A), Color.Hex(0x52D4FF))
            {
                Hackle = at => at.Shard(0.13f, 0.42f, Color.Hex(0x62C4F5)),
                Headgear = at => Blaze(at, Color.Hex(0x2C4A9A)),
            }.Make("wolf-snow", 1.14f),
            .. new Wolf(Color.Hex(0xE3C68C), Color.Hex(0x6E4E3A), Ivory) { Headgear = Bandanna }.Make(
                "wolf-dust",
                1.1f
            ),
            .. new Wolf(Color.Hex(0x4A3C54), Color.Hex(0xF2542D), Color.Hex(0xFFD23C))
            {
                Hackle = at => at.Flame(0.19f, 0.6f, Color.Hex(0xFF6A1F)),
                Headgear = Horns,
            }.Make("wolf-hell", 1.22f),
        ];

    Asset[] Make(string id, float size) =>
        Monsters.Make(
            id,
            size,
            Graph,
            new BodyPart(
                "Body",
                new(0, 0.85f, -0.25f),
                Body,
                [
                    new("Head", new(0, 0.42f, 0.56f), Head, new BodyPart("Jaw", new(0, -0.2f, 0.2f), Jaw)),
                    new("Tail", new(0, 0.1f, -0.6f), Tail),
                    .. BodyPart.Pair("Fore", new(0.24f, -0.15f, 0.32f), Leg),
                    .. BodyPart.Pair("Hind", new(0.24f, -0.15f, -0.45f), Leg),
                ]
            )
        );

    void Body(MeshBuilder at)
    {
        // The pitch lays the upright profile almost flat: its low end becomes the rump and its
        // high end the chest, widest at 0.43.
        at.Mottled()
            .Turned(pitch: 82)
            .Lathe([(0.15f, -0.72f), (0.33f, -0.5f), (0.31f, -0.15f), (0.43f, 0.25f), (0.3f, 0.55f)], Fur);
        var neck = at.At(0, 0.16f, 0.42f).Turned(pitch: 55).Mottled().Glowing(0.2f);
        neck.Ball(new Vector3(0.42f, 0.28f, 0.44f), Ruff);
        foreach (var tuft in neck.Around(9))
            tuft.At(0, 0.05f, 0.3f).Turned(pitch: 118).Cone(0.2f, 0.4f, Ruff, sides: 4);
        // Three tufts step backwards and down the spine at scales 1, 0.85 and 0.7. Hackle gets a
        // builder already placed, tilted and scaled, so it draws at the origin and shrinks with
        // the row.
        for (var i = 0; i < 3; i++)
        {
            var back = at.At(0, 0.28f - i * 0.04f, -0.05f - i * 0.21f).Turned(pitch: -30).Scaled(1 - i * 0.15f);
            if (Hackle is null)
                back.Cone(0.17f, 0.36f, Fur.Darker(0.3f), sides: 4);
            else
                Hackle(back);
        }
    }

    void Head(MeshBuilder at)
    {
        var head = at.Glowing(0.2f);
        head.Ball(Skull, Fur, sides: 10);
        head.At(0, -0.1f, 0.46f).Turned(pitch: 92).Box(0.38f, 0.42f, 0.24f, Fur.Lighter(0.3f), taper: 0.68f);
        head.At(0, -0.04f, 0.68f).Ball(new Vector3(0.1f, 0.07f, 0.07f), Ink, sides: 6);
        foreach (var side in head.BothSides())
        {
            // The angles give 31 degrees to the side and 17 up, and BothSides mirrors the eye to
            // the other cheek.
            side.OnBall(Skull * 1.03f, 31, 17).Eye(0.115f, Mood.Angry, Iris);
            side.At(0.11f, -0.18f, 0.58f).Fang(0.14f);
            side.At(0.3f, -0.12f, 0.05f).Turned(roll: -108).Cone(0.19f, 0.36f, Ruff, sides: 4);
            var ear = side.At(0.24f, 0.25f, -0.05f).Turned(roll: -16).Scaled(1, 1, 0.55f);
            ear.Cone(0.24f, 0.5f, Fur.Darker(0.2f), sides: 4);
            // The inner ear is a smaller cone set 0.09 forward, so it shows through the front of
            // the outer one.
            ear.At(0, 0.04f, 0.09f).Cone(0.15f, 0.33f, Tongue.Lighter(0.3f), sides: 4);
        }
        // Receives the plain builder, not the glowing one, so each headgear sets its own glow.
        Headgear?.Invoke(at);
    }

    void Jaw(MeshBuilder at)
    {
        at.At(0, -0.05f, 0.2f).Turned(pitch: 90).Box(0.32f, 0.44f, 0.12f, Fur.Lighter(0.45f), taper: 0.65f);
        at.At(0, 0.01f, 0.24f).Glowing(0.5f).Box(0.16f, 0.03f, 0.34f, Tongue);
    }

    void Tail(MeshBuilder at)
    {
        var tail = at.Turned(pitch: -35).Mottled();
        tail.Lathe([(0.08f, 0), (0.22f, 0.35f), (0.2f, 0.52f)], Fur, sides: 6);
        // The tip starts where the tail's profile ends, at 0.52 with the same radius of 0.2, so
        // the two join without a step.
        tail.At(0, 0.52f, 0).Cone(0.2f, 0.34f, Ruff);
    }

    void Leg(MeshBuilder at)
    {
        at.Lathe([(0.09f, -0.62f), (0.1f, -0.35f), (0.18f, -0.05f), (0.1f, 0.15f)], Fur.Darker(0.1f), sides: 6);
        // Fore and hind legs share this method, and their joints share one height. Body at 0.85,
        // joint at -0.15 and paw at -0.7 add up to 0, ground level; lengthening the leg means
        // raising Body by the same amount.
        at.At(0, -0.7f, 0.05f).Scaled(1, 1, 1.35f).Dome(0.15f, 0.18f, Ruff, sides: 6);
    }

    static void Mist(MeshBuilder at) => at.At(0, 0.16f, 0).Glowing(0.7f).Ball(0.22f, Color.Hex(0xE2F6FF), sides: 6);

    static void Blaze(MeshBuilder at, Color color) =>
        at.OnBall(Skull * 1.03f, 0, 42).Glowing().Spot(0.07f, 0.13f, color, sides: 4);

    static void Bandanna(MeshBuilder at)
    {
        var teal = Color.Hex(0x1FA6A8);
        at.At(0, 0.2f, 0).Turned(pitch: -14).Dome(0.4f, 0.25f, teal, sides: 10);
        // The two loose ends spread 20 degrees either side of level, on one side of the head only,
        // like the tails of a knot.
        foreach (var roll in (float[])[70, 110])
            at.At(-0.34f, 0.2f, -0.14f).Turned(roll: roll).Shard(0.09f, 0.36f, teal);
    }

    static void Horns(MeshBuilder at)
    {
        Blaze(at, Color.Hex(0xFF6A1F));
        foreach (var side in at.BothSides())
            side.At(0.2f, 0.26f, 0.16f).Turned(pitch: 15, roll: -28).Glowing(0.4f).Horn(0.09f, 0.5f, Ivory);
    }
}
