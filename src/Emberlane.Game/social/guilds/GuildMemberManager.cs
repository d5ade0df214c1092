namespace Emberlane.Game;

/// <summary>The own guild's members, five to a page.</summary>
public sealed class GuildMemberManager : Singleton<GuildMemberManager>
{
    public void FirstKeyInit() { }

    public void GetGuildMember() { }

    public void AppoinRefresh(string nickname, string classCode) { }
}
