using System.Numerics;
using Dapper;

namespace Emberlane.Server;

/// <summary>One connection to the chat. The room moves it between channels; its own calls, one at a time, do the rest.</summary>
/// <param name="address">The key of the address that it comes from, by which a channel's places and lines are shared
/// out; null for this machine's own, which are not counted.</param>
sealed class Chatter(HubCallerContext context, ChatPlayer player, string? address, DateTimeOffset now)
{
    long lastWrite = now.UtcTicks;

    public HubCallerContext Context => context;
    public string Connection => context.ConnectionId;
    public string Account => player.Account;
    public string Nickname => player.Nickname;
    public ChatPlayer Player => player;
    public string? Address => address;
    public ChatMember Member { get; } = new(context.ConnectionId, player.Account, player.Nickname, address);

    /// <summary>The public channel that it is in.</summary>
    public string? Channel { get; set; }

    /// <summary>The guild whose channel it is in. Whether it still belongs to that guild, the database says.</summary>
    public string? Guild { get; set; }

    /// <summary>What the database said of it at its latest call that it answered.</summary>
    public ChatStanding? Standing { get; set; }

    /// <summary>Holds its player's seat; false while Redis could not be told that it does.</summary>
    public bool IsSeated { get; set; }

    /// <summary>Told that it is ended, and waiting for the client to go.</summary>
    public bool IsEnded { get; set; }

    /// <summary>When its player last said something or joined a channel, which keeps the connection from idling out.</summary>
    public DateTimeOffset LastWrite => new(Interlocked.Read(ref lastWrite), TimeSpan.Zero);

    public void Wrote(DateTimeOffset now) => Interlocked.Exchange(ref lastWrite, now.UtcTicks);
}

/// <summary>A signed-in player with a nickname, as the chat's gate admitted them.</summary>
/// <param name="Session">Their session, by the id that it keeps through every refresh.</param>
sealed record ChatPlayer(string Account, string Nickname, string Session)
{
    public static string? SessionOf(Sql sql, string account) =>
        sql.First<string>("SELECT session_id FROM sessions WHERE account_id = @account", new { account });

    /// <summary>The sessions of those of the accounts that are signed in.</summary>
    /// <remarks>
    /// The list is padded with its first account to a power of two long, so that a few statements serve every count.
    /// </remarks>
    public static Dictionary<string, string> SessionsOf(Sql sql, IReadOnlyList<string> accounts)
    {
        if (accounts.Count == 0)
            return [];
        var values = new DynamicParameters();
        var names = Enumerable
            .Range(0, (int)BitOperations.RoundUpToPowerOf2((uint)accounts.Count))
            .Select(i =>
            {
                values.Add($"a{i}", accounts[i < accounts.Count ? i : 0]);
                return $"@a{i}";
            })
            .ToList();
        return sql.All<Signed>(
                $"SELECT account_id AS Account, session_id AS Session FROM sessions WHERE account_id IN ({string.Join(", ", names)})",
                values
            )
            .ToDictionary(signed => signed.Account, signed => signed.Session);
    }

    /// <summary>False once the player has signed in elsewhere or been blocked.</summary>
    public bool IsSignedIn(Sql sql) => SessionOf(sql, Account) == Session;

    sealed record Signed(string Account, string Session);
}
