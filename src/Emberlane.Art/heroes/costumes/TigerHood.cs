/*
 * Wraps the knight in a tiger's pelt by way of one static Outfit and its delegates. Hood, Ears,
 * Pelt and Paw place rounded shapes directly on the part they are given, and Streak draws the
 * stripes for Hood and Pelt. Tail works differently: it carries a builder from ring to ring, so
 * each ring depends on all those before it.
 */
namespace Emberlane.Art;

/// <summary>A tiger's pelt, with its face over the brow and its tail in the air.</summary>
static class TigerHood
{
    static readonly Color Fur = Color.Hex(0xF7962A);
    static readonly Color Stripe = Color.Hex(0x38252A);

    public static Outfit Outfit { get; } =
        new(Fur, Pigment.Snow, Fur, Pigment.Crimson, Hood, Ears)
        {
            Hands = Pigment.Snow,
            Pants = Fur,
            Boots = Pigment.Snow,
            Hair = Stripe,
            Gear = Pelt,
            OffHand = Paw,
            Mantle = null,
            Train = Tail,
        };

    static void Hood(MeshBuilder head, Outfit outfit)
    {
        Headwear.Hood(head, Fur, Pigment.Snow);
        head.At(0, 0.28f, 0.51f).Ball(new Vector3(0.06f, 0.04f, 0.05f), Pigment.Rose, 4);
        foreach (var side in head.BothSides())
        {
            // The cheeks are 0.12 wide from a centre at 0.085, so the two halves overlap in the
            // middle and read as one muzzle.
            side.At(0.085f, 0.21f, 0.47f).Glowing(0.3f).Ball(new Vector3(0.12f, 0.08f, 0.09f), Pigment.Snow, 6);
            side.At(0.13f, 0.15f, 0.49f).Turned(pitch: 180).Glowing(0.5f).Cone(0.035f, 0.11f, Pigment.Snow, 4);
            side.At(0.2f, 0.33f, 0.37f).Ball(0.055f, Stripe, 6);
            // Three heights and two yaws give six stripes a side. Yaw 90 is the side of the head
            // and 150 is near the back, so the face stays clear. Turning before moving out keeps
            // each stripe's long axis along the surface.
            foreach (var (y, radius) in ((float, float)[])[(0.28f, 0.45f), (0.02f, 0.51f), (-0.16f, 0.51f)])
            foreach (var yaw in (float[])[90, 150])
                Streak(side.Turned(yaw).At(0, y, radius), 0.2f);
        }
    }

    static void Ears(MeshBuilder crown, Outfit outfit)
    {
        foreach (var side in crown.BothSides())
        {
            var ear = side.At(0.33f, 0.06f, 0.16f);
            ear.Ball(new Vector3(0.17f, 0.17f, 0.08f), Stripe);
            // Set forward so that it shows in front of the dark ear: it reaches 0.04 + 0.06 = 0.1,
            // against 0.08.
            ear.At(0, -0.01f, 0.04f).Glowing(0.3f).Ball(new Vector3(0.11f, 0.11f, 0.06f), Pigment.Snow, 6);
        }
    }

    static void Pelt(MeshBuilder hips, Outfit outfit)
    {
        hips.At(0, 0.33f, 0.2f).Glowing(0.2f).Ball(new Vector3(0.19f, 0.18f, 0.1f), Pigment.Snow);
        hips.At(0, 0.5f, 0.28f).Glowing(0.3f).Ball(0.07f, Pigment.Gold, 6);
        foreach (var y in (float[])[0.28f, 0.42f])
            Streak(hips.At(0, y, -0.24f), 0.24f);
    }

    static void Streak(MeshBuilder at, float reach) => at.Ball(new Vector3(reach, 0.05f, 0.05f), Stripe, 4);

    static void Paw(MeshBuilder hand, Outfit outfit)
    {
        hand.Glowing(0.2f).Ball(new Vector3(0.23f, 0.23f, 0.1f), Pigment.Snow);
        hand.At(0, -0.05f, 0.08f).Ball(new Vector3(0.1f, 0.08f, 0.04f), Pigment.Rose, 6);
        // Rolling before moving out spreads the toes in an arc above the pad, each 0.12 from the
        // centre.
        foreach (var roll in (float[])[-45, 0, 45])
            hand.Turned(roll: roll).At(0, 0.12f, 0.07f).Ball(0.045f, Pigment.Rose, 4);
    }

    static void Tail(MeshBuilder back, Outfit outfit)
    {
        var joint = back.At(0, -0.08f, 0.06f);
        // The bends add up, since each ring starts from the last one's builder. Leaving the rolls
        // aside, the pitch goes -135, -127, -113, -95, -73, -53, -63: down and back at first, then
        // curling up.
        foreach (var (ring, bend) in ((float[])[-135, 8, 14, 18, 22, 20, -10]).Index())
        {
            joint = joint.Turned(pitch: bend, roll: 7);
            joint.Lathe([(0.07f, -0.03f), (0.085f, 0.07f), (0.065f, 0.16f)], ring % 2 == 0 ? Fur : Stripe, 6);
            // A step of 0.13 is shorter than the ring, which spans -0.03 to 0.16, so neighbours
            // overlap by about 0.06 and the bends open no gaps.
            joint = joint.At(0, 0.13f, 0);
        }
        joint.Ball(0.09f, Pigment.Snow, 6);
    }
}
