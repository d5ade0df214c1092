/*
 * Tests how the service client queues, numbers, resends and gives up on calls, and how it looks
 * after its tokens. Connect builds the client over a scripted server whose Answer and Status each
 * test sets, and it must run before any call. Calls with a callback put it into delivered;
 * Statuses drains the client, runs those callbacks and returns the status codes gathered in
 * replies. Blocking calls return their reply directly, so they do not show up there. Arrivals on
 * the scripted server record what was really sent.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text;

namespace Emberlane.Backend.Tests;

public sealed class ClientTests : IDisposable
{
    static readonly TimeSpan Ample = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Brief = TimeSpan.FromMilliseconds(200);

    readonly ScriptedServer server = new();
    readonly ConcurrentQueue<Action> delivered = [];
    readonly List<Reply> replies = [];
    ServiceClient client = null!;

    public void Dispose() => client.Dispose();

    [Fact]
    public void CallsGoOutOneAtATimeInOrderAndBlockingOnesTakeTheirTurn()
    {
        Connect();
        var (underWay, overlapped) = (0, false);
        server.Answer = async (_, cancellation) =>
        {
            // A count above 1 means that a second request came in before the first was answered;
            // the delay below gives such an overlap time to happen.
            overlapped |= Interlocked.Increment(ref underWay) > 1;
            await Task.Delay(5, cancellation);
            Interlocked.Decrement(ref underWay);
            return "{}";
        };

        SaveGold(1, 2, 3);
        client.Rows.ReadOwn("Character", replies.Add);
        // Having no callback, this call blocks, and it must wait for the four queued before it.
        Assert.True(client.Rows.Update("Character", "row", new() { ["Gold"] = long.MaxValue }).IsSuccess);

        Assert.False(overlapped);
        // The read has neither number nor Gold, and it uses up no number: the write after it takes
        // 4.
        Assert.Equal([(1, 1), (2, 2), (3, 3), (null, null), (4, long.MaxValue)], Sent());
        // The calls are done, but their callbacks wait in delivered until Statuses runs them.
        Assert.Empty(replies);
        Assert.Equal(["200", "200", "200", "200"], Statuses());
    }

    [Fact]
    public void AWriteIsResentUnderItsOwnNumberBeforeTheNextGoesOut()
    {
        Connect();
        // The first two arrivals fail and the third is answered, so write 1 goes out three times
        // before write 2 goes once.
        server.Answer = (_, _) => server.Arrivals.Count < 3 ? throw new HttpRequestException() : Task.FromResult("{}");

        SaveGold(10, 20);

        Assert.Equal(["200", "200"], Statuses());
        Assert.Equal([(1, 10), (1, 10), (1, 10), (2, 20)], Sent());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CallsThatWaitOutOneOutageGiveUpTogetherAndLaterOnesGoThrough(bool refused)
    {
        // Patience comes to one second. If each of the hundred calls waited that long in turn,
        // they would need 100 seconds and overrun the 30 that Statuses allows.
        Connect(options => options with { Patience = Brief * 5 });
        var working = server.Answer;
        // The outage takes two forms: a connection that fails at once, or one that stays silent
        // until the client cancels.
        server.Answer = (_, cancellation) => refused ? throw new HttpRequestException() : Silence(cancellation);

        SaveGold(new long[100]);
        Assert.Equal(Enumerable.Repeat("408", 100), Statuses());

        server.Answer = working;
        Assert.True(client.Accounts.CheckToken().IsSuccess);
    }

    [Fact]
    public void AQueueThatOutlastsThePatienceGoesOnWhileTheServerAnswers()
    {
        // Patience is two seconds, but 25 answers of at least 100 ms one after another take 2.5,
        // so time in the queue must not count as an outage while answers keep coming.
        Connect(options => options with { Patience = Brief * 10 });
        server.Answer = async (_, cancellation) =>
        {
            await Task.Delay(Brief / 2, cancellation);
            return "{}";
        };

        SaveGold(new long[25]);

        Assert.Equal(Enumerable.Repeat("200", 25), Statuses());
    }

    [Fact]
    public void ASilentServerHoldsUpNeitherABlockingCallNorQuitting()
    {
        // Patience is a full minute, so the 408 below can only come from the blocking timeout of
        // 200 ms.
        Connect(options => options with { BlockingTimeout = Brief, Patience = Ample * 2 });
        server.Answer = (_, cancellation) => Silence(cancellation);
        SaveGold(1, 2);

        Assert.Equal("408", client.Accounts.CheckToken().StatusCode);
        Assert.False(client.Drain(Brief));
        // Disposing must end the two saves still waiting, with 408. The client is disposed again
        // when the test ends, so a second call has to be harmless.
        client.Dispose();
        Assert.Equal(["408", "408"], Statuses());
    }

    [Fact]
    public void TheTimeDoesNotWaitBehindSaves()
    {
        Connect();
        // The save never gets an answer and keeps its line busy, so the time call must go past it.
        server.Answer = (it, cancellation) => it.Route == Routes.Time ? Task.FromResult("{}") : Silence(cancellation);
        SaveGold(1);

        Assert.True(client.Info.Time().IsSuccess);
    }

    [Theory]
    [InlineData("http://localhost/shared")]
    [InlineData("http://localhost/shared/")]
    public void AServerUnderAPathIsCalledUnderThatPath(string address)
    {
        Connect(options => options with { Address = new Uri(address) });

        Assert.True(client.Info.Time().IsSuccess);
        // Joining a rooted path to a Uri in the usual way would drop /shared, and a missing final
        // slash must make no difference.
        Assert.Equal("/shared" + Routes.Time, server.Arrivals.Single().Route);
    }

    [Fact]
    public void SavedAndRefreshedTokensAreSentButNeverPrinted()
    {
        Connect();
        server.Answer = (_, _) => Task.FromResult("""{"accessToken":"second","refreshToken":"again"}""");
        var signIn = Success("""{"accessToken":"first","refreshToken":"again"}""");

        Assert.False(client.Accounts.SaveToken(Success("{}")).IsSuccess);
        // The JSON escapes decode to a real line break, which a header value may not contain.
        Assert.False(client.Accounts.SaveToken(Success("""{"accessToken":"a\r\nb"}""")).IsSuccess);
        Assert.True(client.Accounts.SaveToken(signIn).IsSuccess);
        Assert.True(client.Accounts.RefreshToken().IsSuccess);
        client.Accounts.CheckToken();

        // There are just two arrivals, the refresh with the first token and the check with the
        // second: the rejected tokens sent nothing.
        Assert.Equal(["first", "second"], server.Arrivals.Select(it => it.Token));
        Assert.Equal("again", server.Arrivals.First().Body["refreshToken"].Text);
        Assert.Equal("200 OK", signIn.ToString());
    }

    [Fact]
    public void EachRefreshTokenThatARefreshAnswersIsTheOneSentNext()
    {
        Connect();
        var rotating = new RotatingTokens(server);
        client.Accounts.SaveToken(Success(rotating.Issue()));

        for (var i = 0; i < 2; i++)
        {
            // Each round spends one refresh token inside an ordinary update: r0 brings a1 and r1
            // brings a2. The explicit refresh then spends r2 and brings a3.
            rotating.Expire();
            Assert.True(client.Rows.Update("Character", "row", new() { ["Gold"] = i }).IsSuccess);
        }
        Assert.True(client.Accounts.RefreshToken().IsSuccess);
        Assert.True(client.Accounts.CheckToken().IsSuccess);

        Assert.Equal(["r0", "r1", "r2"], rotating.Spent);
        Assert.Equal("a3", server.Arrivals.Last().Token);
    }

    // A refresh token is spent by its use, so calls whose access token expired together refresh it once.
    [Fact]
    public void CallsRefusedTogetherRefreshOnce()
    {
        Connect();
        // The refresh is held for 200 ms, so that the save and the time call, which do not wait
        // for each other, can both be refused while it is under way.
        var rotating = new RotatingTokens(server, refreshTakes: Brief);
        client.Accounts.SaveToken(Success(rotating.Issue()));
        rotating.Expire();

        SaveGold(1);
        var time = client.Info.Time();

        Assert.True(time.IsSuccess, $"{time}");
        Assert.Equal(["200"], Statuses());
        Assert.Equal(["r0"], rotating.Spent);
        // A refusal that a refresh has cured must not cast doubt on the session.
        Assert.False(client.TakeSessionDoubt());
    }

    /// <summary>A server that answers each refresh with new tokens, and refuses a spent refresh token.</summary>
    sealed class RotatingTokens
    {
        /// <summary>
        /// Answer marks an arrival here and Status looks it up, so Answer has to run first. The
        /// table compares keys by reference, so two arrivals with equal contents stay apart.
        /// </summary>
        readonly ConditionalWeakTable<ScriptedServer.Arrival, object> refused = [];
        readonly List<string> spent = [];
        int issued;
        bool expired;

        public RotatingTokens(ScriptedServer server, TimeSpan refreshTakes = default)
        {
            server.Status = arrival =>
                refused.TryGetValue(arrival, out _) ? HttpStatusCode.Unauthorized : HttpStatusCode.OK;
            server.Answer = async (arrival, cancellation) =>
            {
                // Outside the refresh route, a call is refused when its token is not the newest or
                // when the newest has been expired.
                if (arrival.Route != Routes.RefreshToken)
                    return Refuse(arrival, arrival.Token != Access || Volatile.Read(ref expired), Failure.TokenExpired);
                await Task.Delay(refreshTakes, cancellation);
                // Checking, spending and issuing happen under one lock, so two refreshes with the
                // same token cannot both succeed.
                lock (spent)
                {
                    var token = arrival.Body["refreshToken"].Text;
                    // The newest pair bears the number issued - 1: after one refresh issued is 2,
                    // so r1 is taken and r0 is refused.
                    if (token != $"r{issued - 1}")
                        return Refuse(arrival, true, "Unauthorized");
                    spent.Add(token);
                    return Issue();
                }
            };
        }

        public IReadOnlyList<string> Spent
        {
            get
            {
                lock (spent)
                    return [.. spent];
            }
        }

        string Access => $"a{Volatile.Read(ref issued) - 1}";

        public void Expire() => Volatile.Write(ref expired, true);

        public string Issue()
        {
            // Increment returns the new count, so the first pair is a0 and r0. Clearing expired
            // afterwards makes the new access token valid.
            var n = Interlocked.Increment(ref issued) - 1;
            Volatile.Write(ref expired, false);
            return $$"""{"accessToken":"a{{n}}","refreshToken":"r{{n}}"}""";
        }

        string Refuse(ScriptedServer.Arrival arrival, bool refuse, string code)
        {
            if (!refuse)
                return "{}";
            // The mark is what turns the status into 401; the body alone would still go out with
            // 200.
            refused.Add(arrival, code);
            return $$"""{"errorCode":"{{code}}"}""";
        }
    }

    // Only asking again tells an ended session from a garbled token, so a refusal puts the session in doubt once; the
    // asking itself, and a game that has not signed in, do not.
    [Fact]
    public void ARefusedTokenPutsTheSessionInDoubtOnceUntilTheNextSignIn()
    {
        Connect();
        server.Status = _ => HttpStatusCode.Unauthorized;
        server.Answer = (_, _) => Task.FromResult("""{"errorCode":"Unauthorized"}""");
        var signIn = Success("""{"accessToken":"first","refreshToken":"again"}""");

        // No token has been saved yet, so this refusal must raise no doubt.
        client.Rows.Update("Character", "row", new() { ["Gold"] = 1 });
        Assert.False(client.TakeSessionDoubt());

        client.Accounts.SaveToken(signIn);
        Assert.Equal("401", client.Accounts.CheckToken().StatusCode);
        Assert.Equal("401", client.Accounts.RefreshToken().StatusCode);
        Assert.False(client.TakeSessionDoubt());

        client.Rows.Update("Character", "row", new() { ["Gold"] = 2 });
        client.Rows.ReadOwn("Character", replies.Add);
        // One status is listed, that of the read, since the blocking update returned its own.
        Assert.Equal(["401"], Statuses());
        // Two calls were refused, yet the doubt is raised once, and taking it clears it.
        Assert.True(client.TakeSessionDoubt());
        Assert.False(client.TakeSessionDoubt());

        client.Rows.Update("Character", "row", new() { ["Gold"] = 3 });
        // Saving a token drops a doubt that nobody has taken yet, as it concerned the session
        // before.
        client.Accounts.SaveToken(signIn);
        Assert.False(client.TakeSessionDoubt());
    }

    static Reply Success(string json) => new(HttpStatusCode.OK, Document.Parse(Encoding.UTF8.GetBytes(json)));

    /// <summary>
    /// The task never completes by itself; cancellation is what ends the wait.
    /// </summary>
    static Task<string> Silence(CancellationToken cancellation) =>
        new TaskCompletionSource<string>().Task.WaitAsync(cancellation);

    void Connect(Func<ServiceOptions, ServiceOptions>? adjust = null)
    {
        // The defaults retry after 10 ms, which keeps tests with resends short. An adjust function
        // receives these options and returns the changed copy.
        var options = new ServiceOptions(new Uri("http://localhost")) { Handler = server, RetryPause = Brief / 20 };
        client = new ServiceClient(adjust?.Invoke(options) ?? options, delivered.Enqueue);
    }

    void SaveGold(params long[] amounts)
    {
        // One set of columns serves every call, since each must take the values as they are when it is made.
        var columns = new ColumnValues();
        foreach (var amount in amounts)
        {
            columns["Gold"] = amount;
            client.Rows.Update("Character", "row", columns, replies.Add);
        }
    }

    (long? Sequence, long? Gold)[] Sent() =>
        [.. server.Arrivals.Select(it => (it.Sequence, it.Body["columns"]["Gold"].Number))];

    IEnumerable<string> Statuses()
    {
        // Draining and running the callbacks happen at once, on the test's thread; without the
        // loop, replies would stay empty. Replies add up over a test, so a second call would list
        // the earlier ones again.
        Assert.True(client.Drain(Ample));
        while (delivered.TryDequeue(out var callback))
            callback();
        return replies.Select(reply => reply.StatusCode);
    }
}
