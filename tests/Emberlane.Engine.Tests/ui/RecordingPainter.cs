/*
 * A painter that draws nothing and only records: Of paints the scene of a test app into a new
 * instance, Glyphs collects the characters, and Lines turns them into text that a test can
 * compare. Boxes, pictures and stages leave no trace. Glyphs with equal heights share a line,
 * wherever they stand in drawing order.
 */
namespace Emberlane.Engine.Tests;

/// <summary>Keeps the glyphs that a scene draws.</summary>
sealed class RecordingPainter : IPainter
{
    public List<Glyph> Drawn { get; } = [];
    public Matrix3x2 Transform { get; set; }
    public Rect Clip { get; set; }

    /// <summary>The drawn text, with a bar between its lines.</summary>
    public string Lines =>
        string.Join(
            '|',
            Drawn.GroupBy(glyph => glyph.Origin.Y, glyph => glyph.Character).Select(line => string.Concat(line))
        );

    public static RecordingPainter Of(TestApp game)
    {
        var painter = new RecordingPainter();
        game.App.Scene.Paint(painter);
        return painter;
    }

    public void Glyphs(ReadOnlySpan<Glyph> glyphs, TextStyle style, Color tint) => Drawn.AddRange(glyphs);

    public void Box(Rect area, BoxStyle style, Color tint, float sweep = 1) { }

    public void Picture(Rect area, Picture picture, Color tint) { }

    public void Stage(Rect area, Stage stage, Color tint) { }
}
