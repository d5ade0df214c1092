namespace Emberlane.Server;

public sealed record Account(string Id, string? Nickname, string? PasswordHash, string? BlockReason)
{
    /// <summary>The game reads the reason from the error code.</summary>
    public void RefuseIfBlocked()
    {
        if (BlockReason is not null)
            throw new Refusal(StatusCodes.Status403Forbidden, BlockReason, "this account is blocked");
    }
}
