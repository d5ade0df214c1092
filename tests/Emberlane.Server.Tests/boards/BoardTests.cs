namespace Emberlane.Server.Tests;

public sealed class BoardTests : IDisposable
{
    static readonly Board Streaks = Board.WinningStreak;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task TiesGoToWhoeverGotThereFirst()
    {
        var (a, b, c, d) = (await Ranked("a", 1), await Ranked("b", 5), await Ranked("c", 5), await Ranked("d", 9));
        await a.Score(Streaks, 5);
        await b.Score(Streaks, 5);
        await c.Score(Board.Arena, 1000);

        Assert.Equal("1 d 9, 2 b 5, 3 c 5, 4 a 5", await Page(a, limit: 10, offset: 0));
        Assert.Equal("3 c 5", await Page(a, limit: 1, offset: 2));
        Assert.Equal("", await Page(a, limit: 5, offset: 4));
        Assert.Equal("3 c 5", await Around(c, gap: 0));
        Assert.Equal("2 b 5, 3 c 5, 4 a 5", await Around(c, gap: 1));
        Assert.Equal("1 d 9, 2 b 5", await Around(d, gap: 1));
        Assert.Equal("3 c 5, 4 a 5", await Around(a, gap: 1));
        var own = await c.Ok(Routes.OwnRank, new OwnRankRequest(Board.Arena.Id, 0));
        Assert.Equal(await c.Id(), own.FirstRow["gamerInDate"].Text);
    }

    [Fact]
    public async Task OnlyARankUpdateMovesAPlayerOnABoard()
    {
        var player = await server.Player("a");
        await player.Save("Arena", new() { ["WinningStreak"] = 3 });
        Assert.Equal(404, await player.Status(Routes.OwnRank, new OwnRankRequest(Streaks.Id, 0)));

        await player.Score(Streaks, 7);
        Assert.Equal(7, (await player.Row("Arena"))["WinningStreak"].Int);
        await player.Save("Arena", new() { ["WinningStreak"] = "broken" });
        Assert.Equal("1 a 7", await Around(player, gap: 0));

        var unranked = new UpdateRankRequest("Arena", await player.RowId("Arena"), "ArenaDraw", 1);
        Assert.Equal(428, await player.Status(Routes.UpdateRank, unranked));
    }

    async Task<Caller> Ranked(string nickname, long score)
    {
        var player = await server.Player(nickname);
        await player.Score(Streaks, score);
        return player;
    }

    static async Task<string> Page(Caller player, int limit, int offset) =>
        Listed(await player.Ok(Routes.BoardPage, new BoardPageRequest(Streaks.Id, limit, offset)));

    static async Task<string> Around(Caller player, int gap) =>
        Listed(await player.Ok(Routes.OwnRank, new OwnRankRequest(Streaks.Id, gap)));

    static string Listed(Document body) =>
        string.Join(
            ", ",
            body.Rows.Select(row => $"{row["rank"]["N"].Text} {row["nickname"].Text} {row["score"]["N"].Text}")
        );
}
