using System.Threading.RateLimiting;

namespace Emberlane.Server;

/// <summary>Lets each key do something so many times a minute, and refuses the rest.</summary>
sealed class RateLimit(int perMinute) : IDisposable
{
    readonly PartitionedRateLimiter<string> limiter = PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetFixedWindowLimiter(
            key,
            _ => new() { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) }
        )
    );

    public void Take(string key, int permits = 1)
    {
        using var lease = limiter.AttemptAcquire(key, permits);
        if (!lease.IsAcquired)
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

    public void Dispose() => limiter.Dispose();
}
