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

    public void Take(string key, int permits = 1)
    {
        if (!(TakeShared(key, permits) ?? TakeOwn(key, permits)))
            throw new Refusal(StatusCodes.Status429TooManyRequests, "TooManyRequests", "try again in a minute");
    }

    /// <summary>Once the wrong guesses are used up the right one is refused too, or the refusal would tell them apart.</summary>
    public bool Guess(string key, Func<bool> isRight)
    {
        Take(key, permits: 0);
        var right = isRight();
        Take(key, permits: right ? 0 : 1);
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
            var taken = (int)
                shared.Database.ScriptEvaluate(
                    TakeScript,
                    keys: [$"{Prefix}{name}:{key}"],
                    values: [permits, perMinute, (long)Window.TotalMilliseconds]
                );
            if (Interlocked.Exchange(ref isAstray, 0) == 1)
                log.LogWarning("The limit of {Name} is counted in Redis again", name);
            return taken == 1;
        }
        catch (Exception failure) when (failure is RedisException or RedisTimeoutException)
        {
            return Astray(failure.Message);
        }
    }

    bool? Astray(string reason)
    {
        if (Interlocked.Exchange(ref isAstray, 1) == 0)
            log.LogWarning("The limit of {Name} is counted by this process alone: {Reason}", name, reason);
        return null;
    }
}
