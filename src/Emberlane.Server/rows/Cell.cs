/*
 * Holds one column as a number or a text, and checks a client's value before it becomes one.
 * Rows.Update builds its cells with From, while Rows.Read fills them from the database and hands
 * them out through Value.
 */
using System.Globalization;

namespace Emberlane.Server;

/// <summary>One column of a row as it is stored: a number or a text.</summary>
sealed class Cell
{
    public required string Name { get; init; }
    public long? Number { get; init; }
    public string? Text { get; init; }

    public ColumnValue Value => Number is { } number ? number : new ColumnValue(Text);

    /// <summary>Checks what a client sent.</summary>
    public static Cell From(string name, ColumnValue? value)
    {
        Require.Line(name, "a column's name", Limits.ColumnNameLength);
        // Rows.Read adds the stored cells to the same map after the server's attributes, so a cell
        // of that name would replace the attribute.
        if (ServiceTable.Attributes.Contains(name))
            throw Refusal.BadRequest($"{name} is kept by the server");
        // A null value, both kinds at once, neither, or a text with a null character is refused. A
        // number comes as digits with an optional sign: -5 passes, while 1.5 and
        // 9223372036854775808, one past the largest long, do not.
        return value switch
        {
            { Text.Length: > Limits.TextLength } => throw Refusal.BadRequest($"{name} is too long"),
            { Text: { } text, Number: null } when !text.Contains('\0') => new Cell { Name = name, Text = text },
            { Text: null, Number: var digits }
                when long.TryParse(
                    digits,
                    NumberStyles.AllowLeadingSign,
                    CultureInfo.InvariantCulture,
                    out var number
                ) => new Cell { Name = name, Number = number },
            _ => throw Refusal.BadRequest($"{name} must be either a text or a 64-bit whole number"),
        };
    }
}
