/*
 * Checks how scores become places on the leaderboards, through the score, board page and own rank
 * requests. Ranked makes a player with a score; Page and Around fetch the full board and the
 * player's own surroundings and pass both through Listed, so that places can be compared as plain
 * text. Since ties go to the earlier score, the order in which a test awaits its scores is part of
 * its setup. One test also takes away the stored tallies and restarts the server to see them
 * rebuilt.
 */
namespace Emberlane.Server.Tests;

public sealed class BoardTests : IDisposable
{
    static readonly Board Streaks = Board.WinningStreak;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task TiesGoToWhoeverGotThereFirst()
    {
        // The awaits run one after another, so b reaches 5 before c does.
        var (a, b, c, d) = (await Ranked("a", 1), await Ranked("b", 5), await Ranked("c", 5), await Ranked("d", 9));
        // a climbs from 1 to 5 last and so lands behind both b and c.
        await a.Score(Streaks, 5);
        // Sending the same score again does not renew its time, so b stays ahead of c.
        await b.Score(Streaks, 5);
        // A score on another board must not move c here; it also gives c the Arena place that is
        // read at the end.
        await c.Score(Board.Arena, 1000);

        Assert.Equal("1 d 9, 2 b 5, 3 c 5, 4 a 5", await Page(a, limit: 10, offset: 0));
        Assert.Equal("3 c 5", await Page(a, limit: 1, offset: 2));
        // Four players are ranked, so an offset of 4 is past the end and gives an empty page, not
        // an error.
        Assert.Equal("", await Page(a, limit: 5, offset: 4));
        Assert.Equal("3 c 5", await Around(c, gap: 0));
        Assert.Equal("2 b 5, 3 c 5, 4 a 5", await Around(c, gap: 1));
        // The gap counts neighbours on each side and is cut off at the ends: d is first, so only
        // the one below appears.
        Assert.Equal("1 d 9, 2 b 5", await Around(d, gap: 1));
        Assert.Equal("3 c 5, 4 a 5", await Around(a, gap: 1));
        var own = await c.Ok(Routes.OwnRank, new OwnRankRequest(Board.Arena.Id, 0));
        Assert.Equal(await c.Id(), own.FirstRow["gamerInDate"].Text);
    }

    [Fact]
    public async Task OnlyARankUpdateMovesAPlayerOnABoard()
    {
        var player = await server.Player("a");
        // Saving the column directly changes the row but enters nobody on the board, hence the
        // 404.
        await player.Save("Arena", new() { ["WinningStreak"] = 3 });
        Assert.Equal(404, await player.Status(Routes.OwnRank, new OwnRankRequest(Streaks.Id, 0)));

        await player.Score(Streaks, 7);
        Assert.Equal(7, (await player.Row("Arena"))["WinningStreak"].Int);
        // Even text in the score's column leaves the board at the 7 that was ranked.
        await player.Save("Arena", new() { ["WinningStreak"] = "broken" });
        Assert.Equal("1 a 7", await Around(player, gap: 0));

        // No board ranks by this column, so the update is refused with 428.
        var unranked = new UpdateRankRequest("Arena", await player.RowId("Arena"), "ArenaDraw", 1);
        Assert.Equal(428, await player.Status(Routes.UpdateRank, unranked));
    }

    [Fact]
    public async Task AnOwnPlaceIsTheSameAsOnTheFullBoardAcrossBandsAndChanges()
    {
        // Picked to lie on both sides of band edges (99 and 100, 109 and 110), below zero and at
        // the largest long, with 99, 110 and 5,000 repeated for ties.
        long[] scores = [-7, -1, 0, 5, 99, 100, 109, 110, 999, 1_000, 5_000, 123_456, long.MaxValue, 99, 110, 5_000];
        List<Caller> players = [];
        foreach (var (score, i) in scores.Select((score, i) => (score, i)))
            players.Add(await Ranked($"p{i}", score));
        // Moves within a band, across bands, to a tie, and back to the same score.
        await players[7].Score(Streaks, 108);
        await players[3].Score(Streaks, 1_000);
        await players[12].Score(Streaks, -3);
        await players[0].Score(Streaks, 5_000);
        await players[9].Score(Streaks, 1_000);
        await AssertPlacesMatchTheBoard(players);

        // A database from before the tallies gets them as it is opened.
        await server.Running.Database.Write(sql =>
            sql.Run("DROP TABLE score_tallies; DELETE FROM migrations WHERE name = '007-score-tallies'")
        );
        // With its row in migrations deleted, the migration runs again as the database opens.
        // Until then the running server has no score_tallies table.
        server.Restart();
        await AssertPlacesMatchTheBoard(players);
    }

    /// <summary>
    /// From two digits up, the expected band is 100 times the digits beyond two, plus the first two
    /// digits: 999 gives 100 + 99 = 199, and 123,456 gives 400 + 12 = 412. The largest long has 19
    /// digits and starts with 92, so 1,700 + 92 = 1,792. Negative scores share band -1.
    /// </summary>
    [Theory]
    [InlineData(-5, -1)]
    [InlineData(42, 42)]
    [InlineData(100, 110)]
    [InlineData(999, 199)]
    [InlineData(123_456, 412)]
    [InlineData(long.MaxValue, 1792)]
    public void ABandGroupsTheScoresOfOneLengthAndFirstTwoDigits(long score, long band) =>
        Assert.Equal(band, Boards.Band(score));

    async Task AssertPlacesMatchTheBoard(List<Caller> players)
    {
        // The limit of 50 must stay above the number of players, or those past the page would look
        // misplaced.
        var board = (await Page(players[0], limit: 50, offset: 0)).Split(", ");
        foreach (var player in players)
            Assert.Contains(await Around(player, gap: 0), board);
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

    /// <summary>
    /// Writes each row as rank, nickname and score, such as "2 b 5"; no rows give an empty string.
    /// </summary>
    static string Listed(Document body) =>
        string.Join(
            ", ",
            body.Rows.Select(row => $"{row["rank"]["N"].Text} {row["nickname"].Text} {row["score"]["N"].Text}")
        );
}
