namespace Emberlane.Backend;

/// <summary>Masks the server's listed words letter by letter, whatever their case, while it is on.</summary>
sealed class ChatFilter
{
    IReadOnlyList<string> words = [];

    public char Replacement { get; set; } = '*';
    public bool IsOn { get; set; }

    /// <summary>May be called on any thread.</summary>
    public void Use(IEnumerable<string> list) => Volatile.Write(ref words, [.. list.Where(word => word.Length > 0)]);

    public string Apply(string text)
    {
        if (!IsOn)
            return text;
        char[]? masked = null;
        foreach (var word in Volatile.Read(ref words))
            for (
                var at = text.IndexOf(word, StringComparison.OrdinalIgnoreCase);
                at >= 0;
                at = text.IndexOf(word, at + word.Length, StringComparison.OrdinalIgnoreCase)
            )
            {
                masked ??= text.ToCharArray();
                Array.Fill(masked, Replacement, at, word.Length);
            }
        return masked is null ? text : new string(masked);
    }
}
