namespace Emberlane.Art;

/// <summary>The things that shine in a ground. All stand on the origin.</summary>
public static class Lights
{
    extension(MeshBuilder at)
    {
        public void Flame(float height, Color color) =>
            at.Glowing()
                .Blended(color, Vector3.Zero, new(0, height * 0.7f, 0))
                .Rough(height * 0.04f)
                .Lathe([(height * 0.15f, 0), (height * 0.3f, height * 0.3f), (0, height)], color.Lighter(0.8f), 5);

        /// <summary>A bowl of fire on a stand.</summary>
        public void Brazier(Color metal, Color fire)
        {
            at.Mottled().Lathe([(0.3f, 0), (0.1f, 0.2f), (0.1f, 0.75f), (0.38f, 1.05f)], metal, sides: 6);
            at.At(0, 1, 0).Flame(0.75f, fire);
        }

        /// <summary>A post with a lantern that hangs towards +x.</summary>
        public void LampPost(Color post, Color light)
        {
            at.At(0, 0.95f, 0).Box(0.13f, 2.1f, 0.13f, post);
            at.At(0.22f, 1.9f, 0).Box(0.7f, 0.08f, 0.08f, post);
            at.At(0.45f, 1.68f, 0).Cone(0.25f, 0.2f, post, sides: 4);
            at.At(0.45f, 1.52f, 0).Glowing().Box(0.2f, 0.32f, 0.2f, light, taper: 1.3f);
        }

        /// <summary>A firefly, spark or flake, somewhere in the air above the origin.</summary>
        public void Mote(Color color) =>
            at.At(0, at.Random.Between(0.4f, 2.4f), 0).Glowing().Ball(0.04f, color, sides: 3);

        /// <summary>A jagged split in level ground, with light shining out of it.</summary>
        public void Crack(float length, Color light)
        {
            const int steps = 4;
            var bends = Enumerable.Range(0, steps + 1).Select(_ => at.Random.Spread(length * 0.14f)).ToArray();
            at.Glowing().Sheet(Edge(-1), Edge(1), light);

            Vector3[] Edge(int side) =>
                [
                    .. bends.Select(
                        (bend, i) =>
                            new Vector3(
                                bend + side * length * 0.04f * float.SinPi((float)i / steps),
                                0.03f,
                                length * ((float)i / steps - 0.5f)
                            )
                    ),
                ];
        }

        /// <summary>The light that something casts on level ground of a given colour.</summary>
        public void Halo(float radius, Color light, Color floor) =>
            at.Band((radius, 0.006f), (0, 0.04f), floor, Color.Lerp(floor, light, 0.85f), sides: 9);
    }
}
