using System.Collections.Concurrent;
using System.Data;
using System.Data.Common;

namespace Emberlane.Server;

/// <summary>The one thread that writes. Whatever queued up during a commit shares the next one.</summary>
sealed class GroupWriter : IDisposable
{
    const int LargestGroup = 256;
    const string Savepoint = "job";

    readonly BlockingCollection<Job> queue = [];
    readonly Store store;
    readonly Func<DateTimeOffset> now;
    readonly Thread thread;
    DbConnection connection;
    Statements statements;

    public GroupWriter(Store store, Func<DateTimeOffset> now)
    {
        this.store = store;
        this.now = now;
        connection = store.Connect();
        statements = new Statements(connection);
        thread = new Thread(Drain) { Name = "Database writer", IsBackground = true };
        thread.Start();
    }

    public Task Enqueue(Action<Sql> work)
    {
        var job = new Job(work, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
        queue.Add(job);
        return job.Done.Task;
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        thread.Join();
        statements.Dispose();
        connection.Dispose();
    }

    void Drain()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<Job> group = [first];
            while (group.Count < LargestGroup && queue.TryTake(out var next))
                group.Add(next);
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
            if (connection.State != ConnectionState.Open)
            {
                statements.Dispose();
                connection.Dispose();
                connection = store.Connect();
                statements = new Statements(connection);
            }
            using var transaction = store.BeginWrite(connection);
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
                job.Done.SetResult();
            else
                job.Done.SetException(failure);
        }
    }

    Exception? Attempt(Job job, DbTransaction transaction)
    {
        transaction.Save(Savepoint);
        Exception? failure = null;
        try
        {
            job.Work(new Sql(transaction, now(), statements));
        }
        // After a database error the transaction itself may be gone, so that fails the whole group.
        catch (Exception thrown) when (thrown is not DbException)
        {
            failure = thrown;
            transaction.Rollback(Savepoint);
        }
        transaction.Release(Savepoint);
        return failure;
    }

    sealed record Job(Action<Sql> Work, TaskCompletionSource Done);
}
