namespace Emberlane.Game;

/// <summary>Another player as a guild's member and applicant rows know them.</summary>
public sealed class OtherUser
{
    public string indate { get; set; } = "";
    public string nickname { get; set; } = "";
    public int level { get; set; }
    public long exp { get; set; }

    /// <summary>The role as the server names it: "master", "viceMaster" or "member".</summary>
    public string status { get; set; } = "";

    /// <summary>The role that <see cref="status"/> names, once the member's row has been shown.</summary>
    public GuildStatus _class { get; set; }

    public long contribution { get; set; }

    /// <summary>When the player's character row was last written.</summary>
    public string lastConnection { get; set; } = "";
}
