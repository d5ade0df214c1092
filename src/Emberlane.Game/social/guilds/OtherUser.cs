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

    /// <summary>The role as a number: 3 master, 2 vice master, 1 member.</summary>
    public int _class { get; set; }

    public long contribution { get; set; }

    /// <summary>When the player's character row was last written.</summary>
    public string lastConnection { get; set; } = "";
}
