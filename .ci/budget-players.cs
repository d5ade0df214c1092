#:project kit/Emberlane.CheckKit.csproj
#:property PublishAot=false

// Greedy players beside one who saves as a game does, on two server processes that share one database and one Redis.
// First the saver alone; then five players sending saves of 2 MB, four at a time each, which the bound of a save's body
// refuses unread; then the same five with saves of 1 MB, which are taken until each player's bytes of the minute are
// spent (four at a time, they overtake one another, which 409 answers). The saver's median must stay within three
// times its median alone. Then one player's saves of 1 MB, alternating between the processes, are taken only as far
// as one budget; and a refresh token, once replaced and its successor in use, ends the session when it is used again.
// Arguments: the two servers' addresses, and the bytes of writes that one player may send in a minute.
using System.Diagnostics;
using System.Text;
using Emberlane.Backend;

if (args is not [var first, var second, var budgetText] || !long.TryParse(budgetText, out var budget))
{
    Console.Error.WriteLine("usage: budget-players ADDRESS ADDRESS BYTES-A-MINUTE");
    return 2;
}
Uri[] servers = [new(first), new(second)];
var tag = $"{Environment.ProcessId % 10000}";
const int Greedy = 5;
const int AtATime = 4;
const double MostSlowdown = 3;
var phase = TimeSpan.FromSeconds(10);
try
{
    var saver = await Player.SignUp(servers[0], $"Saver{tag}");
    var greedy = await Task.WhenAll(
        Enumerable.Range(1, Greedy).Select(i => Player.SignUp(servers[0], $"Hog{tag}n{i}"))
    );
    Console.WriteLine($"ok: a saver and {Greedy} greedy players sign up");

    var alone = await saver.SavesFor(phase, servers[0]);
    var (large, largeAnswers) = await Beside(saver, greedy, 2_000_000);
    Checks.That(
        largeAnswers.Keys.All(status => status is "413" or "cut off"),
        $"every save of 2 MB is refused unread: {Told(largeAnswers)}"
    );
    var (bounded, boundedAnswers) = await Beside(saver, greedy, 1_000_000);
    var mostTaken = Greedy * (budget / 1_000_000);
    Checks.That(
        boundedAnswers.Keys.All(status => status is "200" or "409" or "429" or "cut off")
            && boundedAnswers.GetValueOrDefault("200") is > 0 and var takenFromHogs
            && takenFromHogs <= mostTaken,
        $"saves of 1 MB are taken until the player's bytes of the minute are spent, {mostTaken} at most: "
            + Told(boundedAnswers)
    );

    Console.WriteLine($"{"the saver's saves", -44} {"alone", 10} {"2 MB hogs", 10} {"1 MB hogs", 10}");
    Console.WriteLine($"{"saves answered 200", -44} {alone.Count, 10} {large.Count, 10} {bounded.Count, 10}");
    Console.WriteLine($"{"median ms", -44} {Median(alone), 10:F1} {Median(large), 10:F1} {Median(bounded), 10:F1}");
    Console.WriteLine($"{"slowest ms", -44} {alone.Max(), 10:F1} {large.Max(), 10:F1} {bounded.Max(), 10:F1}");
    Console.WriteLine($"greedy answers, 2 MB: {Told(largeAnswers)}; 1 MB: {Told(boundedAnswers)}");
    Console.WriteLine(
        $"median beside 2 MB hogs / alone: {Median(large) / Median(alone):F2}; "
            + $"beside 1 MB hogs / alone: {Median(bounded) / Median(alone):F2}"
    );
    Checks.That(
        Median(large) <= MostSlowdown * Median(alone),
        $"beside the 2 MB hogs the saver's median is {Median(large):F1} ms, past {MostSlowdown} times {Median(alone):F1}"
    );
    Checks.That(
        Median(bounded) <= MostSlowdown * Median(alone),
        $"beside the 1 MB hogs the saver's median is {Median(bounded):F1} ms, past {MostSlowdown} times {Median(alone):F1}"
    );
    Console.WriteLine($"ok: the saver's median stays within {MostSlowdown} times its median alone");

    // One player's budget holds across both processes.
    var sharer = await Player.SignUp(servers[0], $"Sharer{tag}");
    var body = 1_000_000;
    var taken = 0;
    for (var i = 0; (await sharer.Save(servers[i % 2], body)).Status == "200"; i++)
        taken++;
    var refusedOnBoth = await Task.WhenAll(servers.Select(async server => (await sharer.Save(server, body)).Status));
    Checks.That(
        taken == budget / body && refusedOnBoth.All(status => status == "429"),
        $"{taken} saves of 1 MB alternating between the processes are taken, and then {string.Join(", ", refusedOnBoth)}"
    );
    Console.WriteLine($"ok: {taken} saves of 1 MB fill one player's budget of {budget} bytes across both processes");

    // A refresh token is spent by its use.
    var player = await Player.SignUp(servers[0], $"Renewer{tag}");
    var spent = player.Tokens;
    Checks.That(await player.Refresh(servers[0]) == "200", "a refresh is answered");
    var replaced = player.Tokens;
    Checks.That(
        replaced.RefreshToken != spent.RefreshToken && replaced.AccessToken != spent.AccessToken,
        "a refresh answers a new refresh token and a new access token"
    );
    Checks.That(await player.Refresh(servers[1]) == "200", "the new refresh token refreshes on the other process");
    var lostAnswer = player.Tokens;
    player.Tokens = replaced;
    Checks.That(
        await player.Refresh(servers[0]) == "200",
        "the refresh token sent again at once, while its successor is unused, is taken as a retry of a lost answer"
    );
    var live = player.Tokens;
    Checks.That(
        await player.Status(servers[0], "/v1/accounts/check-token", lostAnswer) == "401",
        "the lost answer's access token is spent"
    );
    player.Tokens = spent;
    var reuse = await player.Refresh(servers[1]);
    Checks.That(reuse == "401", $"the first refresh token, used again after its successor was used, answers {reuse}");
    player.Tokens = live;
    Checks.That(
        await player.Status(servers[0], "/v1/accounts/check-token", live) == "401"
            && await player.Refresh(servers[0]) == "401",
        "its use again ends the session: the live tokens are refused"
    );
    Checks.That(await player.SignIn(servers[1]) == "200", "a sign-in with the password begins a new session");
    Console.WriteLine("ok: a refresh token gives a new one, and used again after it was replaced ends the session");
    return 0;
}
catch (Exception failure) when (failure is CheckFailed or TimeoutException or HttpRequestException)
{
    Console.Error.WriteLine($"fail: {failure.Message}");
    return 1;
}

// The saver's latencies while the greedy players send saves of that many bytes, and how the greedy were answered.
async Task<(List<double> Saves, Dictionary<string, int> Answers)> Beside(Player saver, Player[] greedy, int bytes)
{
    using var stop = new CancellationTokenSource();
    var answers = new Dictionary<string, int>();
    var hogs = greedy
        .SelectMany(hog => Enumerable.Range(0, AtATime).Select(_ => hog.Hog(servers[0], bytes, answers, stop.Token)))
        .ToList();
    // The hogs are under way before the saver is timed.
    await Task.Delay(TimeSpan.FromSeconds(1));
    var saves = await saver.SavesFor(phase, servers[0]);
    stop.Cancel();
    await Task.WhenAll(hogs);
    return (saves, answers);
}

static double Median(List<double> values)
{
    Checks.That(values.Count > 0, "the saver saved nothing");
    var sorted = values.Order().ToList();
    return sorted[sorted.Count / 2];
}

static string Told(Dictionary<string, int> answers) =>
    string.Join(", ", answers.OrderBy(answer => answer.Key).Select(answer => $"{answer.Value} × {answer.Key}"));

/// <summary>A player speaking plain HTTP, as a game or anything else could.</summary>
sealed class Player
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false })
    {
        Timeout = TimeSpan.FromSeconds(20),
    };

    readonly string name;
    long sequence = DateTime.UtcNow.Ticks;
    string row = "";

    Player(string name) => this.name = name;

    public Tokens Tokens { get; set; } = new("none", "none");

    public static async Task<Player> SignUp(Uri server, string name)
    {
        var player = new Player(name);
        Checks.That(await player.SignIn(server, "/v1/accounts/sign-up") == "200", $"{name} signs up");
        Checks.That(
            (await player.Post(server, "/v1/accounts/nickname", $$"""{"nickname":"{{name}}"}""")).Status == "200",
            $"{name} is named"
        );
        var inserted = await player.Post(server, "/v1/rows/insert", """{"table":"Inventory"}""");
        Checks.That(inserted.Status == "200", $"{name} has a row");
        player.row = Document.Parse(Encoding.UTF8.GetBytes(inserted.Body))["inDate"].Text;
        return player;
    }

    public async Task<string> SignIn(Uri server, string route = "/v1/accounts/sign-in")
    {
        var (status, body) = await Post(server, route, $$"""{"id":"{{name}}","password":"right-{{name}}"}""");
        KeepTokens(body);
        return status;
    }

    public async Task<string> Refresh(Uri server)
    {
        var (status, body) = await Post(
            server,
            "/v1/accounts/refresh-token",
            $$"""{"refreshToken":"{{Tokens.RefreshToken}}"}"""
        );
        KeepTokens(body);
        return status;
    }

    public async Task<string> Status(Uri server, string route, Tokens tokens)
    {
        var kept = Tokens;
        Tokens = tokens;
        var (status, _) = await Post(server, route, "{}");
        Tokens = kept;
        return status;
    }

    /// <summary>Saves a text of so many characters in the bag's row.</summary>
    public Task<(string Status, string Body)> Save(Uri server, int characters) =>
        Post(server, "/v1/rows/update", SaveBody(characters));

    /// <summary>Saves a growing number, one save after another, for so long, and gives each one's milliseconds.</summary>
    public async Task<List<double>> SavesFor(TimeSpan span, Uri server)
    {
        var took = new List<double>();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < span; )
        {
            var started = Stopwatch.GetTimestamp();
            var (status, body) = await Post(
                server,
                "/v1/rows/update",
                $$$$"""{"table":"Inventory","rowId":"{{{{row}}}}","columns":{"ItemHaveLimit":{"N":"{{{{took.Count}}}}"}}}"""
            );
            Checks.That(status == "200", $"the saver's save answered {status}: {body}");
            took.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        return took;
    }

    /// <summary>Sends saves of so many bytes, one after another, until stopped, and counts the answers.</summary>
    public async Task Hog(Uri server, int bytes, Dictionary<string, int> answers, CancellationToken stop)
    {
        // Written once, so that the check's own work of sending it weighs little beside the server's.
        var body = Encoding.UTF8.GetBytes(SaveBody(bytes - 100));
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        while (!stop.IsCancellationRequested)
        {
            string status;
            try
            {
                using var request = Request(server, "/v1/rows/update", body);
                using var response = await http.SendAsync(request, stop);
                status = $"{(int)response.StatusCode}";
            }
            catch (OperationCanceledException) when (stop.IsCancellationRequested)
            {
                return;
            }
            // The server answers a body that it refuses unread at once, and closes the connection on the rest of it.
            catch (HttpRequestException)
            {
                status = "cut off";
            }
            lock (answers)
                answers[status] = answers.GetValueOrDefault(status) + 1;
        }
    }

    string SaveBody(int characters) =>
        $$$$"""{"table":"Inventory","rowId":"{{{{row}}}}","columns":{"InventoryData":{"S":"{{{{new string('x', characters)}}}}"}}}""";

    async Task<(string Status, string Body)> Post(Uri server, string route, string body)
    {
        using var request = Request(server, route, body);
        using var response = await Http.SendAsync(request);
        return ($"{(int)response.StatusCode}", await response.Content.ReadAsStringAsync());
    }

    HttpRequestMessage Request(Uri server, string route, string body) =>
        Request(server, route, Encoding.UTF8.GetBytes(body));

    HttpRequestMessage Request(Uri server, string route, byte[] body)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, route))
        {
            Content = new ByteArrayContent(body),
        };
        request.Content.Headers.ContentType = new("application/json");
        request.Headers.Authorization = new("Bearer", Tokens.AccessToken);
        request.Headers.Add(Wire.SequenceHeader, $"{Interlocked.Increment(ref sequence)}");
        return request;
    }

    void KeepTokens(string body)
    {
        var answer = Document.Parse(Encoding.UTF8.GetBytes(body));
        if (answer["accessToken"].Exists)
            Tokens = new(answer["accessToken"].Text, answer["refreshToken"].Text);
    }
}
