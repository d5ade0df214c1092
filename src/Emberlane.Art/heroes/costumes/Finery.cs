namespace Emberlane.Art;

/// <summary>Pieces that several costumes share.</summary>
static class Finery
{
    /// <summary>A hemmed skirt that is wide enough to run in.</summary>
    public static void Robe(MeshBuilder hips, Outfit outfit)
    {
        hips.Lathe([(0.42f, -0.26f), (0.36f, -0.06f), (0.27f, 0.1f)], outfit.Cloth, 10);
        hips.Lathe([(0.45f, -0.33f), (0.425f, -0.25f)], outfit.Trim, 10);
    }

    /// <summary>A wide sleeve in place of a pauldron.</summary>
    public static void Sleeve(MeshBuilder shoulder, Outfit outfit)
    {
        var sleeve = shoulder.Turned(roll: 24).Glowing(0.15f);
        sleeve.Lathe([(0.17f, -0.18f), (0.14f, 0.06f), (0.05f, 0.14f)], outfit.Plate);
        sleeve.Lathe([(0.185f, -0.23f), (0.175f, -0.17f)], outfit.Trim);
    }

    public static void SpikedPauldron(MeshBuilder shoulder, Outfit outfit)
    {
        KnightBody.Pauldron(shoulder.Scaled(1.25f), outfit);
        foreach (var pitch in (float[])[-38, 0, 38])
            shoulder.Turned(pitch: pitch, roll: -32).At(0, 0.15f, 0).Glowing(0.3f).Cone(0.06f, 0.24f, outfit.Trim, 4);
    }

    /// <summary>A star that faces +z.</summary>
    public static void Star(MeshBuilder at, int points, float radius, Color color) =>
        at.Extrude(
            [
                .. Enumerable
                    .Range(0, points * 2)
                    .Select(i => (Way: float.SinCosPi((float)i / points), Reach: i % 2 == 0 ? radius : radius * 0.4f))
                    .Select(it => (-it.Way.SinPi * it.Reach, it.Way.CosPi * it.Reach)),
            ],
            0.03f,
            color
        );

    /// <summary>A tongue of fire that stands on the origin.</summary>
    public static void Flame(MeshBuilder at, float height, Color foot, Color tip) =>
        at.Scaled(height)
            .Glowing()
            .Blended(tip, Vector3.Zero, Vector3.UnitY * 0.8f)
            .Lathe([(0.08f, 0), (0.26f, 0.25f), (0.13f, 0.6f), (0, 1)], foot, 4);
}
