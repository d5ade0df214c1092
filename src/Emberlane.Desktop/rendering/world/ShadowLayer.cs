using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>A square depth texture with a framebuffer that draws into it.</summary>
sealed unsafe class ShadowLayer(GL gl) : IDisposable
{
    readonly uint framebuffer = gl.GenFramebuffer();
    uint texture;

    public int Size { get; private set; }
    public uint Texture => texture;

    /// <summary>Binds the framebuffer over the whole texture, which is made anew at another size. Tells whether it was.</summary>
    public bool Bind(int size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var made = size != Size;
        if (made)
            Allocate(size);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        return made;
    }

    /// <summary>Copies the depths of an area of another layer of the same size to the same place here.</summary>
    public void CopyFrom(ShadowLayer source, TexelArea area)
    {
        if (area.IsEmpty)
            return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var (x0, y0, x1, y1) = area;
        gl.BlitFramebuffer(
            x0,
            y0,
            x1,
            y1,
            x0,
            y0,
            x1,
            y1,
            ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>Clears the depths of an area of the bound layer. It leaves the scissor test off, and its box moved.</summary>
    public void Clear(TexelArea area)
    {
        if (area.IsEmpty)
            return;
        var whole = area == TexelArea.Whole(Size);
        if (!whole)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(area.X0, area.Y0, (uint)(area.X1 - area.X0), (uint)(area.Y1 - area.Y0));
        }
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    void Allocate(int size)
    {
        const GLEnum kind = GLEnum.Texture2D;
        gl.DeleteTexture(texture);
        Size = size;
        texture = gl.GenTexture();
        gl.AllocateTexture(
            texture,
            size,
            size,
            InternalFormat.DepthComponent16,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort
        );
        gl.TexParameter(kind, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindTexture(kind, 0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, kind, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}

/// <summary>A rectangle of texels, from its first to past its last.</summary>
readonly record struct TexelArea(int X0, int Y0, int X1, int Y1)
{
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    public static TexelArea Whole(int size) => new(0, 0, size, size);

    public TexelArea Including(TexelArea other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Math.Min(X0, other.X0), Math.Min(Y0, other.Y0), Math.Max(X1, other.X1), Math.Max(Y1, other.Y1));

    /// <summary>The texels of a square map of a size that a box may darken, the map's space running from -1 to 1.</summary>
    public static TexelArea Covering(in Bounds bounds, in Matrix4x4 toMap, int size)
    {
        // A texel that a triangle's edge only grazes is written too.
        const int Slack = 2;
        var inMap = bounds.Transform(toMap);
        var (min, max) = (
            (inMap.Min.AsVector2() + Vector2.One) * size / 2,
            (inMap.Max.AsVector2() + Vector2.One) * size / 2
        );
        return new(
            Math.Clamp((int)MathF.Floor(min.X) - Slack, 0, size),
            Math.Clamp((int)MathF.Floor(min.Y) - Slack, 0, size),
            Math.Clamp((int)MathF.Ceiling(max.X) + Slack, 0, size),
            Math.Clamp((int)MathF.Ceiling(max.Y) + Slack, 0, size)
        );
    }
}
