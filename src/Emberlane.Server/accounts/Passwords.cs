using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Emberlane.Server;

/// <summary>Hashing is slow on purpose, so it is never done inside a write.</summary>
sealed class Passwords(ServerOptions options)
{
    /// <summary>The provider of the accounts that sign in with an id and a password.</summary>
    public const string Provider = "password";

    readonly PasswordHasher<Credentials> hasher = new(
        Options.Create(new PasswordHasherOptions { IterationCount = options.PasswordIterations })
    );

    public string Hash(Credentials credentials) => hasher.HashPassword(credentials, credentials.Password);

    public bool Match(Credentials credentials, Account account) =>
        account.PasswordHash is { } hash
        && hasher.VerifyHashedPassword(credentials, hash, credentials.Password) != PasswordVerificationResult.Failed;
}
