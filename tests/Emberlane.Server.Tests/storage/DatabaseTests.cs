/*
 * Exercises the database layer directly, through its Read and Write calls, for grouping, ordering,
 * statement reuse and the check of migrations. Callbacks passed to Write run SQL on the writer,
 * and a Refusal thrown in one surfaces from the task that Write returned. The ordering test alone
 * goes through players' calls, sent to two servers that share one database.
 */
namespace Emberlane.Server.Tests;

public sealed class DatabaseTests : IDisposable
{
    readonly TestServer server = new();

    Database Database => server.Running.Database;

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ARefusedWriteIsUndoneWithoutTheRestOfItsGroup()
    {
        var queued = new TaskCompletionSource();
        // This write occupies the writer until queued is set, so the next three pile up behind it
        // and can be taken as one group.
        var ahead = Database.Write(_ => queued.Task.Wait());
        var (first, refused, last) = (Set("first"), Set("refused"), Set("last"));
        queued.SetResult();

        await Task.WhenAll(ahead, first, last);
        await Assert.ThrowsAsync<Refusal>(() => refused);
        Assert.Equal(
            ["first", "last"],
            await Database.Read(sql => sql.All<string>("SELECT name FROM settings ORDER BY name"))
        );

        Task Set(string name) =>
            Database.Write(sql =>
            {
                // The row goes in before the throw, so the refusal has something to undo.
                sql.Run("INSERT INTO settings (name, value) VALUES (@name, '')", new { name });
                if (name == "refused")
                    throw Refusal.BadRequest("no");
            });
    }

    [Fact]
    public async Task ServersOnOneDatabaseWriteInTurnSoThatEveryTieHasItsOwnPlace()
    {
        using var other = EmbeddedServer.Start(server.Options);
        // Even numbers join through one server and odd ones through the other, twelve players
        // each.
        var players = await Task.WhenAll(
            Enumerable
                .Range(0, 24)
                .Select(i => new Caller(() => i % 2 == 0 ? server.Running.Address : other.Address).Join($"p{i}"))
        );

        await Task.WhenAll(players.Select(player => player.Score(Board.WinningStreak, 5)));
        var arrivals = await Database.Read(sql => sql.All<long>("SELECT arrival FROM scores ORDER BY arrival"));
        // All 24 scores are equal, so arrival alone sets the places: it must run from 1 to 24 with
        // no gap or repeat across both servers.
        Assert.Equal(Enumerable.Range(1, players.Length).Select(arrival => (long)arrival), arrivals);
    }

    [Fact]
    public async Task AStatementThatTheWriterKeepsTakesNewValuesEachTime()
    {
        const string Insert = "INSERT INTO settings (name, value) VALUES (@name, @value)";
        await Database.Write(sql =>
        {
            sql.Run(Insert, new { name = "a", value = "1" });
            sql.Run(Insert, new { name = "b", value = "2" });
            // An array of parameters runs the same statement once for each element.
            sql.Run(Insert, new[] { new { name = "c", value = "3" }, new { name = "d", value = "4" } });
        });

        // The same query text runs for a and then d, so a value left over from the first run would
        // give 1 twice. The null checks that a parameter without a value can be bound too.
        var read = await Database.Write(sql =>
            (
                sql.First<string>("SELECT value FROM settings WHERE name = @name", new { name = "a" }),
                sql.First<string>("SELECT value FROM settings WHERE name = @name", new { name = "d" }),
                sql.First<long?>("SELECT @missing", new { missing = (long?)null }),
                sql.All<string>("SELECT name FROM settings ORDER BY name")
            )
        );
        Assert.Equal(("1", "4", (long?)null), (read.Item1, read.Item2, read.Item3));
        Assert.Equal(["a", "b", "c", "d"], read.Item4);
    }

    [Fact]
    public async Task ADatabaseFromANewerServerIsLeftAlone()
    {
        await Database.Write(sql => sql.Run("INSERT INTO migrations (name) VALUES ('999-future')"));

        Assert.Contains("newer version", Assert.Throws<ServerException>(server.Restart).Message);
    }
}
