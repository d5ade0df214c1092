using System.Data.Common;

namespace Emberlane.Server;

/// <summary>
/// All durable state. Reads run side by side; writes run one after another, each whole or not at all. Each call has a
/// deadline, within which it is done or fails with <see cref="DatabaseTimeout"/>; it runs on the database's own
/// threads, so that a database that hangs holds no thread of its callers.
/// </summary>
public sealed class Database : IDisposable
{
    readonly Store store;
    readonly Func<DateTimeOffset> now;
    readonly TimeSpan patience;
    readonly Readers readers;
    readonly GroupWriter writer;

    public Database(ServerOptions options)
    {
        store = Store.For(options);
        now = () => TimeZoneInfo.ConvertTime(options.Clock.GetUtcNow(), options.TimeZone);
        patience = options.DatabaseDeadline;
        try
        {
            writer = new GroupWriter(store, now);
            // However long the first start takes, on a database that answers.
            writer.Enqueue(Migrations.Apply, Timeout.InfiniteTimeSpan).GetAwaiter().GetResult();
            readers = new Readers(store, now);
        }
        catch (Exception failure) when (IsStorageFailure(failure) || failure is ServerException)
        {
            writer?.Dispose();
            throw new ServerException($"Cannot open the database {store.Name}: {failure.Message}", failure);
        }
    }

    /// <summary>The database for its operator to recognise, with no secret in it.</summary>
    public string Name => store.Name;

    /// <summary>How long a call may take.</summary>
    public TimeSpan Deadline => patience;

    /// <param name="patience">How long the caller waits, if less than the deadline of every call.</param>
    /// <exception cref="DatabaseTimeout">The read was not done within its deadline.</exception>
    public Task<T> Read<T>(Func<Sql, T> query, TimeSpan? patience = null) =>
        readers.Read(query, patience ?? this.patience);

    /// <summary>Completes once the work is durable. Work that throws changes nothing.</summary>
    /// <exception cref="DatabaseTimeout">
    /// The work was not durable within its deadline. It was never acknowledged; it may still be committed, as a write
    /// whose answer was lost would be.
    /// </exception>
    public Task Write(Action<Sql> work) => writer.Enqueue(work, patience);

    /// <inheritdoc cref="Write(Action{Sql})"/>
    public async Task<T> Write<T>(Func<Sql, T> work)
    {
        T result = default!;
        await writer.Enqueue(sql => result = work(sql), patience).ConfigureAwait(false);
        return result;
    }

    public void Dispose()
    {
        readers.Dispose();
        writer.Dispose();
    }

    static bool IsStorageFailure(Exception failure) =>
        failure is DbException or IOException or UnauthorizedAccessException;
}
