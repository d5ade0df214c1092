using System.Globalization;
using System.Text.Json.Serialization;

namespace Emberlane.Backend;

/// <summary>A cell as it travels: text under "S", or a whole number written as text under "N".</summary>
public sealed record ColumnValue(
    [property: JsonPropertyName("S"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Text = null,
    [property: JsonPropertyName("N"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] string? Number = null
)
{
    public static implicit operator ColumnValue(string text) => new(Text: text);

    public static implicit operator ColumnValue(long number) =>
        new(Number: number.ToString(CultureInfo.InvariantCulture));
}

/// <summary>The columns of a row update: <c>new ColumnValues { ["Gold"] = 5, ["LocalPosts"] = " " }</c>.</summary>
public sealed class ColumnValues : Dictionary<string, ColumnValue>;
