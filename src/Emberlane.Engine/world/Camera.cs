namespace Emberlane.Engine;

/// <summary>Looks along its <see cref="Node.Forward"/>.</summary>
public sealed class Camera : Node
{
    /// <summary>A stage whose camera is off is not drawn.</summary>
    public bool Enabled { get; set; } = true;
}
