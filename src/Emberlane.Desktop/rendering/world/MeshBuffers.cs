/*
 * Uploads a mesh when it is first drawn and keeps its vertex array and buffer for later views.
 * Draw stamps the entry with the current view, and EndView, called once after each view, advances
 * that count and now and then frees entries whose stamp is too old.
 */
using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>The graphics card's copies of the meshes that were drawn lately.</summary>
sealed unsafe class MeshBuffers(GL gl) : IDisposable
{
    /// <summary>A mesh that none of this many views has drawn is let go.</summary>
    const int IdleViews = 600;

    readonly Dictionary<Mesh, Buffer> buffers = [];
    long views;

    public long DrawCalls { get; private set; }
    public long Triangles { get; private set; }

    public void Draw(Mesh mesh)
    {
        if (!buffers.TryGetValue(mesh, out var buffer))
            buffer = Upload(mesh);
        buffers[mesh] = buffer with { LastView = views };
        gl.BindVertexArray(buffer.Layout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)mesh.Vertices.Length);
        DrawCalls++;
        Triangles += mesh.Vertices.Length / 3;
    }

    public void EndView()
    {
        // The check runs only at multiples of 600, so a mesh lingers for 601 to 1200 views: one
        // last drawn in view 599 or in view 0 goes at 1200, one drawn in view 600 at 1800.
        if (++views % IdleViews == 0)
            Free(unusedSince: views - IdleViews);
    }

    public void Dispose() => Free(unusedSince: long.MaxValue);

    void Free(long unusedSince)
    {
        foreach (var (mesh, buffer) in buffers)
        {
            if (buffer.LastView >= unusedSince)
                continue;
            gl.DeleteVertexArray(buffer.Layout);
            gl.DeleteBuffer(buffer.Data);
            buffers.Remove(mesh);
        }
    }

    Buffer Upload(Mesh mesh)
    {
        var buffer = new Buffer(gl.GenVertexArray(), gl.GenBuffer(), views);
        gl.BindVertexArray(buffer.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer.Data);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);

        // Position, normal, colour and glow.
        ReadOnlySpan<int> sizes = [3, 3, 4, 1];
        // The pointer counts in floats from the buffer's start, so the fields begin at bytes 0,
        // 12, 24 and 40.
        float* offset = null;
        for (var i = 0; i < sizes.Length; offset += sizes[i++])
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, sizes[i], GLEnum.Float, false, (uint)sizeof(Vertex), offset);
        }
        return buffer;
    }

    readonly record struct Buffer(uint Layout, uint Data, long LastView);
}
