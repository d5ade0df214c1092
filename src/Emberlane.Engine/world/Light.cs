namespace Emberlane.Engine;

public enum ShadowQuality
{
    None,
    Low,
    Medium,
    VeryHigh,
}

/// <summary>The sun of a stage, and the light that reaches where the sun does not.</summary>
public sealed record Light
{
    /// <summary>The way the rays travel.</summary>
    public Vector3 Direction
    {
        get;
        init => field = Vector3.Normalize(value);
    } = Vector3.Normalize(new(-0.58f, -0.8f, -0.16f));

    /// <summary>Added to the ambient light on a face that looks straight at the sun.</summary>
    public Color Color { get; init; } = new(0.48f, 0.42f, 0.31f);

    /// <summary>The light in the shade. Faces that look up or at the camera get the most of it.</summary>
    public Color Ambient { get; init; } = new(0.68f, 0.68f, 0.74f);
}
