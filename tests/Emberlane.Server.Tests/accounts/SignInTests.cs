/*
 * Drives sign-up, sign-in, token refresh, federated sign-in and nickname requests over HTTP
 * against a test server, and judges most of them by the status code. xUnit builds a new instance
 * of the class for each test, so no test sees accounts or sessions left by another. The
 * credentials in Own belong to the same account that server.Player("새벽별") makes, which lets a test
 * reach one account through two callers. Expiry is tested by moving server.Clock instead of
 * waiting, so the order of clock steps and calls in a test matters.
 */
namespace Emberlane.Server.Tests;

public sealed class SignInTests : IDisposable
{
    const string Key = "shared key";

    static readonly Credentials Own = Caller.CredentialsOf("새벽별");

    readonly TestServer server = new(Key);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task OnlyThePasswordOpensAnAccountAndGuessingIsCutShort()
    {
        var caller = server.Stranger();
        // Signing in creates no account: before the sign-up, even these credentials give 401.
        Assert.Equal(401, await caller.Status(Routes.SignIn, Own));
        await caller.Ok(Routes.SignUp, Own);
        Assert.False((await caller.Ok(Routes.UserRecord))["row"]["nickname"].Exists);
        var id = await caller.Id();
        // A second sign-up with the right password acts as a sign-in, so the id stays the same and
        // no second account appears.
        await caller.Ok(Routes.SignUp, Own);
        Assert.Equal(id, await caller.Id());

        var guess = Own with { Password = "guess" };
        // This refused sign-up already counts as the first wrong password, which is why the loop
        // below starts at 1. With a limit of 5 it makes 4 more guesses, each still answered 401.
        Assert.Equal(409, await caller.Status(Routes.SignUp, guess));
        for (var i = 1; i < server.Options.WrongPasswordsPerMinute; i++)
            Assert.Equal(401, await caller.Status(Routes.SignIn, guess));
        // The limit is now used up, so even the right password is turned away with 429.
        Assert.Equal(429, await caller.Status(Routes.SignIn, Own));
        // Another id from the same machine can still get in, so the limit does not shut the whole
        // server.
        await server.Player("이웃");
    }

    /// <summary>A game that gave up waiting tries again; the sign-in that it left must not end the session of the next.</summary>
    [Fact]
    public async Task ASignInWhoseCallerLeftBeginsNoSession()
    {
        var owner = await server.Player("새벽별");
        using var held = new ManualResetEventSlim();
        // The callback blocks the database write until held is set, so the sign-in sent below
        // cannot finish before its caller gives up. Awaiting it here would hang the test, because
        // Set comes later.
        var holding = server.Running.Database.Write(_ => held.Wait());
        using var givingUp = new CancellationTokenSource(TimeSpan.FromSeconds(0.5));
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        // HttpClient reports the cancellation as TaskCanceledException, a subclass, so the
        // exact-type ThrowsAsync would fail.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() =>
            http.PostAsync(
                new Uri(server.Running.Address, Routes.SignIn),
                new StringContent(System.Text.Json.JsonSerializer.Serialize(Own, Wire.Json)),
                givingUp.Token
            )
        );
        // Leaves the server time to notice that the caller has gone before the blocked write is
        // let go.
        await Task.Delay(TimeSpan.FromSeconds(0.5));
        held.Set();
        await holding;

        // Had the abandoned sign-in begun a session, it would have ended the owner's and this
        // would be 401.
        Assert.Equal(200, await owner.Status(Routes.CheckToken));
    }

    [Fact]
    public async Task SignUpsOfOneNewIdSentAtOnceAllSignIn()
    {
        // ToList keeps the same ten callers for both queries below. A lazy sequence would make new
        // strangers for the token check, none of them signed in.
        var callers = Enumerable.Range(0, 10).Select(_ => server.Stranger()).ToList();

        var answers = await Task.WhenAll(callers.Select(caller => caller.Post(Routes.SignUp, Own)));

        Assert.All(answers, answer => Assert.True(answer.IsSuccess, $"{answer}"));
        // One account, whose one session is the last to begin.
        var live = await Task.WhenAll(callers.Select(caller => caller.Status(Routes.CheckToken)));
        Assert.Single(live, status => status == 200);
    }

    [Fact]
    public async Task ASecondSignInEndsTheFirst()
    {
        var first = await server.Player("새벽별");
        // The row id is fetched while the first session is still live; after the second sign-in
        // the lookup itself would be refused.
        var update = new UpdateRowRequest("Goods", await first.RowId("Goods"), new() { ["Diamond"] = 1 });
        var second = server.Stranger();
        await second.Ok(Routes.SignIn, Own);
        await second.Save("Goods", new() { ["Diamond"] = 2 });

        // The late write of 1 is refused, and the 2 read at the end shows that it did not
        // overwrite the second session's save.
        Assert.Equal(401, await first.Status(Routes.UpdateRow, update));
        Assert.Equal(401, await first.Status(Routes.CheckToken));
        Assert.Equal(401, await first.Refresh());
        Assert.Equal(2, (await second.Row("Goods"))["Diamond"].Int);
    }

    [Fact]
    public async Task TokensExpireUnlessTheyAreRefreshed()
    {
        var player = await server.Player("새벽별");
        for (var i = 0; i < 2; i++)
        {
            // 300 days outlast the access token but not the refresh token. The second pass ends
            // 600 days after sign-up, past the 400 that fail below, so it passes only because each
            // refresh starts a new lifetime.
            server.Clock.Advance(TimeSpan.FromDays(300));
            Assert.Equal(401, await player.Status(Routes.CheckToken));
            Assert.Equal(200, await player.Refresh());
            Assert.Equal(200, await player.Status(Routes.CheckToken));
        }
        server.Clock.Advance(TimeSpan.FromDays(400));
        Assert.Equal(401, await player.Refresh());
    }

    // Each refresh spends the refresh token that it sends, so the client must send the one that the last gave it.
    [Fact]
    public async Task TheClientsCallsOutliveEveryAccessToken()
    {
        using var client = new ServiceClient(new(server.Running.Address), deliver => deliver());
        client.Accounts.SaveToken(await server.Stranger().Post(Routes.SignUp, Own));
        for (var day = 0; day < 3; day++)
        {
            server.Clock.Advance(TimeSpan.FromDays(3));
            // Nothing refreshes explicitly between the clock's step and this call, so a client
            // whose access token has run out must renew it by itself.
            Assert.True(client.Accounts.RegisterPush("device").IsSuccess);
            Assert.True(client.Accounts.RefreshToken().IsSuccess);
        }

        server.Clock.Advance(TimeSpan.FromDays(3));
        Assert.True(client.Accounts.CheckToken().IsSuccess);
    }

    [Fact]
    public async Task NoSecretIsStoredInTheClear()
    {
        var player = await server.Player("새벽별");
        // The server is stopped first, so that what it leaves in storage is what gets searched.
        server.Running.Dispose();

        var stored = server.Stored();
        // Shows that the search really covers the account's data; without it, the checks for
        // missing secrets would also pass on empty output.
        Assert.Contains(Own.Id, stored);
        Assert.All(
            [Own.Password, player.Tokens.AccessToken, player.Tokens.RefreshToken],
            secret => Assert.DoesNotContain(secret, stored)
        );
    }

    [Fact]
    public async Task AnIdentityTokenMustBeSignedWithTheServersKeyAndFresh()
    {
        var now = server.Clock.GetUtcNow();
        var genuine = IdentityToken.Issue(Own.Id, Key, now);
        // This account has the same id text but was made with a password. The federated sign-in
        // must lead to a different account, as the NotEqual below checks.
        var withPassword = await server.Player("새벽별");
        var caller = server.Stranger();
        Assert.Equal(200, await SignIn(caller, genuine));
        var id = await caller.Id();
        // A token that is still fresh may be used again and leads to the same account.
        Assert.Equal(200, await SignIn(caller, genuine));
        Assert.Equal(id, await caller.Id());
        Assert.NotEqual(id, await withPassword.Id());

        // One token signed with another key, one issued a day ago, one whose beginning was
        // altered, and one that has only separators.
        string[] refused =
        [
            IdentityToken.Issue(Own.Id, "another key", now),
            IdentityToken.Issue(Own.Id, Key, now.AddDays(-1)),
            "AAAA" + genuine,
            "..",
        ];
        foreach (var token in refused)
            Assert.Equal(401, await SignIn(caller, token));
        using var keyless = new TestServer();
        Assert.Equal(401, await SignIn(keyless.Stranger(), IdentityToken.Issue(Own.Id, "", now)));
    }

    [Fact]
    public async Task ANicknameIsUniqueShortPlainAndChosenOnce()
    {
        // Taken first so that "dAWN" below meets a conflict: uniqueness ignores letter case.
        await server.Player("Dawn");
        var caller = server.Stranger();
        await caller.Ok(Routes.SignUp, Own);
        (string Nickname, string Status, string Says)[] attempts =
        [
            ("dAWN", "409", ""),
            (new string('가', Limits.NicknameLength + 1), "400", "too long"),
            ("", "400", "blank"),
            ("새벽 별", "400", "blank"),
            ("새벽별\n", "400", "blank"),
            ("<size=9>", "400", "only"),
            ("새벽별", "200", ""),
            ("저녁별", "400", "already"),
        ];
        // The order matters. Refused attempts leave the nickname unset, so "새벽별" can still
        // succeed, and only then is another valid name refused as already chosen.
        foreach (var (nickname, status, says) in attempts)
        {
            var reply = await caller.Post(Routes.CreateNickname, new NicknameRequest(nickname));
            // The nickname is in both tuples only so that a failure shows which attempt it was.
            Assert.Equal((nickname, status), (nickname, reply.StatusCode));
            Assert.Contains(says, reply.Message);
        }
        Assert.Equal("새벽별", (await caller.Ok(Routes.UserRecord))["row"]["nickname"].Text);
    }

    static Task<int> SignIn(Caller caller, string token) =>
        caller.Status(Routes.FederatedSignIn, new FederatedSignInRequest(token, Federation.Google, "GPGS"));
}
