using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Emberlane.Desktop;

static class VectorDrawing
{
    /// <summary>Each picture is written and parsed once, and its drawing shared by every size and every game.</summary>
    static readonly ConditionalWeakTable<VectorPicture, SKPicture?> Parsed = [];

    /// <summary>Several games may draw in one process, each on its own thread.</summary>
    static readonly Lock Parsing = new();

    /// <summary>Draws a picture from the canvas's origin, stretched to a size in pixels.</summary>
    public static void DrawVector(this SKCanvas canvas, VectorPicture picture, int width, int height)
    {
        if (Parse(picture) is not { } drawing)
            return;
        canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    }

    /// <summary>Parses a picture ahead, on any thread, so that its first drawing need not wait for it.</summary>
    public static void Prepare(VectorPicture picture) => Parse(picture);

    /// <summary>The picture's drawing, parsed now if it has not been; null if its text draws nothing.</summary>
    static SKPicture? Parse(VectorPicture picture)
    {
        lock (Parsing)
        {
            if (Parsed.TryGetValue(picture, out var known))
                return known;
            using var svg = new SKSvg();
            // The drawing outlives the parser, which would otherwise dispose of it.
            var drawing = svg.FromSvg(picture.ToSvg()) is { } parsed ? Record(parsed) : null;
            Parsed.Add(picture, drawing);
            return drawing;
        }
    }

    static SKPicture Record(SKPicture parsed)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
