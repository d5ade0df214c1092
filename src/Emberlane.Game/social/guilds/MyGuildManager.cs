namespace Emberlane.Game;

/// <summary>The player's own guild, as the server last described it.</summary>
public sealed class MyGuildManager : Singleton<MyGuildManager>
{
    public string myIndate { get; set; } = "";
    public string myGuildName { get; private set; } = "";

    public void GetMyGuild(bool loading) { }

    /// <summary>Reads the guild again, and tells the player of the change only once the read confirms it.</summary>
    public void ConfirmSignal(GuildSignal signal) { }
}
