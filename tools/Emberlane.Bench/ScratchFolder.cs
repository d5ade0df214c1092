namespace Emberlane.Bench;

/// <summary>A folder of the bench's own for one measurement, removed afterwards whatever happens.</summary>
static class ScratchFolder
{
    public static T Use<T>(Func<string, T> measure)
    {
        var folder = Directory.CreateTempSubdirectory("emberlane-bench-");
        try
        {
            return measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
