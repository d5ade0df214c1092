namespace Emberlane.Desktop.Tests;

/// <summary>A test of colour emoji, skipped on a machine that has no colour emoji font.</summary>
public sealed class EmojiTheoryAttribute : TheoryAttribute
{
    public EmojiTheoryAttribute()
    {
        if (!GameFactory.Font.HasColourEmoji)
            Skip = SystemFont.NoColourEmoji;
    }
}
