namespace Emberlane.Engine;

/// <summary>The two stores of one player on this device. The host opens them and, after the game, disposes them.</summary>
public sealed class ProfileStores : IDisposable
{
    readonly StoreFile[] files;

    ProfileStores(StoreFile? state, StoreFile? settings)
    {
        files = [.. new[] { state, settings }.OfType<StoreFile>()];
        State = new Store(this, state);
        Settings = new Store(this, settings);
    }

    /// <summary>The player's progress, encrypted on disk.</summary>
    public Store State { get; }

    /// <summary>The device's settings, readable on disk.</summary>
    public Store Settings { get; }

    /// <summary>Whether either store failed to reach the disk the last time that it tried.</summary>
    public bool IsFailing => Array.Exists(files, file => file.IsFailing);

    public static ProfileStores InMemory() => new(null, null);

    /// <summary>Reads the stores kept in a folder. One that is missing or damaged starts empty.</summary>
    public static ProfileStores Open(string folder, ILog log) =>
        new(
            new StoreFile(Path.Combine(folder, "state.bin"), new ProfileCipher(Path.Combine(folder, "state.key")), log),
            new StoreFile(Path.Combine(folder, "settings.json"), null, log)
        );

    /// <summary>Writes every change, flushed or not, and waits for the disk.</summary>
    public void Dispose()
    {
        Flush();
        Abandon();
    }

    /// <summary>Ends as a killed process would: what was not flushed is lost, and nothing is written afterwards.</summary>
    public void Abandon()
    {
        foreach (var file in files)
            file.Close();
    }

    internal void Flush()
    {
        State.Commit();
        Settings.Commit();
    }

    internal void Clear()
    {
        State.DeleteAll();
        Settings.DeleteAll();
    }
}
