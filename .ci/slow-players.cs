#:project kit/Emberlane.CheckKit.csproj
#:property PublishAot=false

// Talkers in one channel, each from an address of its own behind the proxy in front, with lines as long as the chat
// takes: first among themselves, then beside a player who joined and never reads what comes. The first of them hears
// every line, and each times the answer to their own: it prints the medians and the slowest of both phases side by
// side, and how many bytes the reader left unread.
// Arguments: the server's address, the talkers, the seconds that they talk alone and beside the reader, and the slowest
// that a line may take beside the reader in milliseconds, to answer or to be heard.
using System.Diagnostics;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using Emberlane.Backend;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

if (
    args is not [var address, var talkersText, var aloneText, var besideText, var slowestText]
    || !int.TryParse(talkersText, out var talkerCount)
    || !int.TryParse(aloneText, out var alone)
    || !int.TryParse(besideText, out var beside)
    || !int.TryParse(slowestText, out var slowest)
)
{
    Console.Error.WriteLine("usage: slow-players ADDRESS TALKERS ALONE-SECONDS BESIDE-SECONDS SLOWEST-MS");
    return 2;
}
var server = new Uri(address);
var tag = $"{Environment.ProcessId % 10000}";
const string Channel = "world-1";
List<Talker> talkers = [];
try
{
    talkers.AddRange(
        await Task.WhenAll(
            Enumerable
                .Range(0, talkerCount)
                .Select(i => Talker.Make(server, $"Yew{tag}n{i}", $"198.18.{i / 200}.{i % 200 + 1}"))
        )
    );
    var listener = talkers[0];
    foreach (var talker in talkers)
        Checks.That(await talker.Join(Channel) is null, $"{talker.Name} joins {Channel}");
    Console.WriteLine($"ok: {talkerCount} talkers are in {Channel}");
    var first = await Phase.Run(talkers, listener, alone, () => 0);

    var readerTokens = await Talker.SignUp(server, $"Yew{tag}r", "198.19.0.1");
    using var reader = await SilentReader.Join(server, readerTokens.AccessToken, "198.19.0.1", Channel);
    Checks.That(await reader.HasJoined(), "the reader who never reads joins");
    Console.WriteLine($"ok: a reader who never reads joins {Channel}");
    var second = await Phase.Run(talkers, listener, beside, () => reader.Unread);

    Console.WriteLine($"{"", -30} {"alone", 12} {"beside", 12}");
    Console.WriteLine($"{"seconds", -30} {alone, 12} {beside, 12}");
    Console.WriteLine($"{"lines answered", -30} {first.Answers.Count, 12} {second.Answers.Count, 12}");
    Console.WriteLine($"{"lines refused", -30} {first.Refused, 12} {second.Refused, 12}");
    Console.WriteLine($"{"lines heard by the first", -30} {first.Heard.Count, 12} {second.Heard.Count, 12}");
    Console.WriteLine($"{"answer median ms", -30} {Median(first.Answers), 12:F1} {Median(second.Answers), 12:F1}");
    Console.WriteLine($"{"slowest answer ms", -30} {first.Answers.Max(), 12:F1} {second.Answers.Max(), 12:F1}");
    Console.WriteLine($"{"heard median ms", -30} {Median(first.Heard), 12:F1} {Median(second.Heard), 12:F1}");
    Console.WriteLine($"{"slowest heard ms", -30} {first.Heard.Max(), 12:F1} {second.Heard.Max(), 12:F1}");
    Console.WriteLine($"{"most bytes the reader left", -30} {"", 12} {second.Unread, 12}");
    Checks.That(
        second.Answers.Max() <= slowest && second.Heard.Max() <= slowest,
        $"every line beside the reader is answered and heard within {slowest} ms"
    );
    Console.WriteLine($"ok: for {beside} s beside a reader who never reads, no line took more than {slowest} ms");
    return 0;
}
catch (Exception failure) when (failure is CheckFailed or TimeoutException or HttpRequestException)
{
    Console.Error.WriteLine($"fail: {failure.Message}");
    return 1;
}
finally
{
    foreach (var talker in talkers)
        await talker.DisposeAsync();
}

static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

/// <summary>What one phase of talking came to.</summary>
sealed record Phase(List<double> Answers, List<double> Heard, int Refused, int Unread)
{
    /// <param name="unread">How many bytes lie unread, asked once a second.</param>
    public static async Task<Phase> Run(List<Talker> talkers, Talker listener, int seconds, Func<int> unread)
    {
        listener.Heard();
        var refusedBefore = talkers.Sum(talker => talker.Refused);
        var clock = Stopwatch.StartNew();
        var end = TimeSpan.FromSeconds(seconds);
        var talking = talkers.Select((talker, i) => talker.Talk(clock, end, i)).ToList();
        var most = 0;
        while (clock.Elapsed < end)
        {
            await Task.Delay(1000);
            most = Math.Max(most, unread());
        }
        var answers = (await Task.WhenAll(talking)).SelectMany(times => times).ToList();
        await Task.Delay(1000);
        var heard = listener.Heard();
        Checks.That(answers.Count > 0 && heard.Count > 0, "lines were said and heard");
        return new(answers, heard, talkers.Sum(talker => talker.Refused) - refusedBefore, most);
    }
}

/// <summary>A player from an address of their own, who talks and times it, and hears and times what others said.</summary>
sealed class Talker : IAsyncDisposable
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly HubConnection hub;
    readonly List<double> heard = [];
    int refused;

    Talker(HubConnection hub, string name) => (this.hub, Name) = (hub, name);

    public string Name { get; }
    public int Refused => Volatile.Read(ref refused);

    public static async Task<Talker> Make(Uri server, string name, string from)
    {
        var tokens = await SignUp(server, name, from);
        var hub = Wires.Hub(server, () => tokens.AccessToken, from);
        var talker = new Talker(hub, name);
        hub.On<ChatLine>(ChatHubCalls.Said, talker.Hear);
        await hub.StartAsync().WaitAsync(Patience);
        return talker;
    }

    public static async Task<Tokens> SignUp(Uri server, string name, string from)
    {
        var tokens = await Post<Tokens>(server, from, Routes.SignUp, new Credentials($"slow-{name}", $"secret-{name}"));
        await Post<object>(server, from, Routes.CreateNickname, new NicknameRequest(name), tokens);
        return tokens;
    }

    public async Task<ChatFault?> Join(string channel) =>
        (await hub.InvokeAsync<ChatPresence>(ChatHubCalls.Join, ChannelType.Public, channel).WaitAsync(Patience)).Fault;

    /// <summary>A line a second and a little, within the flood limit; gives how long each took to be answered.</summary>
    public async Task<List<double>> Talk(Stopwatch clock, TimeSpan end, int index)
    {
        List<double> answered = [];
        await Task.Delay(index * 1100 / 100 % 1100);
        while (clock.Elapsed < end)
        {
            var said = Stopwatch.GetTimestamp();
            var line = await hub.InvokeAsync<ChatLine>(ChatHubCalls.Say, ChannelType.Public, Text(said))
                .WaitAsync(Patience);
            answered.Add(Stopwatch.GetElapsedTime(said).TotalMilliseconds);
            if (line.Fault is not null)
                Interlocked.Increment(ref refused);
            await Task.Delay(1100);
        }
        return answered;
    }

    /// <summary>How long each line heard since the last time it was asked took to come.</summary>
    public List<double> Heard()
    {
        lock (heard)
        {
            List<double> taken = [.. heard];
            heard.Clear();
            return taken;
        }
    }

    public ValueTask DisposeAsync() => hub.DisposeAsync();

    /// <summary>As long as a line may be, in Korean, and beginning with when it was said.</summary>
    static string Text(long said)
    {
        var start = $"{said} ";
        return start + new string('가', Limits.ChatMessageLength - start.Length);
    }

    void Hear(ChatLine line)
    {
        if (long.TryParse(line.Text.Split(' ')[0], out var said))
            lock (heard)
                heard.Add(Stopwatch.GetElapsedTime(said).TotalMilliseconds);
    }

    static async Task<T> Post<T>(Uri server, string from, string route, object body, Tokens? tokens = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, route))
        {
            Content = Wires.Body(body),
        };
        request.Headers.Add("X-Forwarded-For", from);
        request.Headers.Add(Wire.SequenceHeader, $"{Stopwatch.GetTimestamp()}");
        if (tokens is not null)
            request.Headers.Authorization = new("Bearer", tokens.AccessToken);
        using var reply = await Http.SendAsync(request).WaitAsync(Patience);
        Checks.That(reply.IsSuccessStatusCode, $"{route} from {from}: {(int)reply.StatusCode}");
        return (await reply.Content.ReadFromJsonAsync<T>(Wire.Json))!;
    }
}

/// <summary>
/// A chat client made by hand over a bare socket: it upgrades, joins a channel and pings now and then, as a live client
/// does, and never reads a byte of what comes.
/// </summary>
sealed class SilentReader : IDisposable
{
    readonly Socket socket;
    readonly Timer pinger;

    SilentReader(Socket socket)
    {
        this.socket = socket;
        pinger = new Timer(_ => Send("{\"type\":6}"), null, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(5));
    }

    /// <summary>Whether the answer to its join has come, which it reads alone; so it has joined, as a listener sees.</summary>
    public async Task<bool> HasJoined()
    {
        var answers = "";
        for (var tries = 0; tries < 100 && !answers.Contains("\"type\":3"); tries++)
        {
            await Task.Delay(50);
            var come = new byte[Unread];
            answers += Encoding.UTF8.GetString(come[..await socket.ReceiveAsync(come)]);
        }
        return answers.Contains("\"type\":3") && !answers.Contains("\"reason\"");
    }

    /// <summary>What has come and lies unread in its receiving buffer.</summary>
    public int Unread => socket.Connected ? socket.Available : 0;

    public static async Task<SilentReader> Join(Uri server, string token, string from, string channel)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(server.Host, server.Port);
        var key = Convert.ToBase64String(Guid.NewGuid().ToByteArray());
        var upgrade =
            $"GET {ChatHubCalls.Path} HTTP/1.1\r\nHost: {server.Authority}\r\nUpgrade: websocket\r\n"
            + $"Connection: Upgrade\r\nSec-WebSocket-Key: {key}\r\nSec-WebSocket-Version: 13\r\n"
            + $"Authorization: Bearer {token}\r\nX-Forwarded-For: {from}\r\n\r\n";
        await socket.SendAsync(Encoding.ASCII.GetBytes(upgrade));
        var reader = new SilentReader(socket);
        reader.Send("{\"protocol\":\"json\",\"version\":1}");
        reader.Send(
            $"{{\"type\":1,\"invocationId\":\"1\",\"target\":\"{ChatHubCalls.Join}\",\"arguments\":[0,\"{channel}\"]}}"
        );
        return reader;
    }

    public void Dispose()
    {
        pinger.Dispose();
        socket.Dispose();
    }

    /// <summary>One masked text frame, as a client must send, holding one message and its separator.</summary>
    void Send(string message)
    {
        var payload = Encoding.UTF8.GetBytes(message + '\u001e');
        var frame = new List<byte> { 0x81 };
        if (payload.Length < 126)
            frame.Add((byte)(0x80 | payload.Length));
        else
            frame.AddRange([0x80 | 126, (byte)(payload.Length >> 8), (byte)payload.Length]);
        var mask = new byte[4];
        Random.Shared.NextBytes(mask);
        frame.AddRange(mask);
        frame.AddRange(payload.Select((b, i) => (byte)(b ^ mask[i % 4])));
        try
        {
            lock (socket)
                socket.Send(frame.ToArray());
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException) { }
    }
}
