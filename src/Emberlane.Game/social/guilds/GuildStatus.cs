namespace Emberlane.Game;

/// <summary>A player's role in their guild, which also orders the member list from the master down.</summary>
public enum GuildStatus
{
    none = 0,
    member = 1,
    viceMaster = 3,
    master = 4,
}

/// <summary>The roles as the server's member list names them, and the badge that each wears.</summary>
public static class GuildRoles
{
    /// <summary>The role of a member list's position, or none for a position that the server does not give.</summary>
    public static GuildStatus Of(string position) =>
        position switch
        {
            "master" => GuildStatus.master,
            "viceMaster" => GuildStatus.viceMaster,
            "member" => GuildStatus.member,
            _ => GuildStatus.none,
        };

    /// <summary>The position that the member list gives to a role.</summary>
    public static string Position(GuildStatus role) =>
        role switch
        {
            GuildStatus.master => "master",
            GuildStatus.viceMaster => "viceMaster",
            _ => "member",
        };

    /// <summary>The badge of a role; a plain member's also stands for a role that is not known.</summary>
    public static Picture? Badge(GuildStatus role) =>
        Load<Picture>(
            role switch
            {
                GuildStatus.master => "guild/role/2",
                GuildStatus.viceMaster => "guild/role/1",
                _ => "guild/role/0",
            }
        );
}
