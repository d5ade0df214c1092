using System.Text;

namespace Emberlane.Engine;

/// <summary>All that layout needs to know about the font.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of a character at a font size of 1.</summary>
    float Advance(Rune character, bool bold);

    bool HasGlyph(Rune character);

    /// <summary>
    /// The width of an emoji sequence at a font size of 1. A font that cannot join it into one glyph draws only its
    /// first character.
    /// </summary>
    float Advance(ReadOnlySpan<char> sequence, bool bold) => Advance(First(sequence), bold);

    bool HasGlyph(ReadOnlySpan<char> sequence) => HasGlyph(First(sequence));

    /// <summary>The width of a glyph's character or sequence at a font size of 1.</summary>
    float Advance(in Glyph glyph, bool bold) =>
        glyph.Sequence is { } sequence ? Advance(sequence, bold) : Advance(glyph.Character, bold);

    bool HasGlyph(in Glyph glyph) => glyph.Sequence is { } sequence ? HasGlyph(sequence) : HasGlyph(glyph.Character);

    protected static Rune First(ReadOnlySpan<char> sequence)
    {
        Rune.DecodeFromUtf16(sequence, out var first, out _);
        return first;
    }
}
