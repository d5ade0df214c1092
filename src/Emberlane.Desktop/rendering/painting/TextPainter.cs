/*
 * Turns runs of glyphs into textured quads for the batcher. Paint has Collect fill a shared
 * scratch list, looking up each glyph in the atlas at a raster size chosen from the placement, and
 * then adds the whole list to one batch. The quads hold atlas coordinates, so Paint collects again
 * when the atlas's generation has changed in between.
 */
using Silk.NET.OpenGL;

namespace Emberlane.Desktop;

/// <summary>Draws text. At rest its rasters meet the frame's pixels one to one; in a tween they are stretched.</summary>
sealed class TextPainter(GL gl, SystemFont font, Batcher batcher, QuadShaders shaders) : IDisposable
{
    const float LargestRaster = 256;

    /// <summary>Up to this size, a glyph has a raster for each third of a pixel that it can start at.</summary>
    const float LargestSubpixelSize = 28;
    const float Subpixels = 3;

    readonly GlyphAtlas atlas = new(gl, font, batcher.Flush);
    readonly List<Brush> quads = [];

    public void Paint(ReadOnlySpan<Glyph> glyphs, TextStyle style, Color tint, in Placement placement)
    {
        var generation = atlas.Generation;
        Collect(glyphs, style, tint, placement);
        // Quads gathered before the change may hold coordinates that no longer fit the atlas, so
        // the whole list is built again.
        if (atlas.Generation != generation)
            Collect(glyphs, style, tint, placement);

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var quad in quads)
            (min, max) = (Vector2.Min(min, quad.Area.Min), Vector2.Max(max, quad.Area.Max));
        if (quads.Count == 0)
            return;
        var batch = batcher.For(new Material(shaders.Textured, atlas.Texture), new Rect(min, max), placement);
        foreach (var quad in quads)
            batch.Add(quad.Area, quad, placement);
    }

    public uint Texture => atlas.Texture;

    public void Dispose() => atlas.Dispose();

    void Collect(ReadOnlySpan<Glyph> glyphs, TextStyle style, Color tint, in Placement placement)
    {
        quads.Clear();
        if (style.Outline > 0)
        {
            // The face is blended over the outline, so a fading outline must go faster or it would darken the face.
            var color = style.OutlineColor.WithAlpha(style.OutlineColor.A * tint.A * tint.A);
            // The outlines of all glyphs go in before the first face, so that no outline covers a
            // neighbour's face.
            foreach (ref readonly var glyph in glyphs)
                Collect(glyph, style.Bold, style.Outline, color, placement);
        }
        foreach (ref readonly var glyph in glyphs)
            Collect(glyph, style.Bold, 0, glyph.Color is { } own ? own.WithAlpha(own.A * tint.A) : tint, placement);
    }

    void Collect(in Glyph glyph, bool bold, float outline, Color color, in Placement placement)
    {
        var origin = placement.ToSheet(glyph.Origin);
        var size = glyph.Size * placement.Scale;
        if (placement.IsUpright && !Rect.Around(origin, new Vector2(size * 4)).Overlaps(placement.Clip))
            return;

        var (raster, stretch, shift) = (MathF.Round(size * 4) / 4, 1f, 0f);
        if (placement.IsAtRest && size <= LargestRaster)
        {
            var steps = size <= LargestSubpixelSize ? Subpixels : 1;
            // At size 20, x = 10.4 gives step 31, pixel 10 and a shift of 1/3, while x = 10.9
            // gives step 33, which carries over to pixel 11 with no shift. Above the subpixel size
            // the shift is 0.
            var step = MathF.Round(origin.X * steps);
            origin = new Vector2(MathF.Floor(step / steps), PixelMath.Snap(origin).Y);
            shift = (step - origin.X * steps) / steps;
        }
        else
        {
            // The stretch makes up for the coarser or capped raster: a size of 512 is stretched at
            // least twofold.
            raster = Math.Min(PixelMath.Coarse(size), LargestRaster);
            stretch = size / raster;
        }

        var sprite = atlas.Find(new GlyphKey(glyph.Character, glyph.Sequence, bold, raster, outline, shift));
        if (sprite.Extent.IsEmpty)
            return;
        // A glyph with colours of its own takes only the fade from the tint.
        if (sprite.InColour)
            color = Color.White.WithAlpha(color.A);
        var area = new Rect(origin + sprite.Extent.Min * stretch, origin + sprite.Extent.Max * stretch);
        quads.Add(new Brush(area, sprite.Coordinates, color.Premultiplied(), color.Premultiplied()));
    }
}
