/*
 * Adds drawing methods for weapons, a lamp and a shield to MeshBuilder, so a monster's callback
 * can call them straight on the builder for its hand. Shaft is the common handle that several of
 * the others build on. Sizes are measured from the grip at the origin, and the caller moves or
 * scales the builder first if the item should sit differently.
 */
using static Emberlane.Art.Features;

namespace Emberlane.Art;

/// <summary>What monsters carry. Each is gripped at the origin and points up, with its edge towards +z.</summary>
static class Weaponry
{
    public static readonly Color Steel = Color.Hex(0xD3DCE8);
    public static readonly Color Timber = Color.Hex(0x8A5A34);
    public static readonly Color Iron = Color.Hex(0x4A4E62);

    extension(MeshBuilder at)
    {
        // Starts 0.25 below the grip and is longer by as much, so the top lands exactly at length:
        // 0.9 gives a rod from -0.25 to 0.9.
        public void Shaft(float length, Color color) => at.At(0, -0.25f, 0).Cylinder(0.04f, length + 0.25f, color, 5);

        public void Broadsword(float length, Color blade, float glow = 0.25f)
        {
            at.Shaft(0.15f, Iron);
            at.At(0, 0.15f, 0).Box(0.1f, 0.08f, 0.42f, Gold);
            // Squeezing x to 0.35 flattens the round profile into a blade. Length must exceed 0.4,
            // or the shoulder at length - 0.22 drops below the base at 0.18.
            at.Glowing(glow)
                .Scaled(0.35f, 1, 1)
                .Lathe([(0.12f, 0.18f), (0.17f, length - 0.22f), (0, length)], blade, 6);
        }

        public void Cutlass(Color blade)
        {
            at.At(0, 0.06f, 0).Lathe([(0.06f, 0), (0.17f, 0.1f)], Gold, 6);
            // The outline is drawn in x and y; the quarter turn lays its x along z, where the edge
            // belongs.
            at.Glowing(0.3f)
                .Turned(-90)
                .Extrude(
                    [
                        (-0.05f, 0.15f),
                        (0.07f, 0.15f),
                        (0.17f, 0.55f),
                        (0.1f, 0.82f),
                        (-0.17f, 1.05f),
                        (-0.09f, 0.72f),
                        (-0.02f, 0.6f),
                    ],
                    0.04f,
                    blade
                );
        }

        public void Pike(float length, Color head)
        {
            at.Shaft(length, Timber);
            at.At(0, length - 0.08f, 0).Ball(0.09f, Color.Hex(0xD8402F), 4);
            // The head is added on top of the shaft, so a pike of length 1.5 reaches 1.95.
            at.Glowing(0.25f)
                .At(0, length, 0)
                .Scaled(0.5f, 1, 1)
                .Lathe([(0.03f, 0), (0.15f, 0.12f), (0, 0.45f)], head, 6);
        }

        public void Pickaxe()
        {
            at.Shaft(0.9f, Timber);
            foreach (var way in at.At(0, 0.8f, 0).Glowing(0.3f).Around(2))
                way.Tube([new(0, 0, 0), new(0, -0.02f, 0.24f), new(0, -0.16f, 0.48f)], 0.1f, 0, Steel, 4);
        }

        public void Cudgel(Color color, Color studs)
        {
            at.Lathe([(0.05f, -0.2f), (0.06f, 0.2f), (0.19f, 0.85f), (0.1f, 1)], color, 6);
            foreach (var way in at.Around(4))
            {
                way.Limb(new(0, 0.8f, 0.12f), new(0, 0.84f, 0.32f), 0.07f, 0, studs, 3);
                // The lower row is turned by 45 degrees to fall between the upper studs.
                way.Turned(45).Limb(new(0, 0.56f, 0.08f), new(0, 0.58f, 0.26f), 0.06f, 0, studs, 3);
            }
        }

        public void Scythe(Color blade)
        {
            // Lowering the shaft by 0.4 makes it run from -0.65 to 1.3, with the blade fixed at
            // 1.15.
            at.At(0, -0.4f, 0).Shaft(1.7f, Gold);
            at.Glowing()
                .At(0, 1.15f, 0)
                .Turned(-90)
                .Extrude(
                    [(-0.2f, 0.1f), (0.25f, 0.22f), (0.65f, 0.05f), (0.92f, -0.4f), (0.52f, -0.12f), (0, -0.08f)],
                    0.05f,
                    blade
                );
        }

        /// <summary>Hangs from the origin.</summary>
        public void HandLamp(Color flame)
        {
            at.Lathe([(0.2f, -0.2f), (0.03f, -0.08f), (0.03f, 0)], Iron, 6);
            // The glass spans -0.5 to -0.2, meeting the cap above and the top of the base below.
            at.Glowing().Lathe([(0.13f, -0.5f), (0.19f, -0.34f), (0.15f, -0.2f)], flame, 6);
            at.At(0, -0.56f, 0).Cylinder(0.16f, 0.06f, Iron, 6);
        }

        /// <summary>Faces +z.</summary>
        public void KiteShield(Color field, Color rim)
        {
            (float, float)[] outline =
            [
                (0, 0.36f),
                (0.27f, 0.28f),
                (0.25f, -0.1f),
                (0, -0.42f),
                (-0.25f, -0.1f),
                (-0.27f, 0.28f),
            ];
            at.Extrude(outline, 0.06f, rim);
            // Scaling shrinks the thickness too: 0.11 becomes about 0.086, still more than the
            // rim's 0.06, so the field stands out from it.
            at.Scaled(0.78f).Extrude(outline, 0.11f, field);
            at.Glowing(0.5f).Extrude([(0, 0.17f), (0.1f, 0), (0, -0.19f), (-0.1f, 0)], 0.13f, rim);
        }
    }
}
