using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

static class GlExtensions
{
    /// <summary>Binds a texture and gives it room for smoothly filtered RGBA pixels.</summary>
    public static unsafe void AllocateTexture(this GL gl, uint texture, int width, int height)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        gl.BindTexture(target, texture);
        gl.TexImage2D(
            target,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }
}
