namespace Emberlane.Backend;

/// <summary>The body of every reply that is not a success.</summary>
public sealed record Failure(string ErrorCode, string Message)
{
    /// <summary>The error code of a 401 that a refresh mends, unlike one for a session that has ended.</summary>
    public const string TokenExpired = nameof(TokenExpired);

    /// <summary>The error code of a 507 for a save that would make the player's rows hold more than their quota.</summary>
    public const string QuotaExceeded = nameof(QuotaExceeded);
}
