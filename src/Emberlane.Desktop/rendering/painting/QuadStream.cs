/*
 * Owns a vertex array with a vertex buffer and an index buffer, and draws lists of quads through
 * them. The constructor records the attribute layout once. Each Draw uploads its vertices afresh,
 * while the indices are the same for every quad and are rebuilt only when more quads come than
 * they cover.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>Sends quads of four vertices each to the graphics card.</summary>
sealed unsafe class QuadStream : IDisposable
{
    readonly GL gl;
    readonly uint array;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    /// <summary>
    /// Counted in quads that the index buffer covers; 0 until the first draw.
    /// </summary>
    int capacity;

    public QuadStream(GL gl)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound first, because the vertex array remembers the index buffer and the attributes set
        // while it is bound.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var (index, offset) = (0u, 0);
        foreach (var size in QuadVertex.Layout)
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(
                index++,
                size,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(QuadVertex),
                offset
            );
            offset += size * sizeof(float);
        }
    }

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2.
    /// </summary>
    static ReadOnlySpan<int> Corners => [0, 1, 2, 0, 2, 3];

    public void Draw(List<QuadVertex> vertices)
    {
        var quads = vertices.Count / 4;
        gl.BindVertexArray(array);
        // Needs the vertex array bound, as Reserve fills whichever index buffer belongs to it.
        // Doubling spares a rebuild for each small rise: 10 quads reserve 20.
        if (quads > capacity)
            Reserve(quads * 2);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<QuadVertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(vertices),
            BufferUsageARB.StreamDraw
        );
        gl.DrawElements(PrimitiveType.Triangles, (uint)(quads * Corners.Length), DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    void Reserve(int quads)
    {
        capacity = quads;
        var indices = new int[quads * Corners.Length];
        // Each quad's indices start four vertices on: i = 7 gives 7 / 6 * 4 + Corners[1] = 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / Corners.Length * 4 + Corners[i % Corners.Length];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
