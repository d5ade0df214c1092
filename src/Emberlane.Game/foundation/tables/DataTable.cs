namespace Emberlane.Game;

/// <summary>Fixed data, filled on construction so that whatever follows it in the scene can read it at once.</summary>
public abstract class DataTable<TSelf> : Singleton<TSelf>
    where TSelf : DataTable<TSelf>
{
    /// <summary>One record for each row. A data error is logged, and leaves its record and all later ones blank.</summary>
    protected static T[] Fill<T>(string file, Func<TableRow, T> read)
        where T : new()
    {
        var rows = CSVReader.Read(file);
        var records = new List<T>(rows.Count);
        try
        {
            foreach (var row in rows)
                records.Add(read(row));
        }
        catch (ContentException error)
        {
            App.Log.Error(error.Message);
        }
        return [.. records, .. rows.Skip(records.Count).Select(_ => new T())];
    }
}
