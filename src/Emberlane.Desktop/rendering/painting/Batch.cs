/*
 * Collects the vertices of quads that share a material and a scissor, along with the areas they
 * claim. Batcher resets a batch, asks Touches whether a later quad would overlap what it holds,
 * claims the quad's area and then adds its parts. The lists are cleared rather than replaced, so
 * batches are reused from flush to flush.
 */
using System.Runtime.InteropServices;

namespace Emberlane.Desktop;

/// <summary>The quads of one draw call.</summary>
sealed class Batch
{
    readonly List<Rect> areas = [];

    public Material Material { get; private set; }
    public Rect Scissor { get; private set; }
    public List<QuadVertex> Vertices { get; } = [];

    public void Reset(Material material, Rect scissor)
    {
        (Material, Scissor) = (material, scissor);
        areas.Clear();
        Vertices.Clear();
    }

    public void Claim(Rect area) => areas.Add(area);

    public bool Touches(Rect area)
    {
        var claimed = CollectionsMarshal.AsSpan(areas);
        for (var i = claimed.Length - 1; i >= 0; i--)
        {
            if (claimed[i].Overlaps(area))
                return true;
        }
        return false;
    }

    /// <summary>Adds a part of a brush's area. An upright one is clipped here, so clipping costs no draw call.</summary>
    public void Add(Rect part, in Brush brush, in Placement placement)
    {
        // The brush still measures from its own area, so a clipped quad keeps its gradient and
        // coordinates. A turned one is left to the scissor.
        if (placement.IsUpright)
            part = part.Intersect(placement.Clip);
        if (part.IsEmpty)
            return;
        var toFrame = placement.SheetToFrame;
        // The corners run around the rectangle, as the indices of QuadStream expect.
        Vertices.Add(brush.At(part.Min, toFrame));
        Vertices.Add(brush.At(new Vector2(part.Max.X, part.Min.Y), toFrame));
        Vertices.Add(brush.At(part.Max, toFrame));
        Vertices.Add(brush.At(new Vector2(part.Min.X, part.Max.Y), toFrame));
    }
}
