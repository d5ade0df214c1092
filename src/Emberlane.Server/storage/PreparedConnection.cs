using System.Collections;
using System.Collections.Concurrent;
using System.Data;
using System.Data.Common;
using System.Reflection;
using Dapper;

namespace Emberlane.Server;

/// <summary>
/// A connection with its statements, each prepared once and run again with new values. Preparing costs more than
/// running, and every request reads, and every write waits on the one writer.
/// </summary>
sealed class PreparedConnection(DbConnection connection) : IDisposable
{
    /// <summary>Past this, statements are run unprepared, so that text made on the fly cannot fill the memory.</summary>
    const int MostKept = 1024;

    static readonly ConcurrentDictionary<Type, PropertyInfo[]> Properties = [];

    readonly Dictionary<string, Statement> kept = [];

    /// <summary>Open while the database server has not dropped it; the statements go with it.</summary>
    public bool IsOpen => connection.State == ConnectionState.Open;

    /// <summary>Gives the number of rows changed.</summary>
    public int Run(string text, object? values, DbTransaction transaction) =>
        Prepare(text, values, transaction) is { } prepared
            ? prepared.Command.ExecuteNonQuery()
            : connection.Execute(text, values, transaction);

    public T? First<T>(string query, object? values, DbTransaction transaction) =>
        Prepare(query, values, transaction) is { } prepared
            ? prepared.Rows<T>(most: 1).FirstOrDefault()
            : connection.QueryFirstOrDefault<T>(query, values, transaction);

    public List<T> All<T>(string query, object? values, DbTransaction transaction) =>
        Prepare(query, values, transaction) is { } prepared
            ? prepared.Rows<T>()
            : connection.Query<T>(query, values, transaction).AsList();

    public DbTransaction BeginRead(Store store) => store.BeginRead(connection);

    public DbTransaction BeginWrite(Store store) => store.BeginWrite(connection);

    /// <summary>Null for values that only the plain way can bind: a list of value sets, or a list inside one.</summary>
    Statement? Prepare(string text, object? values, DbTransaction transaction)
    {
        if (values is IEnumerable || !kept.TryGetValue(text, out var statement) && kept.Count >= MostKept)
            return null;
        if (statement is null)
        {
            var command = connection.CreateCommand();
            command.CommandText = text;
            kept[text] = statement = new Statement(command);
        }
        var parameters = statement.Command.Parameters;
        parameters.Clear();
        statement.Command.Transaction = transaction;
        foreach (var (name, value) in Values(values))
        {
            if (value is IEnumerable and not string and not byte[])
                return null;
            var parameter = statement.Command.CreateParameter();
            parameter.ParameterName = "@" + name;
            parameter.Value = value switch
            {
                null => DBNull.Value,
                Enum named => Convert.ToInt64(named, System.Globalization.CultureInfo.InvariantCulture),
                _ => value,
            };
            parameters.Add(parameter);
        }
        return statement;
    }

    public void Dispose()
    {
        foreach (var statement in kept.Values)
            statement.Command.Dispose();
        kept.Clear();
        connection.Dispose();
    }

    static IEnumerable<(string, object?)> Values(object? values) =>
        values switch
        {
            null => [],
            DynamicParameters dynamic => dynamic.ParameterNames.Select(name =>
                (name, ((SqlMapper.IParameterLookup)dynamic)[name])
            ),
            _ => Properties
                .GetOrAdd(values.GetType(), type => type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
                .Select(property => (property.Name, property.GetValue(values))),
        };

    sealed class Statement(DbCommand command)
    {
        readonly Dictionary<Type, Func<DbDataReader, object>> parsers = [];

        public DbCommand Command => command;

        /// <summary>The rows as the plain way would give them; a statement's columns are the same each time.</summary>
        public List<T> Rows<T>(int most = int.MaxValue)
        {
            using var reader = command.ExecuteReader();
            if (!parsers.TryGetValue(typeof(T), out var parse))
                parsers[typeof(T)] = parse = reader.GetRowParser(typeof(T));
            List<T> rows = [];
            while (rows.Count < most && reader.Read())
                rows.Add(As<T>(parse(reader)));
            return rows;
        }

        static T As<T>(object? value) =>
            value switch
            {
                T typed => typed,
                null or DBNull => default!,
                _ => (T)
                    Convert.ChangeType(
                        value,
                        Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T),
                        System.Globalization.CultureInfo.InvariantCulture
                    ),
            };
    }
}
