namespace Emberlane.Server;

/// <summary>
/// Slows down whoever floods the sign-in or guesses at a password. Behind a trusted proxy the address is the one that
/// the proxy forwards, and an IPv6 address counts by its /64, and by its /56 and /48 with twice and four times the share.
/// </summary>
sealed class SignInLimits(ServerOptions options, IServiceProvider services) : IDisposable
{
    readonly RateLimit[] attempts = Levels(services, "sign-ins", options.SignInsPerMinute);
    readonly RateLimit[] wrongPasswords = Levels(services, "wrong-passwords", options.WrongPasswordsPerMinute);

    /// <summary>This machine's own calls are not counted, unless loopback is a proxy that speaks for others.</summary>
    public async Task CountAttempt(CallerAddress from)
    {
        if (from.IsOwnMachine)
            return;
        // The narrowest first, so that a /64 past its own count uses up nothing of its neighbours'.
        foreach (var (level, network) in from.Networks.Index())
            await attempts[level].TakeAsync(network);
    }

    /// <summary>
    /// Counted for each network and account, so that a stranger's guesses never shut the owner out. Once the wrong
    /// guesses of any of the caller's networks are used up the right one is refused too, or the refusal would tell them
    /// apart.
    /// </summary>
    public async Task<bool> Guess(CallerAddress from, string login, Func<bool> isRight)
    {
        var networks = from.Networks.Index().ToList();
        foreach (var (level, network) in networks)
            await wrongPasswords[level].TakeAsync($"{network} {login}", permits: 0);
        if (isRight())
            return true;
        foreach (var (level, network) in networks)
            await wrongPasswords[level].TakeAsync($"{network} {login}");
        return false;
    }

    public void Dispose()
    {
        foreach (var limit in attempts.Concat(wrongPasswords))
            limit.Dispose();
    }

    static RateLimit[] Levels(IServiceProvider services, string name, int perMinute) =>
        [
            .. CallerAddress.Multiples.Select(
                (multiple, level) => RateLimit.Of(services, level == 0 ? name : $"{name}-{level}", perMinute * multiple)
            ),
        ];
}
