/*
 * Tests that games outlive a killed chat server: they hear why they left, and the same game
 * objects can join again once a second process serves the same address and database. The temporary
 * folder with that database belongs to the test, not to either process, and is deleted when the
 * test ends.
 */
namespace Emberlane.Server.Tests;

public sealed class ChatKillTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberlane-chat-kill-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task AfterAKillTheChannelIsLeftWithAReasonAndCanBeJoinedAgain()
    {
        var database = Path.Combine(folder.FullName, "server.db");
        // Chosen up front, because the second process must listen where the games already point.
        var address = new Uri($"http://127.0.0.1:{KillTests.FreePort()}");
        var server = new ServerProcess(
            new ServerOptions { Database = database },
            "serve",
            "--listen",
            address.Authority
        );
        try
        {
            await server.Address();
            using var dawn = (await ChatGame.Connect(address, "새벽별")).InWorld();
            using var wind = (await ChatGame.Connect(address, "바람")).InWorld();
            await dawn.Hears("join 바람 Success");

            server.Dispose();
            foreach (var (game, nickname) in new[] { (dawn, "새벽별"), (wind, "바람") })
                Assert.EndsWith("채팅 서버와의 연결이 끊어졌습니다.", await game.Hears($"leave {nickname}*"));
            // A join while the server is down says so at once, and one once it is back goes through.
            wind.Clear();
            wind.InWorld();
            Assert.Equal("join 바람* 4/271 채팅 서버에 연결할 수 없습니다.", Assert.Single(wind.Heard));
            server = new ServerProcess(
                new ServerOptions { Database = database },
                "serve",
                "--listen",
                address.Authority
            );
            await server.Address();
            // Cleared so that the lines awaited below can only be new. Wind joins before dawn, and
            // so hears dawn arrive.
            wind.Clear();
            wind.InWorld();
            dawn.InWorld();
            dawn.Say("다시 왔어요");

            Assert.Equal("join 새벽별 Success", await wind.Hears("join 새벽별"));
            Assert.Equal("world 새벽별: 다시 왔어요 Success", await wind.Hears("world 새벽별"));
        }
        finally
        {
            // Ends whichever process the variable holds by now, so that none outlives a failed
            // assertion.
            server.Dispose();
        }
    }
}
