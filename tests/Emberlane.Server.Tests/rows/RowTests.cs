/*
 * Checks what a player's table rows keep, who may touch them and which writes are taken. Callers
 * made by the test server save and read over the routes, while the server's own Players object
 * reads or changes values behind their backs. Two tests restart the server midway, so that what
 * they then find must have come from the database and not from memory.
 */
namespace Emberlane.Server.Tests;

public sealed class RowTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ARowKeepsItsColumnsAndTheirKindsAcrossARestart()
    {
        var player = await server.Player("새벽별");
        Assert.False((await player.Row("Character")).Exists);
        var id = await player.RowId("Character");
        // Quotes, SQL, a line break and Korean, 28 characters repeated 12,000 times, make a text
        // of 336,000 characters that must come back unaltered.
        var posts = string.Concat(Enumerable.Repeat("{\"검\":'; DROP TABLE cells;--\n", 12_000));
        await player.Save(
            "Character",
            new()
            {
                ["Gold"] = 1,
                ["LocalPosts"] = posts,
                ["Code"] = "007",
            }
        );
        server.Clock.Advance(TimeSpan.FromHours(1));
        // This save names Gold alone, so the other columns must outlive it. The value is too large
        // for a double to hold exactly, which would show up in the last digits.
        await player.Save("Character", new() { ["Gold"] = long.MaxValue });

        server.Restart();

        var row = await player.Row("Character");
        Assert.Equal("9223372036854775807", row["Gold"]["N"].Text);
        Assert.Equal(posts, row["LocalPosts"]["S"].Text);
        Assert.Equal("007", row["Code"]["S"].Text);
        Assert.Equal(id, row["inDate"]["S"].Text);
        Assert.Equal("새벽별", row["nickname"]["S"].Text);
        Assert.Equal("2027-01-04T04:00:00.000Z", row["updatedAt"]["S"].Text);
    }

    [Fact]
    public async Task OnlyTheOwnerWritesARowOrReadsAPrivateOne()
    {
        var (owner, other) = (await server.Player("주인"), await server.Player("손님"));
        var ownerId = await owner.Id();
        foreach (var (table, isPublic) in ServiceTable.All)
        {
            await owner.Save(table, new() { ["Exp"] = 1 });
            // The other player gets a row in the same table, so the refusals below turn on whose
            // row is named.
            await other.RowId(table);
            var row = await owner.RowId(table);

            Assert.Equal(
                403,
                await other.Status(Routes.UpdateRow, new UpdateRowRequest(table, row, new() { ["Exp"] = 2 }))
            );
            Assert.Equal(403, await other.Status(Routes.UpdateRank, new UpdateRankRequest(table, row, "Exp", 2)));
            var read = await other.Post(Routes.ReadRow, new ReadRowRequest(table, ownerId));
            // A refused read has no row in its body, and the missing Exp then reads as 0.
            Assert.Equal(isPublic ? ("200", 1) : ("403", 0), (read.StatusCode, read.Body.FirstRow["Exp"].Int));
            Assert.Equal(1, (await owner.Row(table, ownerId))["Exp"].Int);
        }
    }

    [Fact]
    public async Task ARefusedUpdateChangesNothing()
    {
        var player = await server.Player("새벽별");
        var longest = new string('x', Limits.TextLength);
        Assert.Equal(200, await player.Save("Goods", new() { ["Diamond"] = 1, ["A"] = longest }));
        Assert.Equal(200, await player.Save("Goods", new() { ["B"] = longest }));
        // Each set pairs a valid Diamond with something refused, so a Diamond of 2 afterwards
        // would betray a half-applied update. Emptying B in the second last set makes room in the
        // row, which leaves the one character too many in A as the cause.
        ColumnValues[] refused =
        [
            .. ServiceTable.Attributes.Select(name => new ColumnValues { ["Diamond"] = 2, [name] = "mine" }),
            new()
            {
                ["Diamond"] = 2,
                ["A"] = longest + "x",
                ["B"] = "",
            },
            new() { ["Diamond"] = 2, ["OverTheRowsSize"] = "x" },
        ];
        foreach (var columns in refused)
            Assert.Equal(400, await player.Save("Goods", columns));

        Assert.Equal(1, (await player.Row("Goods"))["Diamond"].Int);
    }

    [Fact]
    public async Task AResentWriteIsAppliedOnceAndAnOvertakenOneNotAtAll()
    {
        var player = await server.Player("새벽별");
        var update = new UpdateRowRequest("Goods", await player.RowId("Goods"), new() { ["Diamond"] = 1 });
        await player.Ok(Routes.UpdateRow, update);
        var sent = player.Sequence;
        // The value changes behind the caller's back: if the resent update were applied again,
        // Diamond would fall from 2 to 1.
        server.Running.Players.Write("새벽별", "Goods", "Diamond", 2);
        server.Restart();

        // Setting the sequence one back makes the next write carry the number of the update
        // already done. Two back gives a number below it, which is refused with 409.
        player.Sequence = sent - 1;
        Assert.Equal(200, await player.Status(Routes.UpdateRow, update));
        player.Sequence = sent - 2;
        Assert.Equal(409, await player.Status(Routes.UpdateRow, update));
        Assert.Equal("2", server.Running.Players.Read("새벽별", "Goods", "Diamond"));
    }
}
