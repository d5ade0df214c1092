using System.Globalization;

namespace Emberlane.Game;

/// <summary>One row of a table. Asking for a cell that is absent or of another kind throws a <see cref="ContentException"/>.</summary>
public sealed class TableRow(string file, int line, int position, IReadOnlyDictionary<string, object> cells)
{
    /// <summary>The index of the record that this row becomes.</summary>
    public int Position => position;

    /// <summary>Where to find the row in an editor.</summary>
    public string Place => $"content/{file}.csv, row {position} (line {line})";

    /// <summary>An <see cref="int"/>, a <see cref="float"/> or a <see cref="string"/>.</summary>
    public object this[string column] => cells.GetValueOrDefault(column) ?? throw Error(column, "the cell is missing");

    /// <summary>The cell as it reads; a real keeps the seven digits that it can vouch for.</summary>
    public string Text(string column) =>
        this[column] switch
        {
            string text => text,
            float real => real.ToString("G7", CultureInfo.InvariantCulture),
            var whole => $"{whole}",
        };

    public int Whole(string column) => this[column] as int? ?? throw NotA("32-bit whole number", column, Text(column));

    public float Real(string column) => (float)Number(column);

    /// <summary>A number of any size, without its fraction.</summary>
    public long Truncated(string column) => (long)Number(column);

    public T Member<T>(string column)
        where T : struct, Enum => ParseMember<T>(column, Text(column));

    public T[] Members<T>(string column)
        where T : struct, Enum => Array.ConvertAll(Pieces(column), piece => ParseMember<T>(column, piece));

    public int[] Wholes(string column) =>
        Array.ConvertAll(
            Pieces(column),
            piece =>
                int.TryParse(piece, CultureInfo.InvariantCulture, out var whole)
                    ? whole
                    : throw NotA("32-bit whole number", column, piece)
        );

    /// <summary>The art that the cell names, or null when there is none.</summary>
    public T? Resource<T>(string column, string folder = "")
        where T : class => App.Current.Resources.Load<T>(folder + Text(column));

    double Number(string column) =>
        this[column] is string text
            ? throw NotA("number", column, text)
            : double.Parse(Text(column), CultureInfo.InvariantCulture);

    string[] Pieces(string column) =>
        this[column] is string list ? list.Split('/') : throw NotA("list joined by \"/\"", column, Text(column));

    // Parsing alone would also take a number, or several names joined by commas.
    T ParseMember<T>(string column, string name)
        where T : struct, Enum =>
        Enum.TryParse<T>(name, out var member) && Enum.GetName(member) == name
            ? member
            : throw NotA($"member of {typeof(T).Name}", column, name);

    ContentException NotA(string kind, string column, string text) => Error(column, $"\"{text}\" is not a {kind}");

    ContentException Error(string column, string problem) => new($"{Place}, column \"{column}\"", problem);
}
