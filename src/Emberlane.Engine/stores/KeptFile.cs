namespace Emberlane.Engine;

/// <summary>
/// A private file that the game replaces whole, often, from a worker thread: the newest contents win, and a crash
/// leaves either the old contents or the new ones. Without a path it lives in memory.
/// </summary>
public sealed class KeptFile(string? path, ILog? log)
{
    readonly Lock gate = new();
    readonly Lock writing = new();
    byte[]? inMemory;
    byte[]? next;
    bool unwritten;
    bool closed;
    Task worker = Task.CompletedTask;

    public static KeptFile InMemory() => new(null, null);

    public string Name => path is null ? "memory" : Path.GetFileName(path);

    /// <summary>The contents, or null when there are none.</summary>
    /// <exception cref="IOException">The file is there and cannot be read.</exception>
    public byte[]? Read()
    {
        if (path is null)
            return inMemory;
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>Has the contents written in the background; null removes the file.</summary>
    public void Write(byte[]? contents)
    {
        lock (gate)
        {
            if (closed)
                return;
            (next, unwritten) = (contents, true);
            if (worker.IsCompleted)
                worker = Task.Run(WriteAll);
        }
    }

    /// <summary>Moves contents that cannot be read out of the way, so that nothing that could be rescued is lost.</summary>
    /// <returns>Where they are kept now.</returns>
    public string SetAside()
    {
        if (path is null)
        {
            inMemory = null;
            return "nothing, as it was kept in memory";
        }
        try
        {
            return PrivateFile.SetAside(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"nothing, as it cannot be moved ({exception.Message})";
        }
    }

    /// <summary>Waits until what was given is written, for a host that must know what a crash would leave.</summary>
    public void Settle()
    {
        Task last;
        lock (gate)
            last = worker;
        last.Wait();
    }

    /// <summary>Finishes writing what was given, and takes no more.</summary>
    public void Close()
    {
        lock (gate)
            closed = true;
        Settle();
        WriteAll();
    }

    /// <summary>Ends as a killed process would: what is not written yet never is.</summary>
    public void Abandon()
    {
        lock (gate)
            (closed, unwritten) = (true, false);
    }

    void WriteAll()
    {
        lock (writing)
        {
            while (true)
            {
                byte[]? contents;
                lock (gate)
                {
                    if (!unwritten)
                        return;
                    (contents, unwritten) = (next, false);
                }
                Store(contents);
            }
        }
    }

    void Store(byte[]? contents)
    {
        if (path is null)
        {
            inMemory = contents;
            return;
        }
        try
        {
            if (contents is null)
                File.Delete(path);
            else
                PrivateFile.Replace(path, contents);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log?.Warning($"{path} cannot be written: {exception.Message}");
        }
    }
}
