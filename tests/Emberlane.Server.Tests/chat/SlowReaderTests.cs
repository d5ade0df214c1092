using System.Diagnostics;
using System.Net;

namespace Emberlane.Server.Tests;

/// <summary>A member who stops reading holds up nobody, and is dropped once their queue grows past its bound.</summary>
public sealed class SlowReaderTests
{
    /// <summary>Far more than the bound and every buffer of the network between, as long lines.</summary>
    const int Lines = 1500;

    [Fact]
    public async Task AReaderWhoNeverReadsHoldsUpNoLineAndIsDropped()
    {
        using var server = new TestServer(adjust: options =>
            options with
            {
                TrustedProxies = [IPAddress.Loopback],
                ChatBurst = 100_000,
                ChatAddressLines = 100_000,
                ChatBacklogBytes = 32 * 1024,
            }
        );
        await using var talker = await HubCaller.Connect(server, "수다쟁이", "203.0.113.1");
        await using var listener = await HubCaller.Connect(server, "듣는이", "203.0.113.2");
        Assert.Equal("Success", await talker.Join("world-1"));
        Assert.Equal("Success", await listener.Join("world-1"));
        var silent = await new Caller(() => server.Running.Address) { ForwardedFor = "203.0.113.3" }.Join("안읽음");
        using var reader = await SilentReader.Join(server.Running.Address, silent, "203.0.113.3", "world-1");
        await Eventually(async () => await Count(silent) == 3);

        var line = new string('가', Limits.ChatMessageLength);
        var slowest = TimeSpan.Zero;
        for (var said = 0; said < Lines; said++)
        {
            var started = Stopwatch.StartNew();
            Assert.Equal("Success", await talker.Say(line));
            slowest = started.Elapsed > slowest ? started.Elapsed : slowest;
        }
        Assert.True(slowest < TimeSpan.FromSeconds(1), $"a line took {slowest.TotalMilliseconds} ms");

        await Eventually(async () => await Count(silent) == 2);
        // What it reads at last is what had come before it was dropped: far from every line, each of three bytes a letter.
        var read = await reader.ReadToTheEnd(TimeSpan.FromSeconds(10));
        Assert.InRange(read, 1, Lines * Limits.ChatMessageLength * 3 - 1);
        Assert.False(listener.IsEnded || talker.IsEnded);
        Assert.Equal("Success", await talker.Say("아직 들려요?"));
    }

    static async Task<int> Count(Caller caller) =>
        (await caller.Ok(Routes.ChatChannels)).Rows[0]["joinedUserCount"].Int;

    static async Task Eventually(Func<Task<bool>> holds)
    {
        for (var tries = 0; tries < 200 && !await holds(); tries++)
            await Task.Delay(50);
        Assert.True(await holds());
    }
}
