/*
 * Collects a scene's painter calls as a list of commands, each with the transform, clip and tint
 * in force at the call. Record empties the store, lets the scene paint into it and then culls,
 * which must come last because covers are found from front to back. Glyphs are copied into one
 * array that the commands point into, so commands are good only until the next Record.
 */
using System.Runtime.InteropServices;

namespace Emberlane.Desktop;

/// <summary>Records a whole frame first, so that what later things hide need not be drawn.</summary>
sealed class CommandRecorder : IPainter
{
    readonly List<DrawCommand> commands = [];
    readonly Occluders occluders = new();
    Glyph[] glyphStore = new Glyph[4096];
    int glyphCount;

    public Matrix3x2 Transform { get; set; }
    public Rect Clip { get; set; }

    /// <summary>From back to front. The clip of one that cannot be seen is empty.</summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public void Record(Scene scene)
    {
        commands.Clear();
        glyphCount = 0;
        scene.Paint(this);
        occluders.Cull(CollectionsMarshal.AsSpan(commands));
    }

    public void Box(Rect area, BoxStyle style, Color tint, float sweep = 1) =>
        Add(new DrawCommand { Subject = style, Sweep = sweep }, area, tint);

    public void Picture(Rect area, Picture picture, Color tint) =>
        Add(new DrawCommand { Subject = picture }, area, tint);

    public void Stage(Rect area, Stage stage, Color tint) => Add(new DrawCommand { Subject = stage }, area, tint);

    public void Glyphs(ReadOnlySpan<Glyph> glyphs, TextStyle style, Color tint)
    {
        // With 4000 glyphs stored, 200 more grow the array to 8400. Earlier commands keep their
        // segments of the old array, whose contents stay as they were.
        if (glyphCount + glyphs.Length > glyphStore.Length)
            Array.Resize(ref glyphStore, 2 * (glyphCount + glyphs.Length));
        var stored = new ArraySegment<Glyph>(glyphStore, glyphCount, glyphs.Length);
        glyphs.CopyTo(stored);
        glyphCount += glyphs.Length;

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (ref readonly var glyph in glyphs)
        {
            var outline = new Vector2(style.Outline);
            // A generous box around the origin, as the glyph's real extent is not known here. At
            // size 20 without outline it reaches 3 left, 7 down, 26 right and 21 up.
            min = Vector2.Min(min, glyph.Origin - (new Vector2(0.15f, 0.35f) + outline) * glyph.Size);
            max = Vector2.Max(max, glyph.Origin + (new Vector2(1.3f, 1.05f) + outline) * glyph.Size);
        }
        Add(new DrawCommand { Glyphs = stored, TextStyle = style }, new Rect(min, max), tint);
    }

    void Add(DrawCommand command, Rect area, Color tint)
    {
        // A transform that flattens the area is dropped too, since Placement divides by the scale
        // that it takes from the determinant.
        if (!area.IsEmpty && tint.A > 0 && Math.Abs(Transform.GetDeterminant()) > 1e-6f)
            commands.Add(command with { Area = area, Tint = tint, Transform = Transform, Clip = Clip });
    }
}
