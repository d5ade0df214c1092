using System.Globalization;
using System.Text.RegularExpressions;

namespace Emberlane.Game;

/// <summary>Turns comma-separated text into rows whose cells are whole numbers, reals or text.</summary>
public static partial class CSVReader
{
    const char TRIM_CHARS = '"';

    /// <summary>A comma that is outside quotes.</summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex SPLIT_RE { get; }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LINE_SPLIT_RE { get; }

    /// <summary>The rows of a text resource, such as "tables/items". A missing one is logged and has none.</summary>
    public static List<TableRow> Read(string file) => Parse(file, Load<string>(file) ?? "");

    /// <summary>The rows under the header line, without the lines whose first cell is empty.</summary>
    public static List<TableRow> Parse(string file, string text)
    {
        var lines = LINE_SPLIT_RE.Split(text);
        var header = Split(lines[0]);
        var rows = new List<TableRow>(lines.Length);
        for (var index = 1; index < lines.Length; index++)
        {
            var cells = Split(lines[index]);
            if (cells[0] == "")
                continue;
            var values = new Dictionary<string, object>(header.Length);
            foreach (var (column, cell) in header.Zip(cells))
                values[column] = Typed(cell.Trim(TRIM_CHARS).Replace("\\", ""));
            rows.Add(new TableRow(file, line: index + 1, position: rows.Count, values));
        }
        return rows;
    }

    // The expression scans the rest of the line at every comma, which a line without quotes can be spared.
    static string[] Split(string line) => line.Contains(TRIM_CHARS) ? SPLIT_RE.Split(line) : line.Split(',');

    static object Typed(string cell)
    {
        if (int.TryParse(cell, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return float.TryParse(cell, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real) ? real : cell;
    }
}
