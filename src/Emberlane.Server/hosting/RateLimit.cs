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
    readonly PartitionedRateLimiter<string> own;

    /// <param name="name">Keeps this limit's counters in Redis apart from the other limits'.</param>
    public RateLimit(string name, int perMinute, RedisLink? shared)
    {
        (this.name, this.perMinute, this.shared) = (name, perMinute, shared);
        own = PartitionedRateLimiter.Create<string, string>(key =>
            RateLimitPartition.GetFixedWindowLimiter(key, _ => new() { PermitLimit = perMinute, Window = Window })
        );
    }

    /// <summary>A limit that counts through the server's Redis when it has one.</summary>
    public static RateLimit Of(IServiceProvider services, string name, int perMinute) =>
        new(name, perMinute, services.GetService<RedisLink>());

    /// <summary>Refuses with 429 past the limit. Redis is asked within its deadline, never inside a write.</summary>
    public async Task TakeAsync(string key, int permits = 1)
    {
        if (!(await TakeSharedAsync(key, permits) ?? TakeOwn(key, permits)))
            throw TooMany();
    }

    public void Dispose() => own.Dispose();

    bool TakeOwn(string key, int permits)
    {
        // More than a whole minute's count is never let through, and the limiter would throw on it.
        if (permits > perMinute)
            return false;
        using var lease = own.AttemptAcquire(key, permits);
        return lease.IsAcquired;
    }

    /// <summary>Null when there is no Redis or it cannot answer, so that the limit still holds in this process meanwhile.</summary>
    async Task<bool?> TakeSharedAsync(string key, int permits)
    {
        if (shared is null)
            return null;
        try
        {
            return (int)await shared.Ask(redis => redis.ScriptEvaluateAsync(TakeScript, Keys(key), Values(permits)))
                == 1;
        }
        // The link has told of it.
        catch (RedisException)
        {
            return null;
        }
    }

    RedisKey[] Keys(string key) => [$"{Prefix}{name}:{key}"];

    RedisValue[] Values(int permits) => [permits, perMinute, (long)Window.TotalMilliseconds];

    static Refusal TooMany() => new(StatusCodes.Status429TooManyRequests, "TooManyRequests", "try again in a minute");
}
