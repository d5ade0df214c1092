namespace Emberlane.Engine;

/// <summary>
/// The root of a 3D world: the meshes below it are lit by its light and seen by its camera. Looking along +z, x runs
/// to the right and y up.
/// </summary>
public sealed class Stage : Node
{
    const float ClearDepth = 100;

    public Stage() => Add(Camera);

    public Camera Camera { get; } = new();
    public Light Light { get; set; } = new();
    public ShadowQuality Shadows { get; set; }

    /// <summary>Without a sky there is no fog, and the interface shows through.</summary>
    public Sky? Sky { get; set; }

    /// <summary>How far the camera sees.</summary>
    public float Depth => Sky?.FogEnd ?? ClearDepth;
}
