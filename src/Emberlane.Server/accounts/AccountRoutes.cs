/*
 * Binds each account route to its handler. The Open routes lead to SignIn with the caller's
 * address and a cancellation token, while the Read and Write routes receive a Sql and the player's
 * id and work through Accounts.
 */
namespace Emberlane.Server;

static class AccountRoutes
{
    public static void MapAccounts(this Api api, SignIn signIn)
    {
        api.Open<Credentials, Tokens>(Routes.SignUp, signIn.SignUp);
        api.Open<Credentials, Tokens>(Routes.SignIn, signIn.WithPassword);
        api.Open<FederatedSignInRequest, Tokens>(Routes.FederatedSignIn, signIn.Federated);
        // The address is dropped because Refresh counts no sign-in attempt.
        api.Open<RefreshRequest, Tokens>(Routes.RefreshToken, (request, _, left) => signIn.Refresh(request, left));

        api.Read<Nothing>(Routes.CheckToken, (_, _, _) => new Nothing());
        api.Read<Nothing>(
            Routes.UserRecord,
            (sql, player, _) => new { row = new { inDate = player, Accounts.Get(sql, player).Nickname } }
        );
        // A name that nobody holds gives an empty rows list, not a refusal, because FindNamed
        // returns null.
        api.Read<NicknameRequest>(
            Routes.FindPlayer,
            (sql, _, request) =>
                new
                {
                    rows = Accounts.FindNamed(sql, Require.Line(request.Nickname, "nickname", Limits.NicknameLength))
                        is { } found
                        ? [new { inDate = found.Id, nickname = found.Nickname }]
                        : Array.Empty<object>(),
                }
        );
        // The nickname goes in unchecked here, as Name applies its own rules.
        api.Write<NicknameRequest>(
            Routes.CreateNickname,
            (sql, player, request) => Accounts.Name(sql, player, request.Nickname)
        );
        api.Write<PushRequest>(
            Routes.RegisterPush,
            (sql, player, request) =>
                Accounts.RegisterPush(sql, player, Require.Line(request.Device, "device", Limits.TokenLength))
        );
    }
}
