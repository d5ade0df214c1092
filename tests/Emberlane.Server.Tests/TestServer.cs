using Microsoft.Extensions.Time.Testing;

namespace Emberlane.Server.Tests;

/// <summary>A real server on a database of its own, and a hand-driven clock.</summary>
sealed class TestServer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberlane-server-");

    public TestServer(string? identityKey = null)
    {
        Options = new ServerOptions
        {
            Database = PathOf("server.db"),
            Clock = Clock,
            PasswordIterations = 1,
            SyncCommits = false,
            IdentityKey = identityKey,
        };
        Running = EmbeddedServer.Start(Options);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 1, 4, 3, 0, 0, TimeSpan.Zero));
    public ServerOptions Options { get; }
    public EmbeddedServer Running { get; private set; }

    public string PathOf(string file) => Path.Combine(folder.FullName, file);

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
    }
}
