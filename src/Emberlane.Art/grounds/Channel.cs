namespace Emberlane.Art;

/// <summary>Water or lava that winds beside the lane, roughly between two values of x.</summary>
/// <param name="Shallows">Its colour along the banks.</param>
/// <param name="Glow">How far it ignores light and shadow.</param>
public sealed record Channel(float From, float To, Color Shallows, Color Deep, float Glow = 0.35f)
{
    /// <summary>The height of its surface.</summary>
    public const float Level = -0.14f;

    /// <summary>The height of its bed, away from the banks.</summary>
    public const float Bed = -0.7f;

    const float BankWidth = 1.7f;

    /// <summary>From 0 on dry land to 1 where it is deepest.</summary>
    internal float Depth(float x) => Math.Clamp(MathF.Min(x - From, To - x) / BankWidth, 0, 1);
}
