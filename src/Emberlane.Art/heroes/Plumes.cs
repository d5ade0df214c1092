/*
 * Offers three kinds of streamer, each matching Tailoring so that an Outfit can take it as its
 * Plume. All are made of Tress strands, which a negative pitch tips backwards from upright.
 */
namespace Emberlane.Art;

/// <summary>What streams from the back of the hero's crown.</summary>
static class Plumes
{
    public static void Feathers(MeshBuilder crown, Outfit outfit)
    {
        crown.Limb(new(0, 0, 0.03f), new(0, 0.17f, 0), 0.09f, 0.06f, outfit.Trim);
        Tress(crown.At(0, 0.17f, 0.05f).Turned(pitch: -35), 0.42f, 0.11f, outfit.Cape.Lighter(0.12f));
        Tress(crown.At(0, 0.19f, 0.04f).Turned(pitch: -72), 0.58f, 0.13f, outfit.Cape);
        Tress(crown.At(0, 0.2f, -0.04f).Turned(pitch: -108), 0.58f, 0.12f, outfit.Cape.Darker(0.12f));
    }

    public static void Ponytail(MeshBuilder crown, Outfit outfit)
    {
        var hair = outfit.Hair ?? outfit.Cape;
        crown.Limb(new(0, -0.06f, 0), new(0, 0.08f, -0.09f), 0.09f, 0.08f, outfit.Cape);
        Tress(crown.At(0, 0.07f, -0.04f).Turned(pitch: -75), 0.42f, 0.14f, hair);
        // Starts at z -0.26, inside the first strand, which reaches about -0.45, so the tail bends
        // without a gap.
        Tress(crown.At(0, 0.17f, -0.26f).Turned(pitch: -158), 0.78f, 0.17f, hair);
    }

    public static void Ribbons(MeshBuilder crown, Outfit outfit)
    {
        var knot = crown.At(0, -0.2f, -0.32f);
        knot.Ball(0.08f, outfit.Cape, 6);
        foreach (var side in knot.BothSides())
            Tress(side.Turned(22, -135), 0.48f, 0.07f, outfit.Cape);
    }

    /// <summary>
    /// The profile is one unit long and wide, so the scale sets the real size; the strand is
    /// fullest at 0.35 of its length.
    /// </summary>
    public static void Tress(MeshBuilder root, float length, float width, Color color) =>
        root.Scaled(width * 0.85f, length, width)
            .Glowing(0.12f)
            .Lathe([(0.3f, 0), (1, 0.35f), (0.8f, 0.68f), (0, 1)], color, 6);
}
