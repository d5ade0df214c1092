/*
 * Builds six slimes from one record of two body colours, a mood and a callback for what grows on
 * top. `All` lists them, and `Make` sets up two parts, a body and a topknot hanging from it, which
 * the shared `Graph` squashes, stretches and swings by name. `Body` draws the drop and its face,
 * then runs the optional `Trim` from the middle of the body. The trims rely on that origin,
 * because they place their pieces on the `Radii` ellipsoid centred there.
 */
using static Emberlane.Art.Features;

namespace Emberlane.Art;

/// <summary>A drop of jelly that wobbles, leaps at the hero and ends as a puddle.</summary>
sealed record Slime(Color Jelly, Color Depths, Mood Mood, Action<MeshBuilder> Topknot)
{
    /// <summary>
    /// An ellipsoid close to the drawn body, used to place the face and trims. The visible drop is
    /// the lathe in `Body`, so a change to one profile calls for a change to the other.
    /// </summary>
    static readonly Vector3 Radii = new(0.8f, 0.64f, 0.76f);

    /// <summary>
    /// Idle, attack, flinch and death, in that order. Scaling the body does most of the work: where
    /// it flattens it also widens, as with 1.28, 0.62, 1.28 before the leap, so the jelly seems to
    /// keep its volume. Death ends at 0.16 of the height and 1.45 of the width, with the last key
    /// repeated to hold the puddle.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        new Clip(1.3).Scale("Body", (0.5, 1.07, 0.9, 1.07)).TurnZ("Topknot", Keyframe.Wave(10, shift: 0.1)),
        Moves
            .Lunge(0.75)
            .Scale(
                "Body",
                (0.32, 1.28, 0.62, 1.28),
                (0.43, 0.82, 1.3, 0.85),
                (0.52, 1.15, 1.05, 0.75),
                (0.68, 0.92, 1.12, 0.95),
                (0.82, 1.2, 0.75, 1.2)
            )
            .MoveY("Body", (0.35, 0), (0.48, 0.5, Ease.OutQuad), (0.64, 0.55), (0.8, 0, Ease.InQuad))
            .TurnX("Body", (0.35, -8), (0.5, 18), (0.7, -10))
            .TurnX("Topknot", (0.35, 15), (0.47, -35), (0.58, 35), (0.8, -15)),
        new Clip(1)
            .Scale("Body", (0.2, 1.15, 1.08, 0.68), (0.6, 0.94, 0.94, 1.14))
            .TurnX("Topknot", (0.25, 35), (0.65, -20)),
        new Clip(1).Scale(
            "Body",
            (0.18, 0.75, 1.4, 0.75),
            (0.38, 1.5, 0.2, 1.5, Ease.InQuad),
            (0.48, 1.3, 0.34, 1.3),
            (0.6, 1.45, 0.16, 1.45),
            (1, 1.45, 0.16, 1.45)
        )
    );

    Color? Iris { get; init; }

    /// <summary>Drawn round the middle of the body.</summary>
    Action<MeshBuilder>? Trim { get; init; }

    public static IEnumerable<Asset> All() =>
        [
            .. new Slime(Color.Hex(0xA6F25A), Color.Hex(0x1FB57A), Mood.Bright, Sprout).Make("slime-green", 1),
            .. new Slime(Color.Hex(0xE8B070), Color.Hex(0x8A4A26), Mood.Sleepy, LilyPad)
            {
                Iris = Ivory,
                Trim = at => Blobs(at, Color.Hex(0x7D5030)),
            }.Make("slime-bog", 1.05f),
            .. new Slime(Color.Hex(0x6FDCFF), Color.Hex(0x2468E8), Mood.Bright, Droplet).Make("slime-tide", 1),
            .. new Slime(Color.Hex(0xFF7A1F), Color.Hex(0xFFD84A), Mood.Angry, Crater)
            {
                Iris = Ivory,
                Trim = at => Blobs(at, Color.Hex(0x46303A)),
            }.Make("slime-magma", 1.1f),
            .. new Slime(Color.White, Color.Hex(0x7FA2F5), Mood.Sleepy, Rainbow)
            {
                Trim = at => Blobs(at.Glowing(0.3f), Color.Hex(0xE6EEFF), 1.5f),
            }.Make("slime-cloud", 1.05f),
            .. new Slime(
                Color.Hex(0x5B3FD6),
                Color.Hex(0xE86BD8),
                Mood.Angry,
                at => at.At(0, -0.04f, 0).Crown(0.34f, Gold, Color.Hex(0x6FF0FF))
            )
            {
                Iris = Gold,
                Trim = Stars,
            }.Make("slime-star", 1.5f),
        ];

    /// <summary>
    /// The body's pivot is at the origin, on the ground, so squashing flattens it against the floor
    /// and not towards its middle. The topknot's pivot at 1.12 is a little under the drop's top at
    /// 1.18, which roots it in the jelly.
    /// </summary>
    Asset[] Make(string id, float size) =>
        Monsters.Make(
            id,
            size,
            Graph,
            new BodyPart("Body", default, Body, new BodyPart("Topknot", new(0, 1.12f, 0), Topknot))
        );

    void Body(MeshBuilder at)
    {
        var middle = at.At(0, 0.52f, 0);
        at.Glowing(0.3f)
            .Blended(Depths, new(0, 0.85f, 0), default)
            .Lathe(
                [
                    (0.6f, 0),
                    (0.79f, 0.14f),
                    (0.81f, 0.36f),
                    (0.77f, 0.6f),
                    (0.66f, 0.84f),
                    (0.46f, 1.04f),
                    (0.2f, 1.15f),
                    (0, 1.18f),
                ],
                Jelly,
                sides: 14
            );
        // The 4% keeps features from sinking into the skin. In front it gives 0.79, about the
        // lathe's own radius at that height, so the flat cheeks and mouth get a further small push
        // forwards.
        var skin = Radii * 1.04f;
        foreach (var side in middle.BothSides())
        {
            side.OnBall(skin, 22, 14).Eye(0.15f, Mood, Iris);
            side.OnBall(skin, 40, -5).At(0, 0, 0.02f).Glowing(0.6f).Spot(0.1f, 0.06f, Tongue.Lighter(0.25f));
        }
        middle.OnBall(skin, 0, -2).At(0, 0, 0.025f).Mouth(0.28f, 0.17f, fanged: Mood == Mood.Angry);
        // A shine on one side of the upper body, in a much paler tint of the jelly, so it suits
        // whatever colour the variant has.
        middle.OnBall(skin, -52, 42).Turned(roll: 20).Glowing().Spot(0.15f, 0.07f, Jelly.Lighter(0.8f));
        Trim?.Invoke(middle);
    }

    static void Sprout(MeshBuilder at)
    {
        var green = Color.Hex(0x2C9A48);
        at.Limb(default, new(0, 0.24f, 0), 0.05f, 0.035f, green);
        // The turn comes before the offset, so each leaf slides out along its own slope. At 0.24
        // out and 0.27 long, its inner end still reaches the stalk.
        foreach (var side in at.At(0, 0.2f, 0).BothSides())
            side.Turned(roll: 28)
                .At(0.24f, 0, 0)
                .Ball(new Vector3(0.27f, 0.05f, 0.17f), green.Lighter(0.12f), sides: 6);
    }

    static void LilyPad(MeshBuilder at)
    {
        var pad = at.Turned(roll: 10, pitch: -8);
        pad.Dome(0.55f, 0.12f, Color.Hex(0x7CCB4E));
        foreach (var petal in pad.At(0, 0.1f, 0).Around(6))
            petal.Turned(pitch: 48).Shard(0.1f, 0.32f, Color.Hex(0xFFA8CB));
        pad.At(0, 0.2f, 0).Ball(0.09f, Gold, sides: 5);
    }

    static void Droplet(MeshBuilder at)
    {
        var water = Color.Hex(0x6FDCFF);
        // Begins 0.12 below the pivot so that the wide base merges with the body. The two small
        // drops that follow float free of it.
        at.At(0, -0.12f, 0).Glowing(0.3f).Lathe([(0.46f, 0), (0.2f, 0.24f), (0, 0.6f)], water, sides: 10);
        at.At(0.5f, 0.25f, 0).Glowing(0.6f).Ball(0.11f, water.Lighter(0.5f), sides: 6);
        at.At(-0.45f, 0.4f, -0.2f).Glowing(0.6f).Ball(0.08f, water.Lighter(0.5f), sides: 6);
    }

    static void Crater(MeshBuilder at)
    {
        at.At(0, -0.15f, 0).Rough(0.04f).Mottled(0.15f).Lathe([(0.56f, 0), (0.26f, 0.32f)], Color.Hex(0x46303A));
        // The flame starts at 0.1, below the crater's rim at 0.17, and so appears to come from
        // inside.
        at.At(0, 0.1f, 0).Flame(0.26f, 0.6f, Color.Hex(0xFF8A1F));
    }

    static void Rainbow(MeshBuilder at)
    {
        Color[] bands = [Ruby, Gold, Color.Hex(0x5FD870), Color.Hex(0x4F9BFF)];
        // The pitch of 90 stands the rings upright, and the body hides most of their lower halves,
        // leaving an arch. Radii run 0.54, 0.46, 0.38, 0.3; the step of 0.08 is less than a band's
        // thickness of 0.1, so no gaps show.
        foreach (var (i, color) in bands.Index())
            at.At(0, -0.08f, -0.05f).Turned(pitch: 90).Glowing(0.6f).Torus(0.54f - i * 0.08f, 0.05f, color, sides: 12);
    }

    static void Blobs(MeshBuilder at, Color color, float size = 1)
    {
        // Angles run from 62 to 298 degrees, round the back, which keeps the face clear. Pitches
        // of -28 and 18 alternate, and `size` multiplies a random radius: 1.5 gives between 0.225
        // and 0.33.
        for (var i = 0; i < 11; i++)
            at.OnBall(Radii, 62 + i * 23.6f, i % 2 == 0 ? -28 : 18)
                .Rough(0.02f)
                .Ball(at.Random.Between(0.15f, 0.22f) * size, color, sides: 6);
    }

    static void Stars(MeshBuilder at)
    {
        (float, float)[] star =
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i => (float.SinPi(i / 5f) / (1 + i % 2), float.CosPi(i / 5f) / (1 + i % 2))),
        ];
        // Nine stars from 58 to 302 degrees, which is -58, so the face stays clear on both sides.
        // Scales cycle through 0.1, 0.135 and 0.17. The outline they share has ten points 36
        // degrees apart, at radius 1 for even `i` and 0.5 for odd, with the first tip straight up.
        for (var i = 0; i < 9; i++)
            at.OnBall(Radii * 1.04f, 58 + i * 30.5f, i % 2 == 0 ? 12 : -14)
                .Scaled(0.1f + i % 3 * 0.035f)
                .Glowing()
                .Extrude(star, 0.4f, Gold.Lighter(0.3f));
        // One more star, set on the brow above the eyes, where the loop leaves a gap.
        at.OnBall(Radii * 1.04f, 0, 40).Scaled(0.13f).Glowing().Extrude(star, 0.4f, Gold);
    }
}
