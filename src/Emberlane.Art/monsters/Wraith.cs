/*
 * Builds four hooded, legless spirits on one biped frame with one set of animations. All calls
 * Make for each with its colours, a trim for the hood, an item to hold and, for some, an off-hand
 * item or something round the waist. Make draws the common robe, hood and arms, calls the trim and
 * waist callbacks on the finished head and torso, and passes the held items to Frame.Parts.
 * Several of those items come from Weaponry.
 */
using static Emberlane.Art.Features;
using static Emberlane.Art.Weaponry;

namespace Emberlane.Art;

/// <summary>A hood and a robe adrift with nobody inside. It swoops to strike and unwinds into the air.</summary>
static class Wraith
{
    static readonly Biped Frame = new(
        new(0, 0.95f, 0),
        new(0, 0.72f, 0.06f),
        new(0.3f, 0.32f, 0),
        new(0.22f, -0.2f, 0.42f)
    );
    static readonly Color Frost = Color.Hex(0x8CECFF);
    static readonly Color Amber = Color.Hex(0xFFC850);
    static readonly Color Curse = Color.Hex(0x6CF4FF);

    /// <summary>
    /// The clips stand in the order idle, attack, flinch, death. The strike lifts Body to 0.25 at
    /// 0.38 and drops it to -0.1 at 0.52, round the chop's 0.5. In death, Body spins one and a half
    /// turns and rises 0.7 while the torso thins to 0.3, and the repeated values at 1 hold that
    /// pose.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        new Clip(2.2)
            .With(Biped.Breathe)
            .MoveY("Body", Keyframe.Wave(0.09))
            .TurnZ("Torso", Keyframe.Wave(4, shift: 0.25)),
        Biped.Chop(0.5).MoveY("Body", (0.38, 0.25), (0.52, -0.1)),
        Biped.Flinch.Scale("Torso", (0.25, 1.15, 0.88, 1.15)),
        new Clip(1)
            .TurnY("Body", (0.6, 540, Ease.InQuad), (1, 540))
            .MoveY("Body", (0.12, -0.1), (0.6, 0.7), (1, 0.7))
            .Scale("Torso", (0.12, 1.2, 0.85, 1.2), (0.6, 0.3, 1.3, 0.3), (1, 0.3, 1.3, 0.3))
            .TurnZ("ArmR", (0.18, 110), (0.6, 140), (1, 140))
            .TurnZ("ArmL", (0.18, -110), (0.6, -140), (1, -140))
    );

    public static IEnumerable<Asset> All() =>
        [
            .. Make("blizzard", 1.05f, Color.Hex(0x3F78CC), Frost, Icicles, it => it.Gemstone(new(0, 0.95f, 0), Frost)),
            .. Make(
                "lantern",
                1.05f,
                Color.Hex(0xC4E8DC),
                Amber,
                StrawHat,
                it => it.Shaft(0.9f, Timber),
                it => it.Scaled(1.3f).HandLamp(Amber)
            ),
            .. Make("wind", 1.05f, Color.Hex(0x2FB894), Color.Hex(0xEEFFD8), WingedHood, Fan, waist: Gusts),
            .. Make(
                "lord",
                1.34f,
                Color.Hex(0x2C2448),
                Curse,
                Regalia,
                it => it.Scythe(Curse),
                it => it.At(0, 0.25f, 0.05f).Glowing().Ball(0.14f, Curse, 6)
            ),
        ];

    static Asset[] Make(
        string name,
        float size,
        Color robe,
        Color light,
        Action<MeshBuilder> trim,
        Action<MeshBuilder> held,
        Action<MeshBuilder>? offHand = null,
        Action<MeshBuilder>? waist = null
    ) =>
        Monsters.Make(
            $"wraith-{name}",
            size,
            Graph,
            Frame.Parts(
                torso =>
                {
                    // The blend towards the light runs down from -0.15 to -0.85. The tatters end
                    // at -0.66, about 0.73 of the way, so the hem takes on much of the light while
                    // the shoulders keep the robe's colour.
                    var cloth = torso.Glowing(0.3f).Mottled().Blended(light, new(0, -0.15f, 0), new(0, -0.85f, 0));
                    cloth.Lathe([(0.46f, -0.3f), (0.3f, 0.1f), (0.38f, 0.3f), (0.18f, 0.5f)], robe);
                    cloth.Tube([new(0, -0.25f, 0), new(0, -0.62f, -0.12f), new(0, -0.75f, -0.6f)], 0.3f, 0, robe);
                    // The tatters start at 0.31 from the axis, inside the robe's radius of about
                    // 0.44 at that height, so their blunt ends are hidden.
                    foreach (var way in cloth.Around(8))
                        way.Limb(new(0, -0.25f, 0.31f), new(0, -0.66f, 0.48f), 0.16f, 0, robe, 4);
                    torso.At(0, 0.24f, 0.35f).Glowing().Ball(0.09f, light, 4);
                    // Without a waist callback the torso is left as it is.
                    waist?.Invoke(torso);
                },
                head =>
                {
                    var hood = head.Glowing(0.3f).Mottled();
                    hood.Ball(0.42f, robe);
                    hood.Tube([new(0, 0.15f, -0.08f), new(0, 0.42f, -0.3f), new(0, 0.35f, -0.66f)], 0.28f, 0, robe);
                    var face = head.At(0, -0.02f, 0.32f);
                    face.Turned(pitch: 90).Glowing(0.6f).Torus(0.32f, 0.05f, Color.Lerp(robe, light, 0.6f), 8);
                    // The dark ball reaches 0.32 + 0.13 = 0.45 forward, just past the hood's
                    // radius of 0.42; any shallower and the hood would swallow it.
                    face.Ball(new Vector3(0.32f, 0.32f, 0.13f), Ink);
                    face.At(0, -0.13f, 0.11f).Grin(0.24f, light);
                    foreach (var side in face.BothSides())
                        side.At(0.13f, 0.05f, 0.11f).Turned(15).Glare(0.085f, light);
                    trim(head);
                },
                arm =>
                {
                    // The sleeve stops at 0.85 of the way to the grip and flares to 0.19 like a
                    // cuff. The fingers start there, pointing on along the same line, and at 0.27
                    // long they pass the grip and close round what is held. Both uses of 0.85 must
                    // match.
                    arm.Glowing(0.3f).Limb(Vector3.Zero, Frame.Grip * 0.85f, 0.1f, 0.19f, robe);
                    foreach (var finger in arm.At(Frame.Grip * 0.85f).Towards(Frame.Grip).Glowing(0.8f).Around(3))
                        finger.Limb(new(0, 0, 0.04f), new(0, 0.27f, 0.1f), 0.06f, 0, light, 4);
                },
                held: held,
                offHand: offHand
            )
        );

    static void Icicles(MeshBuilder head)
    {
        // Five spikes spread from -64 to 64 degrees, with lengths of 0.46, 0.40 and 0.34 from the
        // middle outwards, like a crown.
        for (var i = -2; i <= 2; i++)
            head.Turned(roll: i * 32).At(0, 0.32f, 0.1f).Gemstone(new(0, 0.46f - Math.Abs(i) * 0.06f, 0), Frost);
    }

    static void StrawHat(MeshBuilder head) =>
        head.At(0, 0.3f, 0)
            .Turned(pitch: -20)
            .Mottled(0.1f)
            .Lathe([(0.66f, 0), (0.25f, 0.2f), (0, 0.38f)], Color.Hex(0xD2A65C), 10);

    static void Gusts(MeshBuilder waist)
    {
        // Three rings go down the body at -0.1, -0.37 and -0.64, narrowing from 0.66 to 0.46. The
        // remainder alternates their tilt: 12, -10, 12.
        for (var i = 0; i < 3; i++)
            waist
                .At(0, -0.1f - i * 0.27f, 0)
                .Turned(roll: 12 - i % 2 * 22)
                .Glowing(0.8f)
                .Torus(0.66f - i * 0.1f, 0.035f, Color.White, 12);
    }

    static void WingedHood(MeshBuilder head)
    {
        foreach (var side in head.BothSides())
            side.At(0.33f, 0.1f, 0.05f)
                .Glowing(0.5f)
                .Extrude(
                    [(0, -0.1f), (0.3f, 0), (0.2f, 0.08f), (0.42f, 0.22f), (0.26f, 0.26f), (0.4f, 0.52f), (0, 0.2f)],
                    0.05f,
                    Amber
                );
    }

    static void Fan(MeshBuilder hand) =>
        hand.Turned(-50)
            .Glowing(0.4f)
            .Extrude(
                [(0, -0.1f), (0.42f, 0.45f), (0.24f, 0.66f), (0, 0.74f), (-0.24f, 0.66f), (-0.42f, 0.45f)],
                0.04f,
                Amber
            );

    static void Regalia(MeshBuilder head)
    {
        head.At(0, 0.32f, 0.04f).Crown(0.3f, Gold, Ruby);
        foreach (var side in head.BothSides())
        {
            side.Glowing(0.4f)
                .Tube([new(0.3f, 0.15f, 0), new(0.6f, 0.3f, 0), new(0.58f, 0.72f, 0)], 0.11f, 0, Ivory, 4);
            // The shoulder plates are drawn with the head, so they turn with it and not with the
            // arms.
            side.At(0.42f, -0.38f, -0.06f).Pauldron(0.23f, Gold, Curse);
        }
    }
}
