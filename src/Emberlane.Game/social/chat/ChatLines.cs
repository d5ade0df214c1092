using System.Globalization;
using System.Text;

namespace Emberlane.Game;

/// <summary>How a message's text is laid out on its row.</summary>
public static class ChatLines
{
    public const int Width = 33;

    /// <summary>
    /// Breaks a text after every <see cref="Width"/> characters that more follow, counting what is drawn as one
    /// character, such as an emoji with its skin tone, as one, and never breaking inside it.
    /// </summary>
    public static string Break(string text)
    {
        var broken = new StringBuilder(text.Length + text.Length / Width);
        var count = 0;
        for (var characters = StringInfo.GetTextElementEnumerator(text); characters.MoveNext(); count++)
        {
            if (count > 0 && count % Width == 0)
                broken.Append('\n');
            broken.Append(characters.GetTextElement());
        }
        return broken.ToString();
    }
}
