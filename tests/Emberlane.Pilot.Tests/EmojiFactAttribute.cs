using Emberlane.Desktop;

namespace Emberlane.Piloting.Tests;

/// <summary>A test of colour emoji, skipped on a machine that has no colour emoji font.</summary>
public sealed class EmojiFactAttribute : FactAttribute
{
    public EmojiFactAttribute()
    {
        if (!GameFactory.Font.HasColourEmoji)
            Skip = SystemFont.NoColourEmoji;
    }
}
