using Microsoft.Extensions.Logging;

namespace Emberlane.Server.Tests;

/// <summary>A refresh token works once: each refresh answers a new one, and one used again ends its session.</summary>
public sealed class RefreshTests : IDisposable
{
    static readonly TimeSpan PastTheGrace = TimeSpan.FromMinutes(5) + TimeSpan.FromSeconds(1);

    readonly LoggedErrors logged = new(LogLevel.Warning);
    readonly TestServer server;

    public RefreshTests() =>
        server = new(adjust: options => options with { Logging = logging => logging.AddProvider(logged) });

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ARefreshTokenUsedAgainAfterItWasReplacedEndsTheSession()
    {
        using var chat = (await ChatGame.Connect(server, "새벽별")).InWorld();
        var player = chat.Caller;
        var spent = player.Tokens;
        Assert.Equal(200, await player.Refresh());
        var renewed = player.Tokens;
        Assert.NotEqual(spent.AccessToken, renewed.AccessToken);
        Assert.NotEqual(spent.RefreshToken, renewed.RefreshToken);
        Assert.Equal(200, await player.Status(Routes.CheckToken));
        chat.Say("새 토큰으로");
        await chat.Hears("새 토큰으로");
        server.Clock.Advance(PastTheGrace);

        var thief = server.Stranger();
        var refused = await thief.Post(Routes.RefreshToken, new RefreshRequest(spent.RefreshToken));

        Assert.Equal((401, true), ((int)refused.Status, refused.Message.Contains("sign in again")));
        Assert.Equal(401, await player.Status(Routes.CheckToken));
        Assert.Equal(401, await player.Refresh());
        await chat.Hears("leave 새벽별* 259/270");
        Assert.Single(logged.All, line => line.Contains("used again", StringComparison.Ordinal));
        await player.Ok(Routes.SignIn, Caller.CredentialsOf("새벽별"));
        Assert.Equal(200, await player.Status(Routes.CheckToken));
    }

    /// <summary>
    /// The answer of a refresh may be lost after the server kept it. The same token, sent again soon while the one that
    /// replaced it is unused, is that retry; used again later, or once its successor is in use, it is a copy.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 200)]
    [InlineData(false, 4, 200)]
    [InlineData(false, 6, 401)]
    [InlineData(true, 0, 401)]
    public async Task ARetryOfALostAnswerIsTakenOnlySoonAndBeforeTheSuccessorIsUsed(
        bool successorUsed,
        int minutesLater,
        int status
    )
    {
        var player = await server.Player("새벽별");
        var spent = player.Tokens;
        Assert.Equal(200, await player.Refresh());
        var lost = player.Tokens;
        if (successorUsed)
            Assert.Equal(200, await player.Refresh());
        server.Clock.Advance(TimeSpan.FromMinutes(minutesLater));

        player.Tokens = spent;
        Assert.Equal(status, await player.Refresh());

        Assert.Equal(status, await player.Status(Routes.CheckToken));
        Assert.Equal(status == 401, logged.All.Any(line => line.Contains("used again", StringComparison.Ordinal)));
        // Whatever the retry gave, the answer that never arrived opens nothing.
        player.Tokens = lost;
        Assert.Equal(401, await player.Status(Routes.CheckToken));
    }
}
