/*
 * Draws headgear into the builder of a hero's head, with the face towards +z. Helm, HornedHelm,
 * Band and WingedCirclet share one signature, so an outfit can name any of them as its headwear,
 * and they take their colours from that outfit. Hood takes its two colours directly instead. Arc
 * supplies the open curve from which neck guards and hoods are hung, and Badge the brow ornament.
 */
namespace Emberlane.Art;

/// <summary>What an outfit puts on the hero's head. All of it leaves the face free.</summary>
static class Headwear
{
    /// <summary>An open helm with a ridge, a raised visor and a flared neck guard.</summary>
    public static void Helm(MeshBuilder head, Outfit outfit)
    {
        // The pitch lifts the front edge off the brow and lowers the back towards the nape.
        var helm = head.At(0, 0.13f, -0.01f).Turned(pitch: -11);
        helm.Lathe([(0.475f, 0), (0.46f, 0.14f), (0.37f, 0.28f), (0.2f, 0.37f), (0, 0.39f)], outfit.Plate, 12);
        helm.Lathe([(0.495f, -0.015f), (0.49f, 0.055f)], outfit.Trim, 12);
        // A whole dome squeezed to 0.16 of its width becomes a ridge from front to back. It shows
        // because its 0.53 by 0.46 exceeds the shell's 0.475 by 0.39.
        helm.Scaled(0.16f, 1, 1).Dome(0.53f, 0.46f, outfit.Trim);
        helm.Sheet(Arc(0.47f, 0), Arc(0.53f, -0.24f), outfit.Plate);
        helm.Sheet(Arc(0.53f, -0.24f), Arc(0.56f, -0.29f), outfit.Trim);
        Badge(helm.At(0, 0.1f, 0.49f), outfit);
        foreach (var side in helm.BothSides())
            side.At(0.46f, -0.06f, 0.04f).Turned(roll: -90).Lathe([(0.14f, 0), (0.12f, 0.06f), (0, 0.1f)], outfit.Trim);
    }

    public static void HornedHelm(MeshBuilder head, Outfit outfit)
    {
        Helm(head, outfit);
        foreach (var side in head.BothSides())
        {
            side.Limb(new(0.36f, 0.3f, 0), new(0.6f, 0.43f, 0.04f), 0.11f, 0.08f, Pigment.Ivory, 5);
            // Starts a little way back inside the first piece and slightly thicker than its end,
            // so the bend shows no gap.
            side.Limb(new(0.56f, 0.39f, 0.04f), new(0.64f, 0.72f, 0.1f), 0.085f, 0, Pigment.Ivory, 5);
        }
    }

    /// <summary>A cloth band under a shock of hair.</summary>
    public static void Band(MeshBuilder head, Outfit outfit)
    {
        head.At(0, 0.19f, 0).Lathe([(0.48f, -0.04f), (0.46f, 0.06f)], outfit.Cape, 12);
        // An outfit without hair gets the bare band; the mane and tufts below need a colour.
        if (outfit.Hair is not { } hair)
            return;
        KnightHead.Mane(head, hair);
        // Three rows of three tufts. The further back a row stands, the further it leans
        // backwards.
        foreach (var (z, sweep) in ((float, float)[])[(0.24f, -22), (0.04f, -48), (-0.14f, -72)])
        {
            foreach (var roll in (float[])[-36, 0, 36])
                head.Turned(roll: roll)
                    .At(0, 0.3f, z)
                    .Turned(pitch: sweep)
                    .Glowing(0.12f)
                    .Mottled()
                    .Cone(0.17f, 0.4f, hair, 4);
        }
    }

    public static void WingedCirclet(MeshBuilder head, Outfit outfit)
    {
        if (outfit.Hair is { } hair)
            KnightHead.Mane(head, hair);
        head.At(0, 0.19f, 0).Lathe([(0.475f, -0.025f), (0.465f, 0.035f)], outfit.Trim, 12);
        Badge(head.At(0, 0.23f, 0.46f), outfit);
        foreach (var side in head.BothSides())
        {
            var wing = side.At(0.46f, 0.13f, 0.06f).Turned(58).Turned(pitch: 12);
            wing.Glowing(0.3f)
                .Extrude(
                    [
                        (-0.06f, 0),
                        (0.16f, -0.03f),
                        (0.3f, 0.09f),
                        (0.21f, 0.1f),
                        (0.37f, 0.26f),
                        (0.23f, 0.23f),
                        (0.35f, 0.46f),
                        (0.02f, 0.22f),
                    ],
                    0.04f,
                    outfit.Plate
                );
            wing.At(0, 0.05f, 0).Ball(0.08f, outfit.Trim, 6);
        }
    }

    /// <summary>Cloth over the crown and round the cheeks.</summary>
    public static void Hood(MeshBuilder head, Color cloth, Color hem)
    {
        var hood = head.Glowing(0.15f);
        hood.At(0, 0.14f, 0).Dome(0.51f, 0.36f, cloth, 12);
        // Covers the seam at 0.14, where the dome ends and the first sheet begins.
        hood.Lathe([(0.52f, 0.11f), (0.52f, 0.17f)], hem, 12);
        hood.Sheet(Arc(0.51f, 0.14f), Arc(0.53f, -0.14f), cloth);
        hood.Sheet(Arc(0.53f, -0.14f), Arc(0.38f, -0.38f), cloth);
    }

    /// <summary>Points round the back of the head, from one cheek to the other.</summary>
    public static Vector3[] Arc(float radius, float y) =>
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i => float.SinCosPi((75 + i * 30) / 180f))
                .Select(it => new Vector3(it.SinPi * radius, y, it.CosPi * radius)),
        ];

    static void Badge(MeshBuilder brow, Outfit outfit)
    {
        brow.Extrude([(0, -0.1f), (0.1f, 0), (0, 0.16f), (-0.1f, 0)], 0.04f, outfit.Trim);
        // The pitch points the cone forwards, out of the badge's face.
        brow.At(0, 0.01f, 0.02f).Turned(pitch: 90).Glowing(0.6f).Cone(0.05f, 0.04f, outfit.Cape);
    }
}
