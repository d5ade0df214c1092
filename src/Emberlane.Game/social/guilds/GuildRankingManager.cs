namespace Emberlane.Game;

/// <summary>The guilds by fame, four to a page.</summary>
public sealed class GuildRankingManager : Singleton<GuildRankingManager>
{
    public void PageInit() { }

    public void GetGuildRanking() { }
}
