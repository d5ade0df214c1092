#:project kit/Emberlane.CheckKit.csproj
#:property PublishAot=false

// A crowd of connections that dribble their headers, a byte a second, each opened again as soon as the server lets it
// go, beside a player who was connected before them and saves all the while. It fails unless the server's open files
// stay 1,000 below its limit, the player saves throughout, and 5 seconds after the crowd has gone a new caller is
// answered within a second.
// Arguments: the server's address, its process id, how many connections, and for how many seconds. With 0 for the
// process id, it is only more of the crowd, for a crowd larger than one process may open files for.
using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using Emberlane.Backend;

if (
    args is not [var addressText, var pidText, var countText, var secondsText]
    || !int.TryParse(pidText, out var pid)
    || !int.TryParse(countText, out var count)
    || !int.TryParse(secondsText, out var seconds)
)
{
    Console.Error.WriteLine("usage: dribblers ADDRESS PID CONNECTIONS SECONDS");
    return 2;
}
var server = new Uri(addressText);
if (pid == 0)
{
    var more = new Crowd(server, count);
    await more.Dribble(TimeSpan.FromSeconds(seconds));
    Console.WriteLine($"{more.Opened} more connections opened, at most {more.MostOpen} at once");
    return 0;
}
var limit = OpenFiles.Limit(pid);
try
{
    var player = await Steady.SignUp(server, $"Steady{Environment.ProcessId % 10000}");
    using (var quiet = new CancellationTokenSource(TimeSpan.FromSeconds(3)))
    {
        var (alone, _, _, aloneMedian) = await player.SaveUntil(quiet.Token);
        Console.WriteLine($"the player's saves before the crowd: {alone} in 3 s, median {aloneMedian:0} ms");
    }
    using var stop = new CancellationTokenSource();
    var files = OpenFiles.Watch(pid, stop.Token);
    var saves = player.SaveUntil(stop.Token);
    var crowd = new Crowd(server, count);
    var attack = Stopwatch.StartNew();
    await crowd.Dribble(TimeSpan.FromSeconds(seconds));
    var attacked = attack.Elapsed;
    await Task.Delay(TimeSpan.FromSeconds(5));
    var (status, took) = await Steady.Stranger(server);
    stop.Cancel();
    var (saved, failed, slowest, median) = await saves;
    var most = await files;

    Console.WriteLine(
        $"{crowd.Opened} connections opened in {attacked.TotalSeconds:0.0} s, at most {crowd.MostOpen} at once; "
            + $"{crowd.Closed} of them closed by the server"
    );
    Console.WriteLine($"open files: at most {most} of the server's {limit}");
    Console.WriteLine(
        $"the player's saves meanwhile: {saved} answered 200, {failed} not; median {median:0} ms, slowest {slowest:0} ms"
    );
    Console.WriteLine($"5 s after the crowd: a new caller answered {status} in {took.TotalMilliseconds:0} ms");
    Checks.That(crowd.Opened >= count, $"the crowd opened only {crowd.Opened} connections");
    Checks.That(most <= limit - 1000, $"the server had {most} files open of its {limit}");
    Checks.That(failed == 0 && saved > seconds, $"the player saved {saved} times, and {failed} failed");
    Checks.That(slowest < 5000, $"a save took {slowest:0} ms");
    Checks.That(status == 404 && took < TimeSpan.FromSeconds(1), $"a new caller got {status} in {took}");
    return 0;
}
catch (Exception failure) when (failure is CheckFailed or HttpRequestException or TaskCanceledException)
{
    Console.Error.WriteLine($"fail: {failure.Message}");
    return 1;
}

/// <summary>The connections that dribble, from several loopback addresses, so that their ports do not run out.</summary>
sealed class Crowd(Uri server, int count)
{
    static readonly byte[] Start = Encoding.ASCII.GetBytes("POST /v1/rows/update HTTP/1.1\r\nHost: x\r\nX-Slow: ");

    int open;
    int mostOpen;
    int opened;
    int closed;

    public int MostOpen => Volatile.Read(ref mostOpen);
    public int Opened => Volatile.Read(ref opened);
    public int Closed => Volatile.Read(ref closed);

    public async Task Dribble(TimeSpan span)
    {
        using var over = new CancellationTokenSource(span);
        await Task.WhenAll(Enumerable.Range(0, count).Select(i => Keep(i, over.Token)));
    }

    async Task Keep(int index, CancellationToken over)
    {
        var from = new IPEndPoint(IPAddress.Parse($"127.0.{1 + index % 8}.{1 + index / 8 % 200}"), 0);
        while (!over.IsCancellationRequested)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(from);
                await socket.ConnectAsync(server.Host, server.Port, over);
                Interlocked.Increment(ref opened);
                var now = Interlocked.Increment(ref open);
                for (var most = mostOpen; now > most; most = mostOpen)
                    Interlocked.CompareExchange(ref mostOpen, now, most);
                try
                {
                    await socket.SendAsync(Start, over);
                    var gone = socket.ReceiveAsync(new byte[64], over).AsTask();
                    while (!over.IsCancellationRequested)
                    {
                        if (await Task.WhenAny(gone, Task.Delay(1000, over)) == gone)
                        {
                            Interlocked.Increment(ref closed);
                            break;
                        }
                        await socket.SendAsync("x"u8.ToArray(), over);
                    }
                }
                finally
                {
                    Interlocked.Decrement(ref open);
                }
            }
            catch (Exception failure) when (failure is SocketException or OperationCanceledException)
            {
                if (!over.IsCancellationRequested)
                    await Task.Delay(100, CancellationToken.None);
            }
        }
    }
}

/// <summary>A player on one connection, kept open from before the crowd came.</summary>
sealed class Steady(HttpClient http, Tokens tokens, string row)
{
    long sequence;

    public static async Task<Steady> SignUp(Uri server, string name)
    {
        var http = new HttpClient(
            new SocketsHttpHandler
            {
                UseProxy = false,
                MaxConnectionsPerServer = 1,
                PooledConnectionIdleTimeout = TimeSpan.FromMinutes(5),
            }
        )
        {
            BaseAddress = server,
            Timeout = TimeSpan.FromSeconds(20),
        };
        using var up = await http.PostAsJsonAsync(Routes.SignUp, new Credentials($"id-{name}", "secret"), Wire.Json);
        Checks.That(up.IsSuccessStatusCode, $"{name} signs up: {up.StatusCode}");
        var tokens = (await up.Content.ReadFromJsonAsync<Tokens>(Wire.Json))!;
        var player = new Steady(http, tokens, "");
        Checks.That(
            (await player.Post(Routes.CreateNickname, new NicknameRequest(name))).Status == 200,
            $"{name} is named"
        );
        var (status, body) = await player.Post(Routes.InsertRow, new InsertRowRequest("Character"));
        Checks.That(status == 200, $"{name} makes a row: {status}");
        return new Steady(http, tokens, Document.Parse(body)["inDate"].Text) { sequence = player.sequence };
    }

    /// <summary>A caller on a connection of its own, to a route that needs no database.</summary>
    public static async Task<(int Status, TimeSpan Took)> Stranger(Uri server)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var clock = Stopwatch.StartNew();
        using var reply = await http.PostAsync(new Uri(server, "/v1/nowhere"), new StringContent("{}"));
        return ((int)reply.StatusCode, clock.Elapsed);
    }

    public async Task<(int Saved, int Failed, double SlowestMs, double MedianMs)> SaveUntil(CancellationToken stop)
    {
        List<double> took = [];
        var (saved, failed) = (0, 0);
        for (var gold = 1; !stop.IsCancellationRequested; gold++)
        {
            var clock = Stopwatch.StartNew();
            var (status, _) = await Post(
                Routes.UpdateRow,
                new UpdateRowRequest("Character", row, new() { ["Gold"] = gold })
            );
            took.Add(clock.Elapsed.TotalMilliseconds);
            if (status == 200)
                saved++;
            else
                failed++;
            await Task.Delay(50, CancellationToken.None);
        }
        took.Sort();
        return (saved, failed, took.Count > 0 ? took[^1] : 0, took.Count > 0 ? took[took.Count / 2] : 0);
    }

    async Task<(int Status, byte[] Body)> Post(string route, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, route) { Content = Wires.Body(body) };
        request.Headers.Authorization = new("Bearer", tokens.AccessToken);
        request.Headers.Add(Wire.SequenceHeader, $"{++sequence}");
        try
        {
            using var reply = await http.SendAsync(request);
            return ((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync());
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            return (0, []);
        }
    }
}

static class OpenFiles
{
    public static long Limit(int pid) =>
        long.Parse(
            File.ReadLines($"/proc/{pid}/limits")
                .First(line => line.StartsWith("Max open files", StringComparison.Ordinal))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[3]
        );

    /// <summary>The most that the process had open, counted four times a second.</summary>
    public static async Task<int> Watch(int pid, CancellationToken stop)
    {
        var most = 0;
        while (!stop.IsCancellationRequested)
        {
            most = Math.Max(most, Directory.GetFileSystemEntries($"/proc/{pid}/fd").Length);
            await Task.Delay(250, CancellationToken.None);
        }
        return most;
    }
}
