using System.Globalization;
using System.Text;

namespace Emberlane.Engine;

/// <summary>The tags that a label knows: <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c>, which nest.</summary>
public static class Markup
{
    /// <summary>A noncharacter that is drawn as "&lt;" and opens no tag.</summary>
    const char LiteralBracket = '\uFDD0';

    const int DeepestNesting = 8;
    const int LongestTag = 20;

    /// <summary>Makes what a player wrote safe to put inside marked-up text.</summary>
    public static string Escape(string text) => text.Replace('<', LiteralBracket);

    public static string Colored(string text, Color color) => $"<color={color.ToHex()}>{text}</color>";

    /// <summary>The text as it is drawn, without tags and control characters.</summary>
    public static string Strip(string text, bool literal = false)
    {
        List<Glyph> glyphs = [];
        Parse(text, literal, 1, glyphs);
        return string.Concat(glyphs.Select(glyph => glyph.Sequence ?? glyph.Character.ToString()));
    }

    /// <summary>Turns a text into unplaced glyphs. Anything that is not a well-formed tag is drawn as written.</summary>
    internal static void Parse(ReadOnlySpan<char> text, bool literal, float fontSize, List<Glyph> glyphs)
    {
        Span<Color> colors = stackalloc Color[DeepestNesting];
        Span<float> sizes = stackalloc float[DeepestNesting];
        int colorDepth = 0,
            sizeDepth = 0;

        glyphs.Clear();
        while (!text.IsEmpty)
        {
            var tag = literal ? default : TagAt(text);
            if (
                tag.StartsWith("color=")
                && colorDepth < DeepestNesting
                && Color.TryParse(tag[6..], out colors[colorDepth])
            )
                colorDepth++;
            else if (tag.StartsWith("size=") && sizeDepth < DeepestNesting && TrySize(tag[5..], out sizes[sizeDepth]))
                sizeDepth++;
            else if (tag is "/color" && colorDepth > 0)
                colorDepth--;
            else if (tag is "/size" && sizeDepth > 0)
                sizeDepth--;
            else
                tag = default;

            if (!tag.IsEmpty)
            {
                text = text[(tag.Length + 2)..];
                continue;
            }

            // An emoji sequence never spans a tag, so the text up to the next one is walked on its own.
            var stretch = literal || text[1..].IndexOf('<') is not (>= 0 and var bracket) ? text.Length : bracket + 1;
            for (var characters = new DrawnCharacters(text[..stretch]); characters.MoveNext(); )
            {
                var character = characters.Character;
                glyphs.Add(
                    new Glyph(
                        character.Value == LiteralBracket ? new Rune('<') : character,
                        default,
                        sizeDepth > 0 ? sizes[sizeDepth - 1] : fontSize,
                        colorDepth > 0 ? colors[colorDepth - 1] : null,
                        characters.IsSequence ? characters.Sequence.ToString() : null
                    )
                );
            }
            text = text[stretch..];
        }
    }

    static ReadOnlySpan<char> TagAt(ReadOnlySpan<char> text) =>
        text[0] == '<' && text[..Math.Min(text.Length, LongestTag)].IndexOf('>') is > 0 and var end
            ? text[1..end]
            : default;

    internal static bool IsInvisible(Rune character) =>
        character.Value != '\n'
        && Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    static bool TrySize(ReadOnlySpan<char> text, out float size) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out size) && size is > 0 and <= 400;
}
