namespace Emberlane.Server;

/// <summary>
/// Who is connected to this process's chat, and in which channels. Who is in a channel is asked of the directory, which
/// may be shared with other processes. Who belongs to a guild is not kept here but read from the database for each
/// message, so that a member who leaves hears nothing more.
/// </summary>
sealed class ChatRoom : IDisposable
{
    const string PublicPrefix = "world-";
    const string GuildPrefix = "guild-";

    /// <summary>How long an ended connection may take to close by itself: a matter of the network, not of game time.</summary>
    static readonly TimeSpan ClosingGrace = TimeSpan.FromSeconds(5);

    readonly Lock gate = new();
    readonly Dictionary<string, Chatter> chatters = [];
    readonly ServerOptions options;
    readonly IHubContext<ChatHub> hub;
    readonly IChatDirectory directory;
    readonly ITimer sweeper;

    public ChatRoom(ServerOptions options, IHubContext<ChatHub> hub, IChatDirectory directory)
    {
        this.options = options;
        this.hub = hub;
        this.directory = directory;
        Channels =
        [
            .. Enumerable.Range(1, Math.Max(1, options.ChatChannels)).Select(number => $"{PublicPrefix}{number}"),
        ];
        var period = TimeSpan.FromTicks(
            Math.Clamp(options.ChatIdleTimeout.Ticks / 10, TimeSpan.TicksPerSecond, TimeSpan.TicksPerMinute)
        );
        sweeper = options.Clock.CreateTimer(_ => Sweep(), null, period, period);
    }

    /// <summary>The public channels' ids, which are also their aliases.</summary>
    public IReadOnlyList<string> Channels { get; }

    public static string GuildChannel(string guild) => GuildPrefix + guild;

    public Task Add(Chatter chatter)
    {
        lock (gate)
            chatters[chatter.Connection] = chatter;
        return directory.Add(chatter.Member);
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

    /// <summary>The connections of the player of that nickname, whatever its case.</summary>
    public Task<List<ChatMember>> Named(string nickname) => directory.Named(nickname);

    public Task<List<ChatMember>> InChannel(string channel) => directory.InChannel(channel);

    public Task<List<ChatMember>> InGuild(string guild) => directory.InGuild(guild);

    /// <summary>Moves the chatter to a public channel unless it is full. Gives the channel that it was in.</summary>
    public async Task<(bool IsIn, string? Left)> TryEnter(Chatter chatter, string channel)
    {
        var left = chatter.Channel;
        if (left == channel)
            return (true, left);
        if (!await directory.Enter(chatter.Member, channel, options.ChatChannelCapacity))
            return (false, left);
        lock (gate)
            chatter.Channel = channel;
        return (true, left);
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
            await directory.Leave(chatter.Member, type);
        return left;
    }

    public void Dispose() => sweeper.Dispose();

    // An idle chatter is told why it is ended, and given a moment to close before it is cut off.
    void Sweep()
    {
        var now = options.Clock.GetUtcNow();
        List<(Chatter Chatter, string? Channel, string? Guild)> idle = [];
        lock (gate)
            foreach (var chatter in chatters.Values)
                if (!chatter.IsEnded && now - chatter.LastWrite >= options.ChatIdleTimeout)
                {
                    idle.Add((chatter, chatter.Channel, chatter.Guild));
                    (chatter.IsEnded, chatter.Channel, chatter.Guild) = (true, null, null);
                }
        foreach (var (chatter, channel, guild) in idle)
            _ = End(chatter, channel, guild);
    }

    async Task End(Chatter chatter, string? channel, string? guild)
    {
        try
        {
            await directory.Remove(chatter.Connection);
            await Announce(chatter, ChannelType.Public, channel);
            await Announce(chatter, ChannelType.Guild, guild);
            await hub.Clients.Client(chatter.Connection).SendAsync(ChatHubCalls.Ended, ChatFaults.Idle);
            await Task.Delay(ClosingGrace);
        }
        finally
        {
            chatter.Context.Abort();
        }
    }

    /// <summary>Tells those in a channel that a chatter has left it.</summary>
    public async Task Announce(Chatter chatter, ChannelType type, string? left)
    {
        if (left is null)
            return;
        var others = await (type == ChannelType.Guild ? InGuild(left) : InChannel(left));
        await hub
            .Clients.Clients([.. others.Select(other => other.Connection)])
            .SendAsync(ChatHubCalls.Left, new ChatPresence(type, chatter.Nickname));
    }
}
