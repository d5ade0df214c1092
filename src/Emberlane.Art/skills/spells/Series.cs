namespace Emberlane.Art;

/// <summary>Evenly spaced hits, in seconds from an effect's start.</summary>
readonly record struct Series(int Count, float Delay, float Interval)
{
    public float Last => At(Count - 1);

    public float At(int hit) => Delay + hit * Interval;

    public float[] Moments => [.. Enumerable.Range(0, Count).Select(At)];

    /// <summary>One part that draws a shape anew from each hit, given its age and the hit's number.</summary>
    public Part Each(float seconds, Action<MeshBuilder, float, int> draw) => Strikes.Repeated(Moments, seconds, draw);
}
