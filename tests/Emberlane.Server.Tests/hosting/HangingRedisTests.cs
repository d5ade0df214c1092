using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Emberlane.Server.Tests;

/// <summary>
/// A Redis that stays connected but stops answering stalls nobody: whoever asks it gives up within its deadline, the
/// limits count in the process meanwhile, and the chat answers its own fault.
/// </summary>
public sealed class HangingRedisTests : IDisposable
{
    /// <summary>Far below the five seconds that a call to Redis would wait by itself, twice for a coupon.</summary>
    static readonly TimeSpan Prompt = TimeSpan.FromSeconds(1.5);

    readonly RedisProcess redis = new();
    readonly LoggedErrors errors = new();
    readonly TestServer server;

    public HangingRedisTests() =>
        server = new(adjust: options =>
            options with
            {
                Redis = redis.Address,
                Logging = logging => logging.AddProvider(errors),
            }
        );

    public void Dispose()
    {
        redis.Thaw();
        server.Dispose();
        redis.Dispose();
    }

    [RedisFact]
    public async Task GuessesReportsAndSignInsWaitOnNobody()
    {
        var guesser = await server.Player("새벽별");
        var reporter = await server.Player("저녁별");
        var saver = await server.Player("바람");
        redis.Freeze();

        var guessing = Timed(() => guesser.Status(Routes.UseCoupon, new UseCouponRequest("WRONG")));
        var reporting = Timed(() => reporter.Status(Routes.ReportPlayer, new ReportRequest("새벽별", "욕설", "hung")));
        var saves = new List<TimeSpan>();
        for (var gold = 1; gold <= 5; gold++)
            saves.Add((await Timed(() => saver.Save("Goods", new ColumnValues { ["Gold"] = gold }))).Took);
        var signIn = await Timed(() => server.Stranger().Status(Routes.SignIn, Caller.CredentialsOf("바람")));

        Assert.Equal(404, (await guessing).Status);
        Assert.Equal(200, (await reporting).Status);
        Assert.Equal(200, signIn.Status);
        Assert.All(
            saves.Append((await guessing).Took).Append((await reporting).Took).Append(signIn.Took),
            took => Assert.True(took < Prompt, $"{took.TotalMilliseconds} ms")
        );
        Assert.True(errors.All.Count == 0, string.Join("\n", errors.All));
    }

    [RedisFact]
    public async Task TheChatAnswersItsOwnFaultAndComesBack()
    {
        using var dawn = (await ChatGame.Connect(server, "새벽별")).InWorld();
        await server.Player("바람");
        redis.Freeze();

        var started = Stopwatch.StartNew();
        dawn.Say("들리나요");
        Assert.True(started.Elapsed < Prompt, $"{started.Elapsed.TotalMilliseconds} ms");
        Assert.Contains("채팅 서버가 응답하지 않습니다", await dawn.Hears("들리나요"));
        // What needs Redis over HTTP is refused with 503 and its message, at once.
        var listed = await dawn.Caller.Post(Routes.ChatChannels);
        Assert.Equal(("503", "Unavailable"), (listed.StatusCode, listed.ErrorCode));
        Assert.NotEqual("", listed.Message);
        using (var wind = await ChatGame.Reconnect(server, "바람"))
            Assert.False(wind.Chat.IsInitialized);
        dawn.Chat.Dispose();
        await Task.Delay(TimeSpan.FromSeconds(0.6));

        redis.Thaw();
        await Task.Delay(TimeSpan.FromSeconds(5));
        using var dusk = (await ChatGame.Connect(server, "저녁별")).InWorld();
        dusk.Say("돌아왔다");
        Assert.EndsWith("돌아왔다 Success", await dusk.Hears("돌아왔다"));
        Assert.True(errors.All.Count == 0, string.Join("\n", errors.All));
    }

    /// <summary>
    /// A leave while Redis hangs is answered at once and told once Redis answers, so that its place is free again; and a
    /// connection made the moment that Redis thaws works from its first call, though the calls just before had failed.
    /// </summary>
    [RedisFact]
    public async Task ALeaveHoldsNoPlaceAndAConnectionMadeAsRedisThawsWorks()
    {
        var counter = await server.Player("새벽별");
        await using var leaving = await HubCaller.Connect(server, "저녁별");
        Assert.Equal("Success", await leaving.Join("world-1"));
        redis.Freeze();
        await Task.Delay(TimeSpan.FromSeconds(10));
        var started = Stopwatch.StartNew();
        Assert.True("Success" == await leaving.Leave(), string.Join("\n", errors.All));
        Assert.True(started.Elapsed < Prompt, $"{started.Elapsed.TotalMilliseconds} ms");
        redis.Thaw();

        var thawed = Stopwatch.StartNew();
        await using var comer = await HubCaller.Connect(server, "바람");
        await comer.Hello();
        // Until this process has seen Redis answer, a moment after the thaw, the join is refused, and the connection
        // stays.
        var joined = await comer.Join("world-1");
        while (joined != "Success" && thawed.Elapsed < TimeSpan.FromSeconds(1))
        {
            Assert.StartsWith($"{ChatError.Unreachable}", joined);
            await Task.Delay(50);
            joined = await comer.Join("world-1");
        }
        Assert.Equal("Success", joined);
        Assert.False(comer.IsEnded);
        Assert.Equal("Success", await comer.Say("돌아왔다"));
        Assert.Equal(1, (await counter.Ok(Routes.ChatChannels)).Rows[0]["joinedUserCount"].Int);
        Assert.True(errors.All.Count == 0, string.Join("\n", errors.All));
    }

    static async Task<(int Status, TimeSpan Took)> Timed(Func<Task<int>> call)
    {
        var started = Stopwatch.StartNew();
        var status = await call();
        return (status, started.Elapsed);
    }
}
