using System.Collections.Concurrent;
using SkiaSharp;

namespace Emberlane.Desktop;

/// <summary>Takes pictures of games through the real renderer, without a display. Threads may share it.</summary>
public sealed class Screenshots : IDisposable
{
    const int DefaultWidth = 540;

    // A context belongs to one thread, so it gets its own, and a window's context stays current where it is.
    readonly BlockingCollection<Task> work = [];
    readonly GlWindow window;
    readonly Renderer renderer;
    readonly RenderTarget target;

    public Screenshots(SystemFont font)
    {
        new Thread(Serve) { IsBackground = true, Name = nameof(Screenshots) }.Start();
        window = Run(() => GlWindow.OpenHidden());
        renderer = Run(() => new Renderer(window.Gl, font));
        target = Run(() => new RenderTarget(window.Gl));
    }

    /// <summary>How many draw calls the last picture took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>How many triangles the last picture drew, shadows included.</summary>
    public long Triangles => renderer.Triangles;

    /// <summary>Starts telling where the time of the pictures goes, which slows them somewhat.</summary>
    public FrameParts TimeParts() => Run(() => renderer.Parts = new FrameParts(window.Gl));

    /// <summary>Writes the game's frame to a PNG file.</summary>
    public void Save(App app, string path, int width = DefaultWidth)
    {
        using var bitmap = Take(app, (width, GlWindow.HeightFor(width)));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>What a window of the given size would show.</summary>
    public SKBitmap Take(App app, (int Width, int Height) size)
    {
        var pixels = Run(() =>
        {
            Render(app, size);
            return target.ReadPixels();
        });
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var stride = bitmap.RowBytes;
        for (var y = 0; y < size.Height; y++)
            pixels.AsSpan((size.Height - 1 - y) * stride, stride).CopyTo(bitmap.GetPixelSpan()[(y * stride)..]);
        return bitmap;
    }

    /// <summary>Draws a frame to its last pixel without reading it back, for timing.</summary>
    public void Draw(App app, int width = DefaultWidth) => Run(() => Render(app, (width, GlWindow.HeightFor(width))));

    public void Dispose()
    {
        Run(() =>
        {
            target.Dispose();
            renderer.Dispose();
            window.Dispose();
        });
        work.CompleteAdding();
    }

    void Render(App app, (int Width, int Height) size)
    {
        target.Bind(size.Width, size.Height);
        renderer.Draw(app, size, target.Framebuffer);
        window.Gl.Finish();
    }

    void Serve()
    {
        foreach (var task in work.GetConsumingEnumerable())
            task.RunSynchronously();
    }

    void Run(Action job) => Post(new Task(job)).GetAwaiter().GetResult();

    T Run<T>(Func<T> job) => Post(new Task<T>(job)).GetAwaiter().GetResult();

    T Post<T>(T task)
        where T : Task
    {
        work.Add(task);
        return task;
    }
}
