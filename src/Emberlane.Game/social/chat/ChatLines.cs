using System.Text;

namespace Emberlane.Game;

/// <summary>How a message's text is laid out on its row.</summary>
public static class ChatLines
{
    public const int Width = 33;

    /// <summary>Breaks a text after every <see cref="Width"/> characters that more follow, never inside a character.</summary>
    public static string Break(string text)
    {
        var broken = new StringBuilder(text.Length + text.Length / Width);
        var count = 0;
        foreach (var character in text.EnumerateRunes())
        {
            if (count > 0 && count % Width == 0)
                broken.Append('\n');
            broken.Append(character.ToString());
            count++;
        }
        return broken.ToString();
    }
}
