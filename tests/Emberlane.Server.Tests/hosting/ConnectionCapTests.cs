/*
 * Opens raw sockets and chat clients against servers with very small caps and watches which are
 * kept, closed or refused. Open connects, Ask proves that a connection is served, and IsClosedSoon
 * proves that it was dropped. Every test first fills a cap with connections that it keeps open,
 * then tries one more. Where a connection ends, a short pause gives the server time to notice
 * before its place is tried again.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Emberlane.Server.Tests;

/// <summary>
/// The server holds as many connections as its caps say, and closes one past a cap as it arrives, whatever the crowd
/// sends or does not; the log says so once for each run of them. This machine's own loopback is held to no address's cap.
/// </summary>
public sealed class ConnectionCapTests
{
    /// <summary>
    /// The longest wait for an answer or a close that should come at once. A test that expects a
    /// connection to stay open passes a shorter time, since it has to wait all of it.
    /// </summary>
    static readonly TimeSpan Prompt = TimeSpan.FromSeconds(2);

    [Fact]
    public async Task AConnectionPastTheCapIsClosedAtOnceUntilOneEnds()
    {
        var logged = new LoggedErrors(LogLevel.Warning);
        using var server = new TestServer(adjust: options =>
            options with
            {
                Connections = new ConnectionCaps(Plain: 3, Upgraded: 2, PerAddress: 2),
                Logging = logging => logging.AddProvider(logged),
            }
        );
        // Three connections fill the plain cap. They also exceed the cap of two per address, which
        // loopback is not held to.
        var held = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Open(server)));
        // Answered, and so counted, before the next one comes.
        foreach (var connection in held)
            Assert.Contains("404", await Ask(connection, NoSuchRoute));

        foreach (var _ in Enumerable.Range(0, 4))
        {
            // Connecting succeeds even past the cap, because the system completes the TCP
            // handshake before the server sees the connection. Only the close that follows tells
            // that it was shed.
            using var shed = await Open(server);
            Assert.True(await IsClosedSoon(shed), "a connection past the cap was kept");
        }
        held[0].Dispose();
        // The server learns of the close only after the client has made it, so the next connection
        // must not race it for the place.
        await Task.Delay(TimeSpan.FromSeconds(0.2));
        using var next = await Open(server);
        Assert.Contains("404", await Ask(next, NoSuchRoute));
        // Four connections were shed one after another with none admitted between them, which is
        // one run and so one line.
        Assert.Single(logged.All, line => line.Contains("connections, its most"));
        foreach (var connection in held)
            connection.Dispose();
    }

    [Fact]
    public async Task LoopbackThatNobodyForwardsIsHeldToNoAddresssCap()
    {
        using var server = new TestServer(adjust: options =>
            options with
            {
                Connections = new ConnectionCaps(Plain: 20, Upgraded: 2, PerAddress: 2),
            }
        );
        // Six connections are three times the cap per address but well under the plain cap of 20,
        // so only the address rule could close them.
        var held = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => Open(server)));

        foreach (var connection in held)
            Assert.False(await IsClosedSoon(connection, TimeSpan.FromSeconds(0.3)), "loopback was held to a cap");
        Assert.Equal(404, await server.Stranger().Status("/v1/nowhere"));
        foreach (var connection in held)
            connection.Dispose();
    }

    /// <summary>A proxy's connections come from many players: each call counts toward the cap of the /64 that it is for.</summary>
    [Fact]
    public async Task ACallThatAProxyPassesOnCountsTowardItsAddresssCap()
    {
        using var server = new TestServer(adjust: options =>
            options with
            {
                TrustedProxies = [IPAddress.Loopback],
                Connections = new ConnectionCaps(Plain: 20, Upgraded: 2, PerAddress: 2),
            }
        );
        // Calls whose bodies never come last as long as the server waits for them.
        var waiting = await Task.WhenAll(
            new[] { "2001:db8:0:1::1", "2001:db8:0:1::2" }.Select(async address =>
            {
                var connection = await Open(server);
                await Send(connection, Unfinished(address));
                return connection;
            })
        );
        // Both calls must have reached the server and been counted before the third comes.
        await Task.Delay(TimeSpan.FromSeconds(0.3));

        var refused = await new Caller(() => server.Running.Address) { ForwardedFor = "2001:db8:0:1::3" }.Post(
            Routes.SignIn,
            Caller.CredentialsOf("아무개")
        );
        // This address differs in the fourth group and so belongs to another /64. Its 401 is the
        // sign-in's own answer to unknown credentials, which shows that the call got past the cap.
        var elsewhere = await new Caller(() => server.Running.Address) { ForwardedFor = "2001:db8:0:2::1" }.Status(
            Routes.SignIn,
            Caller.CredentialsOf("아무개")
        );

        Assert.Equal(
            (HttpStatusCode.ServiceUnavailable, "too many connections from this address"),
            (refused.Status, refused.Message)
        );
        Assert.Equal(401, elsewhere);
        foreach (var connection in waiting)
            connection.Dispose();
    }

    [Fact]
    public async Task TheChatsConnectionsAreCountedApartAndPastTheirCapRefused()
    {
        using var server = new TestServer(adjust: options =>
            options with
            {
                Connections = new ConnectionCaps(Plain: 4, Upgraded: 6, PerAddress: 100),
            }
        );
        List<ChatGame> players = [];
        for (var i = 0; i < 6; i++)
            players.Add(await ChatGame.Connect(server, $"별{i}"));
        // Signing up needs a plain connection, which must still be free while the chat's cap is
        // full.
        await server.Player("늦은별");
        using var refused = await ChatGame.Reconnect(server, "늦은별");

        Assert.False(refused.Chat.IsInitialized);
        // Refusing the newcomer must not disturb those already connected.
        players[0].InWorld().Say("아직 있어요");
        Assert.EndsWith("아직 있어요 Success", await players[0].Hears("아직 있어요"));
        players[1].Dispose();
        await Task.Delay(TimeSpan.FromSeconds(0.3));
        using var admitted = await ChatGame.Reconnect(server, "늦은별");
        Assert.True(admitted.Chat.IsInitialized);
        foreach (var player in players)
            player.Dispose();
    }

    /// <summary>
    /// A complete request with an empty body, so it is answered without further input. HTTP/1.1
    /// keeps the connection open afterwards, and it goes on holding its place.
    /// </summary>
    const string NoSuchRoute = "POST /v1/nowhere HTTP/1.1\r\nHost: x\r\nContent-Length: 0\r\n\r\n";

    /// <summary>
    /// Promises 100 bytes of body and sends one, which keeps the call under way.
    /// </summary>
    static string Unfinished(string forwardedFor) =>
        $"POST {Routes.SignIn} HTTP/1.1\r\nHost: x\r\nX-Forwarded-For: {forwardedFor}\r\nContent-Length: 100\r\n\r\n{{";

    static async Task<Socket> Open(TestServer server)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, server.Running.Address.Port);
        return socket;
    }

    static Task<int> Send(Socket socket, string text) => socket.SendAsync(Encoding.ASCII.GetBytes(text));

    /// <summary>
    /// Reads once, which is enough for the status line that the callers look for. A connection that
    /// the server has closed gives an empty string or a SocketException, and the test fails either
    /// way.
    /// </summary>
    static async Task<string> Ask(Socket socket, string request)
    {
        await Send(socket, request);
        var answer = new byte[4096];
        var read = await socket.ReceiveAsync(answer).WaitAsync(Prompt);
        return Encoding.ASCII.GetString(answer, 0, read);
    }

    /// <summary>Whether the server closes it within the time, having sent nothing.</summary>
    static async Task<bool> IsClosedSoon(Socket socket, TimeSpan? within = null)
    {
        try
        {
            // Zero bytes received means an orderly close. Any data means that the server answered,
            // and so that the connection was kept.
            return await socket.ReceiveAsync(new byte[16]).WaitAsync(within ?? Prompt) == 0;
        }
        catch (TimeoutException)
        {
            return false;
        }
        catch (SocketException)
        {
            // A reset also ends the connection, so it counts as closed.
            return true;
        }
    }
}
