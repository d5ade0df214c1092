/*
 * Assembles the hero's node tree and fits an outfit's meshes to it. Template prepares one mesh
 * maker for each piece, and its local functions then place the nodes joint by joint. The node
 * names are those that Stance.Sequence animates, so a renamed node must be renamed there too.
 */
namespace Emberlane.Art;

/// <summary>The hero's skeleton, which every look shares so that one set of clips moves them all.</summary>
static class KnightRig
{
    /// <summary>
    /// These lengths also size the meshes in KnightBody, and Stance.Leg bends the knees by Thigh
    /// and Shin.
    /// </summary>
    public const float Thigh = 0.26f;
    public const float Shin = 0.34f;
    public const float UpperArm = 0.24f;
    public const float Forearm = 0.25f;

    /// <summary>Stands a weapon across the fist, with its edge away from the elbow.</summary>
    static readonly Quaternion AcrossFist =
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2)
        * Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);

    /// <summary>A node named "Look", with an empty one named "Hand" for the weapon.</summary>
    public static Template Template(Outfit outfit)
    {
        var head = Part(KnightHead.Head);
        var eyes = Part(KnightHead.Eyes);
        var plume = Part(outfit.Plume);
        var torso = Part(KnightBody.Torso);
        var upperArm = Part(KnightBody.UpperArm);
        var forearm = Part(KnightBody.Forearm);
        var shieldArm = Part(KnightBody.ShieldArm);
        var thigh = Part(KnightBody.Thigh);
        var shin = Part(KnightBody.Shin);
        // Without a mantle an empty "Cape" node remains, as the clips turn it and the train hangs
        // from it.
        var cape = outfit.Mantle is { } mantle ? Part(mantle) : name => new Node { Name = name };
        var capeTail = Part(outfit.Train);

        // The hips stand at 0.26 + 0.34 = 0.6, which leaves the origin of "Figure" on the ground,
        // where Tumble needs its pivot.
        return new(() =>
            new Node { Name = "Look" }.Holding(
                new Node { Name = "Figure" }.Holding(
                    new Node { Name = "Hips" }
                        .At(0, Thigh + Shin)
                        .Holding(Leg("R", 0.15f), Leg("L", -0.15f), Torso())
                )
            )
        );

        Node Torso() =>
            torso("Torso")
                .Holding(
                    head("Head")
                        .At(0, 0.6f, 0.02f)
                        .Holding(eyes("Eyes").At(0, 0.3f), plume("Plume").At(0, 0.76f, -0.16f)),
                    upperArm("ArmR").At(0.36f, 0.46f).Holding(forearm("ForearmR").At(0, -UpperArm).Holding(Wrist())),
                    shieldArm("ArmL").At(-0.36f, 0.46f),
                    cape("Cape").At(0, 0.56f, -0.215f).Holding(capeTail("CapeTail").At(0, -KnightCape.Fold))
                );

        Node Leg(string side, float x) => thigh($"Thigh{side}").At(x, 0).Holding(shin($"Shin{side}").At(0, -Thigh));

        // Two nodes, so that clips can turn "Wrist" while "Hand" keeps its own fixed turn.
        static Node Wrist() =>
            new Node { Name = "Wrist" }
                .At(0, -Forearm)
                .Holding(new Node { Name = "Hand", Rotation = AcrossFist });

        Func<string, Node> Part(Tailoring tailoring)
        {
            // Built on first use and then shared, by both legs and by every figure made from this
            // template.
            var mesh = new Lazy<Mesh>(() => MeshBuilder.Make(part => tailoring(part, outfit)));
            return name => new MeshNode(mesh.Value) { Name = name };
        }
    }
}
