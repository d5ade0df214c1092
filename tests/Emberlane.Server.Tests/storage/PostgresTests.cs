/*
 * Covers what is particular to PostgreSQL: connection strings that fail, connections that drop and
 * a writer that stalls inside its transaction. The first test needs no running database, since it
 * only builds a Database and reads the error. The others start real servers, break a connection on
 * purpose and then watch how the following saves fare.
 */
namespace Emberlane.Server.Tests;

public sealed class PostgresTests
{
    [Theory]
    [InlineData("Host=127.0.0.1;Port=1;Username=operator;Password=hidden-word", "Cannot open the database PostgreSQL")]
    [InlineData("Host=127.0.0.1;Password=hidden-word;Colour=red", "The PostgreSQL connection string is not well")]
    [InlineData("Host=127.0.0.1;Port=hidden-word", "The PostgreSQL connection string is not well")]
    [InlineData("Username=operator;Password=hidden-word", "The PostgreSQL connection string names no Host")]
    public void AConnectionStringThatFailsIsNeverRepeated(string connection, string says)
    {
        // The constructor itself must throw. The secret stands once as a port, so the message may
        // not quote the part it could not parse, whichever key that is.
        var failure = Assert.Throws<ServerException>(() =>
            new Database(new ServerOptions { Database = "unused.db", Postgres = connection })
        );

        Assert.StartsWith(says, failure.Message);
        Assert.DoesNotContain("hidden-word", failure.Message);
    }

    [PostgresFact]
    public async Task TheServerConnectsAgainAfterPostgresDropsItsConnections()
    {
        using var server = new TestServer();
        var player = await server.Player("새벽별");
        var row = await player.RowId("Character");
        await player.Save("Character", new() { ["Gold"] = 1 });

        server.DropConnections();
        var statuses = new List<int>();
        // LastOrDefault gives 0 on the empty list, so the first save goes out. The loop ends at
        // the first 200 or after eight tries, with Gold from 2 to 9.
        for (var gold = 2; statuses.LastOrDefault() != 200 && gold < 10; gold++)
            statuses.Add(
                await player.Status(Routes.UpdateRow, new UpdateRowRequest("Character", row, new() { ["Gold"] = gold }))
            );

        Assert.Equal(200, statuses.Last());
        Assert.All(statuses.SkipLast(1), status => Assert.Equal(503, status));
        // Gold starts at 2, so the last value sent is one more than the number of tries: a 503 and
        // then a 200 leave 3.
        Assert.Equal($"{statuses.Count + 1}", server.Running.Players.Read("새벽별", "Character", "Gold"));
    }

    /// <summary>
    /// A process frozen or cut off while it holds the writers' lock, idle in its transaction, holds the other processes'
    /// writes for seconds: PostgreSQL ends its session and rolls back what it had not committed.
    /// </summary>
    [PostgresFact]
    public async Task AWriterLeftIdleInItsTransactionHoldsTheOthersForSecondsAtMost()
    {
        using var server = new TestServer();
        using var other = EmbeddedServer.Start(server.Options);
        var player = await new Caller(() => other.Address).Join("새벽별");
        await player.Save("Character", new() { ["Gold"] = 1 });
        using var released = new ManualResetEventSlim();
        // The insert runs inside the transaction, and the wait then leaves that session idle with
        // the lock held.
        var abandoned = server.Running.Database.Write(sql =>
        {
            sql.Run("INSERT INTO settings (name, value) VALUES ('abandoned', '')");
            released.Wait();
        });
        // Lets the abandoned write take the lock first; otherwise the save could slip in ahead of
        // it and prove nothing.
        await Task.Delay(TimeSpan.FromSeconds(0.2));

        var clock = System.Diagnostics.Stopwatch.StartNew();
        var status = await player.Save("Character", new() { ["Gold"] = 2 });
        var took = clock.Elapsed;
        released.Set();

        Assert.Equal(200, status);
        Assert.True(took < TimeSpan.FromSeconds(3.5), $"{took}");
        // The callback now ends normally, but its session is gone, so the write must fail and its
        // row must be absent for the other server.
        await Assert.ThrowsAnyAsync<System.Data.Common.DbException>(() => abandoned);
        Assert.Null(
            await other.Database.Read(sql => sql.First<string>("SELECT value FROM settings WHERE name = 'abandoned'"))
        );
    }
}
