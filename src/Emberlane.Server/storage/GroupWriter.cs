using System.Collections.Concurrent;
using System.Data.Common;

namespace Emberlane.Server;

/// <summary>
/// The one thread that writes. Whatever queued up during a commit shares the next one. The queue is bounded: a write
/// waits no longer than its deadline, and past a count of waiting ones it is refused at once.
/// </summary>
sealed class GroupWriter : IDisposable
{
    const int LargestGroup = 256;
    const int MostWaiting = 16_384;

    readonly BlockingCollection<Job> queue = new(MostWaiting);
    readonly Store store;
    readonly Func<DateTimeOffset> now;
    readonly Thread thread;
    PreparedConnection connection;

    public GroupWriter(Store store, Func<DateTimeOffset> now)
    {
        this.store = store;
        this.now = now;
        connection = new PreparedConnection(store.Connect());
        thread = new Thread(Drain) { Name = "Database writer", IsBackground = true };
        thread.Start();
    }

    /// <exception cref="DatabaseTimeout">Too many writes wait, or this one waited past its deadline.</exception>
    public Task Enqueue(Action<Sql> work, TimeSpan patience)
    {
        var job = new Job(work, patience);
        if (!queue.TryAdd(job))
            throw DatabaseTimeout.Busy();
        return job.Awaited();
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        thread.Join();
        connection.Dispose();
    }

    void Drain()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<Job> group = first.MayStart() ? [first] : [];
            while (group.Count < LargestGroup && queue.TryTake(out var next))
                if (next.MayStart())
                    group.Add(next);
            if (group.Count > 0)
                Commit(group);
        }
    }

    // No job hears its outcome before the commit: even a refusal may rest on an earlier job of the group.
    void Commit(List<Job> group)
    {
        Exception?[] failures;
        try
        {
            // After the database server has dropped the connection, the next group tries a new one.
            if (!connection.IsOpen)
            {
                connection.Dispose();
                connection = new PreparedConnection(store.Connect());
            }
            using var transaction = connection.BeginWrite(store);
            failures = [.. group.Select(job => Attempt(job, transaction))];
            transaction.Commit();
        }
        catch (Exception failure)
        {
            failures = [.. group.Select(_ => failure)];
        }

        foreach (var (job, failure) in group.Zip(failures))
        {
            if (failure is null)
                job.Done.TrySetResult();
            else
                job.Done.TrySetException(failure);
        }
    }

    Exception? Attempt(Job job, DbTransaction transaction)
    {
        Run("SAVEPOINT job", transaction);
        Exception? failure = null;
        try
        {
            job.Run(new Sql(transaction, now(), connection));
        }
        // After a database error the transaction itself may be gone, so that fails the whole group.
        catch (Exception thrown) when (thrown is not DbException)
        {
            failure = thrown;
            Run("ROLLBACK TO SAVEPOINT job", transaction);
        }
        Run("RELEASE SAVEPOINT job", transaction);
        return failure;
    }

    // Kept prepared like the jobs' own statements, where the transaction's own methods would prepare them anew each time.
    void Run(string statement, DbTransaction transaction) => connection.Run(statement, null, transaction);
}
