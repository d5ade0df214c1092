namespace Emberlane.Server;

/// <summary>The words that the game masks while its filter is on, from <c>content/chat/words.txt</c>.</summary>
static class ChatWords
{
    public static IReadOnlyList<string> All { get; } = Load();

    static List<string> Load()
    {
        using var stream = typeof(ChatWords).Assembly.GetManifestResourceStream("chat-words.txt")!;
        using var reader = new StreamReader(stream);
        return
        [
            .. reader
                .ReadToEnd()
                .Split('\n')
                .Select(line => line.Trim())
                .Where(line => line.Length > 0 && !line.StartsWith('#')),
        ];
    }
}
