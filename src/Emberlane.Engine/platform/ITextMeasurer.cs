using System.Text;

namespace Emberlane.Engine;

/// <summary>All that layout needs to know about the font.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of a character at a font size of 1.</summary>
    float Advance(Rune character, bool bold);

    bool HasGlyph(Rune character);
}
