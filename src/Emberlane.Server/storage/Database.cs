using System.Collections.Concurrent;
using System.Data.Common;

namespace Emberlane.Server;

/// <summary>All durable state. Reads run side by side; writes run one after another, each whole or not at all.</summary>
public sealed class Database : IDisposable
{
    readonly ConcurrentQueue<PreparedConnection> idleReaders = [];
    readonly Store store;
    readonly Func<DateTimeOffset> now;
    readonly GroupWriter writer;

    public Database(ServerOptions options)
    {
        store = Store.For(options);
        now = () => TimeZoneInfo.ConvertTime(options.Clock.GetUtcNow(), options.TimeZone);
        try
        {
            writer = new GroupWriter(store, now);
            Write(Migrations.Apply).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (IsStorageFailure(failure) || failure is ServerException)
        {
            writer?.Dispose();
            throw new ServerException($"Cannot open the database {store.Name}: {failure.Message}", failure);
        }
    }

    /// <summary>The database for its operator to recognise, with no secret in it.</summary>
    public string Name => store.Name;

    public T Read<T>(Func<Sql, T> query)
    {
        var reader = idleReaders.TryDequeue(out var idle) ? idle : new PreparedConnection(store.Connect());
        try
        {
            using var transaction = reader.BeginRead(store);
            return query(new Sql(transaction, now(), reader));
        }
        finally
        {
            // One that the database server has dropped is replaced by the next read.
            if (reader.IsOpen)
                idleReaders.Enqueue(reader);
            else
                reader.Dispose();
        }
    }

    /// <summary>Completes once the work is durable. Work that throws changes nothing.</summary>
    public Task Write(Action<Sql> work) => writer.Enqueue(work);

    /// <inheritdoc cref="Write(Action{Sql})"/>
    public async Task<T> Write<T>(Func<Sql, T> work)
    {
        T result = default!;
        await writer.Enqueue(sql => result = work(sql)).ConfigureAwait(false);
        return result;
    }

    public void Dispose()
    {
        while (idleReaders.TryDequeue(out var reader))
            reader.Dispose();
        writer.Dispose();
    }

    static bool IsStorageFailure(Exception failure) =>
        failure is DbException or IOException or UnauthorizedAccessException;
}
