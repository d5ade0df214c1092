using System.Buffers.Text;
using System.Globalization;
using System.Text;

namespace Emberlane.Server;

sealed record Listed(string Player, string? Nickname, string Position, long Contribution, long Standing, long JoinedAt);

/// <summary>
/// A guild's members in pages: the master, the vice masters and then the members, each in the order that they joined.
/// A page ends with the key that continues after it, or with none when it is the last.
/// </summary>
static class Roster
{
    const string ByPlace = $"""
        CAST(CASE position WHEN '{Position.Master}' THEN 0 WHEN '{Position.ViceMaster}' THEN 1 ELSE 2 END AS BIGINT)
        """;

    public static (List<Listed> Members, string? Next) Page(Sql sql, string guild, int limit, string? key)
    {
        var after = string.IsNullOrEmpty(key) ? new Cursor(-1, 0, "") : Cursor.Parse(key);
        var members = sql.All<Listed>(
            $"""
            SELECT account_id AS Player, nickname, position, contribution, {ByPlace} AS Standing,
                   joined_at AS JoinedAt
            FROM guild_members JOIN accounts ON accounts.id = account_id
            WHERE guild_id = @guild AND ({ByPlace}, joined_at, account_id) > (@Standing, @JoinedAt, @Player)
            ORDER BY Standing, joined_at, account_id LIMIT @more
            """,
            new
            {
                guild,
                after.Standing,
                after.JoinedAt,
                after.Player,
                more = Require.Within(limit, "limit", 1, Limits.BoardPage) + 1,
            }
        );
        if (members.Count <= limit)
            return (members, null);
        var last = members[limit - 1];
        return (members[..limit], new Cursor(last.Standing, last.JoinedAt, last.Player).Text);
    }

    /// <summary>Where a page ended, as the client carries it; nothing but this server needs to read it.</summary>
    sealed record Cursor(long Standing, long JoinedAt, string Player)
    {
        public string Text => Base64Url.EncodeToString(Encoding.UTF8.GetBytes($"{Standing}.{JoinedAt}.{Player}"));

        public static Cursor Parse(string key)
        {
            var parts = Decoded(key).Split('.');
            return
                parts is [var standing, var joinedAt, var player]
                && long.TryParse(standing, NumberStyles.None, CultureInfo.InvariantCulture, out var s)
                && long.TryParse(joinedAt, NumberStyles.None, CultureInfo.InvariantCulture, out var j)
                && player.Length is > 0 and <= Limits.AccountIdLength
                ? new Cursor(s, j, player)
                : throw Refusal.BadRequest("firstKey is not a key that this server gave");
        }

        static string Decoded(string key)
        {
            try
            {
                return key.Length <= 4 * Limits.AccountIdLength
                    ? Encoding.UTF8.GetString(Base64Url.DecodeFromChars(key))
                    : "";
            }
            catch (FormatException)
            {
                return "";
            }
        }
    }
}
