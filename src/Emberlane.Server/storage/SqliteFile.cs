using System.Data;
using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Emberlane.Server;

/// <summary>All that is particular to SQLite: how to connect, and how a transaction begins.</summary>
sealed class SqliteFile(string path, bool syncCommits)
{
    public DbConnection Connect()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            ForeignKeys = true,
            Pooling = false,
            DefaultTimeout = 5,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            connection.Execute(syncCommits ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
            connection.Execute("PRAGMA busy_timeout = 5000; PRAGMA journal_mode = WAL");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Sees one snapshot, and waits for no writer.</summary>
    public static DbTransaction BeginRead(DbConnection connection) =>
        ((SqliteConnection)connection).BeginTransaction(deferred: true);

    /// <summary>Shuts out every other writer, those of other processes too.</summary>
    public static DbTransaction BeginWrite(DbConnection connection) =>
        connection.BeginTransaction(IsolationLevel.Serializable);
}
