using System.Text;

namespace Emberlane.Engine;

/// <summary>
/// Tells, a character at a time, which characters only shape the emoji before them: a skin tone, a variation selector,
/// a keycap, a tag, the second regional indicator of a flag, a zero-width joiner and the emoji that it joins on. A font
/// that knows the whole sequence draws it as one glyph; elsewhere only its first character is drawn, as the rest would
/// show as boxes of their own.
/// </summary>
struct EmojiParts
{
    const int ZeroWidthJoiner = 0x200D;
    const int Keycap = 0x20E3;

    bool afterEmoji;
    bool joining;
    bool afterLoneIndicator;

    /// <summary>Whether a character belongs to the emoji before it. Every character of the text passes, in order.</summary>
    public bool Extends(Rune character)
    {
        var value = character.Value;
        if (value == ZeroWidthJoiner)
        {
            joining = afterEmoji;
            return true;
        }
        if (value is Keycap or >= 0xFE00 and <= 0xFE0F or >= 0x1F3FB and <= 0x1F3FF or >= 0xE0020 and <= 0xE01EF)
            return true;
        var pairs = afterLoneIndicator && IsRegionalIndicator(value);
        var joined = pairs || (joining && IsPictograph(value));
        (afterEmoji, joining, afterLoneIndicator) = (IsPictograph(value), false, IsRegionalIndicator(value) && !pairs);
        return joined;
    }

    /// <summary>The blocks of symbols, dingbats and pictographs that emoji are made of.</summary>
    static bool IsPictograph(int value) => value is >= 0x2190 and <= 0x2BFF or >= 0x1F000 and <= 0x1FAFF;

    /// <summary>Two of these letters make a flag.</summary>
    static bool IsRegionalIndicator(int value) => value is >= 0x1F1E6 and <= 0x1F1FF;
}
