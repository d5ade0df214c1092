using System.Net;

namespace Emberlane.Server;

/// <summary>Slows down whoever floods the sign-in or guesses at a password.</summary>
sealed class SignInLimits(ServerOptions options) : IDisposable
{
    readonly RateLimit attempts = new(options.SignInsPerMinute);
    readonly RateLimit wrongPasswords = new(options.WrongPasswordsPerMinute);

    public void CountAttempt(IPAddress from)
    {
        if (!IPAddress.IsLoopback(from))
            attempts.Take($"{from}");
    }

    public bool Guess(IPAddress from, string login, Func<bool> isRight) =>
        wrongPasswords.Guess($"{from} {login}", isRight);

    public void Dispose()
    {
        attempts.Dispose();
        wrongPasswords.Dispose();
    }
}
