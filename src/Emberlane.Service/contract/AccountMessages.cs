namespace Emberlane.Backend;

// Those that carry a secret print only their name, so that logging one gives nothing away.

public sealed record Credentials(string Id, string Password)
{
    public override string ToString() => nameof(Credentials);
}

public sealed record FederatedSignInRequest(string IdentityToken, Federation Federation, string Note)
{
    public override string ToString() => nameof(FederatedSignInRequest);
}

public sealed record Tokens(string AccessToken, string RefreshToken)
{
    public override string ToString() => nameof(Tokens);
}

public sealed record RefreshRequest(string RefreshToken)
{
    public override string ToString() => nameof(RefreshRequest);
}

public sealed record PushRequest(string Device);

public sealed record NicknameRequest(string Nickname);

/// <summary>Who vouches for an identity token.</summary>
public enum Federation
{
    Google,
}
