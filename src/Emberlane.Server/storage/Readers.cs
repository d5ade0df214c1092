using System.Collections.Concurrent;

namespace Emberlane.Server;

/// <summary>
/// The threads that read, each with a connection of its own. A database that hangs holds these and no other thread,
/// so that the routes that need no database, and the chat, go on; and a read waits for one only as long as its deadline.
/// </summary>
sealed class Readers : IDisposable
{
    /// <summary>Reads take milliseconds, so a few threads serve many players.</summary>
    public const int Count = 16;

    /// <summary>Past this many waiting, a read is refused at once.</summary>
    const int MostWaiting = 4096;

    readonly BlockingCollection<Job> queue = new(MostWaiting);
    readonly Store store;
    readonly Func<DateTimeOffset> now;
    readonly Thread[] threads;

    public Readers(Store store, Func<DateTimeOffset> now)
    {
        this.store = store;
        this.now = now;
        threads =
        [
            .. Enumerable
                .Range(1, Count)
                .Select(i => new Thread(Drain) { Name = $"Database reader {i}", IsBackground = true }),
        ];
        foreach (var thread in threads)
            thread.Start();
    }

    /// <exception cref="DatabaseTimeout">Too many reads wait, or this one waited past its deadline.</exception>
    public async Task<T> Read<T>(Func<Sql, T> query, TimeSpan patience)
    {
        T result = default!;
        var job = new Job(sql => result = query(sql), patience);
        if (!queue.TryAdd(job))
            throw DatabaseTimeout.Busy();
        await job.Awaited().ConfigureAwait(false);
        return result;
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        foreach (var thread in threads)
            thread.Join();
    }

    void Drain()
    {
        PreparedConnection? connection = null;
        foreach (var job in queue.GetConsumingEnumerable())
        {
            if (!job.MayStart())
                continue;
            try
            {
                // One that the database server has dropped is replaced by the next read.
                if (connection is not { IsOpen: true })
                {
                    connection?.Dispose();
                    connection = null;
                    connection = new PreparedConnection(store.Connect());
                }
                using (var transaction = connection.BeginRead(store))
                    job.Run(new Sql(transaction, now(), connection));
                job.Done.TrySetResult();
            }
            catch (Exception failure)
            {
                job.Done.TrySetException(failure);
            }
        }
        connection?.Dispose();
    }
}
