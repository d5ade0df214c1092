namespace Emberlane.Art;

enum Mood
{
    Bright,
    Angry,
    Sleepy,
    Sad,
}

/// <summary>What monsters' faces and heads share. Facial features lie on a surface at the origin that looks along +z.</summary>
static class Features
{
    public static readonly Color Ink = Color.Hex(0x22162B);
    public static readonly Color Ivory = Color.Hex(0xFFF6DE);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Ruby = Color.Hex(0xF0384F);
    public static readonly Color Tongue = Color.Hex(0xF26D7D);

    const float Layer = 0.04f;

    extension(MeshBuilder at)
    {
        /// <summary>Moves to a point of an ellipsoid round the origin, in degrees right and up, with +z pointing out.</summary>
        public MeshBuilder OnBall(Vector3 radii, float right, float up)
        {
            var (yaw, pitch) = (float.DegreesToRadians(right), float.DegreesToRadians(up));
            var way = new Vector3(
                MathF.Sin(yaw) * MathF.Cos(pitch),
                MathF.Sin(pitch),
                MathF.Cos(yaw) * MathF.Cos(pitch)
            );
            return at.At(way * radii).Towards(way / radii).Turned(pitch: -90);
        }

        /// <summary>A flat oval, for spots, cheeks and pupils.</summary>
        public void Spot(float width, float height, Color color, int sides = 8) =>
            at.Patch(Oval(width, height, sides), color);

        /// <summary>A right (+x) eye with a glint; draw it on <c>BothSides()</c>. Without an iris it is a dark bead.</summary>
        public void Eye(float radius, Mood mood = Mood.Bright, Color? iris = null)
        {
            var eye = at.Rough(0).Mottled(0).Scaled(radius).Glowing();
            eye.Patch(Lidded(1, mood), Ink);
            if (iris is { } color)
            {
                eye.At(0, 0, Layer).Patch(Lidded(0.8f, mood), color);
                eye.At(-0.1f, -0.2f, 2 * Layer).Spot(0.36f, 0.48f, Ink, sides: 6);
            }
            eye.At(0.2f, mood == Mood.Bright ? 0.42f : 0, 3 * Layer).Spot(0.28f, 0.28f, Color.White, sides: 6);
            if (mood != Mood.Bright)
            {
                var (inner, outer) = (Lid(-1.2f, mood), Lid(1.2f, mood));
                eye.At(0, 0, 4 * Layer)
                    .Patch(
                        [new(-1.2f, inner), new(1.2f, outer), new(1.2f, outer + 0.2f), new(-1.2f, inner + 0.35f)],
                        Ink
                    );
            }
        }

        /// <summary>An open smile that hangs from the origin, with a tongue. Roll it half round for a wail.</summary>
        public void Mouth(float width, float height, bool fanged = false)
        {
            var mouth = at.Rough(0).Mottled(0).Glowing();
            mouth.Patch(
                [.. Oval(width / 2, height, 12).Where(corner => corner.Y < 0.001f).OrderBy(corner => corner.X)],
                Ink
            );
            mouth.At(0, -height * 0.66f, 0.008f).Spot(width * 0.24f, height * 0.26f, Tongue, sides: 6);
            foreach (var side in fanged ? mouth.BothSides() : [])
                side.At(width * 0.28f, 0, 0.015f).Scaled(0.8f, 1, 0.15f).Fang(height * 0.7f);
        }

        /// <summary>A tooth that hangs from the origin.</summary>
        public void Fang(float length) =>
            at.Turned(roll: 180).Glowing(0.5f).Cone(length * 0.42f, length, Ivory, sides: 4);

        /// <summary>Rises from the origin and curves towards +z.</summary>
        public void Horn(float radius, float length, Color color) =>
            at.Tube(
                [default, new(0, length * 0.55f, length * 0.04f), new(0, length, length * 0.36f)],
                radius,
                0,
                color,
                sides: 5
            );

        /// <summary>A pointed prism that stands on the origin.</summary>
        public void Shard(float radius, float height, Color color) =>
            at.Lathe([(radius * 0.6f, 0), (radius, height * 0.62f), (0, height)], color, sides: 4);

        /// <summary>A tongue of fire that stands on the origin and pales towards its tip.</summary>
        public void Flame(float radius, float height, Color color) =>
            at.Glowing()
                .Blended(color.Lighter(0.7f), new(0, height * 0.2f, 0), new(0, height, 0))
                .Lathe([(radius * 0.5f, 0), (radius, height * 0.28f), (0, height)], color, sides: 4);

        /// <summary>Stands on the origin, with a gem at its front.</summary>
        public void Crown(float radius, Color metal, Color gem)
        {
            var crown = at.Rough(0).Scaled(radius).Glowing(0.35f);
            crown.Lathe([(0.9f, 0), (1, 0.5f)], metal, sides: 6);
            foreach (var point in crown.Around(6))
                point.At(0, 0.42f, 0.72f).Turned(pitch: 14).Scaled(1, 1, 0.4f).Cone(0.6f, 0.85f, metal, sides: 4);
            crown.At(0, 0.35f, 0.88f).Glowing(0.7f).Ball(new Vector3(0.3f, 0.32f, 0.2f), gem, sides: 4);
        }

        /// <summary>One convex face, whose corners run from +x round to +y.</summary>
        void Patch(Vector2[] corners, Color color) =>
            at.Face([.. corners.Select(corner => new Vector3(corner, 0))], [.. corners.Select(_ => color)]);
    }

    static Vector2[] Oval(float width, float height, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => float.SinCosPi(2f * i / sides))
                .Select(it => new Vector2(it.CosPi * width, it.SinPi * height)),
        ];

    static Vector2[] Lidded(float size, Mood mood) =>
        [.. Oval(size, size * 1.2f, 10).Select(it => it with { Y = MathF.Min(it.Y, Lid(it.X, mood) + 0.05f) })];

    /// <summary>How high the upper lid lies across an eye of radius 1.</summary>
    static float Lid(float x, Mood mood) =>
        mood switch
        {
            Mood.Angry => 0.5f + 0.45f * x,
            Mood.Sad => 0.6f - 0.4f * x,
            Mood.Sleepy => 0.3f,
            _ => 2,
        };
}
