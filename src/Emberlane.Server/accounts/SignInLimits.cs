using System.Net;

namespace Emberlane.Server;

/// <summary>
/// Slows down whoever floods the sign-in or guesses at a password. Behind a trusted proxy the address is the one that
/// the proxy forwards.
/// </summary>
sealed class SignInLimits(ServerOptions options, IServiceProvider services) : IDisposable
{
    readonly RateLimit attempts = RateLimit.Of(services, "sign-ins", options.SignInsPerMinute);
    readonly RateLimit wrongPasswords = RateLimit.Of(services, "wrong-passwords", options.WrongPasswordsPerMinute);
    readonly HashSet<IPAddress> proxies = [.. options.TrustedProxies.Select(Plain)];

    /// <summary>This machine's own calls are not counted, unless loopback is a proxy that speaks for others.</summary>
    public Task CountAttempt(IPAddress from)
    {
        from = Plain(from);
        return !IPAddress.IsLoopback(from) || proxies.Contains(from)
            ? attempts.TakeAsync($"{from}")
            : Task.CompletedTask;
    }

    /// <summary>Counted for each address and account, so that a stranger's guesses never shut the owner out.</summary>
    public Task<bool> Guess(IPAddress from, string login, Func<bool> isRight) =>
        wrongPasswords.GuessAsync($"{Plain(from)} {login}", isRight);

    public void Dispose()
    {
        attempts.Dispose();
        wrongPasswords.Dispose();
    }

    // A server that listens on IPv6 as well sees IPv4 callers in IPv6's form.
    static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
}
