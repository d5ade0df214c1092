/*
 * Assembles a general's coat, helmet, banners and shield behind one static Outfit, whose delegates
 * are called with a builder for each body part. Coat draws the shared skirt first and then lays
 * studs and banners over it. Stud serves both Helmet and Coat, and relies on its caller to turn +y
 * away from the surface.
 */
namespace Emberlane.Art;

/// <summary>A studded red coat, a tall tasselled helmet and the banners of command.</summary>
static class JoseonGeneral
{
    static readonly Color Red = Color.Hex(0xCC2F32);
    static readonly Color Lacquer = Color.Hex(0x33344A);
    static readonly Color Blue = Color.Hex(0x2456B0);

    public static Outfit Outfit { get; } =
        new(Red, Pigment.Gold, Red, Blue, Helmet, Tassel)
        {
            Hands = Lacquer,
            Boots = Lacquer,
            Hair = Lacquer,
            Gear = Coat,
            OffHand = RoundShield,
        };

    static void Helmet(MeshBuilder head, Outfit outfit)
    {
        head.Lathe([(0.47f, 0.14f), (0.43f, 0.32f), (0.26f, 0.52f), (0.07f, 0.64f)], Lacquer, 12);
        head.Lathe([(0.5f, 0.12f), (0.48f, 0.21f)], outfit.Trim, 12);
        head.At(0, 0.15f, 0.36f).Scaled(1, 1, 0.75f).Cone(0.32f, 0.07f, outfit.Trim, 8);
        foreach (var rib in head.Around(4))
            rib.Tube([new(0, 0.2f, 0.45f), new(0, 0.35f, 0.4f), new(0, 0.6f, 0.15f)], 0.035f, 0.03f, outfit.Trim, 4);
        // The two sheets share the rail at 0.58, so cloth and leather border meet without a gap.
        // Sheet walks both rails by the same index, so they need equal lengths.
        head.Sheet(Headwear.Arc(0.48f, 0.13f), Headwear.Arc(0.58f, -0.28f), Red);
        head.Sheet(Headwear.Arc(0.58f, -0.28f), Headwear.Arc(0.6f, -0.35f), Pigment.Leather);
        // Both radii lie on the flap, which widens from 0.48 at height 0.13 to 0.58 at -0.28: at 0
        // that gives 0.51, at -0.18 it gives 0.555. Dropping Y leaves a level direction outwards
        // for the stud.
        foreach (var stud in Headwear.Arc(0.51f, 0).Concat(Headwear.Arc(0.555f, -0.18f)))
            Stud(head.At(stud).Towards(stud with { Y = 0 }));
    }

    static void Tassel(MeshBuilder crown, Outfit outfit)
    {
        var top = crown.At(0, 0.2f, 0.16f);
        top.Lathe([(0.035f, 0), (0.025f, 0.26f), (0.06f, 0.3f), (0, 0.44f)], outfit.Trim, 4);
        top.Glowing(0.25f).Mottled(0.12f).Lathe([(0.21f, -0.02f), (0.15f, 0.13f), (0.03f, 0.22f)], Red);
    }

    static void Coat(MeshBuilder hips, Outfit outfit)
    {
        Finery.Robe(hips, outfit);
        // Ten matches the sides of Finery.Robe, so each pair of studs sits in the middle of a
        // face.
        foreach (var panel in hips.Around(10))
        {
            Stud(panel.At(0, -0.04f, 0.33f).Turned(pitch: 70));
            Stud(panel.At(0, -0.17f, 0.37f).Turned(pitch: 70));
        }
        // Blue goes to the +x side and Red to its mirror image, in the order BothSides returns
        // them.
        foreach (var (side, color) in hips.BothSides().Zip([Blue, Red]))
        {
            var pole = side.At(0.12f, 0.3f, -0.3f).Turned(pitch: -14, roll: -24);
            pole.Lathe([(0.022f, 0), (0.022f, 1.38f), (0.05f, 1.42f), (0, 1.54f)], outfit.Trim, 4);
            var flag = pole.At(0, 1.08f, 0).Glowing(0.3f);
            flag.Extrude([(0, -0.28f), (0.54f, -0.08f), (0, 0.28f)], 0.02f, outfit.Trim);
            // Smaller but thicker than the slab behind it, so the colour stands 0.0075 proud on
            // both faces and the trim shows as a border.
            flag.Extrude([(0, -0.21f), (0.41f, -0.06f), (0, 0.2f)], 0.035f, color);
        }
    }

    static void Stud(MeshBuilder at) => at.Glowing(0.4f).Cone(0.035f, 0.04f, Pigment.Gold, 4);

    static void RoundShield(MeshBuilder hand, Outfit outfit)
    {
        // With +y turned to the front, each narrower disc is also taller, so every ring shows
        // round the next.
        var face = hand.Turned(pitch: 90);
        face.Cylinder(0.29f, 0.04f, outfit.Trim, 10);
        face.Cylinder(0.24f, 0.055f, Blue, 10);
        face.Cylinder(0.15f, 0.07f, Red, 10);
        face.Dome(0.08f, 0.13f, outfit.Trim);
    }
}
