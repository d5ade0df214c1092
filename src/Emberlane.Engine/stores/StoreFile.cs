using System.Security.Cryptography;
using System.Text.Json;

namespace Emberlane.Engine;

/// <summary>Keeps a file in step with a store's flushed values, from a worker thread.</summary>
sealed class StoreFile(string path, ProfileCipher? cipher, ILog log)
{
    /// <summary>How long flushes are gathered into one write.</summary>
    static readonly TimeSpan GatheringTime = TimeSpan.FromSeconds(0.5);

    readonly Lock gate = new();
    readonly Lock writing = new();
    Dictionary<string, StoredValue> flushed = [];
    Timer? timer;
    bool unwritten;
    bool scheduled;
    bool closed;
    volatile bool failing;

    /// <summary>Whether the last write failed, as on a full disk or in a folder that takes nothing.</summary>
    public bool IsFailing => failing;

    public Dictionary<string, StoredValue> Load()
    {
        try
        {
            if (File.Exists(path))
            {
                var bytes = File.ReadAllBytes(path);
                flushed = StoreFormat.Read(cipher?.Decrypt(bytes) ?? bytes);
            }
        }
        catch (Exception exception) when (exception is CryptographicException or JsonException)
        {
            log.Warning(
                $"{path} is damaged, so its store starts empty; it is kept as {SetAside()}: {exception.Message}"
            );
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            log.Warning($"{path} cannot be read, so its store starts empty: {exception.Message}");
        }
        return new(flushed);
    }

    /// <summary>Takes over the keys that changed, so the worker never sees a store between two flushes.</summary>
    public void Commit(HashSet<string> keys, Dictionary<string, StoredValue> values)
    {
        lock (gate)
        {
            if (closed)
                return;
            foreach (var key in keys)
            {
                if (values.TryGetValue(key, out var value))
                    flushed[key] = value;
                else
                    flushed.Remove(key);
            }
            unwritten = true;
            if (scheduled)
                return;
            scheduled = true;
            timer ??= new Timer(_ => Write());
            timer.Change(GatheringTime, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Finishes writing what was committed, and takes no more.</summary>
    public void Close()
    {
        lock (gate)
        {
            if (closed)
                return;
            closed = true;
            timer?.Dispose();
        }
        Write();
    }

    string SetAside()
    {
        try
        {
            return PrivateFile.SetAside(path);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // Left where it is, it is overwritten by the first write.
            return $"nothing, as it cannot be moved ({exception.Message})";
        }
    }

    static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    void Write()
    {
        lock (writing)
        {
            KeyValuePair<string, StoredValue>[] snapshot;
            lock (gate)
            {
                if (!unwritten)
                    return;
                unwritten = scheduled = false;
                snapshot = [.. flushed];
            }

            try
            {
                var bytes = StoreFormat.Write(snapshot);
                PrivateFile.Replace(path, cipher?.Encrypt(bytes) ?? bytes);
                failing = false;
            }
            catch (Exception exception) when (IsDiskFailure(exception))
            {
                // The next change tries again, and so does closing.
                lock (gate)
                    unwritten = true;
                failing = true;
                log.Warning($"{path} cannot be written: {exception.Message}");
            }
        }
    }
}
