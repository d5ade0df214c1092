using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>Where one picture of the screen is drawn: a framebuffer with depth, and the screen's place in it.</summary>
readonly record struct Frame(uint Framebuffer, Letterbox Box)
{
    /// <summary>Pixels to a unit of screen space.</summary>
    public float Scale => Box.Height / Canvas.Screen.Size.Y;

    public Rect Pixels => Box.Area;

    public Matrix3x2 ScreenToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Pixels.Center);

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(Box.X, Box.Y, (uint)Box.Width, (uint)Box.Height);
    }
}
