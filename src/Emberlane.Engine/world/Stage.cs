namespace Emberlane.Engine;

/// <summary>The root of a 3D world: the meshes below it are lit by its light and seen by its camera.</summary>
public sealed class Stage : Node
{
    public Stage() => Add(Camera);

    public Camera Camera { get; } = new();
}
