namespace Emberlane.Art;

/// <summary>Repeatable irregularity.</summary>
public static class Noise
{
    /// <summary>Three numbers from -1 to 1 that depend only on the seed and on the point, to the nearest thousandth.</summary>
    public static Vector3 At(Vector3 point, int seed = 0)
    {
        var hash = (uint)seed;
        for (var axis = 0; axis < 3; axis++)
        {
            hash = (hash ^ (uint)(int)MathF.Round(point[axis] * 1000)) * 0x9E3779B1 + 0x7F4A7C15;
            hash = (hash ^ hash >> 15) * 0x85EBCA6B;
            hash ^= hash >> 13;
        }
        return new Vector3(hash & 1023, hash >> 10 & 1023, hash >> 20 & 1023) / 511.5f - Vector3.One;
    }

    extension(Random random)
    {
        public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

        /// <summary>A number up to <paramref name="reach"/> either side of zero.</summary>
        public float Spread(float reach) => random.Between(-reach, reach);

        public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
    }
}
