using StackExchange.Redis;

namespace Emberlane.Server;

/// <summary>
/// The channels in Redis, so that every process that shares it sees the same members and counts. Each step is one
/// script, which Redis runs whole. A process keeps a mark of its own alive there; the members of one whose mark has
/// lapsed, which stopped without saying so, are cleared away by the others.
/// </summary>
sealed class RedisChatDirectory : IChatDirectory
{
    const string Prefix = "emberlane:chat:";

    static readonly TimeSpan MarkLife = TimeSpan.FromSeconds(30);
    static readonly TimeSpan MarkRenewal = TimeSpan.FromSeconds(10);

    readonly ConnectionMultiplexer connection;
    readonly IDatabase redis;
    readonly ILogger logger;
    readonly string process = Guid.NewGuid().ToString("N");
    readonly ITimer renewal;

    /// <exception cref="ServerException">Redis cannot be reached.</exception>
    public RedisChatDirectory(string address, ILogger<RedisChatDirectory> logger)
    {
        this.logger = logger;
        ConfigurationOptions configuration;
        try
        {
            configuration = ConfigurationOptions.Parse(address);
        }
        catch (ArgumentException failure)
        {
            throw new ServerException("Cannot read the Redis address; give it as HOST:PORT.", failure);
        }
        // The address may hold a password, so only where it leads is told.
        var endPoints = string.Join(", ", configuration.EndPoints.Select(EndPointCollection.ToString));
        try
        {
            connection = ConnectionMultiplexer.Connect(configuration);
        }
        catch (RedisException failure)
        {
            throw new ServerException($"Cannot reach Redis at {endPoints}: {failure.Message}", failure);
        }
        redis = connection.GetDatabase();
        Renew();
        // The mark lapses by the wall clock of Redis, whatever the clock of the game.
        renewal = TimeProvider.System.CreateTimer(_ => Renew(), null, MarkRenewal, MarkRenewal);
    }

    public void Add(ChatMember member) => Run(RedisChatScripts.Add, Fields(member));

    public bool Enter(ChatMember member, string channel, int capacity) =>
        (int)Run(RedisChatScripts.Enter, [.. Fields(member), "channel", channel, capacity]) == 1;

    public void EnterGuild(ChatMember member, string guild) =>
        Run(RedisChatScripts.Enter, [.. Fields(member), "guild", guild, 0]);

    public void Leave(ChatMember member, ChannelType type) =>
        Run(RedisChatScripts.Leave, [member.Connection, type == ChannelType.Guild ? "guild" : "channel"]);

    public void Remove(string connection) => Run(RedisChatScripts.Remove, [connection]);

    public List<ChatMember> InChannel(string channel) => Members($"channel:{channel}");

    public List<ChatMember> InGuild(string guild) => Members($"guild:{guild}");

    public List<ChatMember> Named(string nickname) => Members($"named:{NameKey(nickname)}");

    public int Count(string channel) => (int)redis.SetLength($"{Prefix}channel:{channel}");

    public int CountInGuild(string guild) => (int)redis.SetLength($"{Prefix}guild:{guild}");

    /// <summary>Takes this process's members away, since nobody will hear them any more.</summary>
    public void Dispose()
    {
        renewal.Dispose();
        try
        {
            // Without Redis there is no telling it: the others will clear them away once the mark lapses.
            if (connection.IsConnected)
                Run(RedisChatScripts.Retire, [process]);
        }
        catch (RedisException failure)
        {
            logger.LogWarning("Could not take this process's chat members out of Redis: {Failure}", failure.Message);
        }
        connection.Dispose();
    }

    void Renew()
    {
        try
        {
            Run(RedisChatScripts.Renew, [process, (int)MarkLife.TotalSeconds]);
        }
        catch (RedisException failure)
        {
            logger.LogWarning("Could not renew this process's mark in Redis: {Failure}", failure.Message);
        }
    }

    List<ChatMember> Members(string set)
    {
        var found = (RedisValue[])Run(RedisChatScripts.Members, [set])!;
        return
        [
            .. Enumerable
                .Range(0, found.Length / 3)
                .Select(i => new ChatMember($"{found[3 * i]}", $"{found[3 * i + 1]}", $"{found[3 * i + 2]}")),
        ];
    }

    RedisValue[] Fields(ChatMember member) =>
        [member.Connection, member.Account, member.Nickname, NameKey(member.Nickname), process];

    RedisResult Run(string script, RedisValue[] values) => redis.ScriptEvaluate(script, values: [Prefix, .. values]);

    // Nicknames are told apart whatever their case, as the accounts' are.
    static string NameKey(string nickname) => nickname.ToUpperInvariant();
}
