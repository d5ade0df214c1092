namespace Emberlane.Game;

/// <summary>The guild screen: the own guild, or the list of guilds to join and the founding of one.</summary>
public sealed class GuildManager : Singleton<GuildManager>
{
    public void GuildEN() { }

    public void GetGuildList() { }

    /// <summary>Shows the own guild's panel in place of the list.</summary>
    public void ShowOwnGuild() { }

    /// <summary>Shows the list of guilds in place of the own guild's panel.</summary>
    public void ShowGuildList() { }
}
