/*
 * Finds, creates, names and blocks the rows of the accounts table, using the Sql that the caller
 * passes in. A row is reached by id, by provider and login, or by nickname_key, the lower-case
 * form that Name stores and FindNamed searches. Find and FindNamed return null for a missing
 * player, while Get and Named refuse.
 */
using System.Text.RegularExpressions;

namespace Emberlane.Server;

/// <summary>Who the players are, and what they are called.</summary>
public static partial class Accounts
{
    const string Select =
        "SELECT id, nickname, password_hash AS PasswordHash, block_reason AS BlockReason FROM accounts";

    public static Account Get(Sql sql, string id) =>
        sql.First<Account>($"{Select} WHERE id = @id", new { id }) ?? throw Refusal.NotFound("no such player");

    public static Account? Find(Sql sql, string provider, string login) =>
        sql.First<Account>($"{Select} WHERE provider = @provider AND login = @login", new { provider, login });

    public static Account? FindNamed(Sql sql, string nickname) =>
        sql.First<Account>($"{Select} WHERE nickname_key = @key", new { key = KeyOf(nickname) });

    public static Account Named(Sql sql, string nickname) =>
        FindNamed(sql, nickname) ?? throw Refusal.NotFound($"no player is called {nickname}");

    /// <summary>
    /// A federated account has a null passwordHash, which Passwords.Match never accepts.
    /// </summary>
    public static Account Create(Sql sql, string provider, string login, string? passwordHash)
    {
        if (Find(sql, provider, login) is not null)
            throw Refusal.Conflict("this id is taken");
        var id = Secrets.NewId();
        sql.Run(
            """
            INSERT INTO accounts (id, provider, login, password_hash, created_at)
            VALUES (@id, @provider, @login, @passwordHash, @Now)
            """,
            new
            {
                id,
                provider,
                login,
                passwordHash,
                sql.Now,
            }
        );
        return Get(sql, id);
    }

    /// <summary>A nickname is chosen once, and is unique whatever its case.</summary>
    public static void Name(Sql sql, string id, string nickname)
    {
        // The pattern would refuse these too; tested first, they get a message of their own.
        if (nickname.Length == 0 || nickname.Any(char.IsWhiteSpace))
            throw Refusal.BadRequest("nickname is blank or holds a blank");
        if (nickname.Length > Limits.NicknameLength)
            throw Refusal.BadRequest("nickname is too long");
        if (!NicknamePattern.IsMatch(nickname))
            throw Refusal.BadRequest("nickname may hold only Hangul, Latin letters and digits");
        if (FindNamed(sql, nickname) is { } holder && holder.Id != id)
            throw Refusal.Conflict("nickname is taken");
        // Sending the current name again passes, so a retry does no harm. A change of case alone,
        // "Ember" to "ember", gets past the holder check, since the holder is the player, but is
        // refused here.
        if (Get(sql, id).Nickname is { } current && current != nickname)
            throw Refusal.BadRequest("this account already has a nickname");
        sql.Run(
            "UPDATE accounts SET nickname = @nickname, nickname_key = @key WHERE id = @id",
            new
            {
                id,
                nickname,
                key = KeyOf(nickname),
            }
        );
    }

    public static void Block(Sql sql, string id, string reason)
    {
        // Both steps are needed: ending the session removes its tokens, and the stored reason
        // makes Sessions.Begin refuse the next sign-in.
        sql.Run("UPDATE accounts SET block_reason = @reason WHERE id = @id", new { id, reason });
        Sessions.End(sql, id);
    }

    public static void Unblock(Sql sql, string id) =>
        sql.Run("UPDATE accounts SET block_reason = NULL WHERE id = @id", new { id });

    public static void RegisterPush(Sql sql, string id, string device) =>
        sql.Run("UPDATE accounts SET push_device = @device WHERE id = @id", new { id, device });

    static string KeyOf(string nickname) => nickname.ToLowerInvariant();

    /// <summary>
    /// \z admits no trailing newline, as $ would. The Hangul range covers whole syllables, so a
    /// lone letter such as ㅋ is refused.
    /// </summary>
    [GeneratedRegex(@"\A[0-9a-zA-Z가-힣]+\z")]
    private static partial Regex NicknamePattern { get; }
}
