namespace Emberlane.Server;

/// <summary>
/// Who is connected to this process's chat, and in which channels. Who is in a channel is asked of the directory, which
/// may be shared with other processes. Who belongs to a guild is not kept here but read from the database for each
/// message, so that a member who leaves hears nothing more. A connection lasts while it is its player's seat and its
/// session lives: whichever process sees either end tells them all, and each checks its own every few seconds as well.
/// </summary>
sealed class ChatRoom : IDisposable
{
    const string PublicPrefix = "world-";
    const string GuildPrefix = "guild-";

    /// <summary>How many connections' sessions one read checks, at most; a power of two, as the read pads its list to one.</summary>
    const int SessionsARead = 512;

    /// <summary>How long an ended connection may take to close by itself: a matter of the network, not of game time.</summary>
    static readonly TimeSpan ClosingGrace = TimeSpan.FromSeconds(5);

    /// <summary>How soon a session that another process ended, unheard, ends its connections here.</summary>
    static readonly TimeSpan SessionCheck = TimeSpan.FromSeconds(2);

    readonly Lock gate = new();
    readonly Dictionary<string, Chatter> chatters = [];
    readonly ServerOptions options;
    readonly IHubContext<ChatHub> hub;
    readonly IChatDirectory directory;
    readonly Database database;
    readonly ILogger logger;
    readonly ITimer sweeper;
    readonly ITimer sessionChecker;
    int isChecking;

    /// <param name="directory">Before the hub, whose backplane would try Redis in the background: a Redis out of reach
    /// stops the start, in one line.</param>
    public ChatRoom(
        ServerOptions options,
        IChatDirectory directory,
        IHubContext<ChatHub> hub,
        Database database,
        ILogger<ChatRoom> logger
    )
    {
        this.options = options;
        this.hub = hub;
        this.directory = directory;
        this.database = database;
        this.logger = logger;
        Channels =
        [
            .. Enumerable.Range(1, Math.Max(1, options.ChatChannels)).Select(number => $"{PublicPrefix}{number}"),
        ];
        directory.Listen(Hear);
        var period = TimeSpan.FromTicks(
            Math.Clamp(options.ChatIdleTimeout.Ticks / 10, TimeSpan.TicksPerSecond, TimeSpan.TicksPerMinute)
        );
        sweeper = options.Clock.CreateTimer(_ => Sweep(), null, period, period);
        sessionChecker = options.Clock.CreateTimer(_ => _ = CheckAll(), null, SessionCheck, SessionCheck);
    }

    /// <summary>The public channels' ids, which are also their aliases.</summary>
    public IReadOnlyList<string> Channels { get; }

    public static string GuildChannel(string guild) => GuildPrefix + guild;

    /// <summary>
    /// Keeps the chatter and seats it. One that cannot be seated, while Redis does not answer, stays, to be seated at
    /// its next call that needs it.
    /// </summary>
    public async Task Add(Chatter chatter)
    {
        lock (gate)
            chatters[chatter.Connection] = chatter;
        await Seat(chatter);
    }

    /// <summary>Seats the chatter, ending the player's connection that held the seat, wherever it is.</summary>
    public async Task Seat(Chatter chatter)
    {
        if (await directory.Add(chatter.Member) is { } before)
            await EndSeat(before);
        chatter.IsSeated = true;
    }

    /// <summary>Gives the connection's chatter unless it has been ended.</summary>
    public Chatter? Find(string connection)
    {
        lock (gate)
            return chatters.GetValueOrDefault(connection) is { IsEnded: false } chatter ? chatter : null;
    }

    public async Task<Chatter?> Remove(string connection)
    {
        Chatter? chatter;
        lock (gate)
            chatters.Remove(connection, out chatter);
        await directory.Remove(connection);
        return chatter;
    }

    /// <summary>
    /// The account's earlier session has ended: its connections end on every process. A Redis out of reach leaves that
    /// to each process's own check, a few seconds later.
    /// </summary>
    public Task SessionEnded(string account) => TellAll(new ChatEnding(Account: account));

    /// <summary>Sessions may have ended, whose is not known: every process checks all of its connections.</summary>
    public Task SessionsChanged() => TellAll(ChatEnding.Everyone);

    /// <summary>The connection of the player of that nickname, whatever its case.</summary>
    public Task<List<ChatMember>> Named(string nickname) => directory.Named(nickname);

    public Task<List<ChatMember>> InChannel(string channel) => directory.InChannel(channel);

    public Task<List<ChatMember>> InGuild(string guild) => directory.InGuild(guild);

    /// <summary>
    /// Moves the chatter to a public channel unless it is full, or its address holds its share of it. Gives the channel
    /// that it was in.
    /// </summary>
    public async Task<(ChatEntry Entry, string? Left)> TryEnter(Chatter chatter, string channel)
    {
        var left = chatter.Channel;
        if (left == channel)
            return (ChatEntry.Entered, left);
        var entry = await directory.Enter(
            chatter.Member,
            channel,
            options.ChatChannelCapacity,
            options.ChatSeatsPerAddress
        );
        if (entry != ChatEntry.Entered)
            return (entry, left);
        lock (gate)
            chatter.Channel = channel;
        return (entry, left);
    }

    /// <summary>Puts the chatter in a guild's channel, and gives the one that it was in.</summary>
    public async Task<string?> EnterGuild(Chatter chatter, string guild)
    {
        var left = chatter.Guild;
        if (left != guild)
            await directory.EnterGuild(chatter.Member, guild);
        lock (gate)
            chatter.Guild = guild;
        return left;
    }

    public Task<int> Count(string channel) => directory.Count(channel);

    /// <summary>Whether the players from the address, or from a network around it, hold their share of the channel.</summary>
    public Task<bool> IsFilledFrom(string channel, string address) =>
        directory.IsFilledFrom(channel, address, options.ChatSeatsPerAddress);

    public Task<int> CountInGuild(string guild) => directory.CountInGuild(guild);

    /// <summary>Takes the chatter out of one kind of channel, and gives the one that it was in.</summary>
    public async Task<string?> Leave(Chatter chatter, ChannelType type)
    {
        string? left;
        lock (gate)
            if (type == ChannelType.Guild)
                (left, chatter.Guild) = (chatter.Guild, null);
            else
                (left, chatter.Channel) = (chatter.Channel, null);
        if (left is not null)
            await directory.Leave(chatter.Member, type, left);
        return left;
    }

    /// <summary>Tells those in a channel that a chatter has left it; the player's newer connection is not told.</summary>
    public async Task Announce(Chatter chatter, ChannelType type, string? left)
    {
        if (left is null)
            return;
        var others = await (type == ChannelType.Guild ? InGuild(left) : InChannel(left));
        await hub
            .Clients.Clients([
                .. others.Where(other => other.Account != chatter.Account).Select(other => other.Connection),
            ])
            .SendAsync(ChatHubCalls.Left, new ChatPresence(type, chatter.Nickname));
    }

    /// <summary>Announces a leave unless Redis cannot say who is in the channel, which the leave itself never waits on.</summary>
    public async Task TryAnnounce(Chatter chatter, ChannelType type, string left)
    {
        try
        {
            await Announce(chatter, type, left);
        }
        catch (Exception failure) when (failure is StackExchange.Redis.RedisException)
        {
            logger.LogWarning("A chat leave could not be told to the channel: {Failure}", failure.Message);
        }
    }

    public void Dispose()
    {
        sweeper.Dispose();
        sessionChecker.Dispose();
    }

    async Task TellAll(ChatEnding ending)
    {
        try
        {
            await directory.Tell(ending);
        }
        catch (Exception failure)
        {
            logger.LogWarning("Could not tell the other processes that sessions ended: {Failure}", failure.Message);
        }
    }

    Task EndSeat(string connection) =>
        Find(connection) is { } chatter ? End(chatter, ChatFaults.Replaced) : directory.Tell(new(connection));

    async Task Hear(ChatEnding ending)
    {
        try
        {
            if (ending.Connection is { } connection)
            {
                if (Find(connection) is { } chatter)
                    await End(chatter, ChatFaults.Replaced);
            }
            else
            {
                await EndSignedOut(Live(chatter => ending.Account is null || chatter.Account == ending.Account));
            }
        }
        catch (Exception failure)
        {
            logger.LogWarning(
                "Could not end the chat connections that another process asked to: {Failure}",
                failure.Message
            );
        }
    }

    async Task CheckAll()
    {
        if (Interlocked.Exchange(ref isChecking, 1) == 1)
            return;
        try
        {
            await EndSignedOut(Live(_ => true));
        }
        catch (Exception failure)
        {
            logger.LogWarning("Could not check the chat's sessions: {Failure}", failure.Message);
        }
        finally
        {
            Volatile.Write(ref isChecking, 0);
        }
    }

    /// <summary>Ends the connections whose session is no longer their player's.</summary>
    async Task EndSignedOut(List<Chatter> chatters)
    {
        foreach (var some in chatters.Chunk(SessionsARead))
        {
            var live = await database.Read(sql =>
                ChatPlayer.SessionsOf(sql, [.. some.Select(chatter => chatter.Account)])
            );
            await Task.WhenAll(
                some.Where(chatter => live.GetValueOrDefault(chatter.Account) != chatter.Player.Session)
                    .Select(chatter => End(chatter, ChatFaults.SignedOut))
            );
        }
    }

    List<Chatter> Live(Func<Chatter, bool> test)
    {
        lock (gate)
            return [.. chatters.Values.Where(chatter => !chatter.IsEnded && test(chatter))];
    }

    void Sweep()
    {
        var now = options.Clock.GetUtcNow();
        foreach (var chatter in Live(chatter => now - chatter.LastWrite >= options.ChatIdleTimeout))
            _ = EndIdle(chatter);
    }

    async Task EndIdle(Chatter chatter)
    {
        try
        {
            await End(chatter, ChatFaults.Idle);
        }
        catch (Exception failure)
        {
            logger.LogWarning("Could not end an idle chat connection: {Failure}", failure.Message);
        }
    }

    /// <summary>
    /// Takes the chatter out of its channels, so that it hears nothing more, and tells it why it is ended; it is given a
    /// moment to close before it is cut off. A chatter is ended once.
    /// </summary>
    async Task End(Chatter chatter, ChatFault why)
    {
        string? channel,
            guild;
        lock (gate)
        {
            if (chatter.IsEnded)
                return;
            (channel, guild) = (chatter.Channel, chatter.Guild);
            (chatter.IsEnded, chatter.Channel, chatter.Guild) = (true, null, null);
        }
        try
        {
            await directory.Remove(chatter.Connection);
            await Announce(chatter, ChannelType.Public, channel);
            await Announce(chatter, ChannelType.Guild, guild);
            await hub.Clients.Client(chatter.Connection).SendAsync(ChatHubCalls.Ended, why);
        }
        catch
        {
            chatter.Context.Abort();
            throw;
        }
        _ = CutOff(chatter);
    }

    static async Task CutOff(Chatter chatter)
    {
        await Task.Delay(ClosingGrace);
        chatter.Context.Abort();
    }
}
