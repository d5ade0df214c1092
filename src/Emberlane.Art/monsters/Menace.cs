using static Emberlane.Art.Features;

namespace Emberlane.Art;

/// <summary>The fierce faces and the finery of the upright monsters. Faces lie in x and y and look along +z.</summary>
static class Menace
{
    extension(MeshBuilder at)
    {
        /// <summary>One slanted, shining eye in a dark socket, for the side at +x.</summary>
        public void Glare(float size, Color color, bool pupil = false)
        {
            (float, float)[] outline = [(-1, 0.2f), (0.95f, 0.85f), (1, -0.1f), (0.4f, -0.7f), (-0.55f, -0.65f)];
            var eye = at.Glowing().Scaled(size);
            eye.Scaled(1.25f).Extrude(outline, 0.5f, Ink);
            eye.Extrude(outline, 0.8f, color);
            if (pupil)
                eye.At(-0.1f, -0.08f, 0.3f).Box(0.5f, 0.9f, 0.4f, Ink);
        }

        /// <summary>A jagged mouth, as if carved.</summary>
        public void Grin(float width, Color color) =>
            at.Glowing()
                .Scaled(width / 2)
                .Extrude(
                    [
                        (-1, 0.3f),
                        (-0.6f, 0),
                        (-0.3f, 0.18f),
                        (0, -0.05f),
                        (0.3f, 0.18f),
                        (0.6f, 0),
                        (1, 0.3f),
                        (0.65f, -0.5f),
                        (0.33f, -0.35f),
                        (0, -0.65f),
                        (-0.33f, -0.35f),
                        (-0.65f, -0.5f),
                    ],
                    0.3f,
                    color
                );

        /// <summary>A crystal that grows from the origin along a direction and as far as it is long.</summary>
        public void Gemstone(Vector3 way, Color color) =>
            at.Glowing(0.5f).Mottled(0.15f).Towards(way).Scaled(way.Length()).Shard(0.24f, 1, color);

        /// <summary>Hangs from the neck, with a torn hem.</summary>
        public void Mantle(float width, float length, Color color) =>
            at.Turned(pitch: 16)
                .Scaled(width / 2, length, 1)
                .Extrude(
                    [
                        (-0.6f, 0),
                        (0.6f, 0),
                        (1, -1),
                        (0.6f, -0.85f),
                        (0.33f, -1),
                        (0, -0.85f),
                        (-0.33f, -1),
                        (-0.6f, -0.85f),
                        (-1, -1),
                    ],
                    0.05f,
                    color
                );

        public void Bicorne()
        {
            (float, float)[] outline =
            [
                (-0.66f, 0.06f),
                (0, -0.02f),
                (0.66f, 0.06f),
                (0.36f, 0.22f),
                (0.2f, 0.45f),
                (-0.2f, 0.45f),
                (-0.36f, 0.22f),
            ];
            at.Extrude(outline, 0.44f, Color.Hex(0x2C2A40));
            at.Scaled(1.1f).Extrude(outline, 0.06f, Gold);
            foreach (var side in at.At(0, 0.24f, 0.23f).Glowing(0.6f).BothSides())
                side.Turned(roll: 35).Box(0.36f, 0.06f, 0.03f, Ivory);
        }

        public void Pauldron(float radius, Color plate, Color spike)
        {
            at.Turned(roll: -25).Dome(radius, radius * 0.8f, plate, 6);
            at.Glowing(0.4f).Turned(roll: -35).Cone(radius * 0.5f, radius * 1.8f, spike, 4);
        }
    }
}
