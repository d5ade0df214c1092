using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Emberlane.Server.Tests;

/// <summary>
/// Builds, from a request's type, a body that the route would take, and then that body spoiled one field at a time.
/// Texts that name somebody name the victim, so that a route which forgets to check ownership shows it.
/// </summary>
sealed class HostileBodies(Victim? victim)
{
    static readonly JsonNode?[] Spoilers =
    [
        null,
        "",
        new string('x', Limits.TextLength + 1),
        "\u0000\u0007\u001b[2J\r\n",
        "' OR 1=1 --",
        "../../etc/passwd",
        -1,
        int.MinValue,
        long.MaxValue,
        JsonNode.Parse("123456789012345678901234567890"),
        1.5,
        true,
        new JsonArray(),
        new JsonObject(),
    ];

    public IEnumerable<string> For(Type request)
    {
        var sound = Sound(request);
        yield return sound.ToJsonString();
        if (sound is not JsonObject fields)
            yield break;
        foreach (var name in fields.Select(field => field.Key).ToList())
        {
            var missing = (JsonObject)fields.DeepClone();
            missing.Remove(name);
            yield return missing.ToJsonString();
            foreach (var spoiler in Spoilers.Append(victim?.Id).Append(Victim.Nickname))
            {
                var spoiled = (JsonObject)fields.DeepClone();
                spoiled[name] = spoiler?.DeepClone();
                yield return spoiled.ToJsonString();
            }
        }
    }

    JsonNode Sound(Type type, string name = "")
    {
        var element = type.IsArray ? type.GetElementType() : Nullable.GetUnderlyingType(type);
        if (type.IsArray)
            return new JsonArray(Sound(element!, name));
        if (element is not null)
            return Sound(element, name);
        if (type == typeof(string))
            return Text(name);
        if (type.IsEnum)
            return 0;
        if (type == typeof(int) || type == typeof(long))
            return 1;
        if (type == typeof(bool))
            return true;
        if (type == typeof(DateTimeOffset))
            return "2027-01-04T03:00:00Z";
        if (type == typeof(ColumnValues) || type == typeof(GuildParameters))
            return JsonSerializer.SerializeToNode(new ColumnValues { ["Gold"] = 1, ["notice"] = "x" }, Wire.Json)!;
        var fields = new JsonObject();
        foreach (var parameter in Constructor(type).GetParameters())
            fields[JsonNamingPolicy.CamelCase.ConvertName(parameter.Name!)] = Sound(
                parameter.ParameterType,
                parameter.Name!
            );
        return fields;
    }

    JsonNode Text(string name) =>
        name switch
        {
            "Table" => "Shop",
            "Board" => Board.Arena.Id,
            "Nickname" => Victim.Nickname,
            "GuildName" => Victim.GuildName,
            "Guild" => victim?.Guild ?? "x",
            _ when name.EndsWith("Id", StringComparison.Ordinal) => victim?.RowId ?? "x",
            "Owner" or "Player" or "Target" or "InDate" => victim?.Id ?? "x",
            _ => "x",
        };

    static ConstructorInfo Constructor(Type type) =>
        type.GetConstructors().OrderByDescending(constructor => constructor.GetParameters().Length).First();
}
