#:project kit/Emberlane.CheckKit.csproj
#:property PublishAot=false

// Crowds behind the proxy in front of two server processes that share one Redis. A hundred accounts from ten /64s of
// one /56 ask for one channel: the /56 holds twice a /64's share and no more, so the channel never fills and a player
// from elsewhere still finds a place. Then fifty accounts behind one IPv4 address whisper to one player for ten
// seconds, each within its own flood limit: the player hears no more of them than the address's budget lets through.
// Arguments: the two servers' addresses, the places that one address may hold in a channel, the lines that it may send
// to one channel or player within the window, and the window's seconds.
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using Emberlane.Backend;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

if (
    args is not [var first, var second, var shareText, var linesText, var windowText]
    || !int.TryParse(shareText, out var share)
    || !int.TryParse(linesText, out var lines)
    || !int.TryParse(windowText, out var window)
)
{
    Console.Error.WriteLine("usage: network-players ADDRESS ADDRESS SHARE LINES WINDOW-SECONDS");
    return 2;
}
Uri[] servers = [new(first), new(second)];
var tag = $"{Environment.ProcessId % 10000}";
const string Channel = "world-2";
const int Networks = 10;
const int EachNetwork = 10;
const int Whisperers = 50;
var talking = TimeSpan.FromSeconds(10);
List<Member> everyone = [];
try
{
    // Each signs up from an address of its own, so that the sign-in's limits are not what is measured.
    var crowd = await Member.Many(
        servers,
        Networks * EachNetwork,
        i => ($"Net{tag}n{i}", $"2001:db8:56:12{i / EachNetwork:x2}::{i % EachNetwork + 1:x}")
    );
    everyone.AddRange(crowd);
    var joins = await Task.WhenAll(crowd.Select(member => member.Join(Channel)));
    var seated = joins.Count(fault => fault is null);
    Checks.That(seated == 2 * share, $"{2 * share} of the /56's {crowd.Count} take a place, not {seated}");
    Checks.That(
        joins.Where(fault => fault is not null).All(fault => fault!.Reason.Contains("같은 네트워크")),
        "the others are told that their network has its share of the channel"
    );
    foreach (var server in servers)
        Checks.That(await crowd[0].Count(server, Channel) == seated, "each process counts the /56's places");
    var outsider = (await Member.Many(servers, 1, _ => ($"Out{tag}", "2001:db8:57::1")))[0];
    everyone.Add(outsider);
    Checks.That(await outsider.Join(Channel) is null, "a player from elsewhere still finds a place");
    Console.WriteLine(
        $"ok: {crowd.Count} accounts from {Networks} /64s of one /56 on both processes hold {seated} places of 100, "
            + "and one from elsewhere joins"
    );

    var target = (await Member.Many(servers, 1, _ => ($"Tgt{tag}", "2001:db8:58::1")))[0];
    everyone.Add(target);
    var whisperers = await Member.Many(servers, Whisperers, i => ($"Wsp{tag}n{i}", "203.0.113.77"));
    everyone.AddRange(whisperers);
    var clock = Stopwatch.StartNew();
    var sent = await Task.WhenAll(whisperers.Select(whisperer => whisperer.WhisperUntil(target.Name, clock, talking)));
    await Task.Delay(1000);
    var heard = target.Whispers;
    var most = lines * (int)Math.Ceiling(talking.TotalSeconds / window + 1);
    Console.WriteLine($"whispers sent                  {sent.Sum(), 10}");
    Console.WriteLine($"whispers heard                 {heard, 10}");
    Checks.That(heard > 0 && heard <= most, $"{heard} whispers are heard in {talking.TotalSeconds} s, not 1 to {most}");
    Console.WriteLine(
        $"ok: {Whisperers} accounts behind one IPv4 address whispering to one player for {talking.TotalSeconds} s "
            + $"deliver {heard}, at most {most}"
    );
    return 0;
}
catch (Exception failure) when (failure is CheckFailed or TimeoutException or HttpRequestException)
{
    Console.Error.WriteLine($"fail: {failure.Message}");
    return 1;
}
finally
{
    foreach (var member in everyone)
        await member.DisposeAsync();
}

/// <summary>A player connected to the chat from one address, behind the proxy in front.</summary>
sealed class Member : IAsyncDisposable
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    static int signUps;

    readonly HubConnection hub;
    readonly string address;
    int whispers;

    Member(HubConnection hub, string name, string address, Tokens tokens) =>
        (this.hub, Name, this.address, Tokens) = (hub, name, address, tokens);

    public string Name { get; }
    public Tokens Tokens { get; }

    /// <summary>Whispers heard so far.</summary>
    public int Whispers => Volatile.Read(ref whispers);

    /// <summary>That many players, named and placed by their index, on both processes in turn.</summary>
    public static async Task<List<Member>> Many(Uri[] servers, int count, Func<int, (string Name, string From)> who)
    {
        using var joining = new SemaphoreSlim(16);
        return
        [
            .. await Task.WhenAll(
                Enumerable
                    .Range(0, count)
                    .Select(async i =>
                    {
                        await joining.WaitAsync();
                        try
                        {
                            var (name, from) = who(i);
                            return await Make(servers[i % 2], name, from);
                        }
                        finally
                        {
                            joining.Release();
                        }
                    })
            ),
        ];
    }

    static async Task<Member> Make(Uri server, string name, string from)
    {
        var number = Interlocked.Increment(ref signUps);
        var signUpFrom = $"198.18.{number / 250}.{number % 250 + 1}";
        var tokens = await Post<Tokens>(server, signUpFrom, Routes.SignUp, new Credentials($"net-{name}", $"s-{name}"));
        await Post<object>(server, signUpFrom, Routes.CreateNickname, new NicknameRequest(name), tokens);
        var hub = Wires.Hub(server, () => tokens.AccessToken, from);
        var member = new Member(hub, name, from, tokens);
        hub.On<ChatLine>(
            ChatHubCalls.Said,
            line =>
            {
                if (line.Kind == ChatLineKind.Whisper)
                    Interlocked.Increment(ref member.whispers);
            }
        );
        await hub.StartAsync().WaitAsync(Patience);
        return member;
    }

    /// <summary>Null once the player is in the channel.</summary>
    public async Task<ChatFault?> Join(string channel) =>
        (await hub.InvokeAsync<ChatPresence>(ChatHubCalls.Join, ChannelType.Public, channel).WaitAsync(Patience)).Fault;

    /// <summary>Whispers four times in three seconds, within the player's own flood limit; gives how many went out.</summary>
    public async Task<int> WhisperUntil(string to, Stopwatch clock, TimeSpan end)
    {
        var passed = 0;
        await Task.Delay(Random.Shared.Next(750));
        while (clock.Elapsed < end)
        {
            var line = await hub.InvokeAsync<ChatLine>(ChatHubCalls.Whisper, to, $"귓속말 {clock.ElapsedMilliseconds}")
                .WaitAsync(Patience);
            passed += line.Fault is null ? 1 : 0;
            await Task.Delay(750);
        }
        return passed;
    }

    public async Task<int> Count(Uri at, string channel)
    {
        using var request = Request(at, address, Routes.ChatChannels, new { }, Tokens);
        using var reply = await Http.SendAsync(request).WaitAsync(Patience);
        Checks.That(reply.IsSuccessStatusCode, "the channels are listed");
        using var rows = JsonDocument.Parse(await reply.Content.ReadAsStringAsync());
        return rows
            .RootElement.GetProperty("rows")
            .EnumerateArray()
            .Single(row => row.GetProperty("uuid").GetString() == channel)
            .GetProperty("joinedUserCount")
            .GetInt32();
    }

    public ValueTask DisposeAsync() => hub.DisposeAsync();

    static async Task<T> Post<T>(Uri server, string from, string route, object body, Tokens? tokens = null)
    {
        using var request = Request(server, from, route, body, tokens);
        using var reply = await Http.SendAsync(request).WaitAsync(Patience);
        Checks.That(reply.IsSuccessStatusCode, $"{route} from {from}: {(int)reply.StatusCode}");
        return (await reply.Content.ReadFromJsonAsync<T>(Wire.Json))!;
    }

    static HttpRequestMessage Request(Uri server, string from, string route, object body, Tokens? tokens)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, route)) { Content = Wires.Body(body) };
        request.Headers.Add("X-Forwarded-For", from);
        request.Headers.Add(Wire.SequenceHeader, $"{Stopwatch.GetTimestamp()}");
        if (tokens is not null)
            request.Headers.Authorization = new("Bearer", tokens.AccessToken);
        return request;
    }
}
