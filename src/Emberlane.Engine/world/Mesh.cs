namespace Emberlane.Engine;

/// <summary>Coloured triangles. A mesh never changes, so any number of nodes and games can share one.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;

    /// <param name="vertices">Three to a triangle, clockwise as seen from its front.</param>
    public Mesh(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length % 3 != 0)
            throw new ArgumentException("A mesh takes three vertices to a triangle.", nameof(vertices));
        this.vertices = vertices.ToArray();
        Bounds = vertices.IsEmpty ? default : Bounds.Empty;
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public Bounds Bounds { get; }
}
