namespace Emberlane.Server;

/// <summary>
/// Slows down whoever floods the sign-in or guesses at a password. Behind a trusted proxy the address is the one that
/// the proxy forwards, and an IPv6 address counts by its /64.
/// </summary>
sealed class SignInLimits(ServerOptions options, IServiceProvider services) : IDisposable
{
    readonly RateLimit attempts = RateLimit.Of(services, "sign-ins", options.SignInsPerMinute);
    readonly RateLimit wrongPasswords = RateLimit.Of(services, "wrong-passwords", options.WrongPasswordsPerMinute);

    /// <summary>This machine's own calls are not counted, unless loopback is a proxy that speaks for others.</summary>
    public Task CountAttempt(CallerAddress from) =>
        from.IsOwnMachine ? Task.CompletedTask : attempts.TakeAsync(from.Key);

    /// <summary>Counted for each address and account, so that a stranger's guesses never shut the owner out.</summary>
    public Task<bool> Guess(CallerAddress from, string login, Func<bool> isRight) =>
        wrongPasswords.GuessAsync($"{from.Key} {login}", isRight);

    public void Dispose()
    {
        attempts.Dispose();
        wrongPasswords.Dispose();
    }
}
