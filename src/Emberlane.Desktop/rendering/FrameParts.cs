using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>What a frame's time goes on.</summary>
public enum FramePart
{
    /// <summary>Walking the scene for what it shows, and the layout that this redoes.</summary>
    Recording,
    Shadows,
    World,

    /// <summary>Boxes and pictures, rasterising them included.</summary>
    Interface,

    /// <summary>Glyphs, rasterising them included.</summary>
    Text,
}

/// <summary>
/// Tells the time of each part of the frames drawn while it is attached to a renderer. Each change of part waits for
/// the graphics to finish, so the frames are somewhat slower than without it; it is for measuring, not for playing.
/// </summary>
public sealed class FrameParts(GL gl)
{
    readonly TimeSpan[] totals = new TimeSpan[Enum.GetValues<FramePart>().Length];
    long since;

    /// <summary>The texture whose quads are text.</summary>
    internal uint TextTexture { get; set; }

    public TimeSpan this[FramePart part] => totals[(int)part];

    /// <summary>The part under way, if any.</summary>
    internal FramePart? Current { get; private set; }

    public void Reset() => Array.Clear(totals);

    /// <summary>Ends the part under way, once the graphics have done its work, and starts another or none.</summary>
    internal void Switch(FramePart? next)
    {
        if (next == Current)
            return;
        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        if (Current is { } ending)
            totals[(int)ending] += Stopwatch.GetElapsedTime(since, now);
        (Current, since) = (next, now);
    }
}
