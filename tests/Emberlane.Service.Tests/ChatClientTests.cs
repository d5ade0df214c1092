/*
 * Tests the chat side of the service client, first with a server that never answers and then with
 * a scripted one. Plain callbacks pass through the delivered queue, which the test empties itself,
 * while chat events are raised by Poll and noted in heard. Each test creates the client, which
 * Dispose relies on. Drain waits for outstanding work and tells whether it finished in the time
 * given.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Emberlane.Backend.Tests;

public sealed class ChatClientTests : IDisposable
{
    static readonly TimeSpan Ample = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Brief = TimeSpan.FromMilliseconds(200);

    readonly ConcurrentQueue<Action> delivered = [];
    readonly List<string> heard = [];
    ServiceClient client = null!;

    public void Dispose() => client.Dispose();

    [Fact]
    public void WithoutAServerEveryCallEndsInItsEventAndOnlyThePollRunsThem()
    {
        // A server that takes the connection and never answers the upgrade.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var address = new Uri($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}");
        client = new ServiceClient(new(address) { Patience = Brief }, delivered.Enqueue);
        client.Accounts.SaveToken(
            new(HttpStatusCode.OK, Document.Parse("""{"accessToken":"a","refreshToken":"b"}"""u8))
        );
        // Handlers are attached before any call, with the test's own thread as the one that will
        // poll.
        Listen(Environment.CurrentManagedThreadId);
        // A nullable blocked keeps an answer of false apart from no answer, since Assert.False
        // also fails on null.
        var (initialized, blocked) = (false, (bool?)null);

        client.Chat.Initialize(() => initialized = true);
        client.Chat.JoinChannel(ChannelType.Public, "", 0, "world-1");
        client.Chat.Whisper("바람", "안녕");
        client.Chat.LeaveChannel(ChannelType.Public);
        client.Chat.BlockUser("바람", answer => blocked = answer);

        // The silent server keeps the calls open beyond the first short drain; the second leaves
        // time for them to give up.
        Assert.False(client.Drain(Brief));
        Assert.True(client.Drain(Ample));
        // The work is over, yet no event may have been raised before Poll. The answer to BlockUser
        // is already there, although nothing has been dequeued from delivered.
        Assert.Empty(heard);
        Assert.False(blocked);
        while (delivered.TryDequeue(out var callback))
            callback();
        Assert.True(initialized);
        Assert.False(client.Chat.IsInitialized);

        client.Chat.Poll();
        // The events come in the order of the calls. Leaving succeeds even though the join failed.
        Assert.Equal(
            [
                "join 4/271 채팅 서버에 연결할 수 없습니다.",
                "whisper 5/271 채팅 서버에 연결할 수 없습니다.",
                "leave Success",
            ],
            heard
        );
        Assert.False(client.Chat.UnblockUser("바람"));
        Assert.Empty(client.Chat.BlockedUsers);
    }

    [Fact]
    public void TheChatsRequestsGoOnTheRequestLineAndAReportIsANumberedWrite()
    {
        var server = new ScriptedServer();
        client = new ServiceClient(new(new Uri("http://localhost")) { Handler = server }, delivered.Enqueue);
        var replies = new List<Reply>();

        client.Chat.GetChatStatus(replies.Add);
        client.Chat.GetChannelList(replies.Add);
        client.Chat.GetGuildChannel(replies.Add);
        client.Chat.ReportUser("바람", "욕설", "나쁜 말", replies.Add);
        Assert.True(client.Drain(Ample));

        // The three queries carry no sequence number, while the report takes 1, the first number
        // of a write.
        Assert.Equal(
            [
                (Routes.ChatStatus, null),
                (Routes.ChatChannels, null),
                (Routes.GuildChannel, null),
                (Routes.ReportPlayer, 1L),
            ],
            server.Arrivals.Select(arrival => (arrival.Route, arrival.Sequence))
        );
        var report = server.Arrivals.Last().Body;
        Assert.Equal(
            "바람 욕설 나쁜 말",
            $"{report["nickname"].Text} {report["reason"].Text} {report["details"].Text}"
        );
    }

    void Listen(int pollingThread)
    {
        // Nothing is added on the polling thread, so the exact texts that the test expects also
        // prove where the handlers ran.
        string Where() => Environment.CurrentManagedThreadId == pollingThread ? "" : " off the polling thread";
        client.Chat.OnJoinChannel += happened => heard.Add($"join {happened.Error}{Where()}");
        client.Chat.OnLeaveChannel += happened => heard.Add($"leave {happened.Error}{Where()}");
        client.Chat.OnChat += said => heard.Add($"world {said.Error}{Where()}");
        client.Chat.OnWhisper += said => heard.Add($"whisper {said.Error}{Where()}");
    }
}
