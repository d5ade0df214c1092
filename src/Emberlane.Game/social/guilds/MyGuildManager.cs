namespace Emberlane.Game;

/// <summary>The player's own guild, as the server last described it.</summary>
public sealed class MyGuildManager : Singleton<MyGuildManager>
{
    public string myIndate { get; set; } = "";
    public bool userGuildExist { get; private set; } = true;
    public string myGuildIndate { get; private set; } = "";
    public string myGuildName { get; private set; } = "";
    public string myGuildMemeberCount { get; private set; } = "0";
    public int levelLimit { get; set; }
    public int joinMethod { get; set; }
    public string guildMasterIndate { get; private set; } = "";
    public List<string> viceMaster_indates { get; } = [];
    public GuildStatus mystatus { get; private set; }

    /// <summary>The guild's level as shown, which decides its capacity.</summary>
    public Label my_Level { get; } = Kit.Text("1");

    public void GetMyGuild(bool loading) { }

    public void GetMyGuildGoods() { }

    public void GetGuildRequest() { }

    /// <summary>Reads the guild again, and tells the player of the change only once the read confirms it.</summary>
    public void ConfirmSignal(GuildSignal signal) { }
}
