using System.Net;
using System.Threading.RateLimiting;

namespace Emberlane.Server;

/// <summary>Slows down whoever floods the sign-in or guesses at a password.</summary>
sealed class SignInLimits(ServerOptions options) : IDisposable
{
    readonly PartitionedRateLimiter<string> attempts = PerMinute(options.SignInsPerMinute);
    readonly PartitionedRateLimiter<string> wrongPasswords = PerMinute(options.WrongPasswordsPerMinute);

    public void CountAttempt(IPAddress from)
    {
        if (!IPAddress.IsLoopback(from))
            Take(attempts, $"{from}", permits: 1);
    }

    /// <summary>Once the wrong guesses are used up the right one is refused too, or the refusal would tell them apart.</summary>
    public bool Guess(IPAddress from, string login, Func<bool> isRight)
    {
        var key = $"{from} {login}";
        Take(wrongPasswords, key, permits: 0);
        var right = isRight();
        Take(wrongPasswords, key, permits: right ? 0 : 1);
        return right;
    }

    public void Dispose()
    {
        attempts.Dispose();
        wrongPasswords.Dispose();
    }

    static void Take(PartitionedRateLimiter<string> limiter, string key, int permits)
    {
        using var lease = limiter.AttemptAcquire(key, permits);
        if (!lease.IsAcquired)
            throw new Refusal(StatusCodes.Status429TooManyRequests, "TooManyRequests", "try again in a minute");
    }

    static PartitionedRateLimiter<string> PerMinute(int permits) =>
        PartitionedRateLimiter.Create<string, string>(key =>
            RateLimitPartition.GetFixedWindowLimiter(
                key,
                _ => new() { PermitLimit = permits, Window = TimeSpan.FromMinutes(1) }
            )
        );
}
