/*
 * Turns a store's values into indented UTF-8 JSON and back, with the JSON kind of each entry
 * telling text from number, so 5 and "5" stay distinct.
 */
using System.Text.Json;

namespace Emberlane.Engine;

/// <summary>A store as one JSON object of whole numbers and texts.</summary>
static class StoreFormat
{
    public static byte[] Write(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value.Text is null)
                    writer.WriteNumber(key, value.Number);
                else
                    writer.WriteString(key, value.Text);
            }
            writer.WriteEndObject();
        }
        // Disposing the writer has flushed its buffer by now; inside the block the array could
        // lack the end of the object.
        return stream.ToArray();
    }

    /// <exception cref="JsonException">The bytes are anything but such an object.</exception>
    public static Dictionary<string, StoredValue> Read(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        try
        {
            var values = new Dictionary<string, StoredValue>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // A repeated name keeps its last value. GetInt64 throws FormatException for 1.5,
                // and InvalidOperationException for true, null or a nested object.
                values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String
                        ? new StoredValue(0, entry.Value.GetString())
                        : new StoredValue(entry.Value.GetInt64(), null);
            }
            return values;
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException)
        {
            // StoreFile.Load treats JsonException as damage and sets the file aside, so a wrong
            // kind of value must surface as that type.
            throw new JsonException("A store holds only whole numbers and texts.", exception);
        }
    }
}
