#:project kit/Emberlane.CheckKit.csproj
#:property PublishAot=false

// A crowd of accounts from one IPv6 /64, behind the proxy in front of two server processes that share one Redis: its
// sign-ups are counted as one address's, it holds its share of a channel and no more, so that a player from elsewhere
// still finds a place, and takes again a place that it left; its lines into the channel keep to one budget across both processes, and a hello now and then
// keeps none of its places from idling out, while a player who speaks keeps theirs.
// Arguments: the two servers' addresses, the places that one address may hold in a channel, the lines that it may
// write into one within the window and the window's seconds, and the servers' idle timeout in seconds.
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using Emberlane.Backend;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

if (
    args is not [var first, var second, var shareText, var linesText, var windowText, var idleText]
    || !int.TryParse(shareText, out var share)
    || !int.TryParse(linesText, out var lines)
    || !int.TryParse(windowText, out var window)
    || !int.TryParse(idleText, out var idle)
)
{
    Console.Error.WriteLine("usage: crowd-players ADDRESS ADDRESS SHARE LINES WINDOW-SECONDS IDLE-SECONDS");
    return 2;
}
Uri[] servers = [new(first), new(second)];
var tag = $"{Environment.ProcessId % 10000}";
const string Home = "2001:db8:c0de:1";
const string Channel = "world-3";
const int SignUps = 30;
var patience = TimeSpan.FromSeconds(20);
List<Crowd> crowd = [];
try
{
    crowd.AddRange(
        await Task.WhenAll(
            Enumerable.Range(1, SignUps).Select(i => Crowd.SignUp(servers, i % 2, $"Ivy{tag}n{i}", $"{Home}::{i:x}"))
        )
    );
    Checks.That(crowd.All(player => player.Tokens is not null), $"{SignUps} sign-ups from one /64 are let through");
    Checks.That(
        await Crowd.SignUpStatus(servers[0], $"Ivy{tag}late", $"{Home}:ffff::1") == 429
            && await Crowd.SignUpStatus(servers[1], $"Ivy{tag}late", $"{Home}:abcd::2") == 429,
        $"the /64's sign-up past {SignUps} is refused on both processes"
    );
    var outsider = await Crowd.SignUp(servers, 0, $"Oak{tag}", "2001:db8:c0de:2::1");
    Checks.That(outsider.Tokens is not null, "a sign-up from the next /64 is let through");
    Console.WriteLine($"ok: one /64's sign-ups are counted as one address's, {SignUps} a minute, on both processes");

    foreach (var player in crowd)
        await player.Connect();
    var joins = await Task.WhenAll(crowd.Select(player => player.Join(Channel)));
    var seated = crowd.Where((_, i) => joins[i] is null).ToList();
    Checks.That(seated.Count == share, $"{share} of the {SignUps} from one /64 take a place, not {seated.Count}");
    Checks.That(
        joins.Where(fault => fault is not null).All(fault => fault!.Reason.Contains("같은 네트워크")),
        "the others are told that their network has its share of the channel"
    );
    foreach (var server in servers)
        Checks.That(await seated[0].Count(server, Channel) == share, "each process counts the /64's share");
    var reader = outsider;
    await reader.Connect();
    Checks.That(await reader.Join(Channel) is null, "a player from elsewhere still finds a place");
    Console.WriteLine(
        $"ok: {SignUps} accounts from one /64 on both processes hold {share} places; one from elsewhere joins"
    );

    // A place that one of them leaves is the /64's to take again, from the other process.
    var leaving = seated[0];
    var newcomer = crowd.First(player => !seated.Contains(player) && player.Process != leaving.Process);
    Checks.That(await leaving.Leave() is null && await newcomer.Join(Channel) is null, "a place left is taken again");
    Checks.That(await leaving.Join(Channel) is not null, "and the /64 holds its share again");
    seated[0] = newcomer;
    Console.WriteLine("ok: a place that the /64 leaves on one process is its to take again on the other");

    var clock = Stopwatch.StartNew();
    var said = await Task.WhenAll(seated.Select((player, i) => player.Say($"도배 {i}")));
    var took = clock.Elapsed;
    Checks.That(took < TimeSpan.FromSeconds(window), $"the crowd's lines are sent within the window ({took})");
    var passed = said.Count(fault => fault is null);
    Checks.That(passed == lines, $"{lines} of the crowd's {seated.Count} lines go out, not {passed}");
    await reader.HearsLines("도배", lines);
    Checks.That(await reader.Say("다른 곳에서") is null, "the reader's own line goes out beside them");
    Console.WriteLine($"ok: the /64's lines into a channel keep to one budget of {lines} across both processes");

    // One of the crowd says hello every two seconds, the reader speaks every five: only the reader stays.
    var greeter = seated[0];
    clock.Restart();
    for (var spoken = 0; !greeter.IsEnded && clock.Elapsed < TimeSpan.FromSeconds(idle * 2 + 10); spoken++)
    {
        await greeter.Hello();
        if (spoken % 3 == 0)
            Checks.That(await reader.Say($"아직 있어요 {spoken}") is null, "the reader speaks");
        await Task.Delay(TimeSpan.FromSeconds(2));
    }
    Checks.That(greeter.EndedFor == ChatError.ChannelTimeout, $"the greeter is ended as idle, not {greeter.EndedFor}");
    Console.WriteLine($"ok: a hello every 2 s keeps no place past {idle} s, and speaking every 6 s does");
    // The rest of the crowd idled out as well, and the other process counts the reader alone.
    var other = servers[1 - greeter.Process];
    for (clock.Restart(); await reader.Count(other, Channel) > 1 && clock.Elapsed < patience; )
        await Task.Delay(250);
    Checks.That(
        !reader.IsEnded && await reader.Count(other, Channel) == 1,
        "the other process counts the reader alone"
    );
    Console.WriteLine("ok: the places that idled out are free on the other process too");
    return 0;
}
catch (Exception failure) when (failure is CheckFailed or TimeoutException or HttpRequestException)
{
    Console.Error.WriteLine($"fail: {failure.Message}");
    return 1;
}
finally
{
    foreach (var player in crowd)
        await player.DisposeAsync();
}

/// <summary>A player from one address, behind the proxy in front, speaking to the server and its chat by hand.</summary>
sealed class Crowd : IAsyncDisposable
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly Uri server;
    readonly string address;
    readonly List<string> heard = [];
    HubConnection? hub;
    int endedFor;

    Crowd(Uri server, int process, string address) => (this.server, Process, this.address) = (server, process, address);

    public Tokens? Tokens { get; private set; }

    /// <summary>Which of the servers it speaks to.</summary>
    public int Process { get; }
    public bool IsEnded => Volatile.Read(ref endedFor) != 0;
    public int EndedFor => Volatile.Read(ref endedFor);

    public static async Task<Crowd> SignUp(Uri[] servers, int process, string name, string address)
    {
        var server = servers[process];
        var player = new Crowd(server, process, address);
        using var reply = await Post(server, address, Routes.SignUp, Credentials(name));
        if (!reply.IsSuccessStatusCode)
            return player;
        player.Tokens = await reply.Content.ReadFromJsonAsync<Tokens>(Wire.Json);
        using var named = await Post(server, address, Routes.CreateNickname, new NicknameRequest(name), player.Tokens);
        Checks.That(named.IsSuccessStatusCode, $"{name} is named");
        return player;
    }

    public static async Task<int> SignUpStatus(Uri server, string name, string address)
    {
        using var reply = await Post(server, address, Routes.SignUp, Credentials(name));
        return (int)reply.StatusCode;
    }

    public async Task Connect()
    {
        hub = Wires.Hub(server, () => Tokens?.AccessToken, address);
        hub.On<ChatFault>(ChatHubCalls.Ended, fault => Volatile.Write(ref endedFor, fault.Detail));
        hub.On<ChatLine>(
            ChatHubCalls.Said,
            line =>
            {
                lock (heard)
                    heard.Add(line.Text);
            }
        );
        await hub.StartAsync().WaitAsync(Patience);
        Checks.That(await Hello() is not null, $"{address} is welcomed to the chat");
    }

    public Task<ChatWelcome?> Hello() => hub!.InvokeAsync<ChatWelcome?>(ChatHubCalls.Hello).WaitAsync(Patience);

    /// <summary>Null once the player is in the channel.</summary>
    public async Task<ChatFault?> Join(string channel) =>
        (
            await hub!.InvokeAsync<ChatPresence>(ChatHubCalls.Join, ChannelType.Public, channel).WaitAsync(Patience)
        ).Fault;

    public async Task<ChatFault?> Leave() =>
        (await hub!.InvokeAsync<ChatPresence>(ChatHubCalls.Leave, ChannelType.Public).WaitAsync(Patience)).Fault;

    /// <summary>Null once the line has gone out.</summary>
    public async Task<ChatFault?> Say(string text) =>
        (await hub!.InvokeAsync<ChatLine>(ChatHubCalls.Say, ChannelType.Public, text).WaitAsync(Patience)).Fault;

    /// <summary>Waits until that many lines holding the text have come, and a moment more for any beyond them.</summary>
    public async Task HearsLines(string text, int count)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < deadline && Heard(text) < count)
            await Task.Delay(20);
        await Task.Delay(500);
        Checks.That(
            Heard(text) == count,
            $"a reader from elsewhere hears {count} of the crowd's lines, not {Heard(text)}"
        );
    }

    public async Task<int> Count(Uri at, string channel)
    {
        using var reply = await Post(at, address, Routes.ChatChannels, new { }, Tokens);
        Checks.That(reply.IsSuccessStatusCode, "the channels are listed");
        using var rows = JsonDocument.Parse(await reply.Content.ReadAsStringAsync());
        return rows
            .RootElement.GetProperty("rows")
            .EnumerateArray()
            .Single(row => row.GetProperty("uuid").GetString() == channel)
            .GetProperty("joinedUserCount")
            .GetInt32();
    }

    public async ValueTask DisposeAsync()
    {
        if (hub is not null)
            await hub.DisposeAsync();
    }

    int Heard(string text)
    {
        lock (heard)
            return heard.Count(line => line.Contains(text, StringComparison.Ordinal));
    }

    static Credentials Credentials(string name) => new($"crowd-{name}", $"secret-{name}");

    static async Task<HttpResponseMessage> Post(
        Uri server,
        string from,
        string route,
        object body,
        Tokens? tokens = null
    )
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, route))
        {
            Content = Wires.Body(body),
        };
        request.Headers.Add("X-Forwarded-For", from);
        request.Headers.Add(Wire.SequenceHeader, $"{Stopwatch.GetTimestamp()}");
        if (tokens is not null)
            request.Headers.Authorization = new("Bearer", tokens.AccessToken);
        return await Http.SendAsync(request).WaitAsync(Patience);
    }
}
