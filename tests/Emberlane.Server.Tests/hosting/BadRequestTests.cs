namespace Emberlane.Server.Tests;

public sealed class BadRequestTests : IDisposable
{
    static readonly string[] AllRoutes = [.. typeof(Routes).GetFields().Select(field => (string)field.GetValue(null)!)];
    static readonly string[] Questions = [Routes.Status, Routes.Version, Routes.Time];
    static readonly string[] WaysIn = [Routes.SignUp, Routes.SignIn, Routes.FederatedSignIn, Routes.RefreshToken];

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task EveryOtherRouteNeedsASession()
    {
        foreach (var route in AllRoutes.Except(Questions).Except(WaysIn))
            Assert.Equal((route, 401), (route, await server.Stranger().Status(route)));
    }

    [Fact]
    public async Task NoRouteTakesABodyThatIsNotItsMessage()
    {
        var player = await server.Player("새벽별");
        string[] bodies = ["", "{", "null", "[]", "7", new string('[', 5000), new string(' ', Limits.BodyBytes + 1)];
        foreach (var route in AllRoutes.Except(Questions))
        foreach (var body in bodies)
            AssertRefused(await player.Post(route, body), route);
    }

    [Fact]
    public async Task BadValuesAreRefusedWithAMessage()
    {
        var player = await server.Player("새벽별");
        var row = await player.RowId("Arena");
        var tooLong = new string('x', 5000);
        (string Route, object Body)[] requests =
        [
            (Routes.SignUp, "{}"),
            (Routes.SignUp, """{"id":null,"password":null}"""),
            (Routes.SignUp, """{"id":"\ud800","password":"p"}"""),
            (Routes.SignUp, new Credentials("a\0b", "p")),
            (Routes.SignUp, new Credentials("a", "")),
            (Routes.SignUp, new Credentials(tooLong, "p")),
            (Routes.SignUp, new Credentials("a", tooLong)),
            (Routes.SignIn, new Credentials("' OR 1=1 --", "p")),
            (Routes.FederatedSignIn, new FederatedSignInRequest("t", (Federation)9, "")),
            (Routes.RefreshToken, new RefreshRequest("")),
            (Routes.RegisterPush, new PushRequest(tooLong)),
            (Routes.InsertRow, new InsertRowRequest("accounts")),
            (Routes.ReadRow, new ReadRowRequest("Goods", tooLong)),
            (Routes.UpdateRow, new UpdateRowRequest("Arena", "", [])),
            (Routes.UpdateRow, new UpdateRowRequest("Goods", row, [])),
            Update("null"),
            Update("""{"A":null}"""),
            Update("""{"A":{}}"""),
            Update("""{"A":5}"""),
            Update("""{"A":{"S":"a","N":"1"}}"""),
            Update("""{"A":{"S":"\u0000"}}"""),
            Update("""{"A":{"N":"1.5"}}"""),
            Update("""{"A":{"N":"9223372036854775808"}}"""),
            Update("""{"":{"N":"1"}}"""),
            Update("""{"\udc00":{"N":"1"}}"""),
            (Routes.UpdateRank, new UpdateRankRequest("Arena", row, tooLong, 1)),
            (Routes.BoardPage, new BoardPageRequest("none", 1, 0)),
            (Routes.BoardPage, new BoardPageRequest(Board.Arena.Id, -1, 0)),
            (Routes.BoardPage, new BoardPageRequest(Board.Arena.Id, 1, -1)),
            (Routes.OwnRank, new OwnRankRequest(Board.Arena.Id, int.MaxValue)),
            (Routes.ReportPlayer, new ReportRequest("새벽별", "욕설", "a\0b")),
            (Routes.FindGuild, new GuildNameRequest("a\0b")),
        ];
        foreach (var (route, body) in requests)
            AssertRefused(await player.Post(route, body), $"{route} {body}");

        player.Sequence = -1;
        AssertRefused(await player.Post(Routes.InsertRow, new InsertRowRequest("Goods")), "sequence 0");

        (string, object) Update(string columns) =>
            (Routes.UpdateRow, $$"""{"table":"Arena","rowId":"{{row}}","columns":{{columns}}}""");
    }

    static void AssertRefused(Reply reply, string what) =>
        Assert.True((int)reply.Status is >= 400 and < 500 && reply.Message != "", $"{what}: {reply}");
}
