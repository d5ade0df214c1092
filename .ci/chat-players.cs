/*
 * Drives real clients against two running server processes and exits with 0 when each check holds,
 * 1 at the first that fails and 2 on wrong arguments. The steps run in order and lean on the state
 * that earlier ones left: guild membership, who sits in which channel, and accounts that are still
 * allowed to chat. A Player wraps one service client. Its Ask turns a callback into an awaited
 * answer, its chat handlers write each event as a line of text, and Hears polls until an expected
 * line has come. A failed check or a wait that runs out throws, and the catch at the top turns
 * that into the exit code.
 */
#:project kit/Emberlane.CheckKit.csproj
#:property PublishAot=false

// Two players, each signed in to a different server process: one founds a guild and the other joins it, and they
// talk in the world, in the guild and in whispers. Then what holds for a player holds across both processes: one flood
// count, one seat in the channels however many connections, and an end to the chat the moment the session ends.
// Arguments: the two servers' addresses, the setting and value that name the database they share (--database FILE or
// --postgres CONNECTION), the server's program, for operator commands, and the port of the Redis that they share.
using System.Diagnostics;
using Emberlane.Backend;

// Takes exactly six arguments, as text. Nothing here parses the port; it is handed on to redis-cli
// and to the operator's commands.
if (args is not [var first, var second, var store, var database, var program, var redisPort])
{
    Console.Error.WriteLine("usage: chat-players ADDRESS ADDRESS --database|--postgres DATABASE SERVER.dll REDIS-PORT");
    return 2;
}
// The last four digits of the process id set this run's names apart from those of earlier runs on
// the same database: process 48213 gives Ash8213 and Elm8213.
var tag = $"{Environment.ProcessId % 10000}";
const int ByApproval = 1;
using var founder = new Player(new Uri(first), $"Ash{tag}");
using var joiner = new Player(new Uri(second), $"Elm{tag}");
try
{
    // A founder must be of level 10, which is where the experience table says.
    var levelTen = File.ReadLines("content/tables/experience.csv")
        .Select(line => line.Split(','))
        .First(c => c[0] == "10");
    // The second column of the row for level 10 is the experience saved for the founder, so the
    // check follows the table when its numbers change. The path is relative, so the program must
    // start in the directory that holds content.
    await founder.Begin(exp: int.Parse(levelTen[1]));
    await joiner.Begin(exp: 0);

    var guild = (
        await founder.Ask<Reply>(done =>
            founder.Client.Guilds.CreateGuild($"Fire{tag}", 3, new() { ["joinMethod"] = ByApproval }, "KR", done)
        )
    )
        .Must("found a guild")["guildInDate"]
        .Text;
    (await joiner.Ask<Reply>(done => joiner.Client.Guilds.ApplyGuild(guild, done))).Must("apply to the guild");
    var applicants = (await founder.Ask<Reply>(done => founder.Client.Guilds.GetApplicants(10, done))).Must(
        "see the application made on the other process"
    );
    Checks.That(
        applicants.Rows.Any(row => row["inDate"].Text == joiner.Id),
        "the application is seen on the other process"
    );
    (await founder.Ask<Reply>(done => founder.Client.Guilds.ApproveApplicant(joiner.Id, done))).Must("approve");
    // Read through the joiner's own process, although the approval was given on the founder's.
    var own = (await joiner.Ask<Reply>(done => joiner.Client.Guilds.GetMyGuild(done))).Must("read the own guild");
    Checks.That(own["guild"]["inDate"].Text == guild, $"{joiner.Name} belongs to {founder.Name}'s guild");
    Console.WriteLine("ok: a guild founded on one process is joined on the other");

    await Task.WhenAll(founder.Connect(), joiner.Connect());
    await founder.JoinWorld();
    await joiner.JoinWorld();
    var channels = (await joiner.Ask<Reply>(done => joiner.Client.Chat.GetChannelList(done))).Must("list channels");
    // The count must be exactly 2, so nobody else may be sitting in the first channel of these
    // servers while the check runs.
    Checks.That(channels.Rows[0]["joinedUserCount"].Int == 2, "both processes count both players in the first channel");
    Console.WriteLine("ok: the channel's count is shared");

    founder.Say(ChannelType.Public, "안녕하세요, 같이 사냥해요!");
    // The name has no star, because to the joiner the speaker is someone else. Heard lines are
    // kept until Forget, so each message in this sequence has a text of its own; a repeated one
    // would be matched by the old line.
    await joiner.Hears($"world {founder.Name}: 안녕하세요, 같이 사냥해요!");
    Console.WriteLine("ok: a world message crosses processes");

    await founder.JoinGuild();
    await joiner.JoinGuild();
    var guildChannel = (await founder.Ask<Reply>(done => founder.Client.Chat.GetGuildChannel(done))).Must("guild row");
    Checks.That(guildChannel["joinedUserCount"].Int == 2, "both processes count both players in the guild's channel");
    joiner.Say(ChannelType.Guild, "기사단에 들어왔어요, 잘 부탁드려요");
    await founder.Hears($"guild {joiner.Name}: 기사단에 들어왔어요, 잘 부탁드려요");
    Console.WriteLine("ok: a guild message crosses processes");

    // The name is sent in lower case, so elm8213 must reach Elm8213.
    founder.Client.Chat.Whisper(joiner.Name.ToLowerInvariant(), "내일 던전 같이 가요");
    await joiner.Hears($"whisper {founder.Name}: 내일 던전 같이 가요");
    joiner.Client.Chat.Whisper(founder.Name, "좋아요!");
    await founder.Hears($"whisper {joiner.Name}: 좋아요!");
    Console.WriteLine("ok: whispers cross processes both ways");

    // FLUSHALL empties every database of that Redis, so the port must belong to one that holds
    // nothing else of worth. The seats come back some time later, which is why the count is
    // awaited and not read once.
    Run("redis-cli", "-p", redisPort, "FLUSHALL");
    await Checks.Eventually(
        async () =>
            (await joiner.Ask<Reply>(done => joiner.Client.Chat.GetChannelList(done)))
                .Must("list")
                .Rows[0]["joinedUserCount"]
                .Int == 2,
        "both players are placed again once Redis has forgotten them"
    );
    founder.Say(ChannelType.Public, "다시 들려요?");
    await joiner.Hears($"world {founder.Name}: 다시 들려요?");
    Console.WriteLine("ok: a Redis that forgot everything is told again who is where");

    Operator(store, database, program, "chat", "ban", joiner.Name);
    joiner.Say(ChannelType.Public, "들리나요?");
    // The speaker gets their own line back with an error: the star marks their own name, and the
    // ending comes from Fault, as in "world Elm8213*: 들리나요? refused".
    await joiner.Hears($"world {joiner.Name}*: 들리나요? refused");
    founder.Say(ChannelType.Public, "읽을 수는 있어요");
    await joiner.Hears($"world {founder.Name}: 읽을 수는 있어요");
    // The ban must be lifted here, since the joiner speaks in the world again in the last step.
    Operator(store, database, program, "chat", "unban", joiner.Name);
    Console.WriteLine("ok: a ban made on the database holds on both processes, and the banned player still reads");

    Operator(store, database, program, "chat", "off");
    founder.Say(ChannelType.Public, "다들 어디 있어요?");
    await founder.Hears($"world {founder.Name}*: 다들 어디 있어요? refused");
    Operator(store, database, program, "chat", "on");
    Console.WriteLine("ok: switching the chat off holds on both processes");

    await OneSeatAndOneFloodCountAcrossProcesses(founder, first, second);
    await AChannelFillsUpAcrossProcesses(founder, joiner, first, second);

    founder.Client.Chat.LeaveChannel(ChannelType.Public);
    await joiner.Hears($"left {founder.Name}");
    var after = (await joiner.Ask<Reply>(done => joiner.Client.Chat.GetChannelList(done))).Must("list channels");
    // The one still counted is the joiner, whose refusal by the full channel must not have cost
    // them their seat in the first.
    Checks.That(after.Rows[0]["joinedUserCount"].Int == 1, "a player who left is counted no more");
    Console.WriteLine("ok: leaving a channel is seen by the other process");

    // This has to come last: it ends the founder's first session and leaves both accounts blocked.
    await EndedSessionsEndTheChatOnEveryProcess(founder, joiner, second, (store, database, program, redisPort));
    return 0;
}
catch (Exception failure) when (failure is CheckFailed or TimeoutException)
{
    Console.Error.WriteLine($"fail: {failure.Message}");
    return 1;
}

// A player writes three lines from a device on one process, and three from another on the other process, which takes
// the first one's seat: the first is told so, the channel counts the player once, and the sixth line is refused.
static async Task OneSeatAndOneFloodCountAcrossProcesses(Player listener, string first, string second)
{
    using var fir = new Player(new Uri(first), $"Fir{Environment.ProcessId % 10000}");
    await fir.Begin(exp: 0);
    await fir.Connect();
    await fir.JoinWorld();
    for (var line = 1; line <= 3; line++)
        fir.Say(ChannelType.Public, $"하나 {line}");
    // Waiting for the third line makes sure that the first process has taken all three before the
    // second device begins, so the numbering of the six lines is also their order.
    await listener.Hears($"world {fir.Name}: 하나 3");
    // Taken while the first device is seated, so it already includes this player and must be the
    // same once the second device has joined.
    var before = await listener.CountIn(0);

    using var other = fir.AnotherDevice(new Uri(second));
    await other.Connect();
    // The line must match to the letter, reason included, so a change to the server's wording of
    // it fails here.
    await fir.Hears($"left {fir.Name}* refused: 다른 곳에서 채팅에 접속하여 연결이 종료되었습니다.");
    await other.JoinWorld();
    Checks.That(await listener.CountIn(0) == before, "the player's second connection takes no second seat");
    Console.WriteLine("ok: a player's connection on one process is ended by their newer one on the other");

    // Each device sends three lines, which neither process would refuse by its own count. Together
    // they make six, of which the fifth must be heard and the sixth refused.
    for (var line = 4; line <= 6; line++)
        other.Say(ChannelType.Public, $"하나 {line}");
    await other.Hears($"world {fir.Name}*: 하나 6 refused");
    await listener.Hears($"world {fir.Name}: 하나 5");
    // An absence proves something only after a wait: by now the sender has been told of the
    // refusal and the listener has the line just before it.
    Checks.That(!listener.HasHeard($"world {fir.Name}: 하나 6"), "the sixth line within the window is not heard");
    Console.WriteLine("ok: a player's lines on both processes count toward one flood limit");
}

// A player with ten connections, half on each process, asks for the last channel from each and takes one seat. Then
// as many more players as the channel holds, half on each process, ask for it at once: one is turned away, and so is
// a player on either process, until one of them leaves it.
static async Task AChannelFillsUpAcrossProcesses(Player founder, Player joiner, string first, string second)
{
    // Must equal the number of seats that the servers give a public channel; with any other number
    // the checks below fail.
    const int Capacity = 100;
    // An index into the channel list, counted from 0, so the servers must offer at least three
    // channels.
    const int Last = 2;
    var tag = Environment.ProcessId % 10000;
    using var hog = new Player(new Uri(first), $"Hog{tag}");
    await hog.Begin(exp: 0);
    // Even numbers go to the first process and odd ones to the second, five each. The devices
    // share one sign-in, and the player they are made from never connects to the chat itself.
    var hogs = Enumerable.Range(0, 10).Select(i => hog.AnotherDevice(new Uri(i % 2 == 0 ? first : second))).ToList();
    List<Player> seats = [];
    try
    {
        foreach (var device in hogs)
        {
            await device.Connect();
            await device.AskToJoin(Last);
            // Each join is answered before the next device connects, so the count read after the
            // loop has all ten behind it.
            device.Settle();
        }
        Checks.That(await founder.CountIn(Last) == 1, "ten connections of one player take one seat");
        Console.WriteLine("ok: a player's ten connections on two processes take one seat");

        // At most 16 players sign up and connect at a time. They take no seat yet, so that the
        // requests for one can all be sent together below.
        using (var joining = new SemaphoreSlim(16))
            seats.AddRange(
                await Task.WhenAll(
                    Enumerable
                        .Range(0, Capacity)
                        .Select(async i =>
                        {
                            await joining.WaitAsync();
                            try
                            {
                                var seat = new Player(new Uri(i % 2 == 0 ? first : second), $"Oak{tag}n{i}");
                                await seat.Begin(exp: 0);
                                await seat.Connect();
                                return seat;
                            }
                            finally
                            {
                                joining.Release();
                            }
                        })
                )
            );
        // The hog holds one seat, so 100 more players make 101 for 100 places, asked for through
        // both processes at once. AskToJoin is used because JoinWorld expects one known outcome,
        // and here nobody can say beforehand who will be refused.
        await Task.WhenAll(seats.Select(seat => seat.AskToJoin(Last)));
        foreach (var seat in seats)
            seat.Settle();
        var turnedAway = seats.Where(seat => seat.HasHeard($"joined {seat.Name}* refused")).ToList();
        Checks.That(turnedAway.Count == 1, $"one of {Capacity + 1} is turned away, not {turnedAway.Count}");
        foreach (var player in new[] { founder, joiner })
        {
            var channels = (await player.Ask<Reply>(done => player.Client.Chat.GetChannelList(done))).Must("list");
            Checks.That(channels.Rows[Last]["joinedUserCount"].Int == Capacity, "each process counts the channel full");
            // The founder asks on the first process and the joiner on the second, so each process
            // must do the refusing once.
            await player.JoinWorld(Last, isFull: true);
        }
        Console.WriteLine($"ok: a channel of {Capacity} filled from both processes turns away one more on either");

        var leaving = seats.First(seat => !turnedAway.Contains(seat));
        leaving.Client.Chat.LeaveChannel(ChannelType.Public);
        // The leave must be answered before the founder asks, or the channel could still be full.
        leaving.Settle();
        await founder.JoinWorld(Last);
        Console.WriteLine("ok: the place that one left is taken by another");
    }
    finally
    {
        foreach (var seat in seats.Concat(hogs))
            seat.Dispose();
    }
}

// Another sign-in ends the old device's chat at once, on the process that holds it, and so does the operator's block
// given the Redis; without, the processes notice by themselves within seconds. The ended hear nothing more.
static async Task EndedSessionsEndTheChatOnEveryProcess(
    Player founder,
    Player joiner,
    string second,
    (string Store, string Database, string Program, string RedisPort) server
)
{
    const string SignedOut = "로그인이 종료되어 채팅 연결이 끊어졌습니다.";
    // Through Redis it takes milliseconds; a process that checks by itself does so every 2 s.
    var atOnce = TimeSpan.FromSeconds(1);
    // The joiner may still hold a line about an earlier join of the founder's, which would satisfy
    // the wait below at once.
    joiner.Forget();
    await founder.JoinWorld();
    await joiner.Hears($"joined {founder.Name}");
    using var again = await founder.SignInAgain(new Uri(second));
    var took = await founder.HearsIn($"left {founder.Name}* refused: {SignedOut}");
    Console.WriteLine(
        $"ok: signing in on the other process ends the old device's chat {took.TotalMilliseconds:F0} ms after"
    );
    Checks.That(took < atOnce, "the old device's chat ends at once");

    // The whisper is refused because the founder's name has no chat connection at this moment: the
    // old one has ended, and the new device connects only further down. Connecting it earlier
    // would break this check.
    joiner.Client.Chat.Whisper(founder.Name, "옛 기기에 들리나요?");
    await joiner.Hears($"whisper {joiner.Name}*: 옛 기기에 들리나요? refused");
    joiner.Say(ChannelType.Public, "모두에게");
    // Once the speaker has their own line back, the server has dealt with it. The old device is
    // then settled before its silence is judged.
    await joiner.Hears($"world {joiner.Name}*: 모두에게");
    founder.Settle();
    Checks.That(
        !founder.HasHeard($"whisper {joiner.Name}: 옛 기기에 들리나요?")
            && !founder.HasHeard($"world {joiner.Name}: 모두에게"),
        "the old device hears nothing more"
    );
    Console.WriteLine("ok: the old device hears no whisper or world line");

    await again.Connect();
    await again.JoinWorld();
    var redis = $"127.0.0.1:{server.RedisPort}";
    Operator(server.Store, server.Database, server.Program, "block", joiner.Name, "도배", "--redis", redis);
    // The operator's command has already exited when this clock starts, so its own running time is
    // not counted. The same goes for the sign-in above.
    took = await joiner.HearsIn($"left {joiner.Name}* refused: {SignedOut}");
    Console.WriteLine($"ok: the operator's block given the Redis ends the chat {took.TotalMilliseconds:F0} ms after");
    Checks.That(took < atOnce, "a block told through Redis ends the chat at once");

    Operator(server.Store, server.Database, server.Program, "block", again.Name, "도배");
    took = await again.HearsIn($"left {again.Name}* refused: {SignedOut}");
    Console.WriteLine($"ok: the operator's block without the Redis ends the chat {took.TotalMilliseconds:F0} ms after");
    // A process looks every 2 s by itself, so 5 s leaves room for one whole interval and a slow
    // answer.
    Checks.That(took < TimeSpan.FromSeconds(5), "a process notices a block by itself within seconds");
}

// Builds a command such as "dotnet SERVER.dll --database FILE chat ban Elm8213", and returns after
// it has exited with 0, so the next step finds its change in the database.
static void Operator(string store, string database, string program, params string[] command) =>
    Run("dotnet", [program, store, database, .. command]);

static void Run(string program, params string[] arguments)
{
    // The arguments go over as a list, so a path or text with spaces needs no quoting. Standard
    // error is not redirected, so the program's complaints show up in the check's own output.
    var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
    using var process = Process.Start(start)!;
    // The output is read to its end before the wait, because a child that fills an unread pipe
    // would stop and never exit. The 60 s therefore begin when the output has closed.
    process.StandardOutput.ReadToEnd();
    if (!process.WaitForExit(TimeSpan.FromSeconds(60)) || process.ExitCode != 0)
        throw new CheckFailed($"{program} {string.Join(' ', arguments)} failed");
}

/// <summary>A player's own service client, and what its chat handlers heard, one line an event.</summary>
sealed class Player : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Every access takes the lock on this list. It grows until Forget clears it, so a line counts
    /// as heard however long ago it came.
    /// </summary>
    readonly List<string> heard = [];
    /// <summary>
    /// The sign-up's answer, whose tokens AnotherDevice hands on. It is null until Begin has run,
    /// and stays null on the devices made from this player, so they can't be used to make more that
    /// way.
    /// </summary>
    Reply? signedUp;
    string password = "";

    public Player(Uri server, string name)
    {
        Name = name;
        // Callbacks are run on the spot, on whatever thread hands them over, since there is no
        // game loop here to post them to.
        Client = new ServiceClient(new ServiceOptions(server), deliver => deliver());
        var chat = Client.Chat;
        chat.OnJoinChannel += happened => Note($"joined {Who(happened.Session)}{Fault(happened.Error)}");
        // A leave is the one event noted with its reason, because the same line must tell a newer
        // connection from an ended session: "left Ash8213* refused: " and then the server's text.
        chat.OnLeaveChannel += happened =>
            Note($"left {Who(happened.Session)}{Fault(happened.Error)}{Reason(happened.Error)}");
        chat.OnJoinGuildChannel += happened => Note($"joined guild {Who(happened.Session)}{Fault(happened.Error)}");
        chat.OnChat += said => Note($"world {Who(said.From)}: {said.Message}{Fault(said.Error)}");
        chat.OnGuildChat += said => Note($"guild {Who(said.From)}: {said.Message}{Fault(said.Error)}");
        chat.OnWhisper += said => Note($"whisper {Who(said.From)}: {said.Message}{Fault(said.Error)}");
    }

    public string Name { get; }
    public string Id { get; private set; } = "";
    public ServiceClient Client { get; }

    /// <summary>
    /// The order matters: the tokens are kept first so that the later calls are made as this
    /// player, and the experience can be saved only once its row exists.
    /// </summary>
    public async Task Begin(long exp)
    {
        password = Convert.ToHexString(Guid.NewGuid().ToByteArray());
        signedUp = await Ask<Reply>(done => Client.Accounts.SignUp($"check-{Name}", password, done));
        signedUp.Must("sign up");
        Client.Accounts.SaveToken(signedUp).Must("keep the tokens");
        (await Ask<Reply>(done => Client.Accounts.CreateNickname(Name, done))).Must("choose a nickname");
        // This id is what the guild's list of applicants shows and what an approval names.
        Id = (await Ask<Reply>(done => Client.Accounts.UserRecord(done))).Must("read the record")["row"]["inDate"].Text;
        var row = (await Ask<Reply>(done => Client.Rows.Insert("Character", done))).Must("make a row")["inDate"].Text;
        (await Ask<Reply>(done => Client.Rows.Update("Character", row, new() { ["Exp"] = exp }, done))).Must("save");
    }

    public async Task Connect()
    {
        // The callback carries no result, so success is read from the client's own state when it
        // comes.
        await Ask<bool>(done => Client.Chat.Initialize(() => done(Client.Chat.IsInitialized)));
        Checks.That(Client.Chat.IsInitialized, $"{Name} connects to the chat");
    }

    /// <summary>Joins the public channel of that index, or is refused it as full.</summary>
    public async Task JoinWorld(int index = 0, bool isFull = false)
    {
        // An older join line would otherwise pass for the answer to this call. Whatever else was
        // heard goes too, so lines that still matter must be checked before joining.
        Forget();
        await AskToJoin(index);
        // A refusal is a different line, "joined Elm8213* refused". An outcome other than the
        // expected one shows up as a timeout after 20 s that lists what was heard instead.
        await Hears($"joined {Name}*{(isFull ? " refused" : "")}");
    }

    public async Task<int> CountIn(int index) =>
        (await Ask<Reply>(done => Client.Chat.GetChannelList(done)))
            .Must("list channels")
            .Rows[index]["joinedUserCount"]
            .Int;

    /// <summary>
    /// Returns once the request is made, not answered; the caller must follow with Hears or Settle.
    /// The list is fetched afresh each time, since a channel is joined by the host and uuid given
    /// there.
    /// </summary>
    public async Task AskToJoin(int index)
    {
        var channels = (await Ask<Reply>(done => Client.Chat.GetChannelList(done))).Must("list channels");
        var channel = channels.Rows[index];
        Client.Chat.JoinChannel(ChannelType.Public, channel["serverHostName"].Text, 0, channel["uuid"].Text);
    }

    /// <summary>Waits for the answers to every call made so far, and hears what they brought.</summary>
    public void Settle()
    {
        Checks.That(Client.Drain(Patience), $"{Name}'s calls are answered");
        Client.Chat.Poll();
    }

    /// <summary>
    /// Looks at what is already noted and does not poll, so Settle or Hears must come first when a
    /// missing line is to mean anything.
    /// </summary>
    public bool HasHeard(string line)
    {
        lock (heard)
            return heard.Contains(line);
    }

    public async Task JoinGuild()
    {
        var channel = (await Ask<Reply>(done => Client.Chat.GetGuildChannel(done))).Must("find the guild's channel");
        Client.Chat.JoinChannel(ChannelType.Guild, channel["serverHostName"].Text, 0, channel["uuid"].Text);
        await Hears($"joined guild {Name}*");
    }

    public void Say(ChannelType type, string text) => Client.Chat.ChatToChannel(type, text);

    /// <summary>Polls the chat until that line was heard.</summary>
    public async Task Hears(string line)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < deadline)
        {
            // The handlers' lines are collected by polling, every 20 ms here. The comparison is
            // with the whole line, so a message that was refused does not match the same one
            // delivered.
            Client.Chat.Poll();
            lock (heard)
                if (heard.Contains(line))
                    return;
            await Task.Delay(20);
        }
        lock (heard)
            throw new TimeoutException($"{Name} never heard \"{line}\"; heard: {string.Join(" | ", heard)}");
    }

    /// <summary>How long from now until that line was heard.</summary>
    public async Task<TimeSpan> HearsIn(string line)
    {
        // A line already in the list gives almost zero, so the text must be one that could not
        // have been heard before. The 20 ms between polls is the finest step that this can
        // measure.
        var clock = Stopwatch.StartNew();
        await Hears(line);
        return clock.Elapsed;
    }

    public async Task<T> Ask<T>(Action<Action<T>> call)
    {
        // The awaiting code resumes on another thread than the callback's. Otherwise the rest of
        // the check would run inside the client's delivery and could hold up the answers it goes
        // on to wait for.
        var answer = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        call(answer.SetResult);
        // An answer that does not come within 20 s throws TimeoutException, which ends the run as
        // a failure instead of a hang.
        return await answer.Task.WaitAsync(Patience);
    }

    public void Dispose() => Client.Dispose();

    /// <summary>Another device of the same player, which shares its sign-in.</summary>
    public Player AnotherDevice(Uri server)
    {
        // No sign-in is made, so the session goes on and both devices act under it; SignInAgain is
        // the one that replaces it.
        var device = new Player(server, Name);
        device.Client.Accounts.SaveToken(signedUp!).Must("share the tokens");
        return device;
    }

    /// <summary>Another device of the same player, which signs in afresh and so ends this one's session.</summary>
    public async Task<Player> SignInAgain(Uri server)
    {
        // The id and the password are copied because Begin, which sets them, is not run on this
        // device: the account already exists.
        var device = new Player(server, Name) { Id = Id, password = password };
        var reply = await device.Ask<Reply>(done => device.Client.Accounts.SignIn($"check-{Name}", password, done));
        reply.Must("sign in again");
        device.Client.Accounts.SaveToken(reply).Must("keep the tokens");
        return device;
    }

    public void Forget()
    {
        // Events that are already waiting are drawn in first, so that they are cleared with the
        // rest and don't turn up as new at the next poll.
        Client.Chat.Poll();
        lock (heard)
            heard.Clear();
    }

    void Note(string line)
    {
        lock (heard)
            heard.Add(line);
    }

    /// <summary>
    /// Category 0 is taken as no error and adds nothing, so a line that went through ends with its
    /// own text.
    /// </summary>
    static string Fault(ChatError error) => error.Category == 0 ? "" : " refused";

    static string Reason(ChatError error) => error.Category == 0 ? "" : $": {error.Reason}";

    // The player's own name is starred, as one device of theirs tells its own doings from another's.
    static string Who(ChatSession session) => session.IsRemote ? session.NickName : $"{session.NickName}*";
}
