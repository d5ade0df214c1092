namespace Emberlane.Server;

/// <summary>
/// The ways to a session. One whose caller has gone away, such as a game that gave up waiting, begins none: it would
/// end the session of the game that the player has tried again from.
/// </summary>
sealed class SignIn(
    Database database,
    Passwords passwords,
    SignInLimits limits,
    ServerOptions options,
    ChatRoom chat,
    ILogger<SignIn> log
)
{
    public async Task<Tokens> WithPassword(Credentials credentials, CallerAddress from, CancellationToken left) =>
        await Find(credentials, from) is { } account && await IsOwner(credentials, account, from)
            ? await Begin(account, left)
            : throw Refusal.Unauthorized("wrong id or password");

    /// <summary>
    /// For the owner of an existing account this signs in, so that a lost reply costs nothing. So does a sign-up that
    /// another with the same id and password, sent at the same time, beat to the account.
    /// </summary>
    public async Task<Tokens> SignUp(Credentials credentials, CallerAddress from, CancellationToken left)
    {
        var account = await Find(credentials, from);
        if (account is null)
        {
            var hash = passwords.Hash(credentials);
            var made = await database.Write(sql =>
            {
                left.ThrowIfCancellationRequested();
                return Accounts.Find(sql, Passwords.Provider, credentials.Id) is null
                    ? Sessions.Begin(sql, Accounts.Create(sql, Passwords.Provider, credentials.Id, hash).Id)
                    : null;
            });
            if (made is not null)
                return made;
            account = (await database.Read(sql => Accounts.Find(sql, Passwords.Provider, credentials.Id)))!;
        }
        return await IsOwner(credentials, account, from)
            ? await Begin(account, left)
            : throw Refusal.Conflict("this id is taken");
    }

    public async Task<Tokens> Federated(FederatedSignInRequest request, CallerAddress from, CancellationToken left)
    {
        await limits.CountAttempt(from);
        Require.Line(request.IdentityToken, "identity token", Limits.TokenLength);
        if (!Enum.IsDefined(request.Federation))
            throw Refusal.BadRequest("no such federation");
        if (string.IsNullOrEmpty(options.IdentityKey))
            throw Refusal.Unauthorized("this server accepts no identity tokens");
        var subject =
            IdentityToken.Verify(request.IdentityToken, options.IdentityKey, options.Clock.GetUtcNow())
            ?? throw Refusal.Unauthorized("the identity token is not valid");
        Require.Line(subject, "subject", Limits.AccountIdLength);

        var provider = $"{request.Federation}";
        return await Begun(
            database.Write(sql =>
            {
                left.ThrowIfCancellationRequested();
                var account =
                    Accounts.Find(sql, provider, subject)
                    ?? Accounts.Create(sql, provider, subject, passwordHash: null);
                return (account.Id, Sessions.Begin(sql, account.Id));
            })
        );
    }

    /// <summary>
    /// Gives new tokens for the refresh token, which is spent. One used again after it was replaced may be a copy in
    /// other hands, so the session ends, and only a sign-in begins another.
    /// </summary>
    public async Task<Tokens> Refresh(RefreshRequest request, CancellationToken left)
    {
        Require.Line(request.RefreshToken, "refresh token", Limits.TokenLength);
        var (tokens, account) = await database.Write(sql =>
        {
            left.ThrowIfCancellationRequested();
            return Sessions.Refresh(sql, request.RefreshToken);
        });
        if (tokens is not null)
            return tokens;
        log.LogWarning(
            "A refresh token of account {Account} was used again after a refresh had replaced it: the session is "
                + "ended, and the player must sign in again with the password",
            account
        );
        await chat.SessionEnded(account);
        throw Refusal.Unauthorized("this refresh token was replaced, and its session has ended: sign in again");
    }

    async Task<Account?> Find(Credentials credentials, CallerAddress from)
    {
        await limits.CountAttempt(from);
        Require.Line(credentials.Id, "id", Limits.AccountIdLength);
        Require.Line(credentials.Password, "password", Limits.PasswordLength);
        return await database.Read(sql => Accounts.Find(sql, Passwords.Provider, credentials.Id));
    }

    Task<bool> IsOwner(Credentials credentials, Account account, CallerAddress from) =>
        limits.Guess(from, credentials.Id, () => passwords.Match(credentials, account));

    /// <summary>The caller is asked after in the write itself, which comes last: what it waited on may have made it leave.</summary>
    Task<Tokens> Begin(Account account, CancellationToken left) =>
        Begun(
            database.Write(sql =>
            {
                left.ThrowIfCancellationRequested();
                return (account.Id, Sessions.Begin(sql, account.Id));
            })
        );

    /// <summary>Once the new session is durable, the chat ends the connections of the one that it replaced.</summary>
    async Task<Tokens> Begun(Task<(string Account, Tokens Tokens)> begun)
    {
        var (account, tokens) = await begun;
        await chat.SessionEnded(account);
        return tokens;
    }
}
