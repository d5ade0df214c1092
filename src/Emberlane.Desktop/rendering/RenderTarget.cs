using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>A texture that can be drawn into, with a depth buffer.</summary>
public sealed unsafe class RenderTarget(GL gl) : IDisposable
{
    readonly uint depth = gl.GenRenderbuffer();

    public uint Framebuffer { get; } = gl.GenFramebuffer();
    public uint Texture { get; } = gl.GenTexture();
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Directs drawing at the whole target. A change of size loses what it held.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if ((width, height) != (Width, Height))
            Allocate(width, height);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>The pixels as red, green, blue and alpha bytes, from the bottom row up.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(Texture);
    }

    void Allocate(int width, int height)
    {
        const FramebufferTarget target = FramebufferTarget.Framebuffer;
        (Width, Height) = (width, height);
        gl.AllocateTexture(Texture, width, height);
        gl.FramebufferTexture2D(target, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer,
            InternalFormat.DepthComponent24,
            (uint)width,
            (uint)height
        );
        gl.FramebufferRenderbuffer(
            target,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            depth
        );
    }
}
