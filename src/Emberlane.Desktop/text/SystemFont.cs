using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Emberlane.Desktop;

/// <summary>The system's Korean font, with other fonts for the characters that it lacks. Threads may share it.</summary>
public sealed class SystemFont : ITextMeasurer
{
    const string PreferredFamily = "NanumSquareRound";
    const int KoreanSample = '한';
    const float MeasuringSize = 256;

    readonly ConcurrentDictionary<(Rune Character, bool Bold), Entry> entries = [];
    readonly SKTypeface regularFace = FindKorean(SKFontStyle.Normal);
    readonly SKTypeface boldFace = FindKorean(SKFontStyle.Bold);
    readonly Lock gate = new();

    public float Advance(Rune character, bool bold) => Find(character, bold).Advance;

    public bool HasGlyph(Rune character) => Find(character, false).Glyph != 0;

    /// <summary>A character's contours, y down from the left end of its baseline; null when it has none.</summary>
    public SKPath? Trace(Rune character, bool bold, float size)
    {
        var entry = Find(character, bold);
        using var font = Unhinted(entry.Face, size);
        return Rune.IsControl(character) ? null : font.GetGlyphPath(entry.Glyph);
    }

    Entry Find(Rune character, bool bold) =>
        entries.GetOrAdd((character, bold), static (key, font) => font.Measure(key.Character, key.Bold), this);

    Entry Measure(Rune character, bool bold)
    {
        using var scope = gate.EnterScope();
        var face = bold ? boldFace : regularFace;
        if (Rune.IsControl(character))
            return new Entry(face, 0, 0);
        if (!Covers(face, character.Value))
            face = Match(face.FontStyle, character.Value) ?? face;

        using var font = Unhinted(face, MeasuringSize);
        var glyph = font.GetGlyph(character.Value);
        return new Entry(face, glyph, font.MeasureText([glyph]) / MeasuringSize);
    }

    static SKTypeface FindKorean(SKFontStyle style) =>
        SKFontManager.Default.MatchFamily(PreferredFamily, style) is { } face && Covers(face, KoreanSample)
            ? face
            : Match(style, KoreanSample) ?? throw StartupException.NoKoreanFont();

    /// <summary>The system's choice for a character or, if that one has only a blank, any font that draws it.</summary>
    static SKTypeface? Match(SKFontStyle style, int character)
    {
        var fonts = SKFontManager.Default;
        var choice = fonts.MatchCharacter(null, style, ["ko"], character);
        if (choice is null || Covers(choice, character))
            return choice;
        return fonts
            .FontFamilies.Select(family => fonts.MatchFamily(family, style))
            .FirstOrDefault(face => face is not null && Covers(face, character));
    }

    /// <summary>A blank does not count: the preferred font lists every syllable but draws only the common ones.</summary>
    static bool Covers(SKTypeface face, int character)
    {
        using var font = Unhinted(face, MeasuringSize);
        var glyph = font.GetGlyph(character);
        using var contours = font.GetGlyphPath(glyph);
        return glyph != 0 && (contours is { IsEmpty: false } || Rune.IsWhiteSpace(new Rune(character)));
    }

    static SKFont Unhinted(SKTypeface face, float size) =>
        new(face, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    readonly record struct Entry(SKTypeface Face, ushort Glyph, float Advance);
}
