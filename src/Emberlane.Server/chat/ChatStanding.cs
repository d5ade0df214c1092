namespace Emberlane.Server;

/// <summary>
/// What the database says of a chatter, as the hub last asked it at one of the chatter's calls. While the database does
/// not answer, nothing is written to it, so the last answer still holds, and the chat goes on with it.
/// </summary>
/// <param name="Blockers">The players who have blocked this one.</param>
/// <param name="Members">The members of the chatter's guild, who alone hear its channel.</param>
sealed record ChatStanding(
    bool IsSignedIn,
    bool IsOn,
    bool IsBanned,
    HashSet<string> Blockers,
    string? Guild,
    HashSet<string> Members
)
{
    public static ChatStanding Of(Sql sql, ChatPlayer player)
    {
        var guild = ChatGuilds.Of(sql, player.Account);
        return new(
            player.IsSignedIn(sql),
            ChatSwitch.IsOn(sql),
            ChatSwitch.IsBanned(sql, player.Account),
            BlockLists.Blocking(sql, player.Account),
            guild,
            guild is null ? [] : ChatGuilds.Members(sql, guild)
        );
    }
}
