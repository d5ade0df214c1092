/*
 * Turns recorded commands into draw calls for one frame. Draw walks them from back to front,
 * places each in pixels and passes it to a painter by its subject; the painters share one batcher,
 * which is flushed at the end. A picture lookup can also flush it midway, when the atlas has to
 * clear itself.
 */
using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>Hands each recorded command to the painter of its kind.</summary>
sealed class Compositor : IDisposable
{
    readonly QuadShaders shaders;
    readonly Batcher batcher;
    readonly BoxPainter boxes;
    readonly TextPainter text;
    readonly PictureAtlas pictures;
    readonly StageRenderer stages;
    readonly StagePainter views;

    public Compositor(GL gl, SystemFont font)
    {
        shaders = new QuadShaders(gl);
        batcher = new Batcher(gl);
        boxes = new BoxPainter(batcher, shaders);
        text = new TextPainter(gl, font, batcher, shaders);
        stages = new StageRenderer(gl);
        views = new StagePainter(gl, stages, batcher, shaders);
        // The atlas flushes the batcher before it clears, because waiting quads still refer to the
        // old contents. The batcher and stages must therefore exist by now.
        pictures = new PictureAtlas(gl, stages, batcher.Flush);
    }

    public FrameParts? Parts
    {
        get => batcher.Parts;
        // Both get the same object, so that quads and stages are counted against the same parts.
        set => batcher.Parts = stages.Parts = value;
    }

    /// <summary>How many triangles the stages have drawn so far, shadows included.</summary>
    public long Triangles => stages.Triangles;

    /// <summary>Draws the commands and gives the number of draw calls that they took.</summary>
    public int Draw(ReadOnlySpan<DrawCommand> commands, Frame frame, int textureLimit)
    {
        // The stage renderer's count runs on from frame to frame, so only the difference belongs
        // to this one.
        var earlierCalls = stages.DrawCalls;
        Parts?.TextTexture = text.Texture;
        batcher.Begin(frame);
        views.Begin();
        foreach (ref readonly var command in commands)
        {
            // Occluders leaves an empty clip on a command that is wholly hidden.
            if (command.Clip.IsEmpty)
                continue;
            var placement = new Placement(command, frame);
            if (placement.IsVisible)
                Paint(command, placement, textureLimit);
        }
        batcher.Flush();
        // The batcher's count survives flushes midway, as only Begin resets it.
        return batcher.DrawCalls + (int)(stages.DrawCalls - earlierCalls);
    }

    public void Dispose()
    {
        pictures.Dispose();
        views.Dispose();
        stages.Dispose();
        text.Dispose();
        batcher.Dispose();
        shaders.Dispose();
    }

    void Paint(in DrawCommand command, in Placement placement, int textureLimit)
    {
        switch (command.Subject)
        {
            case BoxStyle style:
                boxes.Paint(style, command.Tint, command.Sweep, placement);
                break;
            case Picture picture:
                // Must come before AddSprite: a lookup that clears the atlas flushes the quads
                // added so far, and this one must join the batch only afterwards.
                var coordinates = pictures.Find(picture, RasterSize(placement, textureLimit));
                batcher.AddSprite(
                    new Material(shaders.Textured, pictures.Texture),
                    coordinates,
                    command.Tint,
                    placement
                );
                break;
            case Stage stage:
                views.Paint(stage, command.Tint, placement);
                break;
            case null:
                Parts?.Switch(FramePart.Text);
                text.Paint(command.Glyphs, command.TextStyle, command.Tint, placement);
                Parts?.Switch(FramePart.Interface);
                break;
        }
    }

    /// <summary>
    /// While a picture is scaled, its sides are rounded up to coarse steps, so 100 pixels become
    /// 102 and nearby sizes share a raster. Each step of the limit then halves the sides: at 2, 100
    /// becomes 25. A negative limit counts as 0.
    /// </summary>
    static Vector2 RasterSize(in Placement placement, int textureLimit)
    {
        var size = placement.Area.Size;
        if (!placement.IsAtRest)
            size = new Vector2(PixelMath.Coarse(size.X), PixelMath.Coarse(size.Y));
        return size / float.Exp2(Math.Max(textureLimit, 0));
    }
}
