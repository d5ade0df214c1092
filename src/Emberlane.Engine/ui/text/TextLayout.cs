using System.Runtime.InteropServices;
using System.Text;

namespace Emberlane.Engine;

/// <summary>Breaks a text into lines and places its glyphs. It reuses its lists, as labels change often.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.3f;

    /// <summary>How far the baseline lies under the middle of a line, as a share of the font size.</summary>
    const float BaselineDrop = 0.355f;

    static readonly Rune Ellipsis = new('…');

    readonly List<Glyph> source = [];
    readonly List<Glyph> placed = [];
    readonly List<Line> lines = [];
    ITextMeasurer font = null!;
    bool bold;
    float fontSize;
    float scale;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    /// <summary>The extent of the placed glyphs.</summary>
    public Rect Extent { get; private set; }

    public void SetText(string text, bool literal, float size, bool isBold, ITextMeasurer measurer)
    {
        (font, bold, fontSize) = (measurer, isBold, size);
        Markup.Parse(text, literal, size, source);
    }

    /// <summary>Breaks the lines, at spaces where it can, and gives the size of the block.</summary>
    public Vector2 Break(float width, float atScale)
    {
        scale = atScale;
        lines.Clear();
        var block = Vector2.Zero;
        for (var start = 0; start <= source.Count; )
        {
            var line = NextLine(start, width, out start);
            lines.Add(line);
            block = new Vector2(Math.Max(block.X, line.Width), block.Y + line.Size * LineHeight);
        }
        return block;
    }

    /// <summary>Places the lines last broken, and tells whether any text had to give way to an ellipsis.</summary>
    public bool Place(Rect area, float leanX, float leanY)
    {
        var (count, height) = (0, 0f);
        while (count < lines.Count && (count == 0 || height + lines[count].Size * LineHeight <= area.Size.Y + 1))
            height += lines[count++].Size * LineHeight;

        placed.Clear();
        var top = area.Center.Y + height / 2 - leanY * (area.Size.Y - height) / 2;
        var (cut, widest, y) = (false, 0f, top);
        for (var i = 0; i < count; i++)
        {
            var line = lines[i];
            var shortened = line.Width > area.Size.X + 1 || (i == count - 1 && count < lines.Count);
            var width = PlaceLine(line, area, leanX, y - line.Size * (LineHeight / 2 + BaselineDrop), shortened);
            (cut, widest, y) = (cut || shortened, Math.Max(widest, width), y - line.Size * LineHeight);
        }
        var center = new Vector2(area.Center.X + leanX * (area.Size.X - widest) / 2, top - height / 2);
        Extent = Rect.Around(center, new Vector2(widest, height - (LineHeight - 1) * fontSize * scale));
        return cut;
    }

    float PlaceLine(Line line, Rect area, float leanX, float baseline, bool shortened)
    {
        var (end, width) = (line.End, line.Width);
        if (shortened)
        {
            width += font.Advance(Ellipsis, bold) * line.Size;
            while (end > line.Start && width > area.Size.X)
                width -= Advance(--end);
        }

        var x = area.Center.X - width / 2 + leanX * (area.Size.X - width) / 2;
        for (var i = line.Start; i < end; x += Advance(i++))
            placed.Add(source[i] with { Origin = new Vector2(x, baseline), Size = source[i].Size * scale });
        if (shortened)
            placed.Add(new Glyph(Ellipsis, new Vector2(x, baseline), line.Size, null));
        return width;
    }

    Line NextLine(int start, float limit, out int next)
    {
        var line = new Line(start, start, 0, 0);
        Line? atSpace = null;
        for (; line.End < source.Count && !Is(line.End, '\n'); line.End++)
        {
            if (line.End > start && Is(line.End, ' ') && !Is(line.End - 1, ' '))
                atSpace = line;
            var advance = Advance(line.End);
            if (line.Width + advance > limit + 0.01f && line.End > start)
            {
                next = AfterBreak((atSpace ?? line).End);
                return atSpace ?? line;
            }
            line.Width += advance;
            line.Size = Math.Max(line.Size, source[line.End].Size * scale);
        }
        next = line.End + 1;
        return line.Size > 0 ? line : line with { Size = fontSize * scale };
    }

    /// <summary>A break swallows the spaces at it, and the end of the line if nothing else is left of that.</summary>
    int AfterBreak(int index)
    {
        while (Is(index, ' '))
            index++;
        return index == source.Count || Is(index, '\n') ? index + 1 : index;
    }

    bool Is(int index, char character) => index < source.Count && source[index].Character.Value == character;

    float Advance(int index) => font.Advance(source[index], bold) * source[index].Size * scale;

    record struct Line(int Start, int End, float Width, float Size);
}
