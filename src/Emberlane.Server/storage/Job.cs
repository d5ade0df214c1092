namespace Emberlane.Server;

/// <summary>
/// A piece of database work waiting for its thread. One whose caller has given up, or that waited so long that its
/// caller will have given up before it could finish, is failed without being run.
/// </summary>
/// <param name="patience">How long its caller waits; infinite for work that must be done however long it takes.</param>
sealed class Job(Action<Sql> work, TimeSpan patience)
{
    // Deadlines are kept by the machine's clock, whatever clock the server's calendar follows.
    static readonly TimeProvider Clock = TimeProvider.System;

    readonly long queued = Clock.GetTimestamp();
    bool isAbandoned;

    public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>
    /// Whether to run it now: with a quarter of its deadline left, so that what it writes is committed before its caller
    /// gives up. One that may not is failed as late.
    /// </summary>
    public bool MayStart()
    {
        if (
            !Volatile.Read(ref isAbandoned)
            && (patience == Timeout.InfiniteTimeSpan || Clock.GetElapsedTime(queued) < patience * 0.75)
        )
            return true;
        Done.TrySetException(DatabaseTimeout.Late());
        return false;
    }

    public void Run(Sql sql) => work(sql);

    /// <summary>Completes once the work is done, or throws <see cref="DatabaseTimeout"/> past the deadline.</summary>
    public async Task Awaited()
    {
        try
        {
            await Done.Task.WaitAsync(patience, Clock).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            Volatile.Write(ref isAbandoned, true);
            // It may still fail later, with nobody awaiting it.
            _ = Done.Task.ContinueWith(late => late.Exception, TaskContinuationOptions.OnlyOnFaulted);
            throw DatabaseTimeout.Late();
        }
    }
}
