using System.Text;

namespace Emberlane.Engine;

/// <summary>
/// Walks a text by what is drawn as one glyph: a character, or an emoji with the characters that shape it. Control and
/// format characters, and parts of an emoji that have lost it, are passed over.
/// </summary>
ref struct DrawnCharacters(ReadOnlySpan<char> text)
{
    readonly ReadOnlySpan<char> text = text;
    EmojiParts emoji;
    int next;

    /// <summary>Whether the character at <see cref="next"/> is known to start a glyph of its own.</summary>
    bool starts;

    /// <summary>The first character of the glyph.</summary>
    public Rune Character { get; private set; }

    /// <summary>All of the glyph's characters; longer than <see cref="Character"/> for an emoji sequence.</summary>
    public ReadOnlySpan<char> Sequence { get; private set; }

    public readonly bool IsSequence => Sequence.Length > Character.Utf16SequenceLength;

    public bool MoveNext()
    {
        while (next < text.Length)
        {
            var start = next;
            var character = Read();
            if ((!starts && emoji.Extends(character)) || Markup.IsInvisible(character))
            {
                starts = false;
                continue;
            }
            starts = false;
            while (next < text.Length)
            {
                var end = next;
                if (!emoji.Extends(Read()))
                {
                    (next, starts) = (end, true);
                    break;
                }
            }
            Character = character;
            Sequence = text[start..next];
            return true;
        }
        return false;
    }

    Rune Read()
    {
        Rune.DecodeFromUtf16(text[next..], out var character, out var length);
        next += length;
        return character;
    }
}
