using Dapper;
using Microsoft.Extensions.Time.Testing;
using Npgsql;

namespace Emberlane.Server.Tests;

/// <summary>
/// A real server on a database of its own, and a hand-driven clock. The database is a file, or a schema on the
/// PostgreSQL server that <c>EMBERLANE_TEST_POSTGRES</c> names.
/// </summary>
sealed class TestServer : IDisposable
{
    public static readonly string? Postgres = Environment.GetEnvironmentVariable("EMBERLANE_TEST_POSTGRES");

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberlane-server-");
    readonly List<string> schemas = [];

    /// <param name="adjust">Changes the options from those of every test.</param>
    public TestServer(string? identityKey = null, Func<ServerOptions, ServerOptions>? adjust = null)
    {
        var options = new ServerOptions
        {
            Database = PathOf("server.db"),
            Postgres = NewSchema(),
            Clock = Clock,
            PasswordIterations = 1,
            SyncCommits = false,
            IdentityKey = identityKey,
        };
        Options = adjust?.Invoke(options) ?? options;
        Running = EmbeddedServer.Start(Options);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 1, 4, 3, 0, 0, TimeSpan.Zero));
    public ServerOptions Options { get; }
    public EmbeddedServer Running { get; private set; }

    public string PathOf(string file) => Path.Combine(folder.FullName, file);

    /// <summary>The same options on another database, empty.</summary>
    public ServerOptions Elsewhere(string file) => Options with { Database = PathOf(file), Postgres = NewSchema() };

    /// <summary>All that the database holds, as text.</summary>
    public string Stored()
    {
        if (Options.Postgres is null)
            return System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(Options.Database));
        using var connection = new NpgsqlConnection(Options.Postgres);
        var tables = connection.Query<string>(
            "SELECT table_name FROM information_schema.tables WHERE table_schema = current_schema()"
        );
        return string.Join(
            '\n',
            tables.SelectMany(table => connection.Query<string>($"SELECT CAST(t AS TEXT) FROM {table} t"))
        );
    }

    public Caller Stranger() => new(() => Running.Address);

    public Task<Caller> Player(string nickname) => Stranger().Join(nickname);

    public int Operate(string line) => Running.Operator.Run(line.Split(' '), TextWriter.Null);

    public void Restart()
    {
        Running.Dispose();
        Running = EmbeddedServer.Start(Options);
    }

    public void Dispose()
    {
        Running.Dispose();
        folder.Delete(recursive: true);
        if (schemas.Count > 0)
            Administer($"DROP SCHEMA {string.Join(", ", schemas)} CASCADE");
    }

    string? NewSchema()
    {
        if (Postgres is null)
            return null;
        var schema = $"test_{Guid.NewGuid():N}";
        Administer($"CREATE SCHEMA {schema}");
        schemas.Add(schema);
        return new NpgsqlConnectionStringBuilder(Postgres)
        {
            SearchPath = schema,
            ApplicationName = schema,
        }.ConnectionString;
    }

    /// <summary>Ends the server's connections from the database's side, as a restart of PostgreSQL would.</summary>
    public void DropConnections() =>
        Administer($"SELECT pg_terminate_backend(pid) FROM pg_stat_activity WHERE application_name = '{schemas[0]}'");

    static void Administer(string statement)
    {
        using var connection = new NpgsqlConnection(Postgres);
        connection.Execute(statement);
    }
}
