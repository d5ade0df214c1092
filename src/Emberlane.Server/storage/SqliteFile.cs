/*
 * Opens connections to one SQLite file and begins the read and write transactions on them, with
 * Connect applying the settings that each new connection needs.
 */
using System.Data;
using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Emberlane.Server;

/// <summary>All that is particular to SQLite.</summary>
sealed class SqliteFile(string path, bool syncCommits) : Store
{
    public override string Name => Path.GetFullPath(path);

    public override DbConnection Connect()
    {
        // SQLite makes a missing file but not a missing directory; where the directory exists this
        // does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            ForeignKeys = true,
            Pooling = false,
            DefaultTimeout = 3,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            connection.Execute(syncCommits ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
            // WAL lets readers keep their snapshot while a writer commits. The timeout is set
            // first, so that it is in force when the journal mode changes.
            connection.Execute("PRAGMA busy_timeout = 3000; PRAGMA journal_mode = WAL");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Deferred, so it takes no lock at the start; the snapshot dates from the first read.
    /// </summary>
    public override DbTransaction BeginRead(DbConnection connection) =>
        ((SqliteConnection)connection).BeginTransaction(deferred: true);

    // An immediate transaction, which takes the file's write lock as it begins.
    public override DbTransaction BeginWrite(DbConnection connection) =>
        connection.BeginTransaction(IsolationLevel.Serializable);
}
