using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Emberlane.Desktop;

/// <summary>
/// The system's Korean font, with its colour emoji font and other fonts for the characters that it lacks. Threads may
/// share it.
/// </summary>
public sealed class SystemFont : ITextMeasurer
{
    const string PreferredFamily = "NanumSquareRound";
    const int KoreanSample = '한';
    const float MeasuringSize = 256;

    /// <summary>The size at which a glyph is drawn to see whether it leaves any ink.</summary>
    const float InkingSize = 32;

    /// <summary>The variation selector that asks for a symbol as text, such as a plain heart, not as a colour emoji.</summary>
    const char TextStyle = '\uFE0E';

    readonly ConcurrentDictionary<(Rune Character, bool Bold), FaceGlyph> characters = [];

    /// <summary>The glyph that joins a sequence, or null for one that no font joins.</summary>
    readonly ConcurrentDictionary<string, FaceGlyph?> sequences = [];

    readonly ConcurrentDictionary<(Rune Character, string? Sequence, bool Bold), bool> inked = [];
    readonly SKTypeface regularFace = FindKorean(SKFontStyle.Normal);
    readonly SKTypeface boldFace = FindKorean(SKFontStyle.Bold);
    readonly EmojiFont? emoji = EmojiFont.Find();
    readonly Lock gate = new();

    /// <summary>Whether emoji are drawn in colour; without a colour font they are drawn as other fonts have them.</summary>
    public bool HasColourEmoji => emoji is not null;

    /// <summary>What to tell a player whose machine has no colour emoji font.</summary>
    public static string NoColourEmoji => EmojiFont.Missing;

    public float Advance(Rune character, bool bold) => Find(character, bold).Advance;

    public float Advance(ReadOnlySpan<char> sequence, bool bold) => Find(sequence, bold).Advance;

    public bool HasGlyph(Rune character) => Find(character, false).Id != 0;

    public bool HasGlyph(ReadOnlySpan<char> sequence) => Find(sequence, false).Id != 0;

    /// <summary>Whether a glyph, drawn as the renderer draws it, leaves any ink.</summary>
    public bool Inks(in Glyph glyph, bool bold) =>
        inked.GetOrAdd(
            (glyph.Character, glyph.Sequence, bold),
            static (key, font) =>
            {
                using var drawing = GlyphDrawing.Of(
                    font,
                    new GlyphKey(key.Character, key.Sequence, key.Bold, InkingSize)
                );
                return drawing?.LeavesInk() ?? false;
            },
            this
        );

    /// <summary>A character's contours, y down from the left end of its baseline; null when it has none.</summary>
    public SKPath? Trace(Rune character, bool bold, float size) =>
        Rune.IsControl(character) ? null : Trace(Find(character, bold), size);

    internal SKPath? Trace(FaceGlyph glyph, float size)
    {
        using var font = Unhinted(glyph.Face, size);
        return glyph.InColour ? null : font.GetGlyphPath(glyph.Id);
    }

    /// <summary>The glyph that draws a character or, where a font joins it, a whole sequence.</summary>
    internal FaceGlyph Find(Rune character, string? sequence, bool bold) =>
        sequence is null ? Find(character, bold) : Find(sequence.AsSpan(), bold);

    FaceGlyph Find(Rune character, bool bold) =>
        characters.GetOrAdd((character, bold), static (key, font) => font.Measure(key.Character, key.Bold), this);

    FaceGlyph Find(ReadOnlySpan<char> sequence, bool bold)
    {
        if (!sequences.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(sequence, out var joined))
            joined = sequences.GetOrAdd(sequence.ToString(), static (text, font) => font.Join(text), this);
        return joined ?? Find(ITextMeasurer.First(sequence), bold);
    }

    FaceGlyph? Join(string sequence)
    {
        using var scope = gate.EnterScope();
        if (emoji is null || sequence.Contains(TextStyle))
            return null;
        var glyph = emoji.Join(sequence);
        return glyph == 0 ? null : new FaceGlyph(emoji.Face, glyph, emoji.Advance(glyph), InColour: true);
    }

    FaceGlyph Measure(Rune character, bool bold)
    {
        using var scope = gate.EnterScope();
        var face = bold ? boldFace : regularFace;
        if (Rune.IsControl(character))
            return new FaceGlyph(face, 0, 0);
        var coloured = emoji?.GlyphOf(character) ?? 0;
        if (coloured != 0 && EmojiFont.IsPictorial(character))
            return new FaceGlyph(emoji!.Face, coloured, emoji.Advance(coloured), InColour: true);
        if (!Covers(face, character.Value))
        {
            if (Match(face.FontStyle, character.Value) is { } match)
                face = match;
            else if (coloured != 0)
                return new FaceGlyph(emoji!.Face, coloured, emoji.Advance(coloured), InColour: true);
            else if (Has(face.FontStyle, character.Value) is { } blank)
                face = blank;
        }

        using var font = Unhinted(face, MeasuringSize);
        var glyph = font.GetGlyph(character.Value);
        return new FaceGlyph(face, glyph, font.MeasureText([glyph]) / MeasuringSize);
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

    /// <summary>The system's choice for a character that no font draws, if it has one at all, if only as a blank.</summary>
    static SKTypeface? Has(SKFontStyle style, int character)
    {
        if (SKFontManager.Default.MatchCharacter(null, style, ["ko"], character) is not { } choice)
            return null;
        using var font = Unhinted(choice, MeasuringSize);
        return font.GetGlyph(character) != 0 ? choice : null;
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
}

/// <summary>A glyph of one face: its contours, or in a colour font its picture.</summary>
/// <param name="Advance">Its width at a font size of 1.</param>
readonly record struct FaceGlyph(SKTypeface Face, ushort Id, float Advance, bool InColour = false);
