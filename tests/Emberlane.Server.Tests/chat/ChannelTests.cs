/*
 * Plays out chat channels with several real clients at once, each a ChatGame that turns the events
 * it gets into text lines. A test joins players to channels, lets them act, and then compares
 * lines, where a star marks the client's own player and a refusal carries its code and message. A
 * client's own calls are settled before its next step, but events from others arrive in their own
 * time and are awaited with Hears. To show that something never arrived, tests first wait for a
 * later marker line. Tests that need tiny channels or a server that stops start a second server
 * beside the shared one.
 */
using System.Net;
using System.Net.Sockets;

namespace Emberlane.Server.Tests;

public sealed class ChannelTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task AWorldMessageReachesEveryoneInTheChannelMaskedWhileTheFilterIsOn()
    {
        using var dawn = (await ChatGame.Connect(server, "새벽별")).InWorld();
        using var wind = (await ChatGame.Connect(server, "바람")).InWorld();
        using var far = (await ChatGame.Connect(server, "먼곳")).InWorld("world-2");
        // The filter belongs to wind's client alone, so dawn's own copy of the same line stays
        // unmasked. Each masked letter becomes one 냥: two for 바보, five for Idiot.
        wind.Chat.SetFilterReplacementChar('냥');
        wind.Chat.SetFilterUse(true);

        dawn.Say("안녕 바보 Idiot");
        far.Say("여긴 2번");

        Assert.Equal("world 새벽별: 안녕 냥냥 냥냥냥냥냥 Success", await wind.Hears("world 새벽별"));
        Assert.Equal("world 새벽별*: 안녕 바보 Idiot Success", await dawn.Hears("world 새벽별"));
        Assert.Equal("join 바람 Success", await dawn.Hears("join 바람"));
        // far spoke after dawn did, so once this line is in, a leaked line from world-1 should
        // have come too.
        await far.Hears("여긴 2번");
        Assert.DoesNotContain(far.Heard, line => line.Contains("새벽별"));
    }

    [Fact]
    public async Task TheListCountsWhoIsInEachChannelAndAFullOneRefusesMore()
    {
        using var small = Small(channels: 2, capacity: 1);
        using var dawn = (await ChatGame.Connect(small.Address, "새벽별")).InWorld();
        using var wind = (await ChatGame.Connect(small.Address, "바람")).InWorld();

        // A refused join also comes as a join event, with the reason in place of Success.
        Assert.Equal("join 바람* 4/265 인원이 꽉찬 채널입니다.", wind.Heard.Single());
        var rows = (await wind.Caller.Ok(Routes.ChatChannels)).Rows;
        Assert.Equal(
            ["world-1 1/1 127.0.0.1", "world-2 0/1 127.0.0.1"],
            rows.Select(row =>
                $"{row["uuid"].Text} {row["joinedUserCount"].Int}/{row["maxUserCount"].Int} {row["serverHostName"].Text}"
            )
        );
        Assert.Equal($"{small.Address.Port}", rows[0]["serverPort"].Text);

        dawn.Chat.LeaveChannel(ChannelType.Public);
        // The leave has to be finished before wind tries again, or the only seat could still be
        // taken.
        dawn.Settle();
        wind.InWorld();
        Assert.Equal("join 바람* Success", wind.Heard.Last());
    }

    [Fact]
    public async Task APlayerTakesOneSeatHoweverManyConnectionsTheyOpen()
    {
        using var small = Small(channels: 1, capacity: 2);
        using var dawn = (await ChatGame.Connect(small.Address, "새벽별")).InWorld();
        using var wind = (await ChatGame.Connect(small.Address, "바람")).InWorld();

        var devices = new List<ChatGame>();
        // Each device shares dawn's sign-in and joins after the one before it, so five connections
        // of one player compete for a single seat.
        for (var device = 0; device < 4; device++)
            devices.Add((devices.LastOrDefault() ?? dawn).Beside().InWorld());
        using var far = (await ChatGame.Connect(small.Address, "먼곳")).InWorld();

        Assert.All(devices, device => Assert.Contains("join 새벽별* Success", device.Heard));
        // dawn is not in the list, so it is put in front; all but the newest connection must be
        // told that they were replaced.
        foreach (var replaced in devices.SkipLast(1).Prepend(dawn))
            Assert.Equal(
                "leave 새벽별* 259/270 다른 곳에서 채팅에 접속하여 연결이 종료되었습니다.",
                await replaced.Hears("leave 새벽별*")
            );
        // The player's one seat and wind's fill the capacity of 2. A seat still held by a replaced
        // device would show in the count below.
        Assert.Equal("join 먼곳* 4/265 인원이 꽉찬 채널입니다.", far.Heard.Single());
        Assert.Equal(2, (await far.Caller.Ok(Routes.ChatChannels)).Rows[0]["joinedUserCount"].Int);
        devices[^1].Say("마지막 기기에서");
        Assert.Equal("world 새벽별: 마지막 기기에서 Success", await wind.Hears("마지막"));
        Assert.DoesNotContain(devices[^1].Heard, line => line.StartsWith("leave", StringComparison.Ordinal));
        foreach (var device in devices)
            device.Dispose();
    }

    [Fact]
    public async Task ChannelHopsAndBlocksAreLimitedPerPlayerAndTheOthersGoOnAsBefore()
    {
        using var dawn = (await ChatGame.Connect(server, "새벽별")).InWorld();
        using var wind = (await ChatGame.Connect(server, "바람")).InWorld();
        var limit = server.Options.ChatCallsPerMinute;
        // wind's join must arrive before the clear. If it came later, it would slip into the join
        // lines that are compared exactly below.
        await dawn.Hears("join 바람");
        dawn.Clear();

        // Hops alternate between the channels, starting away from world-1, so each one is a real
        // move. dawn's first join already used one call: with a limit of 30, 29 of the 40 hops
        // succeed and 11 are refused.
        for (var hop = 1; hop <= limit + 10; hop++)
            dawn.Chat.JoinChannel(ChannelType.Public, "", 0, hop % 2 == 1 ? "world-2" : "world-1");
        var blocked = new List<bool>();
        // The block runs into the same spent limit and reports false, while leaving and whispering
        // still work.
        dawn.Chat.BlockUser("바람", blocked.Add);
        dawn.Chat.LeaveChannel(ChannelType.Public);
        dawn.Whisper("바람", "표지");

        Assert.Equal(
            [.. Enumerable.Repeat("join 새벽별* Success", limit - 1), .. Enumerable.Repeat(TooMany, 11)],
            dawn.Heard.Where(line => line.StartsWith("join", StringComparison.Ordinal))
        );
        Assert.Equal([false], blocked);
        // The whisper's own event is the last line, so the leave is the one before it.
        Assert.Equal("leave 새벽별* Success", dawn.Heard[^2]);
        await wind.Hears("표지");
        // wind stays in world-1 and sees each allowed hop once, as a leave or a join. The count
        // relies on an even limit: the last allowed hop then ends in world-2, where wind does not
        // see dawn's final leave.
        Assert.Equal(limit - 1, wind.Heard.Count(line => line.Contains("새벽별 Success")));

        // wind's own allowance is untouched by dawn's calls, so both the join and the block
        // succeed.
        wind.InWorld("world-2");
        wind.Chat.BlockUser("새벽별", blocked.Add);
        wind.Settle();
        Assert.Equal(("join 바람* Success", true), (wind.Heard.Last(), blocked.Last()));
    }

    const string TooMany = "join 새벽별* 4/264 요청이 너무 잦습니다. 잠시 후 다시 시도해 주세요.";

    [Fact]
    public async Task AGuildMessageReachesMembersOnlyAndStopsAtOnceForOneWhoLeaves()
    {
        using var master = await ChatGame.Connect(server, "길마");
        using var member = await ChatGame.Connect(server, "길원");
        using var stranger = await ChatGame.Connect(server, "남남");
        await Guild("g1", master, member);

        var channel = (await master.Caller.Ok(Routes.GuildChannel))["uuid"].Text;
        Assert.Equal(404, await stranger.Caller.Status(Routes.GuildChannel));
        // The stranger is given the right channel id and is still refused: membership decides, not
        // knowledge of the id.
        foreach (var game in new[] { master, member, stranger })
        {
            game.Chat.JoinChannel(ChannelType.Guild, "", 0, channel);
            game.Settle();
        }
        Assert.Equal("join guild 남남* 4/266 기사단에 가입되어 있지 않습니다.", stranger.Heard.Single());

        master.Say("모두 모여라", ChannelType.Guild);
        Assert.Equal("guild 길마: 모두 모여라 Success", await member.Hears("모두 모여라"));
        Assert.Equal(2, (await master.Caller.Ok(Routes.GuildChannel))["joinedUserCount"].Int);

        await member.Caller.Ok(Routes.LeaveGuild);
        master.Say("이제 비밀", ChannelType.Guild);
        // The whisper is a marker sent after the guild line. Once it is heard, the secret line
        // would have been heard too, if it had been sent to the former member.
        master.Whisper("길원", "다음");
        await member.Hears("다음");
        Assert.DoesNotContain(member.Heard, line => line.Contains("비밀"));
        // The connection is still open, but speaking checks membership again and is refused.
        member.Say("나 아직 있나", ChannelType.Guild);
        Assert.Contains("4/266", member.Heard.Last());
        Assert.DoesNotContain(stranger.Heard, line => line.StartsWith("guild", StringComparison.Ordinal));
    }

    [Fact]
    public async Task SwitchedOffTheChatRefusesItsCallsAndSaysSo()
    {
        using var dawn = (await ChatGame.Connect(server, "새벽별")).InWorld();
        Assert.Equal("y", (await dawn.Caller.Ok(Routes.ChatStatus))["chatServerStatus"]["chatServer"].Text);

        Assert.Equal(0, server.Operate("chat off"));
        Assert.Equal("n", (await dawn.Caller.Ok(Routes.ChatStatus))["chatServerStatus"]["chatServer"].Text);
        Assert.Equal(412, await dawn.Caller.Status(Routes.ChatChannels));
        Assert.Equal(412, await dawn.Caller.Status(Routes.GuildChannel));
        // Switching off keeps the connection open, so each call comes back as an event with the
        // refusal.
        dawn.Say("들리나요");
        dawn.InWorld("world-2");
        Assert.Equal(
            [
                "world 새벽별*: 들리나요 4/268 채팅 서비스가 비활성화 상태입니다.",
                "join 새벽별* 4/268 채팅 서비스가 비활성화 상태입니다.",
            ],
            dawn.Heard[^2..]
        );

        Assert.Equal(0, server.Operate("chat on"));
        // dawn speaks without joining again: the seat in world-1 outlasted both the switch and the
        // refused move to world-2.
        dawn.Say("다시");
        Assert.Equal("world 새벽별*: 다시 Success", dawn.Heard.Last());
    }

    [Fact]
    public async Task AnIdleConnectionIsEndedWithTheGamesTextAndAJoinConnectsAgain()
    {
        using var dawn = (await ChatGame.Connect(server, "새벽별")).InWorld();
        using var wind = (await ChatGame.Connect(server, "바람")).InWorld();
        await Guild("g1", dawn);
        dawn.Chat.JoinChannel(ChannelType.Guild, "", 0, "guild-g1");
        dawn.Chat.SetTimeoutMessage("오래 쉬어서 나갔습니다");
        // Hears searches all lines kept so far, so old ones are dropped before new ones are
        // awaited.
        dawn.Clear();

        server.Clock.Advance(TimeSpan.FromMinutes(29));
        wind.Say("아직 있어요");
        // dawn has now been silent for 31 minutes, but wind, who spoke at minute 29, for only 2.
        server.Clock.Advance(TimeSpan.FromMinutes(2));

        // One ended connection gives a leave event for each channel it was in, both with the text
        // set above.
        Assert.Equal("leave 새벽별* 259/263 오래 쉬어서 나갔습니다", await dawn.Hears("leave 새벽별"));
        Assert.Equal("leave guild 새벽별* 259/263 오래 쉬어서 나갔습니다", await dawn.Hears("leave guild"));
        Assert.Equal("leave 새벽별 Success", await wind.Hears("leave 새벽별"));
        // The client still counts as initialized, so the join below is enough to connect it again.
        Assert.True(dawn.Chat.IsInitialized);

        dawn.InWorld();
        Assert.Equal("join 새벽별* Success", await dawn.Hears("join 새벽별* Success"));
        wind.Say("돌아왔네");
        await dawn.Hears("돌아왔네");
    }

    [Fact]
    public async Task ADroppedConnectionLeavesTheChannelsAndAJoinConnectsAgain()
    {
        // The port is fixed in advance so that the restarted server answers at the address the
        // client already has. The options are reused too, which keeps the database with its
        // account.
        var port = FreePort();
        var options = server.Elsewhere("dropped.db");
        var running = EmbeddedServer.Start(options, port);
        using var dawn = (await ChatGame.Connect(running.Address, "새벽별")).InWorld();
        dawn.Clear();

        running.Dispose();
        Assert.Equal("leave 새벽별* 259/270 채팅 서버와의 연결이 끊어졌습니다.", await dawn.Hears("leave"));
        // With no server there, the join reports an error event instead of throwing, and the
        // client can try again later.
        dawn.InWorld();
        Assert.Equal("join 새벽별* 4/271 채팅 서버에 연결할 수 없습니다.", dawn.Heard.Last());

        using var restarted = EmbeddedServer.Start(options, port);
        dawn.InWorld();
        Assert.Equal("join 새벽별* Success", dawn.Heard.Last());
    }

    /// <summary>
    /// Writes the guild straight into the database, with the first game as master and the rest as
    /// members, so at least one must be given. It also fills in each game's Id.
    /// </summary>
    async Task Guild(string guild, params ChatGame[] members)
    {
        // The ids are fetched before the write because its callback is synchronous and cannot
        // await a request.
        foreach (var game in members)
            game.Id = await game.Caller.Id();
        await server.Running.Database.Write(sql =>
        {
            sql.Run(
                """
                INSERT INTO guilds (id, name, name_key, symbol, notice, introduce, level_limit, join_method, goods_count,
                                    created_at, fame_arrival)
                VALUES (@guild, @guild, @guild, '0/0/0', '', '', 0, 0, 3, 0, 0)
                """,
                new { guild }
            );
            foreach (var game in members)
                sql.Run(
                    """
                    INSERT INTO guild_members (account_id, guild_id, position, joined_at)
                    VALUES (@id, @guild, @position, 0)
                    """,
                    new
                    {
                        id = game.Id,
                        guild,
                        position = game == members[0] ? "master" : "member",
                    }
                );
        });
    }

    /// <summary>A server of its own, with channels small enough to fill.</summary>
    EmbeddedServer Small(int channels, int capacity) =>
        EmbeddedServer.Start(
            server.Elsewhere("small.db") with
            {
                ChatChannels = channels,
                ChatChannelCapacity = capacity,
            }
        );

    static int FreePort()
    {
        // Port 0 lets the system pick a free port. The listener is closed on return, so that a
        // server can bind the port.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
