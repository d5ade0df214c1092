using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>Draws a game's frame.</summary>
public sealed class Renderer(GL gl, SystemFont font) : IDisposable
{
    readonly CommandRecorder recorder = new();
    readonly Compositor compositor = new(gl, font);
    readonly RenderTarget reduced = new(gl);

    /// <summary>Where the last frame was put, in the window's pixels.</summary>
    public Letterbox Letterbox { get; private set; } = Letterbox.Fit((1, 1));

    /// <summary>Where the time of the frames goes, while it is set; none by default, since it slows them.</summary>
    public FrameParts? Parts
    {
        get => compositor.Parts;
        set => compositor.Parts = value;
    }

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many triangles the last frame drew, shadows included.</summary>
    public long Triangles { get; private set; }

    /// <summary>Draws into the window, or into another framebuffer that has depth.</summary>
    public void Draw(App app, (int Width, int Height) pixelSize, uint framebuffer = 0)
    {
        using var scope = app.Enter();
        var earlierTriangles = compositor.Triangles;
        Parts?.Switch(FramePart.Recording);
        recorder.Record(app.Scene);
        Parts?.Switch(FramePart.Interface);
        Letterbox = Letterbox.Fit(pixelSize);
        var output = new Frame(framebuffer, Letterbox);
        var cap = Letterbox.Fit(app.Display.Resolution) with { X = 0, Y = 0 };

        Clear(output);
        if (Letterbox.Height <= cap.Height)
        {
            DrawCalls = compositor.Draw(recorder.Commands, output, app.Display.TextureLimit);
            Triangles = compositor.Triangles - earlierTriangles;
            Parts?.Switch(null);
            return;
        }

        reduced.Bind(cap.Width, cap.Height);
        var frame = new Frame(reduced.Framebuffer, cap);
        Clear(frame);
        DrawCalls = compositor.Draw(recorder.Commands, frame, app.Display.TextureLimit);
        gl.Blit(frame.Framebuffer, frame.Pixels, output.Framebuffer, output.Pixels);
        Triangles = compositor.Triangles - earlierTriangles;
        Parts?.Switch(null);
    }

    public void Dispose()
    {
        compositor.Dispose();
        reduced.Dispose();
    }

    void Clear(Frame frame)
    {
        frame.Bind(gl);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
