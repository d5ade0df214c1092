namespace Emberlane.Server;

/// <summary>What the chat asks of the guilds, always afresh: a guild's channel is for its members of the moment.</summary>
static class ChatGuilds
{
    public static string? Of(Sql sql, string account) =>
        sql.First<string>("SELECT guild_id FROM guild_members WHERE account_id = @account", new { account });

    public static HashSet<string> Members(Sql sql, string guild) =>
        [.. sql.All<string>("SELECT account_id FROM guild_members WHERE guild_id = @guild", new { guild })];
}
