namespace Emberlane.Engine;

/// <summary>How a mesh meets the light and what lies behind it.</summary>
public enum Surface
{
    /// <summary>Solid, lit and shadowed, and seen from the front only.</summary>
    Lit,

    /// <summary>Unlit and two-sided; it covers what is behind it by its vertices' alpha.</summary>
    Translucent,

    /// <summary>Unlit and two-sided; it brightens what is behind it.</summary>
    Additive,
}

/// <summary>Shows a mesh on the stage above it.</summary>
public sealed class MeshNode(Mesh mesh, Surface surface = Surface.Lit) : Model
{
    public Mesh Mesh { get; set; } = mesh;
    public Surface Surface { get; } = surface;
    public bool CastsShadow { get; set; } = surface == Surface.Lit;
}
