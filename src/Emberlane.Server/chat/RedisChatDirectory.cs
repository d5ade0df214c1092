using System.Collections.Concurrent;
using StackExchange.Redis;

namespace Emberlane.Server;

/// <summary>
/// The channels in Redis, so that every process that shares it sees the same members and counts. Each step is one
/// script, which Redis runs whole. A process keeps a mark of its own alive there; the members of one whose mark has
/// lapsed, which stopped without saying so, are cleared away by the others. So this process remembers where its own
/// members are, and places them again when it finds its mark gone: Redis restarted, or lost sight of this process. What
/// the processes tell each other to end goes by Redis's publishing, which keeps nothing.
/// </summary>
sealed class RedisChatDirectory : IChatDirectory
{
    const string Prefix = RedisLink.Prefix + "chat:";

    static readonly RedisChannel Endings = RedisChannel.Literal(Prefix + "endings");

    static readonly TimeSpan MarkLife = TimeSpan.FromSeconds(30);
    static readonly TimeSpan MarkRenewal = TimeSpan.FromSeconds(10);

    readonly RedisLink link;
    readonly ILogger logger;
    readonly string process = Guid.NewGuid().ToString("N");
    readonly ITimer renewal;
    readonly ConcurrentDictionary<string, Place> mine = [];
    readonly ConcurrentDictionary<string, bool> unremoved = [];
    readonly ConcurrentDictionary<(string Connection, string Field), string> unleft = [];
    Func<ChatEnding, Task> listener = _ => Task.CompletedTask;

    /// <exception cref="RedisException">Redis cannot be reached.</exception>
    public RedisChatDirectory(RedisLink link, ILogger<RedisChatDirectory> logger)
    {
        this.link = link;
        this.logger = logger;
        link.Database.ScriptEvaluate(RedisChatScripts.Renew, values: [Prefix, process, (int)MarkLife.TotalSeconds]);
        link.Database.Multiplexer.GetSubscriber().Subscribe(Endings, Hear);
        // The mark lapses by the wall clock of Redis, whatever the clock of the game.
        renewal = TimeProvider.System.CreateTimer(_ => _ = Renew(), null, MarkRenewal, MarkRenewal);
    }

    public async Task<string?> Add(ChatMember member)
    {
        mine[member.Connection] = new Place(member, null, null);
        return (string?)await Run(RedisChatScripts.Add, Fields(member));
    }

    public async Task<ChatEntry> Enter(ChatMember member, string channel, int capacity, int share)
    {
        await CatchUp();
        var shares = string.Join(' ', CallerAddress.Multiples.Select(multiple => share * multiple));
        var entry = (int)
            await Run(RedisChatScripts.Enter, [.. Fields(member), "channel", channel, capacity, shares]) switch
        {
            1 => ChatEntry.Entered,
            0 => ChatEntry.Full,
            -2 => ChatEntry.AddressFull,
            _ => ChatEntry.Unseated,
        };
        if (entry == ChatEntry.Entered)
            Remember(member, place => place with { Channel = channel });
        return entry;
    }

    public async Task EnterGuild(ChatMember member, string guild)
    {
        await Run(RedisChatScripts.Enter, [.. Fields(member), "guild", guild, 0, 0]);
        Remember(member, place => place with { Guild = guild });
    }

    public async Task<bool> IsFilledFrom(string channel, string address, int share) =>
        (int)
            await Run(
                RedisChatScripts.Fills,
                [
                    channel,
                    string.Join(' ', CallerAddress.NetworksOf(address)),
                    string.Join(' ', CallerAddress.Shares(address, share).Select(level => level.Share)),
                ]
            ) == 1;

    public async Task Leave(ChatMember member, ChannelType type, string channel)
    {
        var field = type == ChannelType.Guild ? "guild" : "channel";
        Remember(
            member,
            place =>
                type == ChannelType.Guild
                    ? place with
                    {
                        Guild = place.Guild == channel ? null : place.Guild,
                    }
                    : place with
                    {
                        Channel = place.Channel == channel ? null : place.Channel,
                    }
        );
        try
        {
            await Run(RedisChatScripts.Leave, [member.Connection, field, channel]);
        }
        catch (RedisException)
        {
            // Told at the next renewal or join that Redis answers, so that the place is held no longer than that.
            unleft[(member.Connection, field)] = channel;
        }
    }

    public async Task Remove(string connection)
    {
        mine.TryRemove(connection, out _);
        try
        {
            await Run(RedisChatScripts.Remove, [connection]);
        }
        catch (RedisException)
        {
            // Taken away at the next renewal that Redis answers, so that nobody hears a connection that has gone.
            unremoved[connection] = true;
            throw;
        }
    }

    public Task<List<ChatMember>> InChannel(string channel) => Members($"channel:{channel}");

    public Task<List<ChatMember>> InGuild(string guild) => Members($"guild:{guild}");

    public Task<List<ChatMember>> Named(string nickname) => Members($"named:{NameKey(nickname)}");

    public async Task<int> Count(string channel) =>
        (int)await link.Ask(redis => redis.SetLengthAsync($"{Prefix}channel:{channel}"));

    public async Task<int> CountInGuild(string guild) =>
        (int)await link.Ask(redis => redis.SetLengthAsync($"{Prefix}guild:{guild}"));

    public Task Tell(ChatEnding ending) => Tell(link, ending);

    /// <summary>Tells every process that shares this Redis, from a process that has no chat of its own.</summary>
    public static Task Tell(RedisLink link, ChatEnding ending) =>
        link.Ask(redis => redis.Multiplexer.GetSubscriber().PublishAsync(Endings, $"{ending}"));

    public void Listen(Func<ChatEnding, Task> listener) => this.listener = listener;

    /// <summary>Takes this process's members away, since nobody will hear them any more.</summary>
    public void Dispose()
    {
        renewal.Dispose();
        try
        {
            link.Database.Multiplexer.GetSubscriber().Unsubscribe(Endings, Hear);
            // Without Redis there is no telling it: the others will clear them away once the mark lapses.
            if (link.IsConnected)
                link.Database.ScriptEvaluate(RedisChatScripts.Retire, values: [Prefix, process]);
        }
        catch (RedisException failure)
        {
            logger.LogWarning("Could not take this process's chat members out of Redis: {Failure}", failure.Message);
        }
    }

    async Task Renew()
    {
        try
        {
            var isMarked = (int)await Run(RedisChatScripts.Renew, [process, (int)MarkLife.TotalSeconds]) == 1;
            await CatchUp();
            if (isMarked)
                return;
            logger.LogWarning(
                "This process's mark had gone from Redis; its {Count} chat members are placed again",
                mine.Count
            );
            foreach (var (member, channel, guild) in mine.Values)
            {
                if ((string?)await Run(RedisChatScripts.Add, Fields(member)) is { } before)
                    await Tell(new ChatEnding(Connection: before));
                if (channel is not null)
                    await Run(RedisChatScripts.Enter, [.. Fields(member), "channel", channel, 0, 0]);
                if (guild is not null)
                    await Run(RedisChatScripts.Enter, [.. Fields(member), "guild", guild, 0, 0]);
            }
        }
        // The link has told of it; the next renewal tries again.
        catch (RedisException) { }
    }

    /// <summary>Tells Redis of the ends and leaves that it could not be told as they happened.</summary>
    async Task CatchUp()
    {
        foreach (var connection in unremoved.Keys)
        {
            await Run(RedisChatScripts.Remove, [connection]);
            unremoved.TryRemove(connection, out _);
        }
        foreach (var ((connection, field), channel) in unleft)
        {
            await Run(RedisChatScripts.Leave, [connection, field, channel]);
            unleft.TryRemove(new((connection, field), channel));
        }
    }

    // Off Redis's own thread, since ending a connection may wait on the database.
    void Hear(RedisChannel channel, RedisValue told)
    {
        if (ChatEnding.Parse($"{told}") is { } ending)
            _ = Task.Run(() => listener(ending));
    }

    async Task<List<ChatMember>> Members(string set)
    {
        var found = (RedisValue[])(await Run(RedisChatScripts.Members, [set]))!;
        return
        [
            .. Enumerable
                .Range(0, found.Length / 3)
                .Select(i => new ChatMember($"{found[3 * i]}", $"{found[3 * i + 1]}", $"{found[3 * i + 2]}")),
        ];
    }

    void Remember(ChatMember member, Func<Place, Place> change) =>
        mine.AddOrUpdate(member.Connection, _ => change(new Place(member, null, null)), (_, place) => change(place));

    RedisValue[] Fields(ChatMember member) =>
        [
            member.Connection,
            member.Account,
            member.Nickname,
            NameKey(member.Nickname),
            process,
            string.Join(' ', member.Networks),
        ];

    Task<RedisResult> Run(string script, RedisValue[] values) =>
        link.Ask(redis => redis.ScriptEvaluateAsync(script, values: [Prefix, .. values]));

    // Nicknames are told apart whatever their case, as the accounts' are.
    static string NameKey(string nickname) => nickname.ToUpperInvariant();

    /// <summary>Where one of this process's members is, as last placed.</summary>
    sealed record Place(ChatMember Member, string? Channel, string? Guild);
}
