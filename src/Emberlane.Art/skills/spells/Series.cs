namespace Emberlane.Art;

/// <summary>Evenly spaced hits, in seconds from an effect's start.</summary>
readonly record struct Series(int Count, float Delay, float Interval)
{
    public float Last => this[Count - 1];

    public float this[int hit] => Delay + hit * Interval;

    /// <summary>One part that draws something for some seconds from each hit, given the hit and an age from 0 to 1.</summary>
    public Part Each(float seconds, Action<MeshBuilder, int, float> recipe)
    {
        var (count, interval, whole) = (Count, Interval, Last - Delay + seconds);
        return Flipbook.Over(whole, Draw) with { Start = Delay };

        void Draw(MeshBuilder at, float share)
        {
            for (var hit = 0; hit < count; hit++)
            {
                if ((share * whole - hit * interval) / seconds is >= 0 and < 1 and var age)
                    recipe(at, hit, age);
            }
        }
    }
}
