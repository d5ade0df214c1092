/*
 * Tests the two guild listings: the board ranked by fame and the paged list of members. The board
 * test changes scores through contributions and turns each answer into a short text of rank, name
 * and score, so that order and numbers are compared at once. The member test follows the key from
 * one page to the next and checks that the pages together hold everyone once.
 */
namespace Emberlane.Server.Tests;

public sealed class GuildListTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task TheBoardRanksByFameAndTiesGoToWhicheverGotThereFirst()
    {
        var masters = new Dictionary<string, Caller>();
        var guilds = new Dictionary<string, string>();
        foreach (var name in new[] { "AA", "BB", "CC", "DD" })
        {
            masters[name] = await server.Player($"m{name}", Guildsfolk.Founder);
            guilds[name] = await masters[name].Found(name);
        }
        // With all scores at 0 the order is that of founding.
        Assert.Equal("1 AA 0, 2 BB 0, 3 CC 0, 4 DD 0", await Page(limit: 10, offset: 0));

        // These must be awaited one by one: CC reaches 5 before BB, and that alone puts it ahead
        // in the tie.
        await Contribute("CC", 5);
        await Contribute("BB", 5);
        await Contribute("DD", 9);
        Assert.Equal("1 DD 9, 2 CC 5, 3 BB 5, 4 AA 0", await Page(limit: 10, offset: 0));
        Assert.Equal("2 CC 5, 3 BB 5", await Page(limit: 2, offset: 1));
        // Four guilds fill offsets 0 to 3, so offset 4 gives an empty page and no error.
        Assert.Equal("", await Page(limit: 2, offset: 4));
        Assert.Equal("3 BB 5", await Around("BB", gap: 0));
        Assert.Equal("2 CC 5, 3 BB 5, 4 AA 0", await Around("BB", gap: 1));
        // The leader has no neighbour above, so a gap of 1 gives two rows where BB in the middle
        // got three.
        Assert.Equal("1 DD 9, 2 CC 5", await Around("DD", gap: 1));

        // BB comes to 5 + 4 = 9 and ties with DD, which stays first because it had 9 earlier.
        await Contribute("BB", 4);
        Assert.Equal("1 DD 9, 2 BB 9, 3 CC 5, 4 AA 0", await Page(limit: 10, offset: 0));
        // AA's master is its only member, so his leaving takes the guild off the board.
        await masters["AA"].Ok(Routes.LeaveGuild);
        Assert.Equal("1 DD 9, 2 BB 9, 3 CC 5", await Page(limit: 10, offset: 0));

        Task Contribute(string guild, int amount) =>
            masters[guild].Ok(Routes.ContributeGoods, new ContributeRequest(1, amount));

        async Task<string> Page(int limit, int offset) =>
            Listed(await masters["BB"].Ok(Routes.GuildBoard, new GuildBoardRequest(Board.GuildId, limit, offset)));

        async Task<string> Around(string guild, int gap) =>
            Listed(await masters["BB"].Ok(Routes.GuildRank, new GuildRankRequest(Board.GuildId, guilds[guild], gap)));

        // Also checks that each row carries the id its guild was founded with, which the text
        // leaves out.
        string Listed(Document body)
        {
            foreach (var row in body.Rows)
                Assert.Equal(guilds[row["guildName"]["S"].Text], row["guildInDate"]["S"].Text);
            return string.Join(
                ", ",
                body.Rows.Select(row =>
                    $"{row["rank"]["N"].Text} {row["guildName"]["S"].Text} {row["score"]["N"].Text}"
                )
            );
        }
    }

    [Fact]
    public async Task TheMemberListPagesWithItsKeyTheMastersFirst()
    {
        var master = await server.Player("m", Guildsfolk.Founder);
        var guild = await master.Found("Pages");
        var members = new List<Caller>();
        for (var i = 1; i <= 6; i++)
            members.Add(await (await server.Player($"x{i}", 0)).Joining(guild));
        // The last to join is promoted, so that his second place below cannot come from the order
        // of joining.
        await master.On(Routes.AppointViceMaster, members[^1]);
        var reader = await server.Player("stranger", 0);

        var first = await reader.Ok(Routes.GuildMembers, new GuildMembersRequest(guild, 5, null));
        var key = first["firstKey"]["S"].Text;
        var second = await reader.Ok(Routes.GuildMembers, new GuildMembersRequest(guild, 5, key));
        // The same key is used twice to show that reading a page does not use it up.
        var again = await reader.Ok(Routes.GuildMembers, new GuildMembersRequest(guild, 5, key));

        Assert.Equal((5, 2), (first.Rows.Count, second.Rows.Count));
        // Seven members at five a page leave two, and the last page offers no key.
        Assert.False(second["firstKey"].Exists);
        Assert.Equal(Nicknames(second), Nicknames(again));
        string[] everyone = [.. Nicknames(first), .. Nicknames(second)];
        Assert.Equal(["m", "x6"], everyone[..2]);
        // Sorting makes this a test of completeness: a member skipped or repeated between the
        // pages would show.
        Assert.Equal(["m", "x1", "x2", "x3", "x4", "x5", "x6"], everyone.Order());
        Assert.Equal(["master", "viceMaster", "member"], first.Rows.Take(3).Select(row => row["position"]["S"].Text));

        // A limit equal to the membership fills the page exactly, and still no key may point to an
        // empty one.
        var exact = await reader.Ok(Routes.GuildMembers, new GuildMembersRequest(guild, 7, null));
        Assert.Equal((7, false), (exact.Rows.Count, exact["firstKey"].Exists));
    }

    static IEnumerable<string> Nicknames(Document page) => page.Rows.Select(row => row["nickname"]["S"].Text);
}
