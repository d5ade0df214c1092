using System.Collections.Concurrent;
using System.Data.Common;

namespace Emberlane.Server;

/// <summary>All durable state. Reads run side by side; writes run one after another, each whole or not at all.</summary>
public sealed class Database : IDisposable
{
    readonly ConcurrentQueue<DbConnection> idleReaders = [];
    readonly SqliteFile file;
    readonly Func<DateTimeOffset> now;
    readonly GroupWriter writer;

    public Database(ServerOptions options)
    {
        file = new SqliteFile(options.Database, options.SyncCommits);
        now = () => TimeZoneInfo.ConvertTime(options.Clock.GetUtcNow(), options.TimeZone);
        try
        {
            writer = new GroupWriter(file.Connect(), now);
            Write(Migrations.Apply).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (IsStorageFailure(failure) || failure is ServerException)
        {
            writer?.Dispose();
            throw new ServerException($"Cannot open the database {options.Database}: {failure.Message}", failure);
        }
    }

    public T Read<T>(Func<Sql, T> query)
    {
        var connection = idleReaders.TryDequeue(out var idle) ? idle : file.Connect();
        try
        {
            using var transaction = SqliteFile.BeginRead(connection);
            return query(new Sql(transaction, now()));
        }
        finally
        {
            idleReaders.Enqueue(connection);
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
