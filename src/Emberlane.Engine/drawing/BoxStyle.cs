namespace Emberlane.Engine;

/// <summary>A rounded rectangle, shaded from top to bottom, with a border inside its edge.</summary>
public sealed record BoxStyle(Color Top, Color Bottom)
{
    public BoxStyle(Color fill)
        : this(fill, fill) { }

    /// <summary>The corners' radius. It is cut to half the shorter side, so a large one makes a pill.</summary>
    public float Radius { get; init; }

    public float BorderWidth { get; init; }
    public Color BorderColor { get; init; }

    /// <summary>The width over which the box fades out towards its edge, for shadows and glows.</summary>
    public float Softness { get; init; }

    /// <summary>Whether nothing shows through, corners aside.</summary>
    public bool IsOpaque => Top.A >= 1 && Bottom.A >= 1 && Softness == 0;
}
