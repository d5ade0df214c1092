using System.Collections.Frozen;
using System.Reflection;
using Emberlane.Art;

namespace Emberlane.Desktop;

/// <summary>The art, and the texts of the content folder under their paths without extension: "tables/items".</summary>
public sealed class GameResources : IResources
{
    const string Prefix = "content/";

    static readonly Assembly Bundle = typeof(GameResources).Assembly;

    // A build on Windows leaves backslashes in the embedded names.
    static readonly FrozenDictionary<string, string> EmbeddedNames = Bundle
        .GetManifestResourceNames()
        .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
        .ToFrozenDictionary(name => name[Prefix.Length..].Replace('\\', '/'));

    readonly ArtLibrary art = new();

    public T? Load<T>(string path)
        where T : class => typeof(T) == typeof(string) ? ReadText(path) as T : art.Load<T>(path);

    static string? ReadText(string path)
    {
        if (!EmbeddedNames.TryGetValue(path, out var name))
            return null;
        using var reader = new StreamReader(Bundle.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
