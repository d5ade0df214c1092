using System.Data.Common;

namespace Emberlane.Server;

/// <summary>
/// What differs between the databases that the server can stand on: how to connect, and how a transaction begins.
/// The migrations and every statement are the same on each.
/// </summary>
abstract class Store
{
    /// <summary>The database for its operator to recognise, with no secret in it.</summary>
    public abstract string Name { get; }

    public static Store For(ServerOptions options) =>
        options.Postgres is { } connection
            ? new PostgresServer(
                connection,
                options.SyncCommits,
                isBounded: options.DatabaseDeadline != Timeout.InfiniteTimeSpan
            )
            : new SqliteFile(options.Database, options.SyncCommits);

    public abstract DbConnection Connect();

    /// <summary>Sees one snapshot, and waits for no writer.</summary>
    public abstract DbTransaction BeginRead(DbConnection connection);

    /// <summary>Shuts out every other writer, those of other processes too.</summary>
    public abstract DbTransaction BeginWrite(DbConnection connection);
}
