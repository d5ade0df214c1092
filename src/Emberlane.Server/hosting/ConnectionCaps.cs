namespace Emberlane.Server;

/// <summary>
/// How many connections the server holds at once, well below the files that it may open, so that the database, the
/// log and Redis always find theirs. Upgraded ones, the chat's WebSockets, are counted apart from the others, so that
/// neither kind can crowd the other out; those of one address, or one IPv6 /64, count together as well.
/// </summary>
/// <param name="Plain">HTTP connections, which a call holds for a moment and a game keeps open between calls.</param>
/// <param name="Upgraded">The chat's WebSockets, which last as long as a player is in the game.</param>
/// <param name="PerAddress">All connections from one address, or passed on for it by a trusted proxy.</param>
public sealed record ConnectionCaps(int Plain, int Upgraded, int PerAddress)
{
    /// <summary>Enough for a busy process; past these, another process serves better than a bigger limit.</summary>
    public const int MostOfAKind = 10_000;

    public const int DefaultPerAddress = 100;

    /// <summary>
    /// What a process that may open this many files holds: 1,024 of them, or half on a small limit, are kept for all
    /// else, and each kind takes half of the rest.
    /// </summary>
    public static ConnectionCaps For(long files)
    {
        var reserve = Math.Min(1_024, files / 2);
        var half = (int)Math.Clamp((files - reserve) / 2, 16, MostOfAKind);
        return new(half, half, DefaultPerAddress);
    }
}
