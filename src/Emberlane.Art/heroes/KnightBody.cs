/*
 * Shapes the hero's trunk, limbs and shield as meshes, each built round the joint it turns about,
 * with y up and the front towards +z. KnightRig turns the torso and limb methods into meshes for
 * its nodes, while Pauldron and Shield are defaults that an Outfit can replace. Limb lengths come
 * from KnightRig, so that a mesh ends where the next joint sits.
 */
namespace Emberlane.Art;

/// <summary>The hero's trunk and limbs. A limb hangs down from its joint.</summary>
static class KnightBody
{
    static readonly Color Belt = Color.Hex(0x6B4026);

    public static void Torso(MeshBuilder hips, Outfit outfit)
    {
        // Flattens the trunk from front to back, so that a ring of radius 0.35 is only 0.28 deep.
        // The boxes, the emblem and the gear go on the unflattened hips builder and keep their own
        // proportions.
        var trunk = hips.Scaled(1, 1, 0.8f);
        trunk.Lathe([(0.35f, -0.08f), (0.26f, 0.14f)], outfit.Cloth, 10);
        trunk.Band((0.37f, -0.12f), (0.345f, -0.06f), outfit.Trim, outfit.Trim, 10);
        trunk.Band((0.295f, 0.09f), (0.268f, 0.19f), Belt, Belt, 10);
        trunk.Lathe([(0.26f, 0.18f), (0.33f, 0.36f), (0.3f, 0.5f), (0.16f, 0.58f)], outfit.Plate, 10);
        trunk.Lathe([(0.24f, 0.51f), (0.3f, 0.57f), (0.22f, 0.66f)], outfit.Cape);
        hips.At(0, 0.145f, 0.225f).Box(0.13f, 0.11f, 0.04f, outfit.Trim);
        hips.At(0.28f, 0.07f, -0.06f).Turned(roll: 16).Box(0.1f, 0.15f, 0.16f, Belt.Lighter(0.15f));
        Emblem(hips.At(0, 0.37f, 0.25f).Scaled(0.75f), outfit.Trim);
        outfit.Gear?.Invoke(hips, outfit);
    }

    public static void UpperArm(MeshBuilder shoulder, Outfit outfit)
    {
        // Runs 0.03 past the elbow, to 0.27, so that the forearm overlaps it when it bends.
        shoulder.Limb(Vector3.Zero, new(0, -KnightRig.UpperArm - 0.03f, 0), 0.095f, 0.085f, outfit.Cloth);
        outfit.Shoulder(shoulder.At(0.02f, -0.05f, 0).Turned(roll: -24), outfit);
    }

    public static void Pauldron(MeshBuilder pauldron, Outfit outfit)
    {
        pauldron.Dome(0.175f, 0.16f, outfit.Plate);
        pauldron.Band((0.19f, -0.04f), (0.172f, 0.015f), outfit.Trim, outfit.Trim);
    }

    public static void Forearm(MeshBuilder elbow, Outfit outfit)
    {
        elbow.Lathe([(0.085f, -0.18f), (0.115f, -0.03f), (0.05f, 0.05f)], outfit.Plate, 6);
        elbow.At(0, -KnightRig.Forearm, 0).Ball(0.115f, outfit.Hands, 6);
    }

    /// <summary>The left arm, bent for good behind its shield.</summary>
    public static void ShieldArm(MeshBuilder shoulder, Outfit outfit)
    {
        // Only the upper arm is mirrored, as Shoulder is modelled for the right. The forearm and
        // the shield are placed from the unmirrored joint and become part of the same mesh, so no
        // clip can bend this elbow.
        UpperArm(shoulder.Mirrored(), outfit);
        var elbow = shoulder.At(0, -KnightRig.UpperArm, 0);
        Forearm(elbow.Turned(pitch: -70), outfit);
        outfit.OffHand(elbow.At(-0.13f, -0.03f, 0.22f).Turned(-62), outfit);
    }

    public static void Shield(MeshBuilder shield, Outfit outfit)
    {
        ReadOnlySpan<(float, float)> outline =
        [
            (0, -0.33f),
            (0.2f, -0.14f),
            (0.24f, 0.2f),
            (0, 0.27f),
            (-0.24f, 0.2f),
            (-0.2f, -0.14f),
        ];
        shield.Extrude(outline, 0.05f, outfit.Trim);
        // Smaller but thicker than the slab it shares a centre with, so the cloth stands out in
        // front and the trim is left as a rim: where the trim reaches x 0.24, the cloth ends at
        // 0.192.
        shield.Scaled(0.8f, 0.82f, 1).Extrude(outline, 0.075f, outfit.Cloth);
        Emblem(shield.At(0, 0, 0.04f), outfit.Trim);
    }

    public static void Thigh(MeshBuilder hip, Outfit outfit) =>
        hip.Limb(Vector3.Zero, new(0, -KnightRig.Thigh - 0.02f, 0), 0.125f, 0.1f, outfit.Pants);

    public static void Shin(MeshBuilder knee, Outfit outfit)
    {
        knee.At(0, 0, 0.035f).Ball(0.105f, outfit.Plate, 6);
        knee.Lathe([(0.1f, -0.28f), (0.105f, -0.13f), (0.135f, -0.05f)], outfit.Boots, 6);
        knee.At(0, -KnightRig.Shin, 0.05f)
            .Turned(pitch: -10)
            .Scaled(1, 1, 1.5f)
            .Lathe([(0.12f, 0), (0.125f, 0.07f), (0.06f, 0.15f)], outfit.Boots);
    }

    /// <summary>The flame of the hero's order, facing +z.</summary>
    public static void Emblem(MeshBuilder at, Color color) =>
        at.Glowing(0.3f)
            .Extrude(
                [
                    (0, -0.13f),
                    (0.09f, -0.07f),
                    (0.1f, 0.04f),
                    (0.05f, 0.01f),
                    (0.01f, 0.16f),
                    (-0.05f, 0.03f),
                    (-0.09f, 0.06f),
                    (-0.09f, -0.07f),
                ],
                0.03f,
                color
            );
}
