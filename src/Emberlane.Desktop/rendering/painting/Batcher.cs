using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>
/// Sorts quads into few draw calls. A quad joins an earlier batch of its material unless something in between lies
/// under it, so a screen takes about as many calls as it has layers.
/// </summary>
sealed class Batcher(GL gl) : IDisposable
{
    readonly QuadStream stream = new(gl);
    readonly List<Batch> batches = [];
    int count;

    public Frame Frame { get; private set; }
    public int DrawCalls { get; private set; }
    public FrameParts? Parts { get; set; }

    public void Begin(Frame frame) => (Frame, DrawCalls, count) = (frame, 0, 0);

    /// <summary>The batch for quads that stay within an area of a placement's sheet.</summary>
    public Batch For(Material material, Rect area, in Placement placement)
    {
        var scissor = placement.IsUpright ? Frame.Pixels : placement.Clip;
        area = area.Transform(placement.SheetToFrame).Intersect(placement.Clip);

        Batch? found = null;
        for (var i = count - 1; i >= 0; i--)
        {
            if (batches[i].Material == material && batches[i].Scissor == scissor)
                found = batches[i];
            if (batches[i].Touches(area))
                break;
        }
        found ??= Open(material, scissor);
        found.Claim(area);
        return found;
    }

    /// <summary>Adds a quad that shows a part of a texture.</summary>
    public void AddSprite(Material material, Rect coordinates, Color tint, in Placement placement)
    {
        var (area, color) = (placement.Area, tint.Premultiplied());
        For(material, area, placement).Add(area, new Brush(area, coordinates, color, color), placement);
    }

    /// <summary>Draws what has been added. It relies on no earlier state of the context.</summary>
    public void Flush()
    {
        Frame.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        var (center, half) = (Frame.Pixels.Center, Frame.Pixels.Size / 2);
        var part = Parts?.Current;
        for (var i = 0; i < count; i++)
        {
            var batch = batches[i];
            if (batch.Vertices.Count == 0)
                continue;
            Parts?.Switch(batch.Material.Texture == Parts.TextTexture ? FramePart.Text : FramePart.Interface);
            batch.Material.Shader.Use();
            batch.Material.Shader.Set("frame", new Vector4(center, half.X, half.Y));
            gl.BindTexture(TextureTarget.Texture2D, batch.Material.Texture);
            gl.Switch(EnableCap.Blend, batch.Material.Blends);
            gl.Scissor(batch.Scissor);
            stream.Draw(batch.Vertices);
            DrawCalls++;
        }
        gl.Disable(EnableCap.ScissorTest);
        Parts?.Switch(part);
        count = 0;
    }

    public void Dispose() => stream.Dispose();

    Batch Open(Material material, Rect scissor)
    {
        if (count == batches.Count)
            batches.Add(new Batch());
        batches[count].Reset(material, scissor);
        return batches[count++];
    }
}
