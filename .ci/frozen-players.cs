#:project kit/Emberlane.CheckKit.csproj
#:property PublishAot=false

// Players who keep calling while the database, or one of two server processes on it, is frozen with SIGSTOP.
//   database ADDRESS POSTMASTER SECONDS: freezes PostgreSQL's processes while 100 players poll, and fails unless each save
//     answers 503 within 5 s, a route that needs no database answers within 1 s, the chat goes on, and after the thaw
//     saves answer 200 within 5 s with nothing acknowledged lost.
//   writer FROZEN PID OTHER SECONDS: freezes the first process at a moment that its connection holds the writers' lock
//     idle in its transaction, and fails unless the other's saves answer 200 within 5 s with a median under 1 s, and the
//     frozen one's save in flight is rolled back and never acknowledged. psql must reach the database by PG* variables.
using System.Diagnostics;
using Emberlane.Backend;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

try
{
    switch (args)
    {
        case ["database", var address, var postmaster, var seconds]:
            await FrozenDatabase.Run(new Uri(address), int.Parse(postmaster), int.Parse(seconds));
            return 0;
        case ["writer", var frozen, var pid, var other, var seconds]:
            await FrozenWriter.Run(new Uri(frozen), int.Parse(pid), new Uri(other), int.Parse(seconds));
            return 0;
        default:
            Console.Error.WriteLine("usage: frozen-players database ADDRESS POSTMASTER SECONDS");
            Console.Error.WriteLine("       frozen-players writer FROZEN-ADDRESS FROZEN-PID OTHER-ADDRESS SECONDS");
            return 2;
    }
}
catch (Exception failure) when (failure is CheckFailed or HttpRequestException or TimeoutException)
{
    Console.Error.WriteLine($"fail: {failure.Message}");
    return 1;
}

/// <summary>One call as a player made it: when it began and ended, from the start of the run, and its status.</summary>
readonly record struct Call(double Start, double End, int Status, long Gold)
{
    public double Took => End - Start;
}

/// <summary>Stops and continues processes by their ids.</summary>
static class Signals
{
    public static void Stop(IEnumerable<int> pids) => Send("-STOP", pids);

    public static void Continue(IEnumerable<int> pids) => Send("-CONT", pids);

    /// <summary>The process and its children, as /proc tells them.</summary>
    public static List<int> WithChildren(int parent) =>
        [
            parent,
            .. Directory
                .GetDirectories("/proc")
                .Select(Path.GetFileName)
                .Where(name => name!.All(char.IsAsciiDigit))
                .Select(name => (Pid: int.Parse(name!), Parent: ParentOf(name!)))
                .Where(process => process.Parent == parent)
                .Select(process => process.Pid),
        ];

    static int ParentOf(string pid)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{pid}/stat");
            return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1]);
        }
        catch (IOException)
        {
            return 0;
        }
    }

    static void Send(string signal, IEnumerable<int> pids)
    {
        using var kill = Process.Start("kill", [signal, .. pids.Select(pid => $"{pid}")])!;
        kill.WaitForExit();
    }
}

/// <summary>A player who saves their gold, one higher each time, and reads it back, on one server or another.</summary>
sealed class Player(Uri server, Tokens tokens, string row, string name)
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false })
    {
        Timeout = TimeSpan.FromSeconds(90),
    };

    readonly List<Call> calls = [];
    long sequence = 2;
    long gold;

    public string Name => name;

    public List<Call> Calls
    {
        get
        {
            lock (calls)
                return [.. calls];
        }
    }

    /// <summary>The highest gold that a save of it was acknowledged for.</summary>
    public long Acknowledged =>
        Calls.Where(call => call.Status == 200).Select(call => call.Gold).DefaultIfEmpty().Max();

    public static async Task<Player> Join(Uri server, string name)
    {
        var (status, body) = await Post(server, null, 0, Routes.SignUp, new Credentials($"id-{name}", "secret"));
        Checks.That(status == 200, $"{name} signs up: {status}");
        var tokens = Document.Parse(body);
        var token = new Tokens(tokens["accessToken"].Text, tokens["refreshToken"].Text);
        (status, _) = await Post(server, token, 1, Routes.CreateNickname, new NicknameRequest(name));
        Checks.That(status == 200, $"{name} is named: {status}");
        (status, body) = await Post(server, token, 2, Routes.InsertRow, new InsertRowRequest("Character"));
        Checks.That(status == 200, $"{name} makes a row: {status}");
        return new Player(server, token, Document.Parse(body)["inDate"].Text, name);
    }

    public Tokens Tokens => tokens;

    /// <summary>Saves, then reads, again and again, until told to stop.</summary>
    public async Task Poll(Stopwatch clock, CancellationToken stop, bool alsoReads = true)
    {
        while (!stop.IsCancellationRequested)
        {
            var next = ++gold;
            var start = clock.Elapsed.TotalSeconds;
            var (status, _) = await Post(
                server,
                tokens,
                ++sequence,
                Routes.UpdateRow,
                new UpdateRowRequest("Character", row, new() { ["Gold"] = next })
            );
            lock (calls)
                calls.Add(new(start, clock.Elapsed.TotalSeconds, status, next));
            if (alsoReads)
                await Post(server, tokens, 0, Routes.ReadRow, new ReadRowRequest("Character", null));
            if (status != 200)
                await Task.Delay(100, CancellationToken.None);
        }
    }

    /// <summary>The gold that the database holds, as a server reads it.</summary>
    public async Task<long> Stored(Uri via)
    {
        var (status, body) = await Post(via, tokens, 0, Routes.ReadRow, new ReadRowRequest("Character", null));
        Checks.That(status == 200, $"{name}'s row is read: {status}");
        return Document.Parse(body).FirstRow["Gold"].Long;
    }

    static async Task<(int Status, byte[] Body)> Post(
        Uri server,
        Tokens? tokens,
        long sequence,
        string route,
        object body
    )
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, route))
        {
            Content = Wires.Body(body),
        };
        request.Headers.Authorization = new("Bearer", tokens?.AccessToken ?? "none");
        if (sequence > 0)
            request.Headers.Add(Wire.SequenceHeader, $"{sequence}");
        try
        {
            using var reply = await Http.SendAsync(request);
            return ((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync());
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            return (0, []);
        }
    }
}

/// <summary>A player in a public chat channel, who notes when each line was heard.</summary>
sealed class Talker(HubConnection hub) : IAsyncDisposable
{
    const string Channel = "world-1";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly Dictionary<string, double> heard = [];

    public static async Task<Talker> Connect(Uri server, Player player, Stopwatch clock)
    {
        var hub = Wires.Hub(server, () => player.Tokens.AccessToken);
        var talker = new Talker(hub);
        hub.On<ChatLine>(
            ChatHubCalls.Said,
            line =>
            {
                lock (talker.heard)
                    talker.heard[line.Text] = clock.Elapsed.TotalSeconds;
            }
        );
        await hub.StartAsync().WaitAsync(Patience);
        Checks.That(
            await hub.InvokeAsync<ChatWelcome?>(ChatHubCalls.Hello).WaitAsync(Patience) is not null,
            $"{player.Name} is welcomed to the chat"
        );
        var joined = await hub.InvokeAsync<ChatPresence>(ChatHubCalls.Join, ChannelType.Public, Channel)
            .WaitAsync(Patience);
        Checks.That(joined.Fault is null, $"{player.Name} joins {Channel}: {joined.Fault?.Reason}");
        return talker;
    }

    /// <summary>Null once the line went out.</summary>
    public async Task<ChatFault?> Say(string text) =>
        (await hub.InvokeAsync<ChatLine>(ChatHubCalls.Say, ChannelType.Public, text).WaitAsync(Patience)).Fault;

    public double? HeardAt(string text)
    {
        lock (heard)
            return heard.TryGetValue(text, out var at) ? at : null;
    }

    public ValueTask DisposeAsync() => hub.DisposeAsync();
}

static class FrozenDatabase
{
    const int Callers = 100;

    public static async Task Run(Uri server, int postmaster, int seconds)
    {
        var clock = Stopwatch.StartNew();
        var tag = Environment.ProcessId % 10000;
        var players = await Task.WhenAll(
            Enumerable.Range(0, Callers).Select(i => Player.Join(server, $"Poll{tag}n{i}"))
        );
        await using var talker = await Talker.Connect(server, players[0], clock);
        await using var listener = await Talker.Connect(server, players[1], clock);
        Console.WriteLine($"ok: {Callers} players sign up, and two of them are in a chat channel");

        using var stop = new CancellationTokenSource();
        var polling = players.Select(player => player.Poll(clock, stop.Token)).ToList();
        var probes = Probe(server, clock, stop.Token);
        await Task.Delay(TimeSpan.FromSeconds(5));
        var lines = new List<(string Text, double Said, double Answered, ChatFault? Fault)>();
        var frozen = Signals.WithChildren(postmaster);
        var freeze = clock.Elapsed.TotalSeconds;
        Signals.Stop(frozen);
        try
        {
            for (var n = 0; clock.Elapsed.TotalSeconds < freeze + seconds; n++)
            {
                var text = $"얼음 {n}";
                var said = clock.Elapsed.TotalSeconds;
                var fault = await talker.Say(text);
                lines.Add((text, said, clock.Elapsed.TotalSeconds, fault));
                await Task.Delay(TimeSpan.FromSeconds(0.5));
            }
        }
        finally
        {
            Signals.Continue(frozen);
        }
        var thaw = clock.Elapsed.TotalSeconds;
        await Task.Delay(TimeSpan.FromSeconds(10));
        stop.Cancel();
        await Task.WhenAll(polling);
        var probed = await probes;
        var stored = await Task.WhenAll(players.Select(player => player.Stored(server)));

        var saves = players.SelectMany(player => player.Calls).ToList();
        var before = saves.Where(call => call.End < freeze).ToList();
        var during = saves.Where(call => call.Start >= freeze && call.Start < thaw).ToList();
        var overlapping = saves.Where(call => call.End > freeze && call.Start < thaw).ToList();
        var after = saves.Where(call => call.Start >= thaw).ToList();
        var probesBefore = probed.Where(call => call.End < freeze).ToList();
        var probesDuring = probed.Where(call => call.Start >= freeze && call.Start < thaw).ToList();
        var firstAfter = players
            .Select(player =>
                player.Calls.Where(call => call.End >= thaw && call.Status == 200).Select(call => call.End - thaw)
            )
            .Select(ends => ends.DefaultIfEmpty(double.PositiveInfinity).Min())
            .Max();
        var lost = players.Where((player, i) => stored[i] < player.Acknowledged).Count();
        var heard = lines.Where(line => line.Fault is null && listener.HeardAt(line.Text) is not null).ToList();
        var heardLate = heard.Select(line => listener.HeardAt(line.Text)!.Value - line.Said).DefaultIfEmpty().Max();

        Console.WriteLine(
            $"before: {before.Count} saves, median {Ms(Checks.Median(before.Select(call => call.Took)))}, "
                + $"the route without a database at most {Ms(probesBefore.Select(call => call.Took).DefaultIfEmpty().Max())}"
        );
        Console.WriteLine(
            $"frozen {seconds} s: {during.Count} saves begun, {during.Count(call => call.Status == 503)} answered 503, "
                + $"{during.Count(call => call.Status == 200)} 200 after the thaw; the slowest of all {overlapping.Count} "
                + $"under way in {Ms(overlapping.Select(call => call.Took).DefaultIfEmpty().Max())}; "
                + $"the route without a database at most {Ms(probesDuring.Select(call => call.Took).DefaultIfEmpty().Max())} "
                + $"over {probesDuring.Count} calls"
        );
        Console.WriteLine(
            $"frozen: {lines.Count} chat lines said, {heard.Count} went out and were heard, the latest {Ms(heardLate)} after it was said"
        );
        Console.WriteLine(
            $"after: every player saved within {firstAfter:0.0} s of the thaw; {after.Count(call => call.Status == 200)} of "
                + $"{after.Count} saves 200, the slowest in {Ms(after.Select(call => call.Took).DefaultIfEmpty().Max())}; "
                + $"{lost} players lost an acknowledged save"
        );

        Checks.That(during.Count >= Callers, $"only {during.Count} saves were tried while the database was frozen");
        Checks.That(
            during.All(call => call.Status == 503 || call.Status == 200 && call.End >= thaw)
                && overlapping.All(call => call.Took < 5),
            "each save while the database was frozen answered 503 within 5 s"
        );
        Checks.That(
            probesDuring.Count > 0 && probesDuring.All(call => call.Status == 404 && call.Took < 1),
            "the route without a database answered within 1 s"
        );
        Checks.That(lines.Count > 0 && heard.Count == lines.Count, "every chat line went out and was heard");
        Checks.That(firstAfter <= 5, $"a player saved only {firstAfter:0.0} s after the thaw");
        Checks.That(
            after.All(call => call.Status == 200 && call.Took < 5),
            "every save after the thaw answered 200 within 5 s"
        );
        Checks.That(lost == 0, $"{lost} players lost an acknowledged save");
    }

    static string Ms(double seconds) => $"{seconds * 1000:0} ms";

    /// <summary>Calls a route that needs no database, ten times a second.</summary>
    static async Task<List<Call>> Probe(Uri server, Stopwatch clock, CancellationToken stop)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            Timeout = TimeSpan.FromSeconds(30),
        };
        List<Call> calls = [];
        while (!stop.IsCancellationRequested)
        {
            var start = clock.Elapsed.TotalSeconds;
            int status;
            try
            {
                using var reply = await http.PostAsync(new Uri(server, "/v1/nowhere"), new StringContent("{}"));
                status = (int)reply.StatusCode;
            }
            catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
            {
                status = 0;
            }
            calls.Add(new(start, clock.Elapsed.TotalSeconds, status, 0));
            await Task.Delay(100, CancellationToken.None);
        }
        return calls;
    }
}

static class FrozenWriter
{
    const string FrozenName = "emberlane-frozen";

    public static async Task Run(Uri frozen, int pid, Uri other, int seconds)
    {
        var clock = Stopwatch.StartNew();
        var tag = Environment.ProcessId % 10000;
        var theirs = await Task.WhenAll(Enumerable.Range(0, 4).Select(i => Player.Join(frozen, $"Held{tag}n{i}")));
        var ours = await Task.WhenAll(Enumerable.Range(0, 4).Select(i => Player.Join(other, $"Free{tag}n{i}")));
        using var stop = new CancellationTokenSource();
        using var stopTheirs = new CancellationTokenSource();
        var polling = ours.Select(player => player.Poll(clock, stop.Token, alsoReads: false)).ToList();
        var held = theirs.Select(player => player.Poll(clock, stopTheirs.Token, alsoReads: false)).ToList();
        await Task.Delay(TimeSpan.FromSeconds(3));

        var (freeze, tries) = await FreezeHoldingTheLock(pid, clock);
        Console.WriteLine($"ok: the first process is frozen while it holds the writers' lock, at try {tries}");
        try
        {
            await Task.Delay(TimeSpan.FromSeconds(10));
            var during = await Task.WhenAll(theirs.Select(player => player.Stored(other)));
            var acknowledged = theirs.Select(player => player.Acknowledged).ToList();
            Checks.That(
                during.Zip(acknowledged).All(pair => pair.First >= pair.Second),
                $"the frozen process's players hold {string.Join(", ", during)}, acknowledged {string.Join(", ", acknowledged)}"
            );
            Console.WriteLine("ok: while it is frozen, all that the frozen process acknowledged is in the database");
            await Task.Delay(TimeSpan.FromSeconds(Math.Max(0, freeze + seconds - clock.Elapsed.TotalSeconds)));
        }
        finally
        {
            Signals.Continue([pid]);
        }
        var thaw = clock.Elapsed.TotalSeconds;
        stop.Cancel();
        await Task.WhenAll(polling);
        // What was in flight in the frozen process is answered once it thaws.
        await Task.Delay(TimeSpan.FromSeconds(8));
        stopTheirs.Cancel();
        await Task.WhenAll(held);

        var saves = ours.SelectMany(player => player.Calls).ToList();
        var before = saves.Where(call => call.End < freeze).ToList();
        // Those that began just before the freeze wait on the lock too.
        var during60 = saves.Where(call => call.End > freeze && call.Start < thaw).ToList();
        var inFlight = theirs
            .SelectMany(player => player.Calls)
            .Where(call => call.Start < freeze && call.End > freeze)
            .ToList();
        var stored = await Task.WhenAll(theirs.Select(player => player.Stored(other)));
        var lost = theirs.Where((player, i) => stored[i] < player.Acknowledged).Count();
        var median = Checks.Median(during60.Select(call => call.Took));
        var slowest = during60.Select(call => call.Took).DefaultIfEmpty().Max();

        Console.WriteLine($"before: the other process's saves' median {median0(before)} ms over {before.Count}");
        Console.WriteLine(
            $"frozen {seconds} s: the other process's {during60.Count} saves, {during60.Count(call => call.Status == 200)} "
                + $"answered 200, median {median * 1000:0} ms, the slowest {slowest * 1000:0} ms"
        );
        Console.WriteLine(
            $"the frozen process's saves in flight: {inFlight.Count}, answered {string.Join(", ", inFlight.Select(call => call.Status))}; "
                + $"{lost} of its players lost an acknowledged save"
        );
        Checks.That(
            during60.Count > 0 && during60.All(call => call.Status == 200 && call.Took <= 5),
            "the other's saves answered 200 within 5 s"
        );
        Checks.That(median < 1, $"the other's saves' median is {median * 1000:0} ms");
        Checks.That(lost == 0, $"{lost} of the frozen process's players lost an acknowledged save");

        static string median0(List<Call> calls) => $"{Checks.Median(calls.Select(call => call.Took)) * 1000:0}";
    }

    /// <summary>Freezes the process, and keeps it frozen once PostgreSQL shows its connection idle in a transaction
    /// that holds the writers' lock; otherwise lets it go on a moment and tries again.</summary>
    static async Task<(double At, int Tries)> FreezeHoldingTheLock(int pid, Stopwatch clock)
    {
        const string Holding = $"""
            SELECT count(*) FROM pg_locks JOIN pg_stat_activity USING (pid)
            WHERE locktype = 'advisory' AND granted AND state = 'idle in transaction'
            AND application_name = '{FrozenName}'
            """;
        for (var tries = 1; tries <= 500; tries++)
        {
            Signals.Stop([pid]);
            var at = clock.Elapsed.TotalSeconds;
            if (await Ask(Holding) == "1")
                return (at, tries);
            Signals.Continue([pid]);
            await Task.Delay(Random.Shared.Next(1, 40));
        }
        throw new CheckFailed("the first process was never caught holding the writers' lock");
    }

    static async Task<string> Ask(string query)
    {
        using var psql = Process.Start(
            new ProcessStartInfo("psql", ["-Atc", query]) { RedirectStandardOutput = true }
        )!;
        var answer = await psql.StandardOutput.ReadToEndAsync();
        await psql.WaitForExitAsync();
        return answer.Trim();
    }
}
