using System.Globalization;
using System.Text.Json;

namespace Emberlane.Backend;

/// <summary>
/// A part of a reply's JSON, read without ever throwing: what is missing or of another kind reads as nothing. Plain
/// values and cells ("S", "N", "L", "M") read alike, as in <c>body.Rows[0]["rank"].Int</c>.
/// </summary>
public readonly struct Document
{
    readonly JsonElement element;

    Document(JsonElement element) => this.element = element;

    /// <summary>False for what is missing or null.</summary>
    public bool Exists => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool IsTextCell => Member("S").element.ValueKind is JsonValueKind.String;
    public bool IsNumberCell => Member("N").Exists;

    public string Text => Plain ?? Member("S").Plain ?? Member("N").Plain ?? "";

    /// <summary>The whole number, or null for anything else.</summary>
    public long? Number =>
        long.TryParse(Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    public long Long => Number ?? 0;

    /// <summary>The whole number, stopped at the ends of the 32-bit range.</summary>
    public int Int => int.CreateSaturating(Long);

    public DateTimeOffset? Time =>
        DateTimeOffset.TryParse(Text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : null;

    public IReadOnlyList<Document> Items =>
        Unwrap("L", JsonValueKind.Array).element is { ValueKind: JsonValueKind.Array } list
            ? [.. list.EnumerateArray().Select(item => new Document(item))]
            : [];

    public IReadOnlyList<(string Name, Document Value)> Members =>
        Map.element is { ValueKind: JsonValueKind.Object } map
            ? [.. map.EnumerateObject().Select(member => (member.Name, new Document(member.Value)))]
            : [];

    /// <summary>The records of a list reply.</summary>
    public IReadOnlyList<Document> Rows => this["rows"].Items;

    public Document FirstRow => Rows is [var first, ..] ? first : default;

    public Document this[string name] => Map.Member(name);

    Document Map => Unwrap("M", JsonValueKind.Object);

    string? Plain =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
            _ => null,
        };

    /// <summary>Anything but well-formed JSON gives a document that does not exist.</summary>
    public static Document Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            // Broken text only throws once it is decoded, so all of it is decoded here first.
            for (var reader = new Utf8JsonReader(json); reader.Read(); )
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
                    reader.GetString();
            return new Document(JsonElement.Parse(json));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return default;
        }
    }

    Document Member(string name) =>
        element.ValueKind is JsonValueKind.Object && element.TryGetProperty(name, out var member)
            ? new Document(member)
            : default;

    Document Unwrap(string cell, JsonValueKind kind) =>
        Member(cell) is var content && content.element.ValueKind == kind && element.GetPropertyCount() == 1
            ? content
            : this;
}
