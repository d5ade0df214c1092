using System.Data.Common;

namespace Emberlane.Server;

/// <summary>Runs parameterised statements inside one transaction.</summary>
public sealed class Sql
{
    readonly DbTransaction transaction;
    readonly PreparedConnection connection;

    internal Sql(DbTransaction transaction, DateTimeOffset time, PreparedConnection connection)
    {
        this.transaction = transaction;
        this.connection = connection;
        Now = time.ToUnixTimeMilliseconds();
        Today = time.Date;
    }

    /// <summary>The time of the transaction, as it is stored: milliseconds since 1970.</summary>
    public long Now { get; }

    /// <summary>The date of the transaction in the server's time zone.</summary>
    public DateTime Today { get; }

    public long After(TimeSpan span) => Now + (long)span.TotalMilliseconds;

    /// <summary>Gives the number of rows changed.</summary>
    public int Run(string statement, object? values = null) => connection.Run(statement, values, transaction);

    public T? First<T>(string query, object? values = null) => connection.First<T>(query, values, transaction);

    public List<T> All<T>(string query, object? values = null) => connection.All<T>(query, values, transaction);
}
