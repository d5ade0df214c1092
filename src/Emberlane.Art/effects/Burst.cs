namespace Emberlane.Art;

/// <summary>Particles that fly apart, slow down and shrink away, all in one mesh.</summary>
/// <param name="Particle">Draws one at the origin, flying along +y.</param>
sealed record Burst(int Count, Action<MeshBuilder> Particle)
{
    /// <summary>How far from the centre they start.</summary>
    public float Radius { get; init; }

    /// <summary>How far the fastest fly; below 0 they gather instead.</summary>
    public float Reach { get; init; } = 1;

    /// <summary>How far they have risen by their end; below 0 they fall.</summary>
    public float Lift { get; init; }

    /// <summary>The share of the burst's time over which they set out.</summary>
    public float Stagger { get; init; }

    /// <summary>Whether they spread along the ground, upright, rather than in x and y.</summary>
    public bool Level { get; init; }

    public Part Over(float seconds) => Flipbook.Over(seconds, Draw);

    void Draw(MeshBuilder at, float time)
    {
        var random = new Random(Count);
        for (var i = 0; i < Count; i++)
        {
            var angle = 360 * (i + random.Spread(0.4f)) / Count;
            var (speed, size) = (random.Between(0.55f, 1), random.Between(0.6f, 1));
            var age = (time - random.Between(0, Stagger)) / (1 - Stagger);
            if (age is < 0 or >= 1)
                continue;
            var distance = Radius + Reach * speed * (1 - MathF.Pow(1 - age, 3));
            var lifted = at.At(0, Lift * speed * age * age, 0);
            var place = Level ? lifted.Turned(angle).At(0, 0, distance) : lifted.Turned(roll: angle).At(0, distance, 0);
            Particle(place.Scaled(size * (1 - age * age)));
        }
    }
}
