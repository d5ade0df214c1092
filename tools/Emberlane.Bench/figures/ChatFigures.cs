/*
 * Measures chat latency against an embedded server with 1,000 clients in one process. MeasureIn
 * starts the server, joins the crowd, lets Poller pump the clients' events and puts each member in
 * a channel through Enter. It then sends messages at a fixed rate, and the handlers turn each
 * arrival into a sample by looking up the send time under the message text. Messages that do not
 * arrive count as infinitely late, so losses worsen the percentile instead of vanishing from it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Emberlane.Backend;
using Emberlane.Server;

namespace Emberlane.Bench;

/// <summary>How soon a chat message reaches everyone in its channel, with the server full of players.</summary>
sealed class ChatFigures : IFigureGroup
{
    const int Players = 1_000;
    const int ChannelCapacity = 100;
    const int MessagesPerSecond = 10;

    static readonly TimeSpan Spell = TimeSpan.FromSeconds(10);

    /// <summary>How long a message may still arrive after the last was sent; one that is later counts as lost.</summary>
    static readonly TimeSpan Straggling = TimeSpan.FromSeconds(5);

    static readonly Figure Delivery = new(
        "chat.p99",
        "ms",
        "a channel message until another player has it, 99th percentile"
    )
    {
        Target = "≤ 100",
        Conditions = "1,000 players connected, 10 channels of 100, 10 messages a second in all, 10 s",
    };

    public IReadOnlyList<Figure> Figures => [Delivery];

    public IEnumerable<(Figure, double)> Measure()
    {
        return [(Delivery, ScratchFolder.Use(folder => MeasureIn(folder).GetAwaiter().GetResult()))];
    }

    static async Task<double> MeasureIn(string folder)
    {
        var options = new ServerOptions
        {
            Database = Path.Combine(folder, "server.db"),
            PasswordIterations = 1,
            ChatChannels = Players / ChannelCapacity,
            ChatChannelCapacity = ChannelCapacity,
        };
        using var server = EmbeddedServer.Start(options);
        using var crowd = await Crowd.Join(server.Address, Players);
        // Declared last so that it is disposed first: polling has to end before the crowd and then
        // the server go away.
        using var poller = new Poller(crowd);

        // Send times by message text, in Stopwatch ticks. Both collections are concurrent because
        // the sending loop and the chat handlers can touch them at the same time.
        ConcurrentDictionary<string, long> sent = [];
        ConcurrentBag<double> samples = [];
        foreach (var member in crowd.Members)
        {
            member.Client.Chat.OnChat += heard =>
            {
                // The sender's own copy is not remote and is left out, which leaves 99 deliveries
                // for a message in a channel of 100.
                if (heard.From.IsRemote && sent.TryGetValue(heard.Message, out var at))
                    samples.Add(Stopwatch.GetElapsedTime(at).TotalMilliseconds);
            };
        }
        // Players 0 to 99 go to world-1 and 900 to 999 to world-10. Everyone must be in before the
        // first message, or the expected count would be too high.
        await Task.WhenAll(crowd.Members.Select((member, i) => Enter(member, $"world-{i / ChannelCapacity + 1}")));

        var messages = (int)(Spell.TotalSeconds * MessagesPerSecond);
        var start = Stopwatch.GetTimestamp();
        for (var k = 0; k < messages; k++)
        {
            // Each message is due at a time counted from the common start, so delays do not add
            // up: message 25 is due at 2.5 s, and goes out at once if that has passed.
            var wait = TimeSpan.FromSeconds((double)k / MessagesPerSecond) - Stopwatch.GetElapsedTime(start);
            if (wait > TimeSpan.Zero)
                await Task.Delay(wait);
            // Senders take turns across the channels, so that none is silenced for sending too much.
            var sender = crowd.Members[k * 37 % Players];
            // The number makes each text unique, which it must be to serve as the key in sent.
            var text = $"안녕하세요 {k}";
            // Recorded before sending, because a handler that finds no time for a message takes no
            // sample, and the delivery would count as lost.
            sent[text] = Stopwatch.GetTimestamp();
            sender.Client.Chat.ChatToChannel(ChannelType.Public, text);
        }

        // 100 messages to 99 listeners each make 9,900 samples.
        var expected = messages * (ChannelCapacity - 1);
        var deadline = Stopwatch.StartNew();
        while (samples.Count < expected && deadline.Elapsed < Straggling)
            await Task.Delay(50);
        var lost = Enumerable.Repeat(double.PositiveInfinity, Math.Max(0, expected - samples.Count));
        // Of 9,900 samples the percentile takes index 9,801, so 98 lost deliveries still give a
        // finite figure and 99 make it infinite.
        return Samples.Percentile(samples.Concat(lost), 0.99);
    }

    static async Task Enter(Member member, string channel)
    {
        var chat = member.Client.Chat;
        // Without this option the rest of Enter could run inside the chat callback that completes
        // the task, and hold up whichever thread raised it.
        var connected = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        chat.Initialize(connected.SetResult);
        await connected.Task;
        if (!chat.IsInitialized)
            throw new InvalidOperationException($"{member.Nickname} could not connect to the chat.");

        var joined = new TaskCompletionSource<ChannelEvent>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Subscribed before the request, so that the answer cannot be missed. Other members'
        // arrivals are passed over, and TrySetResult tolerates a further event, since the handler
        // stays attached.
        chat.OnJoinChannel += joining =>
        {
            if (!joining.Session.IsRemote)
                joined.TrySetResult(joining);
        };
        chat.JoinChannel(ChannelType.Public, "", 0, channel);
        if ((await joined.Task).Error is { IsSuccess: false } error)
            throw new InvalidOperationException($"{member.Nickname} could not join {channel}: {error}");
    }

    /// <summary>Hands every player its chat events about once a millisecond, as a game does once a frame.</summary>
    sealed class Poller : IDisposable
    {
        readonly CancellationTokenSource stop = new();
        readonly Thread thread;

        public Poller(Crowd crowd)
        {
            thread = new Thread(() =>
            {
                while (!stop.IsCancellationRequested)
                {
                    foreach (var member in crowd.Members)
                        member.Client.Chat.Poll();
                    Thread.Sleep(1);
                }
            })
            {
                Name = "Chat poller",
                IsBackground = true,
            };
            thread.Start();
        }

        public void Dispose()
        {
            // Join waits for the round in progress, so no client is polled after Dispose returns
            // and the token source is no longer in use when it is disposed.
            stop.Cancel();
            thread.Join();
            stop.Dispose();
        }
    }
}
