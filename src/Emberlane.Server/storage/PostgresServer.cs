using System.Data;
using System.Data.Common;
using Dapper;
using Npgsql;

namespace Emberlane.Server;

/// <summary>All that is particular to PostgreSQL.</summary>
/// <remarks>
/// Writers take one lock as they begin, so that they run one after another as on SQLite, however many processes
/// share the database: each sees all that the one before it committed, and ties go to whoever got there first.
/// </remarks>
sealed class PostgresServer : Store
{
    // Any number that no other program on the same database takes for its own lock.
    const long WriterLock = 0x656D6265726C616E;

    readonly string connectionString;
    readonly bool syncCommits;

    /// <exception cref="ServerException">The connection string cannot be read.</exception>
    public PostgresServer(string connection, bool syncCommits)
    {
        NpgsqlConnectionStringBuilder settings;
        try
        {
            settings = new NpgsqlConnectionStringBuilder(connection) { Pooling = false };
        }
        // The message would quote the string, password and all.
        catch (Exception failure) when (failure is ArgumentException or FormatException)
        {
            throw new ServerException("The PostgreSQL connection string is not well formed.");
        }
        if (string.IsNullOrWhiteSpace(settings.Host))
            throw new ServerException("The PostgreSQL connection string names no Host.");
        connectionString = settings.ConnectionString;
        Name = $"PostgreSQL database {settings.Database ?? settings.Username} at {settings.Host}:{settings.Port}";
        this.syncCommits = syncCommits;
    }

    public override string Name { get; }

    public override DbConnection Connect()
    {
        var connection = new NpgsqlConnection(connectionString);
        try
        {
            connection.Open();
            connection.Execute(syncCommits ? "SET synchronous_commit = on" : "SET synchronous_commit = off");
            connection.Execute("SET lock_timeout = 5000");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public override DbTransaction BeginRead(DbConnection connection) =>
        connection.BeginTransaction(IsolationLevel.RepeatableRead);

    public override DbTransaction BeginWrite(DbConnection connection)
    {
        var transaction = connection.BeginTransaction(IsolationLevel.ReadCommitted);
        try
        {
            connection.Execute("SELECT pg_advisory_xact_lock(@WriterLock)", new { WriterLock }, transaction);
            return transaction;
        }
        catch
        {
            transaction.Dispose();
            throw;
        }
    }
}
