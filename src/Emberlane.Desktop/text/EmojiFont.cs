using System.Buffers.Binary;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Emberlane.Desktop;

/// <summary>
/// The system's colour emoji font. It joins sequences, such as the two letters of a flag or a family, into one glyph.
/// Its user holds a lock around every call.
/// </summary>
sealed class EmojiFont
{
    /// <summary>What a player on a machine without the font is told.</summary>
    public const string Missing =
        "Emberlane found no colour emoji font, so emoji show as boxes: install one, "
        + "on Debian and Ubuntu with: sudo apt install fonts-noto-color-emoji";

    const string PreferredFamily = "Noto Color Emoji";
    const int Sample = 0x1F600;
    const float MeasuringSize = 256;

    /// <summary>
    /// The symbols below the pictographs' blocks that are drawn as emoji even without a variation selector, first and last
    /// of each run. The pictographs' own blocks are emoji throughout.
    /// </summary>
    static readonly (int First, int Last)[] PictorialSymbols =
    [
        (0x231A, 0x231B),
        (0x23E9, 0x23EC),
        (0x23F0, 0x23F0),
        (0x23F3, 0x23F3),
        (0x25FD, 0x25FE),
        (0x2614, 0x2615),
        (0x2648, 0x2653),
        (0x267F, 0x267F),
        (0x2693, 0x2693),
        (0x26A1, 0x26A1),
        (0x26AA, 0x26AB),
        (0x26BD, 0x26BE),
        (0x26C4, 0x26C5),
        (0x26CE, 0x26CE),
        (0x26D4, 0x26D4),
        (0x26EA, 0x26EA),
        (0x26F2, 0x26F3),
        (0x26F5, 0x26F5),
        (0x26FA, 0x26FA),
        (0x26FD, 0x26FD),
        (0x2705, 0x2705),
        (0x270A, 0x270B),
        (0x2728, 0x2728),
        (0x274C, 0x274C),
        (0x274E, 0x274E),
        (0x2753, 0x2755),
        (0x2757, 0x2757),
        (0x2795, 0x2797),
        (0x27B0, 0x27B0),
        (0x27BF, 0x27BF),
        (0x2B1B, 0x2B1C),
        (0x2B50, 0x2B50),
        (0x2B55, 0x2B55),
    ];

    static readonly uint[] ColourTables = [Tag("CBDT"), Tag("COLR"), Tag("sbix")];

    /// <summary>The font file, which the shaper reads in place: mapped into memory, or else read into it.</summary>
    readonly SKObject file;

    readonly HarfBuzzSharp.Font shaper;
    readonly SKFont measurer;

    EmojiFont(SKTypeface face)
    {
        Face = face;
        var stream = face.OpenStream(out var index);
        var (memory, length) = (stream.GetMemoryBase(), (int)stream.Length);
        if (memory == 0)
        {
            using (stream)
                file = SKData.Create(stream);
            memory = ((SKData)file).Data;
        }
        else
            file = stream;
        using var blob = new Blob(memory, length, MemoryMode.ReadOnly);
        using var shapes = new HarfBuzzSharp.Face(blob, index);
        shaper = new HarfBuzzSharp.Font(shapes);
        measurer = new SKFont(face, MeasuringSize);
    }

    public SKTypeface Face { get; }

    /// <summary>The colour emoji font, if the system has one.</summary>
    public static EmojiFont? Find()
    {
        var fonts = SKFontManager.Default;
        var face =
            fonts.MatchFamily(PreferredFamily) is { } preferred && IsInColour(preferred)
                ? preferred
                : fonts.MatchCharacter(null, SKFontStyle.Normal, ["und-Zsye"], Sample);
        return face is not null && IsInColour(face) ? new EmojiFont(face) : null;
    }

    /// <summary>Whether a character alone is drawn as an emoji, in colour, rather than as text.</summary>
    public static bool IsPictorial(Rune character) =>
        character.Value is >= 0x1F000 and <= 0x1FAFF
        || Array.Exists(PictorialSymbols, run => character.Value >= run.First && character.Value <= run.Last);

    /// <summary>The character's glyph; 0 when the font lacks it.</summary>
    public ushort GlyphOf(Rune character) => measurer.GetGlyph(character.Value);

    /// <summary>The one glyph that the font draws for a whole sequence; 0 when it has none.</summary>
    public ushort Join(string sequence)
    {
        using var buffer = new HarfBuzzSharp.Buffer { Flags = BufferFlags.RemoveDefaultIgnorables };
        buffer.AddUtf16(sequence);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        return buffer.GlyphInfos is [var only] ? (ushort)only.Codepoint : (ushort)0;
    }

    /// <summary>A glyph's width at a font size of 1.</summary>
    public float Advance(ushort glyph) => measurer.MeasureText([glyph]) / MeasuringSize;

    static bool IsInColour(SKTypeface face) => face.GetTableTags().Any(ColourTables.Contains);

    static uint Tag(string name) => BinaryPrimitives.ReadUInt32BigEndian(Encoding.ASCII.GetBytes(name));
}
