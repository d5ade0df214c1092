using System.Data;
using System.Data.Common;
using Dapper;
using Npgsql;

namespace Emberlane.Server;

/// <summary>All that is particular to PostgreSQL.</summary>
/// <remarks>
/// Writers take one lock as they begin, so that they run one after another as on SQLite, however many processes
/// share the database: each sees all that the one before it committed, and ties go to whoever got there first. A
/// process that stops, or whose link is cut, while it holds the lock holds it for seconds at most: PostgreSQL ends a
/// session left idle in its transaction, or whose link is silent, and rolls back what it had not committed.
/// </remarks>
sealed class PostgresServer : Store
{
    // Any number that no other program on the same database takes for its own lock. The writers of one schema take
    // turns; those of another have no rows in common with them, and need not wait for them.
    const int WriterLock = 0x656D6265;

    /// <summary>
    /// What each session sets. A writer waits for the lock longer than the one who holds it may sit idle, so that a
    /// frozen holder costs the others a wait and not a failure.
    /// </summary>
    const string SessionSettings = """
        SET lock_timeout = 2500;
        SET idle_in_transaction_session_timeout = 2000;
        SET tcp_keepalives_idle = 2;
        SET tcp_keepalives_interval = 1;
        SET tcp_keepalives_count = 3;
        SET tcp_user_timeout = 5000
        """;

    readonly string connectionString;
    readonly bool syncCommits;
    readonly bool isBounded;

    /// <exception cref="ServerException">The connection string cannot be read.</exception>
    /// <param name="isBounded">Whether each statement, its wait for a lock included, has a deadline of 3 s, as the
    /// server's have; an operator's command may take as long as it needs.</param>
    public PostgresServer(string connection, bool syncCommits, bool isBounded)
    {
        NpgsqlConnectionStringBuilder settings;
        try
        {
            // The database's own threads keep their connections. Opening one has a deadline, and so has each command,
            // a little behind the session's own, after which the connection is dropped at once.
            settings = new NpgsqlConnectionStringBuilder(connection)
            {
                Pooling = false,
                Timeout = 2,
                CommandTimeout = isBounded ? 4 : 0,
                CancellationTimeout = -1,
                TcpKeepAliveTime = 2,
                TcpKeepAliveInterval = 1,
            };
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
        this.isBounded = isBounded;
    }

    public override string Name { get; }

    public override DbConnection Connect()
    {
        var connection = new NpgsqlConnection(connectionString);
        try
        {
            connection.Open();
            connection.Execute(syncCommits ? "SET synchronous_commit = on" : "SET synchronous_commit = off");
            connection.Execute(SessionSettings);
            connection.Execute(isBounded ? "SET statement_timeout = 3000" : "SET statement_timeout = 0");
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
            connection.Execute(
                "SELECT pg_advisory_xact_lock(@WriterLock, hashtext(current_schema()))",
                new { WriterLock },
                transaction
            );
            return transaction;
        }
        catch
        {
            transaction.Dispose();
            throw;
        }
    }
}
