/*
 * Short forms for OpenGL calls: giving a texture storage, copying between framebuffers, clipping,
 * and switching a capability by a flag. They leave the context's state changed: a texture or
 * framebuffer stays bound and the scissor test stays on or off, so later drawing must set what it
 * relies on.
 */
using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

static class GlExtensions
{
    /// <summary>Binds a texture and gives it room for smoothly filtered pixels, RGBA unless told otherwise.</summary>
    public static unsafe void AllocateTexture(
        this GL gl,
        uint texture,
        int width,
        int height,
        InternalFormat format = InternalFormat.Rgba8,
        PixelFormat layout = PixelFormat.Rgba,
        PixelType type = PixelType.UnsignedByte
    )
    {
        const TextureTarget target = TextureTarget.Texture2D;
        gl.BindTexture(target, texture);
        // The null pointer reserves storage without filling it, so the pixels are undefined until
        // something writes them. Only level 0 exists, and the default minifying filter expects
        // mipmaps, so without the Linear below the texture would be incomplete.
        gl.TexImage2D(target, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }

    /// <summary>Copies pixels between framebuffers, stretching them smoothly.</summary>
    public static void Blit(this GL gl, uint source, Rect from, uint destination, Rect to)
    {
        // The scissor test clips blits as well, so a rectangle left from earlier drawing would cut
        // the copy.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(
            (int)from.Min.X,
            (int)from.Min.Y,
            (int)from.Max.X,
            (int)from.Max.Y,
            (int)to.Min.X,
            (int)to.Min.Y,
            (int)to.Max.X,
            (int)to.Max.Y,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
    }

    public static void Scissor(this GL gl, Rect pixels)
    {
        gl.Enable(EnableCap.ScissorTest);
        // OpenGL counts y from the bottom, so Min is the lower left corner.
        gl.Scissor((int)pixels.Min.X, (int)pixels.Min.Y, (uint)pixels.Size.X, (uint)pixels.Size.Y);
    }

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
