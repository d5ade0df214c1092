using System.Threading.RateLimiting;
using StackExchange.Redis;

namespace Emberlane.Server;

/// <summary>
/// Lets each key do something so many times a minute, and refuses the rest. Processes that share a Redis count together
/// in it; without one, or while it cannot be reached, each process counts on its own.
/// </summary>
sealed class RateLimit : IDisposable
{
    const string Prefix = RedisLink.Prefix + "limits:";

    static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    // Permits of 0 ask only whether one is left, as the process's own limiter answers them.
    const string TakeScript = """
        local used = tonumber(redis.call('GET', KEYS[1]) or '0')
        local permits, limit = tonumber(ARGV[1]), tonumber(ARGV[2])
        if used + math.max(permits, 1) > limit then return 0 end
        if permits > 0 then
          redis.call('INCRBY', KEYS[1], permits)
          if redis.call('PTTL', KEYS[1]) < 0 then redis.call('PEXPIRE', KEYS[1], ARGV[3]) end
        end
        return 1
        """;

    readonly string name;
    readonly int perMinute;
    readonly RedisLink? shared;
    readonly ILogger log;
    readonly PartitionedRateLimiter<string> own;
    int isAstray;

    /// <param name="name">Keeps this limit's counters in Redis apart from the other limits'.</param>
    public RateLimit(string name, int perMinute, RedisLink? shared, ILogger log)
    {
        (this.name, this.perMinute, this.shared, this.log) = (name, perMinute, shared, log);
        own = PartitionedRateLimiter.Create<string, string>(key =>
            RateLimitPartition.GetFixedWindowLimiter(key, _ => new() { PermitLimit = perMinute, Window = Window })
        );
    }

    /// <summary>A limit that counts through the server's Redis when it has one.</summary>
    public static RateLimit Of(IServiceProvider services, string name, int perMinute) =>
        new(name, perMinute, services.GetService<RedisLink>(), services.GetRequiredService<ILogger<RateLimit>>());

    /// <summary>For a caller that cannot wait, such as a rule inside a write: the thread waits while Redis answers.</summary>
    public void Take(string key, int permits = 1)
    {
        if (!(TakeShared(key, permits) ?? TakeOwn(key, permits)))
            throw TooMany();
    }

    /// <summary>The same, without holding a thread of the pool while Redis answers.</summary>
    public async Task TakeAsync(string key, int permits = 1)
    {
        if (!(await TakeSharedAsync(key, permits) ?? TakeOwn(key, permits)))
            throw TooMany();
    }

    /// <summary>Once the wrong guesses are used up the right one is refused too, or the refusal would tell them apart.</summary>
    public bool Guess(string key, Func<bool> isRight)
    {
        Take(key, permits: 0);
        var right = isRight();
        Take(key, permits: right ? 0 : 1);
        return right;
    }

    /// <inheritdoc cref="Guess"/>
    public async Task<bool> GuessAsync(string key, Func<bool> isRight)
    {
        await TakeAsync(key, permits: 0);
        var right = isRight();
        await TakeAsync(key, permits: right ? 0 : 1);
        return right;
    }

    public void Dispose() => own.Dispose();

    bool TakeOwn(string key, int permits)
    {
        using var lease = own.AttemptAcquire(key, permits);
        return lease.IsAcquired;
    }

    /// <summary>Null when there is no Redis or it cannot answer, so that the limit still holds in this process meanwhile.</summary>
    bool? TakeShared(string key, int permits)
    {
        if (shared is null)
            return null;
        if (!shared.IsConnected)
            return Astray("Redis is out of reach");
        try
        {
            return Counted(shared.Database.ScriptEvaluate(TakeScript, Keys(key), Values(permits)));
        }
        catch (Exception failure) when (failure is RedisException or RedisTimeoutException)
        {
            return Astray(failure.Message);
        }
    }

    /// <inheritdoc cref="TakeShared"/>
    async Task<bool?> TakeSharedAsync(string key, int permits)
    {
        if (shared is null)
            return null;
        if (!shared.IsConnected)
            return Astray("Redis is out of reach");
        try
        {
            return Counted(await shared.Database.ScriptEvaluateAsync(TakeScript, Keys(key), Values(permits)));
        }
        catch (Exception failure) when (failure is RedisException or RedisTimeoutException)
        {
            return Astray(failure.Message);
        }
    }

    RedisKey[] Keys(string key) => [$"{Prefix}{name}:{key}"];

    RedisValue[] Values(int permits) => [permits, perMinute, (long)Window.TotalMilliseconds];

    bool Counted(RedisResult taken)
    {
        if (Interlocked.Exchange(ref isAstray, 0) == 1)
            log.LogWarning("The limit of {Name} is counted in Redis again", name);
        return (int)taken == 1;
    }

    static Refusal TooMany() => new(StatusCodes.Status429TooManyRequests, "TooManyRequests", "try again in a minute");

    bool? Astray(string reason)
    {
        if (Interlocked.Exchange(ref isAstray, 1) == 0)
            log.LogWarning("The limit of {Name} is counted by this process alone: {Reason}", name, reason);
        return null;
    }
}
