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
        wind.Chat.SetFilterReplacementChar('냥');
        wind.Chat.SetFilterUse(true);

        dawn.Say("안녕 바보 Idiot");
        far.Say("여긴 2번");

        Assert.Equal("world 새벽별: 안녕 냥냥 냥냥냥냥냥 Success", await wind.Hears("world 새벽별"));
        Assert.Equal("world 새벽별*: 안녕 바보 Idiot Success", await dawn.Hears("world 새벽별"));
        Assert.Equal("join 바람 Success", await dawn.Hears("join 바람"));
        await far.Hears("여긴 2번");
        Assert.DoesNotContain(far.Heard, line => line.Contains("새벽별"));
    }
}
