/*
 * Builds four bats from one body plan, told apart by colours, mood, ear size, glow and an optional
 * trim. All calls Make, which hands Monsters.Make the shared Graph and a tree of joints; Body,
 * Head and Wing are the callbacks that draw the mesh of a joint in its own frame. Clips find
 * joints by name, so the names in Graph, Flap and Make have to agree.
 */
using static Emberlane.Art.Features;

namespace Emberlane.Art;

/// <summary>A ball of fur and ears that hovers, swoops to bite and spirals to the ground.</summary>
sealed record Bat(Color Fur, Color Web, Color Iris, Mood Mood)
{
    static readonly Vector3 Skull = new(0.48f, 0.43f, 0.42f);

    /// <summary>The points of a wing's fingers, from its tip inwards.</summary>
    static readonly Vector3[] Fingers = [new(1.05f, 0.25f, 0), new(0.8f, -0.25f, 0), new(0.4f, -0.42f, 0)];
    /// <summary>
    /// Wrist and Fingers repeat corners of the membrane outline in Wing, so the bones end at its
    /// points only while both are changed together.
    /// </summary>
    static readonly Vector3 Wrist = new(0.45f, 0.5f, 0);

    /// <summary>
    /// Hover, bite, recoil and fall. The fall ends on keys at 1 that repeat the landing pose, so
    /// the bat stays down; from the Body joint at 1.1, a drop of 0.85 leaves it at 0.25, after a
    /// small bounce to 0.4.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        Flap(1.1, beats: 2).MoveY("Body", Keyframe.Wave(0.08, 2, shift: 0.4)).TurnZ("Head", Keyframe.Wave(5)),
        Flap(1, beats: 4)
            .With(Moves.Lunge(0.8))
            .MoveY("Body", (0.36, 0.5), (0.5, -0.05, Ease.InQuad), (0.62, -0.15))
            .TurnX("Body", (0.36, -22), (0.5, 35), (0.7, -12)),
        Flap(1, beats: 2).Turn("Body", (0.25, -30, 0, 18)),
        new Clip(1)
            .MoveY(
                "Body",
                (0.12, 0.25, Ease.OutQuad),
                (0.45, -0.85, Ease.InQuad),
                (0.53, -0.7),
                (0.6, -0.85),
                (1, -0.85)
            )
            .Turn("Body", (0.45, -80, 360, 0), (1, -80, 360, 0))
            .TurnZ("WingR", (0.3, 60), (0.55, 0))
            .TurnZ("WingL", (0.3, -60), (0.55, 0))
    );

    float Ears { get; init; } = 1;
    float Glow { get; init; } = 0.3f;

    /// <summary>Drawn round the middle of the head.</summary>
    Action<MeshBuilder>? Trim { get; init; }

    public static IEnumerable<Asset> All() =>
        [
            .. new Bat(Color.Hex(0x6248B0), Color.Hex(0xF08AB4), Gold, Mood.Sleepy).Make("bat-dusk", 1.05f),
            .. new Bat(Color.Hex(0x9CC4E8), Color.Hex(0xFFB85C), Ivory, Mood.Bright) { Ears = 1.45f }.Make(
                "bat-cave",
                1.05f
            ),
            .. new Bat(Color.Hex(0xE4DCF0), Color.Hex(0xD6203F), Ruby, Mood.Angry) { Trim = Finery }.Make(
                "bat-vampire",
                1.12f
            ),
            .. new Bat(Color.Hex(0x45304E), Color.Hex(0xFFC23C), Ivory, Mood.Angry)
            {
                Ears = 0.85f,
                Glow = 0.9f,
                Trim = Blaze,
            }.Make("bat-flame", 1.08f),
        ];

    /// <summary>
    /// Mirroring in x flips roll and yaw, so the left wing takes the right one's angles negated: a
    /// swing of 30 around 10 becomes one of -30 around -10. The shifted yaw keeps the wings from
    /// beating in a single plane.
    /// </summary>
    static Clip Flap(double seconds, int beats) =>
        new Clip(seconds)
            .TurnZ("WingR", Keyframe.Wave(30, beats, around: 10))
            .TurnZ("WingL", Keyframe.Wave(-30, beats, around: -10))
            .TurnY("WingR", Keyframe.Wave(14, beats, shift: 0.2))
            .TurnY("WingL", Keyframe.Wave(-14, beats, shift: 0.2));

    Asset[] Make(string id, float size) =>
        Monsters.Make(
            id,
            size,
            Graph,
            new BodyPart(
                "Body",
                new(0, 1.1f, 0),
                Body,
                [new("Head", new(0, 0.36f, 0.08f), Head), .. BodyPart.Pair("Wing", new(0.26f, 0.08f, -0.16f), Wing)]
            )
        );

    void Body(MeshBuilder at)
    {
        at.At(0, -0.12f, 0).Mottled().Ball(new Vector3(0.32f, 0.38f, 0.3f), Fur.Darker(0.12f));
        at.At(0, -0.15f, 0.14f).Glowing(0.4f).Ball(new Vector3(0.22f, 0.26f, 0.2f), Fur.Lighter(0.55f));
        // A roll of 190 hangs the horn upside down and splays it 10 degrees outward.
        foreach (var side in at.BothSides())
            side.At(0.14f, -0.4f, 0).Turned(roll: 190).Horn(0.08f, 0.26f, Fur.Darker(0.4f));
    }

    void Head(MeshBuilder at)
    {
        at.Mottled(0.03f).Glowing(0.25f).Ball(Skull, Fur, sides: 12);
        at.OnBall(Skull, 0, -6).Ball(new Vector3(0.07f, 0.05f, 0.05f), Tongue, sides: 5);
        // Mouth and eyes are flat, so they sit on a slightly larger ball, 1.03 and 1.02 times the
        // skull, to stay in front of the fur.
        at.OnBall(Skull * 1.03f, 0, -22).At(0, 0.03f, 0).Mouth(0.34f, 0.18f, fanged: true);
        foreach (var side in at.BothSides())
        {
            side.OnBall(Skull * 1.02f, 28, 12).Eye(0.13f, Mood, Iris);
            side.At(0.38f, -0.1f, 0).Turned(roll: -105).Cone(0.16f, 0.25f, Fur, sides: 4);
            // Both layers of the ear share this scaled frame, so Ears sizes them alike. The inner
            // one reaches z 0.28 against the outer one's 0.24 and so shows in front.
            var ear = side.At(0.24f, 0.26f, -0.03f).Turned(roll: -22).Scaled(Ears, Ears, 0.4f).Glowing(0.25f);
            ear.Lathe([(0.16f, 0), (0.24f, 0.22f), (0, 0.62f)], Fur, sides: 6);
            ear.At(0, 0.05f, 0.13f).Lathe([(0.08f, 0), (0.15f, 0.18f), (0, 0.45f)], Web, sides: 6);
        }
        Trim?.Invoke(at);
    }

    void Wing(MeshBuilder at)
    {
        var bone = Fur.Darker(0.35f);
        at.Glowing(Glow)
            .Blended(Web.Darker(0.3f), Fingers[1], Wrist)
            .Extrude(
                [
                    (0, 0),
                    (0.45f, 0.5f),
                    (1.05f, 0.25f),
                    (0.8f, 0.08f),
                    (0.8f, -0.25f),
                    (0.54f, -0.16f),
                    (0.4f, -0.42f),
                    (0.22f, -0.24f),
                    (0, -0.32f),
                ],
                0.025f,
                Web
            );
        at.Limb(default, Wrist, 0.07f, 0.05f, bone, sides: 4);
        at.At(Wrist).Cone(0.05f, 0.17f, Ivory, sides: 4);
        foreach (var finger in Fingers)
            at.Limb(Wrist, finger, 0.045f, 0.02f, bone, sides: 4);
    }

    /// <summary>
    /// Static, like Blaze, so that All can name it in an initializer; it therefore can't read the
    /// bat's own colours.
    /// </summary>
    static void Finery(MeshBuilder at)
    {
        var hat = at.At(0, 0.39f, 0.05f).Turned(roll: 8);
        hat.Lathe([(0.27f, 0), (0.27f, 0.04f), (0.16f, 0.04f), (0.19f, 0.38f)], Ink.Lighter(0.12f));
        hat.At(0, 0.04f, 0).Cylinder(0.18f, 0.1f, Ruby);
        foreach (var side in at.At(0, -0.44f, 0.28f).BothSides())
            side.Glowing(0.4f).Extrude([(0, 0), (0.2f, 0.1f), (0.2f, -0.1f)], 0.08f, Ruby);
    }

    static void Blaze(MeshBuilder at)
    {
        // The outer flames lean 24 degrees to either side and stand 0.48 high, against 0.7 in the
        // middle.
        foreach (var i in (int[])[-1, 0, 1])
            at.At(0, 0.3f, 0.08f).Turned(roll: i * 24).Flame(0.17f, 0.7f - Math.Abs(i) * 0.22f, Color.Hex(0xFFA11F));
    }
}
