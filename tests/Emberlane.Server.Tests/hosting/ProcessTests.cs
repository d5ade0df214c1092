/*
 * Runs the server program as a separate process, on the same storage as the in-process test
 * server, to check what only a real process can show: that saves survive its sudden end, that a
 * command reaches a running server, and that a failed start prints one line and exits with 1.
 * ServerProcess starts the program and collects its outcome. SaveUntilCutOff supplies the load
 * that is under way when the process ends.
 */
namespace Emberlane.Server.Tests;

public sealed class ProcessTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task EveryAcknowledgedWriteOutlivesAKill()
    {
        string[] names = ["a", "b", "c", "d"];
        // The child process takes over this server's storage, so the one in the test stops first
        // and comes back with Restart once the child is gone.
        server.Running.Dispose();
        Task<long[]> streams;
        using (var process = new ServerProcess(server.Options, "serve", "--listen", "127.0.0.1:0"))
        {
            var address = await process.Address();
            var players = await Task.WhenAll(names.Select(name => new Caller(() => address).Join(name)));
            // Continuations run asynchronously, so the saver that sets the result goes on saving
            // and does not run the rest of the test inside its own call.
            var underWay = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            streams = Task.WhenAll(players.Select(player => SaveUntilCutOff(player, underWay)));
            // Waits until one player has 50 saves acknowledged. Should all the streams end before
            // that, the test goes on to its assertions instead of waiting forever.
            await Task.WhenAny(underWay.Task, streams);
        }

        var acknowledged = await streams;
        server.Restart();
        Assert.True(acknowledged.Sum() > 0);
        foreach (var (name, last) in names.Zip(acknowledged))
        {
            var gold = server.Running.Players.Read(name, "Character", "Gold");
            // The save after the last acknowledged one may have been stored without its answer
            // arriving. After 73 acknowledged saves, 73 and 74 are both right: less means a lost
            // write.
            Assert.InRange(long.Parse(gold ?? "0"), last, last + 1);
            // Both columns were sent in one request, so they must never differ, even in the save
            // that was cut off.
            Assert.Equal(gold, server.Running.Players.Read(name, "Character", "Exp"));
        }
    }

    [Fact]
    public async Task ACommandFromAnotherProcessReachesARunningServer()
    {
        // The command runs beside the server and shares only its storage options, so the running
        // server has to pick up the change from there.
        using var command = new ServerProcess(server.Options, "status", "maintenance");

        Assert.Equal((0, "The status is maintenance."), await command.Outcome());
        Assert.Equal("2", (await server.Stranger().Ok(Routes.Status))["serverStatus"].Text);
    }

    // A missing file is always SQLite's; a damaged database on PostgreSQL is one that the server cannot reach.
    [Theory]
    [InlineData("server.db", "serve --listen TAKEN", "Cannot listen on")]
    [InlineData("damaged.db", "serve --listen 127.0.0.1:0", "Cannot open the database")]
    [InlineData("missing.db", "status open", "There is no database")]
    [InlineData("server.db", "serve --listen 127.0.0.1:0 --redis 127.0.0.1:1,password=hunter2", "Cannot reach Redis")]
    [InlineData("server.db", "serve --listen 127.0.0.1:0 --trusted-proxy 10.1", "10.1 is not an IP address")]
    public async Task WhatStopsTheProgramIsSaidInOneLine(string file, string line, string says)
    {
        const string Damage = "This was a database once, and may be rescued yet.";
        File.WriteAllText(server.PathOf("damaged.db"), Damage);
        var args = line.Replace("TAKEN", server.Running.Address.Authority).Split(' ');
        var storage = server.Options with
        {
            Database = server.PathOf(file),
            Postgres = file switch
            {
                "missing.db" => null,
                "damaged.db" when server.Options.Postgres is { } reachable => $"{reachable};Port=1",
                _ => server.Options.Postgres,
            },
        };
        using var process = new ServerProcess(storage, args);

        var (exitCode, printed) = await process.Outcome();
        Assert.Equal(1, exitCode);
        // Splitting on line breaks must give a single piece, so a stack trace or a second message
        // fails the test.
        Assert.StartsWith(says, Assert.Single(printed.Split('\n')));
        Assert.DoesNotContain("hunter2", printed);
        // A database that cannot be opened must be left as it was, not overwritten with a new one.
        Assert.Equal(Damage, File.ReadAllText(server.PathOf("damaged.db")));
    }

    static async Task<long> SaveUntilCutOff(Caller player, TaskCompletionSource underWay)
    {
        long acknowledged = 0;
        try
        {
            var row = await player.RowId("Character");
            // The acknowledged count moves only after a save has succeeded: if the third save
            // fails, it is still 2. It stays 0 if even the row's id could not be read.
            for (var next = 1; ; acknowledged = next++)
            {
                await player.Ok(
                    Routes.UpdateRow,
                    new UpdateRowRequest("Character", row, new() { ["Gold"] = next, ["Exp"] = next })
                );
                if (next == 50)
                    underWay.TrySetResult();
            }
        }
        catch (HttpRequestException)
        {
            return acknowledged;
        }
    }
}
