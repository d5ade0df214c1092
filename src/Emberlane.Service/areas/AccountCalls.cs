namespace Emberlane.Backend;

/// <summary>Signing in, and the player's own record.</summary>
public sealed class AccountCalls
{
    readonly RequestLine line;
    readonly Transport transport;

    internal AccountCalls(RequestLine line, Transport transport) => (this.line, this.transport) = (line, transport);

    public void SignUp(string id, string password, Action<Reply> done) =>
        line.Send(Request.Read(Routes.SignUp, new Credentials(id, password)), done);

    public void SignIn(string id, string password, Action<Reply> done) =>
        line.Send(Request.Read(Routes.SignIn, new Credentials(id, password)), done);

    public void SignInFederated(string identityToken, Federation federation, string note, Action<Reply> done) =>
        line.Send(
            Request.Read(Routes.FederatedSignIn, new FederatedSignInRequest(identityToken, federation, note)),
            done
        );

    /// <summary>Keeps a sign-in reply's tokens, in memory only, for all later calls. Fails when it holds none.</summary>
    public Reply SaveToken(Reply signIn) =>
        signIn.IsSuccess
            ? new Reply(transport.KeepTokens(signIn) ? HttpStatusCode.OK : HttpStatusCode.BadGateway)
            : signIn;

    public Reply CheckToken() => line.SendAndWait(Request.Read(Routes.CheckToken));

    /// <summary>
    /// Replaces the tokens with new ones, which are kept from then on. The refresh token that goes out is the one held
    /// as the request's turn comes; a refresh that another call made meanwhile is enough, and none is made again.
    /// </summary>
    public Reply RefreshToken() =>
        transport.Tokens is not null
            ? line.SendAndWait(Request.Read(Routes.RefreshToken))
            : new Reply(HttpStatusCode.Unauthorized);

    /// <summary>The session that the calls go out under now, if there is one, as it can be kept.</summary>
    public KeptSession? Session =>
        transport.Tokens is { } tokens
            ? new KeptSession(tokens.AccessToken, tokens.RefreshToken, transport.LastNumber)
            : null;

    /// <summary>
    /// Sends the calls from now on under a session that an earlier run of the game kept. New writes are numbered after
    /// <paramref name="after"/>, which must be past every number that the session may have used.
    /// </summary>
    public void Resume(KeptSession session, long after) => transport.Resume(session, after);

    public Reply RegisterPush(string device) =>
        line.SendAndWait(Request.Write(Routes.RegisterPush, new PushRequest(device)));

    /// <inheritdoc cref="Routes.UserRecord"/>
    public void UserRecord(Action<Reply> done) => line.Send(Request.Read(Routes.UserRecord), done);

    /// <inheritdoc cref="Routes.FindPlayer"/>
    public void GetUserInDateByNickname(string nickname, Action<Reply> done) =>
        line.Send(Request.Read(Routes.FindPlayer, new NicknameRequest(nickname)), done);

    /// <summary>409 when it is taken; 400 with "too long" or "blank" in the message when it is that.</summary>
    public void CreateNickname(string nickname, Action<Reply> done) =>
        line.Send(Request.Write(Routes.CreateNickname, new NicknameRequest(nickname)), done);
}
