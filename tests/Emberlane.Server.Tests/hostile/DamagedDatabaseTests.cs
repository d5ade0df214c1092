namespace Emberlane.Server.Tests;

/// <summary>A database that was cut short or written over stops the server with a reason, and is left as it was.</summary>
public sealed class DamagedDatabaseTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [SqliteTheory]
    [InlineData(0, 100)]
    [InlineData(0, 4096)]
    [InlineData(0, 0.5)]
    [InlineData(4096, 0)]
    [InlineData(100, 0)]
    public async Task ADamagedDatabaseIsRefusedAndKept(int scribbledAt, double keptShare)
    {
        await server.Player("새벽별");
        server.Running.Dispose();
        var path = server.Options.Database;
        var bytes = File.ReadAllBytes(path);
        var damaged = keptShare switch
        {
            > 1 => bytes[..(int)keptShare],
            > 0 => bytes[..(int)(bytes.Length * keptShare)],
            _ => Scribbled(bytes, scribbledAt),
        };
        File.WriteAllBytes(path, damaged);

        var refused = Assert.Throws<ServerException>(() => EmbeddedServer.Start(server.Options));
        Assert.StartsWith($"Cannot open the database {path}", refused.Message);
        Assert.Equal(damaged, File.ReadAllBytes(path));
    }

    static byte[] Scribbled(byte[] bytes, int at)
    {
        var copy = bytes.ToArray();
        new Random(7).NextBytes(copy.AsSpan(at, 4096));
        return copy;
    }
}
