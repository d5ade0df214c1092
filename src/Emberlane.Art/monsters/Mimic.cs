/*
 * Builds five chest monsters that have no limbs, only a Body part which carries a Tongue and a
 * Lid. The clips in Graph find these joints by name, so the names in Make must match them. Make
 * draws the chest and the lid from shared recipes, lets the variant's trim callback decorate the
 * lid, and hands the tree to Monsters.Make for a model and a portrait. Teeth serves both jaws.
 */
using static Emberlane.Art.Features;
using static Emberlane.Art.Weaponry;

namespace Emberlane.Art;

/// <summary>A chest with teeth. It pants, leaps to bite, and dies on its back with its lid thrown open.</summary>
static class Mimic
{
    /// <summary>
    /// Lid angles add to the 28 degrees by which Make already holds the lid open: 26 in the attack
    /// leaves it 2 short of shut, and -45 in the death opens it to 73. The jaws close at 0.52, just
    /// after the strike at 0.5. The body's squashes widen it as they flatten it, which roughly
    /// keeps its volume: 1.1 * 0.84 * 1.1 is about 1.02.
    /// </summary>
    static readonly AnimationGraph Graph = Moves.Graph(
        new Clip(1.3)
            .TurnX("Lid", Keyframe.Wave(6))
            .TurnY("Tongue", Keyframe.Wave(12))
            .Scale("Body", (0.5, 1.02, 0.96, 1.02)),
        new Clip(1)
            .Move(
                "Body",
                (0.32, 0, 0, -0.15),
                (0.43, 0, 0.4, 0.3),
                (0.52, 0, 0.1, 0.55, Ease.Linear),
                (0.62, 0, 0, 0.5),
                (0.76, 0, 0.18, 0.35),
                (0.9, 0)
            )
            .Scale("Body", (0.32, 1.1, 0.84, 1.1), (0.43, 0.95, 1.1, 0.95), (0.62, 1.06, 0.9, 1.06), (0.75, 1))
            .TurnX("Lid", (0.43, -45), (0.52, 26, Ease.InQuad), (0.64, 26), (0.85, 0))
            .TurnX("Tongue", (0.43, -35), (0.52, 0)),
        new Clip(1).TurnX("Lid", (0.2, 24), (0.6, -12)).TurnZ("Body", Keyframe.Wave(4, 2)),
        new Clip(1)
            .Move("Body", (0.18, 0, 0.5, 0.1, Ease.OutQuad), (0.36, 0, 0.2, 0.25, Ease.InQuad), (1, 0, 0.2, 0.25))
            .TurnX("Body", (0.36, -45), (0.6, -40), (1, -40))
            .TurnX("Lid", (0.24, -60), (0.42, -25), (0.6, -45), (1, -45))
            .Scale("Tongue", (0.6, 1, 1, 1.5), (1, 1, 1, 1.5))
    );

    public static IEnumerable<Asset> All() =>
        [
            .. Make("sunken", 1.4f, Color.Hex(0x2F7F84), Gold, Color.Hex(0xFFE870), Captain),
            .. Make("relic", 1.08f, Color.Hex(0x9C4830), Color.Hex(0xF0B060), Color.Hex(0x9CFFE0), Obelisks),
            .. Make("gem", 1.08f, Color.Hex(0xE0609C), Steel, Color.Hex(0x8CF0FF), Jewels),
            .. Make("cursed", 1.05f, Color.Hex(0x3C3450), Color.Hex(0xB4E884), Color.Hex(0xA4FF4A), Horns),
            .. Make(
                "gold",
                1.45f,
                Color.Hex(0xF2AE24),
                Color.Hex(0xFFEB9C),
                Color.Hex(0xFF5A4A),
                it => it.Crown(0.32f, Gold, Ruby)
            ),
        ];

    static Asset[] Make(string name, float size, Color wood, Color metal, Color light, Action<MeshBuilder> trim) =>
        Monsters.Make(
            $"mimic-{name}",
            size,
            Graph,
            new BodyPart(
                "Body",
                new(0, 0.12f, 0),
                it => Chest(it.Glowing(0.2f), wood, metal),
                new BodyPart(
                    "Tongue",
                    new(0, 0.58f, 0),
                    it =>
                        it.Glowing(0.3f)
                            .Scaled(2, 1, 1)
                            .Tube(
                                [new(0, 0, -0.1f), new(0, 0.12f, 0.35f), new(0, 0.03f, 0.6f), new(0, -0.25f, 0.7f)],
                                0.1f,
                                0.04f,
                                Tongue
                            )
                ),
                new BodyPart(
                    "Lid",
                    new(0, 0.58f, -0.42f),
                    it =>
                    {
                        // The joint is the hinge at the chest's back edge, while Lid draws around
                        // the lid's centre. Turning first and then moving 0.42 forward swings the
                        // lid about the hinge; the other order would tilt it about its centre and
                        // tear it off the back edge.
                        var lid = it.Turned(pitch: -28).At(0, 0, 0.42f);
                        Lid(lid.Glowing(0.2f), wood, metal, light);
                        // The trim starts 0.01 below the top of the arch so that it is rooted in
                        // the wood. Its pitch undoes part of the lid's tilt and leaves 12 degrees
                        // of lean at rest.
                        trim(lid.At(0, 0.44f, -0.05f).Turned(pitch: 16));
                    }
                )
            )
        );

    static void Chest(MeshBuilder chest, Color wood, Color metal)
    {
        // The planks stack from 0 to 0.54, and only the middle one is darkened, since plank % 2 is
        // 1 just for it.
        for (var plank = 0; plank < 3; plank++)
            chest.At(0, 0.09f + plank * 0.18f, 0).Box(1.12f, 0.18f, 0.8f, wood.Darker(plank % 2 * 0.18f));
        chest.At(0, 0.53f, 0).Box(1.2f, 0.09f, 0.88f, metal);
        // The chest is solid. This dark plate rises 0.01 above the metal rim and is smaller than
        // it, so it reads as a hollow with a border.
        chest.At(0, 0.55f, 0).Box(1.04f, 0.07f, 0.74f, Color.Hex(0x6C1430));
        foreach (var side in chest.BothSides())
        {
            side.At(0.57f, 0.28f, 0).Turned(roll: 90).Torus(0.12f, 0.03f, metal, 6);
            // The posts reach from -0.12 to 0.52. Body's joint is 0.12 above the ground, so they
            // stand on it while the planks hang clear.
            foreach (var z in (float[])[-0.36f, 0.36f])
                side.At(0.52f, 0.2f, z).Box(0.17f, 0.64f, 0.17f, metal, 0.8f);
        }
        Teeth(chest.At(0, 0.57f, 0));
    }

    static void Lid(MeshBuilder lid, Color wood, Color metal, Color light)
    {
        (float, float)[] arch =
        [
            (-0.42f, 0),
            (0.42f, 0),
            (0.4f, 0.28f),
            (0.18f, 0.45f),
            (-0.18f, 0.45f),
            (-0.4f, 0.28f),
        ];
        // The arch is drawn in x and y, so a quarter turn makes its width the lid's depth and runs
        // the extrusion along x, as wide as the planks.
        lid.Turned(90).Mottled().Extrude(arch, 1.12f, wood);
        lid.At(0, 0.02f, 0).Box(1.2f, 0.08f, 0.9f, metal);
        lid.Box(1.04f, 0.06f, 0.74f, Color.Hex(0x6C1430));
        foreach (var side in lid.BothSides())
        {
            side.At(0.47f, 0, 0).Turned(90).Scaled(1.07f).Extrude(arch, 0.11f, metal);
            side.At(0.22f, 0.2f, 0.42f).Turned(pitch: 8).Glare(0.14f, light, pupil: true);
        }
        // The negative y scale makes the same teeth hang down. Narrowing x to 0.9 shifts them
        // inwards, from 0.47 to 0.423 for the longest, so they do not meet the lower ones point to
        // point.
        Teeth(lid.Scaled(0.9f, -1, 1));
    }

    /// <summary>
    /// Expects the gum at y 0 and draws four teeth for one side, mirrored to eight. The longest,
    /// 0.25, are at the front corners.
    /// </summary>
    static void Teeth(MeshBuilder jaw)
    {
        foreach (var side in jaw.Glowing(0.5f).BothSides())
        {
            foreach (
                var (x, z, length) in ((float, float, float)[])
                    [(0.24f, 0.37f, 0.16f), (0.47f, 0.35f, 0.25f), (0.52f, 0.12f, 0.15f), (0.52f, -0.08f, 0.11f)]
            )
                side.At(x, 0, z).Cone(0.09f, length, Ivory, 4);
        }
    }

    static void Captain(MeshBuilder top)
    {
        top.At(0, -0.04f, 0).Bicorne();
        // One sprig of coral at the left only: the roll leans its axis outwards, and the three
        // twigs spread around that axis.
        foreach (var twig in top.At(-0.56f, -0.3f, -0.1f).Turned(roll: 45).Around(3))
            twig.Limb(Vector3.Zero, new(0, 0.36f, 0.14f), 0.06f, 0.03f, Color.Hex(0xFF8068), 4);
    }

    static void Obelisks(MeshBuilder top)
    {
        top.Box(0.6f, 0.16f, 0.4f, Gold, 0.8f);
        top.Lathe([(0.2f, 0), (0.15f, 0.36f), (0, 0.52f)], Color.Hex(0x58C0A4), 4);
        foreach (var side in top.BothSides())
            side.Extrude([(0.1f, 0.05f), (0.45f, 0.12f), (0.62f, 0.42f), (0.1f, 0.25f)], 0.06f, Gold);
    }

    static void Jewels(MeshBuilder top)
    {
        // All three crystals start 0.08 down, inside the lid, to hide their roots. The side ones
        // are about 0.44 long against 0.62.
        top.At(0, -0.08f, 0).Gemstone(new(0, 0.62f, 0), Color.Hex(0x6CE4FF));
        top.At(0.2f, -0.08f, 0).Gemstone(new(0.18f, 0.4f, 0), Color.Hex(0xFFE060));
        top.At(-0.2f, -0.08f, 0).Gemstone(new(-0.18f, 0.4f, 0), Color.Hex(0x6CF09C));
    }

    static void Horns(MeshBuilder top)
    {
        // The profile has a radius of 0 at both ends, so the flame is a closed spindle that floats
        // above the lid between the horns.
        top.Glowing().Lathe([(0, 0.08f), (0.14f, 0.22f), (0, 0.58f)], Color.Hex(0xA4FF4A), 5);
        foreach (var side in top.BothSides())
            side.Tube([new(0.3f, -0.08f, 0), new(0.58f, 0.16f, 0), new(0.48f, 0.52f, 0.08f)], 0.13f, 0, Ivory, 5);
    }
}
