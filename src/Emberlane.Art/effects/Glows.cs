namespace Emberlane.Art;

/// <summary>The unlit shapes that effects are made of. The flat ones lie in x and y, ready to face the camera.</summary>
static class Glows
{
    const int RoundSides = 28;

    extension(MeshBuilder at)
    {
        /// <summary>Lays the flat shapes on the ground.</summary>
        public MeshBuilder Lying() => at.At(0, 0.06f, 0).Turned(pitch: 90);

        /// <summary>A disc that fades towards its rim.</summary>
        public void Halo(float radius, Color color)
        {
            const int Rings = 4;
            var upright = at.Turned(pitch: 90);
            for (var ring = 0f; ring < Rings; ring++)
            {
                var (inner, outer) = (ring / Rings, (ring + 1) / Rings);
                upright.Band((outer * radius, 0), (inner * radius, 0), LightAt(outer), LightAt(inner), sides: 16);
            }

            Color LightAt(float share) => color.WithAlpha(color.A * (1 - share) * (1 - share));
        }

        /// <summary>A shock wave: sharp at its rim, and fading inwards.</summary>
        public void Ring(float radius, float width, Color color) =>
            at.Turned(pitch: 90).Band((radius, 0), (radius - width, 0), color, color.WithAlpha(0), RoundSides);

        /// <summary>A star whose every other ray is <paramref name="shortRays"/> times as long.</summary>
        public void Star(int rays, float radius, float waist, Color heart, Color tips, float shortRays = 1)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / rays);
            var notch = new Vector3(sin, cos, 0) * waist;
            var shoulder = Color.Lerp(heart, tips, waist / radius);
            for (var i = 0; i < rays; i++)
            {
                var tip = Vector3.UnitY * radius * (i % 2 == 0 ? 1 : shortRays);
                at.Turned(roll: 360f * i / rays)
                    .Face([default, notch with { X = -notch.X }, tip, notch], [heart, shoulder, tips, shoulder]);
            }
        }

        /// <summary>A spark that flies along +y.</summary>
        public void Streak(float length, float width, Color head, Color tail) =>
            at.Face(
                [new(0, length / 4, 0), new(width / 2, 0, 0), new(0, -length * 3 / 4, 0), new(-width / 2, 0, 0)],
                [head, head, tail, head]
            );

        /// <summary>A blade's trail between two angles, in degrees from +x towards +y, widest near its head.</summary>
        public void Crescent(float radius, float width, float tail, float head, Color edge, Color inside)
        {
            const int Steps = 20;
            for (var i = 0f; i < Steps; i++)
            {
                var (from, to) = (i / Steps, (i + 1) / Steps);
                at.Face(
                    [Point(from, 0), Point(to, 0), Point(to, 1), Point(from, 1)],
                    [Thinned(edge, from), Thinned(edge, to), Thinned(inside, to), Thinned(inside, from)]
                );
            }

            Vector3 Point(float share, float depth)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(tail, head, share)));
                return new Vector3(cos, sin, 0) * (radius - depth * width * float.SinPi(MathF.Pow(share, 1.6f)));
            }

            static Color Thinned(Color color, float share) => color.WithAlpha(color.A * Math.Min(1, share * 3));
        }

        /// <summary>A shaft of light that stands on the origin and fades towards its end.</summary>
        public void Beam(float radius, float length, Color color) =>
            at.Band(
                (radius, 0),
                (radius, length),
                color,
                color.WithAlpha(0),
                sides: radius < 0.1f ? 3 : RoundSides / 2
            );
    }
}
