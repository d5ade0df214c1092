/*
 * Offers a multisampled surface to draw a view on before it is copied elsewhere. Bind comes first,
 * then the drawing; the caller then binds its own target again, and Resolve averages the samples
 * into that.
 */
using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>A scratch surface with several samples to a pixel, which smooths edges. It only ever grows.</summary>
sealed class MultisampleTarget(GL gl) : IDisposable
{
    const uint Samples = 4;

    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint color = gl.GenRenderbuffer();
    readonly uint depth = gl.GenRenderbuffer();
    (int Width, int Height) size;

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (width > size.Width || height > size.Height)
        {
            // Each side grows by itself: 800 by 600 followed by 600 by 900 makes 800 by 900. A
            // smaller view uses only the corner that the viewport covers.
            size = (Math.Max(width, size.Width), Math.Max(height, size.Height));
            Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Copies what was drawn over an area of the bound target.</summary>
    public void Resolve(int x, int y, int width, int height)
    {
        // Only the read side is bound, so the copy lands in the caller's target, where its scissor
        // still applies.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            x,
            y,
            x + width,
            y + height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers([color, depth]);
    }

    /// <summary>
    /// Acts on the bound framebuffer, so Bind must have bound it and set the new size.
    /// </summary>
    void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget kind = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(kind, buffer);
        gl.RenderbufferStorageMultisample(kind, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, kind, buffer);
    }
}
