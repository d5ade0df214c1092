/*
 * Tests how many members a guild takes and that racing calls cannot break the limit or put a
 * player in two guilds. Each test founds its guilds through TestServer, fills them with Joining,
 * then sends the deciding calls and compares their status codes with the member counts. xUnit
 * makes a new instance for each test, so each has its own server.
 */
namespace Emberlane.Server.Tests;

public sealed class GuildCapacityTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task OfPlayersRacingForTheLastPlaceOnlyOneGetsIt()
    {
        var master = await server.Player("m", Guildsfolk.Founder);
        var guild = await master.Found("Race");
        // The founder and these eight make nine, which leaves one place of ten.
        for (var i = 1; i < 9; i++)
            await (await server.Player($"early{i}", 0)).Joining(guild);
        var racers = await Task.WhenAll(Enumerable.Range(0, 6).Select(i => server.Player($"racer{i}", 0)));

        var statuses = await Task.WhenAll(
            racers.Select(racer => racer.Status(Routes.ApplyGuild, new GuildRequest(guild)))
        );

        // Sorted, because any of the six may win.
        Assert.Equal([200, 429, 429, 429, 429, 429], statuses.Order());
        Assert.Equal(10, (await master.OwnGuild())["memberCount"].Int);
    }

    [Fact]
    public async Task AnApprovalRacingTheApplicantsJoiningElsewhereLeavesHimInOneGuild()
    {
        var (slow, fast) = (
            await server.Player("slow", Guildsfolk.Founder),
            await server.Player("fast", Guildsfolk.Founder)
        );
        // With joinMethod 1 Joining only files an application, which is still open when the race
        // begins.
        var slowGuild = await slow.Found("Slow", new() { ["joinMethod"] = 1 });
        var fastGuild = await fast.Found("Fast");
        var applicant = await (await server.Player("w", 0)).Joining(slowGuild);
        var id = await applicant.Id();

        var statuses = await Task.WhenAll(
            slow.Status(Routes.ApproveApplicant, new MemberRequest(id)),
            applicant.Status(Routes.ApplyGuild, new GuildRequest(fastGuild))
        );

        Assert.Equal([200, 412], statuses.Order());
        var joined = (await applicant.OwnGuild())["inDate"].Text;
        // WhenAll keeps the order of the calls, so the first status is the approval's whichever
        // finished first.
        Assert.Equal(statuses[0] == 200 ? slowGuild : fastGuild, joined);
        // Two masters and the applicant, counted once.
        Assert.Equal(3, (await slow.OwnGuild())["memberCount"].Int + (await fast.OwnGuild())["memberCount"].Int);
    }

    [Fact]
    public async Task FameRaisesTheLevelAndWithItTheCapacity()
    {
        var master = await server.Player("m", Guildsfolk.Founder);
        var guild = await master.Found("Fame");
        for (var i = 1; i < 10; i++)
            await (await server.Player($"early{i}", 0)).Joining(guild);
        var late = await server.Player("late", 0);

        await master.Ok(Routes.ContributeGoods, new ContributeRequest(1, 99));
        Assert.Equal(429, await late.Status(Routes.ApplyGuild, new GuildRequest(guild)));
        await master.Ok(Routes.ContributeGoods, new ContributeRequest(2, 1));
        Assert.Equal(429, await late.Status(Routes.ApplyGuild, new GuildRequest(guild)));
        // Slot 1 now holds 99 + 1 = 100 and a place opens; the 1 given to slot 2 had not helped.
        await master.Ok(Routes.ContributeGoods, new ContributeRequest(1, 1));
        Assert.Equal(200, await late.Status(Routes.ApplyGuild, new GuildRequest(guild)));
    }
}
