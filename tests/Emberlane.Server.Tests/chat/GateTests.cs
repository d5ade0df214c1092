/*
 * Tests who may hold a chat connection, what ends one, and how players are reported. xUnit builds
 * a new instance for each test, so each runs against its own TestServer, disposed of afterwards.
 * Some tests drive the game's chat through ChatGame and compare the lines it heard; others send
 * plain HTTP or run operator commands against the same server. In a heard line, a star marks the
 * game's own player, and a pair such as 4/271 comes before the text of a refusal.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Emberlane.Server.Tests;

public sealed class GateTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The refusal comes as an ordinary answer to the join: nothing is thrown, and exactly one line
    /// is heard. No nickname stands before the star, since the stranger has none.
    /// </summary>
    [Fact]
    public void AClientThatHasNotSignedInIsNotConnected()
    {
        using var stranger = ChatGame.Stranger(server.Running.Address);
        stranger.Chat.Initialize(() => { });
        stranger.InWorld();

        Assert.False(stranger.Chat.IsInitialized);
        Assert.Equal(["join * 4/271 채팅 서버에 연결할 수 없습니다."], stranger.Heard);
    }

    [Fact]
    public async Task OnlyALiveTokenInTheHeaderOfAPlayerWithANicknameIsLetIn()
    {
        var named = await server.Player("새벽별");
        var nameless = server.Stranger();
        await nameless.Ok(Routes.SignUp, Caller.CredentialsOf("이름없음"));
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        // Sends one plain GET to the hub's path and gives only its status. A null token leaves the
        // header out altogether, and query is appended as it stands, so it can also carry a
        // further path such as /negotiate.
        async Task<HttpStatusCode> Knock(string? token, string query = "")
        {
            using var request = new HttpRequestMessage(
                HttpMethod.Get,
                new Uri(server.Running.Address, ChatHubCalls.Path + query)
            );
            if (token is not null)
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            using var response = await http.SendAsync(request);
            return response.StatusCode;
        }

        Assert.Equal(HttpStatusCode.Unauthorized, await Knock(null));
        Assert.Equal(HttpStatusCode.Unauthorized, await Knock("forged"));
        Assert.Equal(HttpStatusCode.Forbidden, await Knock(nameless.Tokens.AccessToken));
        // Even a live token is refused when it comes in the address. The next call shows that the
        // parameter's name is matched whatever its case, and that a good header beside it doesn't
        // help.
        Assert.Equal(HttpStatusCode.BadRequest, await Knock(null, $"?access_token={named.Tokens.AccessToken}"));
        Assert.Equal(HttpStatusCode.BadRequest, await Knock(named.Tokens.AccessToken, "?Access_Token=x"));
        // A plain GET is no WebSocket handshake, so success can't be expected here; the test asks
        // only that the token isn't what is refused.
        Assert.NotEqual(HttpStatusCode.Unauthorized, await Knock(named.Tokens.AccessToken));
        Assert.Equal(HttpStatusCode.Unauthorized, await Knock("forged", "/negotiate"));
    }

    [Fact]
    public async Task AConnectionEndsTheMomentItsSessionIsReplacedOrThePlayerBlocked()
    {
        using var dawn = (await ChatGame.Connect(server, "새벽별")).InWorld();
        using var wind = (await ChatGame.Connect(server, "바람")).InWorld();
        using var marker = (await ChatGame.Connect(server, "표지")).InWorld();
        // A refresh gives new tokens within the same session, so the open connection must go on
        // speaking.
        await wind.Caller.Refresh();
        wind.Say("새 토큰으로도");
        await dawn.Hears("새 토큰으로도");

        await server.Stranger().Ok(Routes.SignIn, Caller.CredentialsOf("새벽별"));
        Assert.Equal(SignedOut("leave 새벽별*"), await dawn.Hears("leave 새벽별*"));
        Assert.Equal(0, server.Operate("block 바람 도배"));
        Assert.Equal(SignedOut("leave 바람*"), await wind.Hears("leave 바람*"));

        marker.Say("이제 아무도 못 듣는 말");
        marker.Whisper("새벽별", "옛 기기로 가는 귓속말");
        Assert.Equal(
            "whisper 표지* to 새벽별: 옛 기기로 가는 귓속말 5/267 접속 중이 아닌 플레이어입니다.",
            marker.Heard.Last()
        );
        // Those who stay hear a plain Success for each departure; the reason goes to the player
        // who was signed out.
        Assert.Equal(
            ["leave 새벽별 Success", "leave 바람 Success"],
            marker.Heard.Where(line => line.StartsWith("leave", StringComparison.Ordinal))
        );
        Assert.Equal(1, (await marker.Caller.Ok(Routes.ChatChannels)).Rows[0]["joinedUserCount"].Int);
        Assert.DoesNotContain(
            dawn.Heard.Concat(wind.Heard),
            line => line.Contains("못 듣는") || line.Contains("옛 기기로")
        );
    }

    [Fact]
    public async Task AnotherProcessOnTheDatabaseEndsTheConnectionWithinSeconds()
    {
        // Both servers run on the same options, and so on the same database. The game is connected
        // to this one while the sign-in goes to the first, so the news has to pass between them.
        using var other = EmbeddedServer.Start(server.Options);
        using var dawn = (await ChatGame.Connect(other.Address, "새벽별")).InWorld();
        dawn.Clear();

        await server.Stranger().Ok(Routes.SignIn, Caller.CredentialsOf("새벽별"));
        server.Clock.Advance(TimeSpan.FromSeconds(2));

        Assert.Equal(SignedOut("leave 새벽별*"), await dawn.Hears("leave 새벽별*"));
    }

    /// <summary>
    /// Adds the refusal that a replaced session and a block have in common.
    /// </summary>
    static string SignedOut(string leave) => $"{leave} 259/270 로그인이 종료되어 채팅 연결이 끊어졌습니다.";

    [Theory]
    [InlineData("바람", "욕설", "나쁜 말을 했어요", 200, "")]
    [InlineData("없는사람", "욕설", "나쁜 말", 404, "no such player")]
    [InlineData("바람", "욕설", "", 400, "bad details of report")]
    [InlineData("바람", "욕설", " ", 400, "bad details of report")]
    [InlineData("바람", "", "500", 200, "")]
    [InlineData("바람", "욕설", "501", 400, "bad details")]
    public async Task AReportNeedsAPlayerAndDetailsOfAtMost500Characters(
        string nickname,
        string reason,
        string details,
        int status,
        string message
    )
    {
        var dawn = await server.Player("새벽별");
        await server.Player("바람");
        // Details that parse as a number stand for a text of that many letters: "500" sends 500
        // letters and passes, "501" is refused. An empty or blank string doesn't parse and is sent
        // as it is.
        var written = int.TryParse(details, out var length) ? new string('가', length) : details;

        var reply = await dawn.Post(Routes.ReportPlayer, new ReportRequest(nickname, reason, written));

        Assert.Equal((status, message), ((int)reply.Status, reply.Message));
    }

    [Fact]
    public async Task APlayerMayReportOnlySoOftenAMinute()
    {
        var dawn = await server.Player("새벽별");
        await server.Player("바람");
        var statuses = new List<int>();
        // Runs once more than the limit allows, awaiting each call before the next, so the single
        // 429 must come last.
        for (var report = 0; report <= server.Options.ReportsPerMinute; report++)
            statuses.Add(await dawn.Status(Routes.ReportPlayer, new ReportRequest("바람", "도배", $"{report}번째")));

        Assert.Equal([.. Enumerable.Repeat(200, server.Options.ReportsPerMinute), 429], statuses);
    }

    [Fact]
    public async Task TheOperatorReadsTheReportsWithNothingThatATerminalWouldObey()
    {
        using var dawn = await ChatGame.Connect(server, "새벽별");
        await server.Player("바람");
        var replies = new List<Reply>();
        dawn.Chat.ReportUser("바람", "도배", "같은 말을\n\u001b[2J계속 해요", replies.Add);
        // The reply arrives through the callback, so the game has to settle before the list is
        // read.
        dawn.Settle();
        Assert.True(replies.Single().IsSuccess);

        var output = new StringWriter();
        Assert.Equal(0, server.Running.Operator.Run(["reports"], output));
        // The line feed and the escape character each become one space, hence the two in a row.
        // The [2J left behind is plain text, and the report stays on one line.
        Assert.Equal(
            "2027-01-04T03:00:00.000Z 새벽별 reported 바람 for 도배: 같은 말을  [2J계속 해요",
            output.ToString().Trim()
        );
    }
}
