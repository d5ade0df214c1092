namespace Emberlane.Game.Tests;

/// <summary>Checks the shipped content. A test fails at its end, listing every data error and broken rule with its place.</summary>
public abstract class ContentCheck : IDisposable
{
    readonly ContentHost host = new();

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
        if (host.Errors.Count > 0)
            Assert.Fail(string.Join('\n', host.Errors));
    }

    /// <summary>The records that came from content/tables/FILE.csv.</summary>
    protected Rules<T> Table<T>(string file, IReadOnlyList<T> records) =>
        new($"content/tables/{file}.csv", records, row => CSVReader.Read($"tables/{file}")[row].Place, host.Errors);

    /// <summary>The entries of a list in content/scene/FILE.json.</summary>
    protected Rules<T> Scene<T>(string file, string list, IReadOnlyList<T> entries)
    {
        var place = $"content/scene/{file}.json, at {list}";
        return new(place, entries, index => $"{place}[{index}]", host.Errors);
    }
}
