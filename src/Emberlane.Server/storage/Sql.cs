using System.Data.Common;
using Dapper;

namespace Emberlane.Server;

/// <summary>Runs parameterised statements inside one transaction.</summary>
public sealed class Sql
{
    readonly DbTransaction transaction;
    readonly Statements statements;

    internal Sql(DbTransaction transaction, DateTimeOffset time, Statements statements)
    {
        this.transaction = transaction;
        this.statements = statements;
        Now = time.ToUnixTimeMilliseconds();
        Today = time.Date;
    }

    /// <summary>The time of the transaction, as it is stored: milliseconds since 1970.</summary>
    public long Now { get; }

    /// <summary>The date of the transaction in the server's time zone.</summary>
    public DateTime Today { get; }

    DbConnection Connection => transaction.Connection!;

    public long After(TimeSpan span) => Now + (long)span.TotalMilliseconds;

    /// <summary>Gives the number of rows changed.</summary>
    public int Run(string statement, object? values = null) =>
        statements.Prepare(statement, values, transaction) is { } prepared
            ? prepared.Command.ExecuteNonQuery()
            : Connection.Execute(statement, values, transaction);

    public T? First<T>(string query, object? values = null) =>
        statements.Prepare(query, values, transaction) is { } prepared
            ? prepared.Rows<T>(most: 1).FirstOrDefault()
            : Connection.QueryFirstOrDefault<T>(query, values, transaction);

    public List<T> All<T>(string query, object? values = null) =>
        statements.Prepare(query, values, transaction) is { } prepared
            ? prepared.Rows<T>()
            : Connection.Query<T>(query, values, transaction).AsList();
}
