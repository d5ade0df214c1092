using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberlane.Game;

/// <summary>
/// Reads content/scene/*.json into records. Keys are member names, in any case, and enumerations go by name. A key that
/// is unknown, repeated, or missing where the constructor has no default, throws a <see cref="ContentException"/>.
/// </summary>
public static partial class SceneData
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>Reads a file by its bare name, such as "box-odds".</summary>
    public static T Load<T>(string name) =>
        Parse<T>(
            name,
            App.Current.Resources.Load<string>($"scene/{name}")
                ?? throw new ContentException(FileOf(name), "the file is missing")
        );

    public static T Parse<T>(string name, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options)
                ?? throw new ContentException(FileOf(name), "the file holds null");
        }
        catch (JsonException error)
        {
            var problem = error.Message.Split(" Path: ")[0];
            throw new ContentException($"{FileOf(name)}, line {error.LineNumber + 1}, at {error.Path}", problem);
        }
    }

    static string FileOf(string name) => $"content/scene/{name}.json";
}
