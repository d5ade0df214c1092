using System.Text;

namespace Emberlane.Engine;

/// <summary>Receives the interface from back to front. Screen space is 1080 by 1920, centred, y up.</summary>
public interface IPainter
{
    /// <summary>Maps the coordinates of what follows to screen space.</summary>
    Matrix3x2 Transform { get; set; }

    /// <summary>The part of screen space that what follows may touch.</summary>
    Rect Clip { get; set; }

    /// <summary>Draws a box, or the share <paramref name="sweep"/> of it that runs clockwise from the top.</summary>
    void Box(Rect area, BoxStyle style, Color tint, float sweep = 1);

    void Picture(Rect area, Picture picture, Color tint);

    /// <summary>Draws a run of text: all its outlines first, then its faces.</summary>
    void Glyphs(ReadOnlySpan<Glyph> glyphs, TextStyle style, Color tint);

    /// <summary>Draws what a stage's camera sees.</summary>
    void Stage(Rect area, Stage stage, Color tint);
}

/// <summary>A placed character.</summary>
/// <param name="Origin">The left end of its baseline.</param>
/// <param name="Color">Its own colour, which replaces the tint except for the tint's alpha.</param>
/// <param name="Sequence">
/// For an emoji sequence, such as a flag or a thumb with its skin tone, all of its characters, of which
/// <paramref name="Character"/> is the first; null for a character alone.
/// </param>
public record struct Glyph(Rune Character, Vector2 Origin, float Size, Color? Color, string? Sequence = null);

/// <param name="Outline">The outline's thickness outside the face, as a share of the font size.</param>
public readonly record struct TextStyle(bool Bold = false, float Outline = 0, Color OutlineColor = default);
