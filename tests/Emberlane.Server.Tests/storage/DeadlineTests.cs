/*
 * Blocks database callbacks on an event that the test holds, then times other calls to see which
 * fail at the deadline and which carry on. One test blocks the single writer and the other floods
 * the readers. Both set the event before their last calls, to show that the server recovers once
 * the hang is over.
 */
using System.Data.Common;
using System.Diagnostics;
using System.Net;

namespace Emberlane.Server.Tests;

/// <summary>
/// A database that hangs answers within its deadline: the call gets 503 with its message, what it would have written is
/// never done, and the routes that need no database, and the chat, go on meanwhile.
/// </summary>
public sealed class DeadlineTests : IDisposable
{
    static readonly TimeSpan Deadline = TimeSpan.FromSeconds(1);

    /// <summary>Well within twice the deadline, however busy the machine.</summary>
    static readonly TimeSpan Prompt = TimeSpan.FromSeconds(2.5);

    readonly TestServer server = new(adjust: options => options with { DatabaseDeadline = Deadline });
    readonly ManualResetEventSlim released = new();

    Database Database => server.Running.Database;

    public void Dispose()
    {
        // Set first, since a test that failed early may have left callbacks waiting on the event
        // while the server is being disposed.
        released.Set();
        server.Dispose();
        released.Dispose();
    }

    [Fact]
    public async Task ASaveBehindAWriterThatHangsAnswers503AndIsNeverDone()
    {
        var player = await server.Player("새벽별");
        var row = await player.RowId("Character");
        await player.Save("Character", new() { ["Gold"] = 1 });
        // Holds the writer until released is set, so the save below has to queue behind it.
        var holding = Database.Write(_ => released.Wait());

        var (late, took) = await Timed(() =>
            player.Post(Routes.UpdateRow, new UpdateRowRequest("Character", row, new() { ["Gold"] = 2 }))
        );
        var (unrouted, aside) = await Timed(() => server.Stranger().Post("/v1/nowhere"));
        var (read, reading) = await Timed(() => player.Post(Routes.ReadRow, new ReadRowRequest("Character", null)));

        Assert.Equal(
            (HttpStatusCode.ServiceUnavailable, "the database did not answer in time"),
            (late.Status, late.Message)
        );
        // The lower bound, 0.9 seconds, shows that the save waited for its deadline and was not
        // turned away at once.
        Assert.InRange(took, Deadline * 0.9, Prompt);
        Assert.Equal((HttpStatusCode.NotFound, HttpStatusCode.OK), (unrouted.Status, read.Status));
        Assert.True(aside < Prompt && reading < Prompt, $"{aside}, {reading}");
        // The event is still unset here, so the hung write's task must fail while its callback
        // goes on waiting.
        await Assert.ThrowsAnyAsync<DbException>(() => holding);
        released.Set();
        // Gives the timed-out save a chance to land late, if it were still queued; Gold must stay
        // 1 and not become 2.
        await Task.Delay(TimeSpan.FromSeconds(0.2));
        Assert.Equal("1", server.Running.Players.Read("새벽별", "Character", "Gold"));
        Assert.Equal(200, await SavedOnceTheWriterCatchesUp(player, row));
        Assert.Equal("3", server.Running.Players.Read("새벽별", "Character", "Gold"));
    }

    /// <summary>On a busy machine the writer may still be at what queued behind the hung write.</summary>
    static async Task<int> SavedOnceTheWriterCatchesUp(Caller player, string row)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var reply = await player.Post(
                Routes.UpdateRow,
                new UpdateRowRequest("Character", row, new() { ["Gold"] = 3 })
            );
            // Any status but 503 ends the loop, a failure included. After ten seconds a 503 is
            // returned as well, so the caller's assertion fails and the test does not hang.
            if (reply.Status != HttpStatusCode.ServiceUnavailable || waited.Elapsed > TimeSpan.FromSeconds(10))
                return (int)reply.Status;
            await Task.Delay(TimeSpan.FromSeconds(0.2));
        }
    }

    [Fact]
    public async Task WhileEveryReaderHangsReadsAnswer503AndTheChatGoesOn()
    {
        using var dawn = (await ChatGame.Connect(server, "새벽별")).InWorld();
        using var dusk = (await ChatGame.Connect(server, "저녁별")).InWorld();
        // ToList starts the 64 reads now, where a lazy sequence would start none until it was
        // walked. Wait with a timeout returns a bool, which gives the callback a result for Read
        // to hand back.
        var holding = Enumerable.Range(0, 64).Select(_ => Database.Read(_ => released.Wait(Timeout.Infinite))).ToList();

        var (read, took) = await Timed(() => dawn.Caller.Post(Routes.ReadRow, new ReadRowRequest("Character", null)));
        var (unrouted, aside) = await Timed(() => server.Stranger().Post("/v1/nowhere"));
        var saying = Stopwatch.StartNew();
        // Say is timed on its own, to show that sending does not block; whether the line arrives
        // is checked further down.
        dawn.Say("얼어붙어도");
        var said = saying.Elapsed;

        Assert.Equal(
            (HttpStatusCode.ServiceUnavailable, "the database did not answer in time"),
            (read.Status, read.Message)
        );
        Assert.True(took < Prompt, $"{took}");
        Assert.Equal(HttpStatusCode.NotFound, unrouted.Status);
        Assert.True(aside < Prompt && said < Prompt, $"{aside}, {said}");
        Assert.Contains("얼어붙어도 Success", await dusk.Hears("얼어붙어도"));
        released.Set();
        // The reads must fail although their callbacks could now finish, because the deadline had
        // already passed.
        foreach (var hold in holding)
            await Assert.ThrowsAnyAsync<DbException>(() => hold);
        Assert.Equal(
            HttpStatusCode.OK,
            (await dawn.Caller.Post(Routes.ReadRow, new ReadRowRequest("Character", null))).Status
        );
    }

    static async Task<(T Answer, TimeSpan Took)> Timed<T>(Func<Task<T>> call)
    {
        // The clock starts before the call is made, so time spent before its first await counts
        // too.
        var clock = Stopwatch.StartNew();
        var answer = await call();
        return (answer, clock.Elapsed);
    }
}
