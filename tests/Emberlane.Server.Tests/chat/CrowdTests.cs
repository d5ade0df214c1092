/*
 * Tests the limits that the chat sets on a network address rather than on a player: seats in a
 * channel, lines into it, and whispers to one player. Loopback is a trusted proxy for the shared
 * server, so Crowd can give each HubCaller an address of its own although all run on one machine.
 * Joins then seats callers strictly in turn and collects the outcomes, which makes it predictable
 * who is refused. Limits that pass with time are tested by moving the server's clock.
 */
using System.Net;

namespace Emberlane.Server.Tests;

/// <summary>Many accounts from one machine, behind a proxy in front, against a channel and the players from elsewhere.</summary>
public sealed class CrowdTests : IAsyncLifetime
{
    /// <summary>
    /// Shares code 265 with a channel that is simply full; only the text tells the two refusals
    /// apart.
    /// </summary>
    const string Share = "265 같은 네트워크에서 입장할 수 있는 인원이 꽉찬 채널입니다.";
    const string Budget = "264 같은 네트워크의 대화 입력이 너무 빠릅니다. 잠시 후 다시 시도해 주세요.";

    readonly TestServer server;
    /// <summary>
    /// Collects the callers that Crowd makes, so that they are closed before the server is.
    /// </summary>
    readonly List<HubCaller> callers = [];

    /// <summary>
    /// xUnit accepts only one public constructor on a test class, so the one that takes a Redis is
    /// internal.
    /// </summary>
    public CrowdTests()
        : this(redis: null) { }

    /// <param name="redis">A Redis for the server's chat, so that the counts are its scripts'.</param>
    internal CrowdTests(string? redis) =>
        server = new(adjust: options =>
            options with
            {
                TrustedProxies = [IPAddress.Loopback],
                ChatChannels = 2,
                ChatChannelCapacity = 12,
                ChatSeatsPerAddress = 2,
                Redis = redis,
            }
        );

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        foreach (var caller in callers)
            await caller.DisposeAsync();
        server.Dispose();
    }

    [Fact]
    public async Task OneAddressHoldsItsShareOfAChannelAndThePlayersFromElsewhereStillFindRoom()
    {
        // Three hosts of one /64, and one IPv4 address in both its forms.
        var home = await Crowd("2001:db8:7:7::1", "2001:db8:7:7:ab::2", "2001:db8:7:7:ffff::3");
        // The IPv4 address mapped into IPv6 counts as the plain one, so these three callers share
        // two seats.
        var room = await Crowd("198.51.100.4", "::ffff:198.51.100.4", "198.51.100.4");
        var elsewhere = await Crowd("2001:db8:7:8::1", "203.0.113.9");

        Assert.Equal(
            ["Success", "Success", Share, "Success", "Success", Share, "Success", "Success"],
            await Joins("world-1", [.. home, .. room, .. elsewhere])
        );
        // The share is counted for each channel, so those refused in world-1 find room in world-2.
        Assert.Equal(["Success", "Success"], await Joins("world-2", home[2], room[2]));

        // A place that one of them leaves, or moves out of, is theirs to take again.
        Assert.Equal("Success", await home[0].Leave());
        Assert.Equal("Success", await room[0].Join("world-2"));
        Assert.Equal(["Success", "Success"], await Joins("world-1", home[2], room[2]));
        // Moving to world-2 gave up the place here, and the second and third callers of the room
        // now hold both.
        Assert.Equal(Share, await room[0].Join("world-1"));
    }

    /// <summary>
    /// The body is an internal method, so that it can also be run on an instance made with a Redis.
    /// </summary>
    [Fact]
    public Task TheNetworksAroundAnAddressHoldLargerSharesAndTheListSaysWhereTheCallersIsFull() => NetworkShares();

    [Fact]
    public Task WhispersToAPlayerFromOneAddressHaveABudget() => WhisperBudget();

    internal async Task NetworkShares()
    {
        // Two places for a /64, four for its /56 and eight for its /48; three hosts of each /64.
        var first = await Crowd(Hosts("2001:db8:7:100"));
        var second = await Crowd(Hosts("2001:db8:7:1ff"));
        var third = await Crowd(Hosts("2001:db8:7:180"));
        var nextDoor = await Crowd([
            .. Hosts("2001:db8:7:200"),
            .. Hosts("2001:db8:7:201"),
            .. Hosts("2001:db8:7:202"),
        ]);
        var outside = await Crowd("2001:db8:8::1", "203.0.113.1", "203.0.113.2", "203.0.113.3");

        // The first two groups lie in one /56 and fill its four places, two for each /64.
        Assert.Equal(["Success", "Success", Share], await Joins("world-1", first));
        Assert.Equal(["Success", "Success", Share], await Joins("world-1", second));
        // 7:180 is a /64 without any seats taken, but its /56 is already full, so all three are
        // refused.
        Assert.Equal([Share, Share, Share], await Joins("world-1", third));
        // The next /56 takes two from 7:200 and two from 7:201, which uses up its four places and
        // the eight of the /48. Nothing is left for 7:202.
        Assert.Equal(
            ["Success", "Success", Share, "Success", "Success", Share, Share, Share, Share],
            await Joins("world-1", nextDoor)
        );
        // IPv4 stays by address: three of one /24 are three addresses.
        Assert.Equal(["Success", "Success", "Success", "Success"], await Joins("world-1", outside));

        // The flags follow the order of the channels: world-1 is full for this network, world-2 is
        // not.
        Assert.Equal([true, false], await NetworkFull(third[0]));
        // By now 8 + 4 callers fill all 12 seats of world-1, yet the flag is false: it speaks of
        // the network's share, not of the channel's capacity.
        Assert.Equal([false, false], await NetworkFull(outside[0]));
        Assert.Equal("Success", await first[0].Leave());
        // The leave brings the /56 down to three and the /48 to seven, so there is room at each
        // level again.
        Assert.Equal([false, false], await NetworkFull(third[0]));
        // This caller's own /56 still holds its four, so the place freed in the /48 does not help.
        Assert.Equal([true, false], await NetworkFull(nextDoor[8]));
    }

    internal async Task WhisperBudget()
    {
        var budget = server.Options.ChatAddressLines;
        var home = await Crowd("198.51.100.4", "198.51.100.4", "198.51.100.4");
        var (target, other, elsewhere) = (
            await Crowd("203.0.113.1"),
            await Crowd("203.0.113.2"),
            await Crowd("203.0.113.3")
        );

        List<string> said = [];
        // Three players on one address take turns, so the budget is reached by the address and not
        // by one of them. The two extra lines are the refused ones.
        for (var line = 0; line < budget + 2; line++)
            said.Add(await home[line % 3].Whisper(target[0].Nickname, $"귓속말 {line}"));
        Assert.Equal([.. Enumerable.Repeat("Success", budget), Budget, Budget], said);
        // The budget belongs to a sender's address and a receiver together: another address may
        // still whisper to this player, and this address to another player.
        Assert.Equal("Success", await elsewhere[0].Whisper(target[0].Nickname, "다른 곳에서"));
        Assert.Equal("Success", await home[0].Whisper(other[0].Nickname, "다른 사람에게"));

        server.Clock.Advance(server.Options.ChatAddressWindow);
        Assert.Equal("Success", await home[1].Whisper(target[0].Nickname, "이제"));
    }

    [Fact]
    public async Task WithoutATrustedProxyThisMachinesOwnPlayersAreNotHeldToTheShare()
    {
        // No proxy is trusted here, so the callers count as coming from this machine itself. Five
        // sit down despite a share of 2, and the sixth is refused by capacity, with the plain
        // text.
        using var own = new TestServer(adjust: options =>
            options with
            {
                ChatChannelCapacity = 5,
                ChatSeatsPerAddress = 2,
            }
        );
        List<HubCaller> local = [];
        foreach (var nickname in new[] { "가", "나", "다", "라", "마", "바" })
            local.Add(await HubCaller.Connect(own, nickname));

        Assert.Equal(
            ["Success", "Success", "Success", "Success", "Success", "265 인원이 꽉찬 채널입니다."],
            await Joins("world-1", [.. local])
        );
        // These callers were not made by Crowd, so DisposeAsync does not know them.
        foreach (var caller in local)
            await caller.DisposeAsync();
    }

    [Fact]
    public async Task TheLinesFromOneAddressIntoAChannelHaveABudgetBesideEachPlayers()
    {
        var budget = server.Options.ChatAddressLines;
        var home = await Crowd("2001:db8:7:7::1", "2001:db8:7:7::2");
        var elsewhere = (await Crowd("203.0.113.9"))[0];
        await Joins("world-1", [.. home, elsewhere]);

        // Each player stays within their own limit, and the address does not.
        List<string> said = [];
        // The two players alternate, so each sends only half of the lines.
        for (var line = 0; line < budget + 2; line++)
            said.Add(await home[line % 2].Say($"도배 {line}"));
        Assert.Equal([.. Enumerable.Repeat("Success", budget), Budget, Budget], said);
        Assert.Equal("Success", await elsewhere.Say("다른 곳에서"));
        // The lines are counted for each channel, so the same address may speak in world-2 at
        // once.
        Assert.Equal("Success", await home[0].Join("world-2"));
        Assert.Equal("Success", await home[0].Say("다른 채널에서"));

        // The refused lines silenced nobody: once the window has passed the address may speak again.
        server.Clock.Advance(server.Options.ChatAddressWindow);
        Assert.Equal("Success", await home[1].Say("이제"));
    }

    [Fact]
    public async Task OnlyWhatAPlayerSaysOrJoinsKeepsTheirSeatFromIdlingOut()
    {
        var (idle, talker, reader) = await Three();
        await Joins("world-1", idle, talker, reader);

        // The clock stops short of the idle limit, so that what each caller does next decides
        // whose time starts anew.
        server.Clock.Advance(TimeSpan.FromMinutes(20));
        await idle.Hello();
        await idle.Block("없는사람");
        // Joining the channel one is already in succeeds but does not count as activity, and
        // neither do the hello and the block before it.
        Assert.Equal("Success", await idle.Join("world-1"));
        Assert.Equal("Success", await talker.Say("아직 있어요"));
        Assert.Equal("Success", await reader.Join("world-2"));
        // idle is now at 31 minutes, while talker and reader are only 11 past their last line or
        // move.
        server.Clock.Advance(TimeSpan.FromMinutes(11));

        Assert.Equal($"{ChatError.ChannelTimeout}", $"{(await idle.Ended).Detail}");
        // Checked only after idle's end has been awaited, when the same clock step has had its
        // effect.
        Assert.False(talker.IsEnded || reader.IsEnded);
    }

    async Task<(HubCaller, HubCaller, HubCaller)> Three()
    {
        var three = await Crowd("203.0.113.1", "203.0.113.2", "203.0.113.3");
        return (three[0], three[1], three[2]);
    }

    /// <summary>A player from each address, named in turn.</summary>
    async Task<HubCaller[]> Crowd(params string[] addresses)
    {
        var made = new List<HubCaller>();
        foreach (var address in addresses)
            made.Add(await HubCaller.Connect(server, $"p{callers.Count + made.Count}", address));
        // Added only after the loop, because the names count callers and made together; adding
        // inside it would count each new caller twice.
        callers.AddRange(made);
        return [.. made];
    }

    /// <summary>
    /// Expects the four groups of a /64 and gives three hosts that differ only in the half after
    /// it.
    /// </summary>
    static string[] Hosts(string network) => [$"{network}::1", $"{network}:ab::2", $"{network}:ffff::3"];

    /// <summary>Whether the list tells the caller that their network holds its share of each channel.</summary>
    static async Task<List<bool>> NetworkFull(HubCaller caller) =>
        [.. (await caller.Player.Ok(Routes.ChatChannels)).Rows.Select(row => row["networkFull"].Text == "true")];

    /// <summary>
    /// Each join is awaited before the next, so seats go in the order of the arguments and the
    /// outcomes keep that order.
    /// </summary>
    static async Task<List<string>> Joins(string channel, params HubCaller[] joining)
    {
        List<string> outcomes = [];
        foreach (var caller in joining)
            outcomes.Add(await caller.Join(channel));
        return outcomes;
    }
}
