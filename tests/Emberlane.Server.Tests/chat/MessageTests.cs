/*
 * Tests what becomes of a chat message: who hears it, what its sender is told, and how a block, a
 * flood, a ban or a bad form stops it. Each test has its own TestServer and mostly plays through
 * ChatGame, whose Heard list keeps the lines in order; the malformed calls go through a bare
 * HubConnection instead. To show that something did not arrive, several tests first wait with
 * Hears for a line sent later, and only then check that the earlier one is missing.
 */
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;

namespace Emberlane.Server.Tests;

public sealed class MessageTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task AWhisperReachesItsRecipientAndComesBackToTheSender()
    {
        using var dawn = await ChatGame.Connect(server, "새벽별");
        using var wind = await ChatGame.Connect(server, "바람");

        // Neither player has joined a channel, which shows that whispers need none and leaves just
        // these two lines in the sender's list.
        dawn.Whisper("바람", "몰래 할 말");
        dawn.Whisper("없는사람", "여보세요");

        Assert.Equal("whisper 새벽별 to 바람*: 몰래 할 말 Success", await wind.Hears("몰래"));
        Assert.Equal(
            [
                "whisper 새벽별* to 바람: 몰래 할 말 Success",
                "whisper 새벽별* to 없는사람: 여보세요 5/267 접속 중이 아닌 플레이어입니다.",
            ],
            dawn.Heard
        );
    }

    [Fact]
    public async Task ABlockKeepsMessagesAndWhispersOutAndSurvivesANewDevice()
    {
        using var dawn = (await ChatGame.Connect(server, "새벽별")).InWorld();
        using var marker = (await ChatGame.Connect(server, "표지")).InWorld();
        // Not a using declaration, because this game is disposed of halfway through so that the
        // same player can come back.
        var wind = (await ChatGame.Connect(server, "바람")).InWorld();
        var answers = new List<bool>();
        wind.Chat.BlockUser("새벽별", answers.Add);
        wind.Chat.BlockUser("없는사람", answers.Add);
        // The answers come through callbacks, so the game must settle before they are read.
        // Blocking a nickname that no player has gives false.
        wind.Settle();
        Assert.Equal([true, false], answers);

        dawn.Say("차단된 말");
        dawn.Whisper("바람", "차단된 귓속말");
        // Spoken after the blocked messages, so once wind has heard it, they would have arrived
        // too.
        marker.Say("표지 하나");
        await wind.Hears("표지 하나");
        Assert.DoesNotContain(wind.Heard, line => line.Contains("차단된"));
        // The sender still gets Success, so the answer doesn't give the block away.
        Assert.Contains("whisper 새벽별* to 바람: 차단된 귓속말 Success", dawn.Heard);

        wind.Dispose();
        using var again = (await ChatGame.Reconnect(server, "바람")).InWorld();
        // This game has made no block call itself, so the list shows that a block is kept for the
        // player and not for the connection.
        Assert.Equal(["새벽별"], again.Chat.BlockedUsers);
        Assert.True(again.Chat.IsBlocked("새벽별"));
        dawn.Say("또 차단된 말");
        marker.Say("표지 둘");
        await again.Hears("표지 둘");
        Assert.DoesNotContain(again.Heard, line => line.Contains("차단된"));

        Assert.True(again.Chat.UnblockUser("새벽별"));
        // The first call already took the nickname off, so a second finds nothing to remove.
        // Settling afterwards lets the removal take effect before dawn speaks again.
        Assert.False(again.Chat.UnblockUser("새벽별"));
        again.Settle();
        dawn.Say("이제 들리지");
        await again.Hears("이제 들리지");
    }

    [Fact]
    public async Task SendingTooFastSilencesTheSenderForTenSecondsWithTheGamesText()
    {
        using var dawn = (await ChatGame.Connect(server, "새벽별")).InWorld();
        using var wind = (await ChatGame.Connect(server, "바람")).InWorld();
        // The other's arrival reaches this connection in its own time; it must not land among the lines below.
        await dawn.Hears("join 바람");
        dawn.Chat.SetRepeatedChatBlockMessage("너무 빠릅니다");
        dawn.Clear();

        // Five lines pass and the sixth trips the limit. The list was cleared just before, so
        // indices 0 to 4 hold the successes and the slice [5..] below starts at the first refusal.
        for (var number = 1; number <= 6; number++)
            dawn.Say($"도배 {number}");
        dawn.Whisper("바람", "귓속말도");
        // After 9.9 seconds the sender is still silenced, and the attempt refused then doesn't
        // start the ten seconds anew: 0.1 later, at exactly 10, the next line passes.
        server.Clock.Advance(TimeSpan.FromSeconds(9.9));
        dawn.Say("아직");
        server.Clock.Advance(TimeSpan.FromSeconds(0.1));
        dawn.Say("이제");

        Assert.Equal(
            [
                "world 새벽별*: 도배 6 4/264 너무 빠릅니다",
                "whisper 새벽별* to 바람: 귓속말도 5/264 너무 빠릅니다",
                "world 새벽별*: 아직 4/264 너무 빠릅니다",
                "world 새벽별*: 이제 Success",
            ],
            dawn.Heard[5..]
        );
        await wind.Hears("이제");
        Assert.DoesNotContain(wind.Heard, line => line.Contains("도배 6") || line.Contains("아직"));
    }

    [Fact]
    public async Task AFloodIsCountedOverAllThePlayersConnectionsAndAReconnectKeepsTheCount()
    {
        using var dawn = (await ChatGame.Connect(server, "새벽별")).InWorld();
        using var wind = (await ChatGame.Connect(server, "바람")).InWorld();
        await dawn.Hears("join 바람");

        for (var number = 1; number <= 3; number++)
            dawn.Say($"도배 {number}");
        // Three lines went through the first connection, so numbers 4 and 5 pass here and number 6
        // is refused, although it is only the third on this one. A count kept for each connection
        // would let it through.
        using var again = dawn.Beside().InWorld();
        for (var number = 4; number <= 6; number++)
            again.Say($"도배 {number}");
        // The silence holds for the player, so the older connection is refused as well, and for a
        // whisper too.
        dawn.Whisper("바람", "옛 기기로 돌아와서");

        Assert.Equal(
            [
                "world 새벽별*: 도배 4 Success",
                "world 새벽별*: 도배 5 Success",
                "world 새벽별*: 도배 6 4/264 대화 입력이 너무 빠릅니다, 10초간 채팅이 금지됩니다",
            ],
            again.Heard.Where(line => line.StartsWith("world", StringComparison.Ordinal))
        );
        Assert.Equal(
            "whisper 새벽별* to 바람: 옛 기기로 돌아와서 5/264 대화 입력이 너무 빠릅니다, 10초간 채팅이 금지됩니다",
            dawn.Heard.Last()
        );
        await wind.Hears("도배 5");
        Assert.DoesNotContain(wind.Heard, line => line.Contains("도배 6") || line.Contains("옛 기기"));
    }

    [Fact]
    public async Task ABannedPlayerCanReadButNotWriteUntilUnbanned()
    {
        using var dawn = (await ChatGame.Connect(server, "새벽별")).InWorld();
        using var wind = (await ChatGame.Connect(server, "바람")).InWorld();

        Assert.Equal(0, server.Operate("chat ban 새벽별"));
        Assert.Equal(1, server.Operate("chat ban 없는사람"));
        dawn.Say("금지된 말");
        dawn.Whisper("바람", "금지된 귓속말");
        wind.Say("읽을 수는 있지");
        // Compared before the wait for wind's line below, which would otherwise take the last
        // place in the list and shift the slice.
        Assert.Equal(
            [
                "world 새벽별*: 금지된 말 4/264 운영자에 의해 채팅이 금지되었습니다.",
                "whisper 새벽별* to 바람: 금지된 귓속말 5/264 운영자에 의해 채팅이 금지되었습니다.",
            ],
            dawn.Heard[^2..]
        );
        await dawn.Hears("읽을 수는 있지");

        Assert.Equal(0, server.Operate("chat unban 새벽별"));
        dawn.Say("풀렸다");
        await wind.Hears("풀렸다");
        Assert.DoesNotContain(wind.Heard, line => line.Contains("금지된"));
    }

    /// <summary>
    /// 112 letters still pass, while 113 and an empty text get the same refusal.
    /// </summary>
    [Theory]
    [InlineData(112, "Success")]
    [InlineData(113, "4/269 보낼 수 없는 메세지입니다.")]
    [InlineData(0, "4/269 보낼 수 없는 메세지입니다.")]
    public async Task MessagesAreBoundedInLength(int length, string outcome)
    {
        using var dawn = (await ChatGame.Connect(server, "새벽별")).InWorld();

        dawn.Say(new string('가', length));

        // Only the end is compared, since the line begins with the speaker and the text itself.
        Assert.EndsWith(outcome, dawn.Heard.Last(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task MalformedCallsAreRefusedAndTheConnectionLivesOn()
    {
        var caller = await server.Player("새벽별");
        await using var hub = new HubConnectionBuilder()
            .WithUrl(
                new Uri(server.Running.Address, ChatHubCalls.Path),
                Microsoft.AspNetCore.Http.Connections.HttpTransportType.WebSockets,
                options =>
                {
                    // SignalR allows negotiation to be skipped only when WebSockets is the sole
                    // transport, as it is here.
                    options.SkipNegotiation = true;
                    options.AccessTokenProvider = () => Task.FromResult<string?>(caller.Tokens.AccessToken);
                }
            )
            .Build();
        await hub.StartAsync();

        // A wrong argument type or an unknown method can't be bound to a hub method, so the call
        // throws at the caller. The four calls after these do bind, and get their fault back as a
        // value.
        await Assert.ThrowsAsync<HubException>(() => hub.InvokeAsync(ChatHubCalls.Say, ChannelType.Public, 5));
        await Assert.ThrowsAsync<HubException>(() => hub.InvokeAsync("NoSuchCall"));
        Assert.Equal(
            [ChatError.BadMessage, ChatError.BadMessage, ChatError.BadMessage, ChatError.NoChannel],
            [
                (await hub.InvokeAsync<ChatLine>(ChatHubCalls.Say, (ChannelType)9, null)).Fault?.Detail,
                (await hub.InvokeAsync<ChatLine>(ChatHubCalls.Say, ChannelType.Public, "줄\n바꿈")).Fault?.Detail,
                (await hub.InvokeAsync<ChatLine>(ChatHubCalls.Whisper, null, null)).Fault?.Detail,
                (await hub.InvokeAsync<ChatPresence>(ChatHubCalls.Join, (ChannelType)9, "world-1")).Fault?.Detail,
            ]
        );
        // A nickname of thirteen letters is answered with false, not an exception. The Hello after
        // it shows that the same connection has survived every call so far.
        Assert.False(await hub.InvokeAsync<bool>(ChatHubCalls.Block, new string('가', 13)));
        Assert.NotNull(await hub.InvokeAsync<ChatWelcome>(ChatHubCalls.Hello));

        // A frame larger than any call could need ends that connection alone.
        await Assert.ThrowsAsync<HubException>(() =>
            hub.InvokeAsync(ChatHubCalls.Say, ChannelType.Public, new string('가', 5000))
        );
        // Another player can still connect and join, so the server itself is unharmed.
        using var other = (await ChatGame.Connect(server, "바람")).InWorld();
        Assert.Equal("join 바람* Success", other.Heard.Single());
    }
}
