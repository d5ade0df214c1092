namespace Emberlane.Server;

/// <summary>Who belongs to which guild, and in what place. A player belongs to one guild at most.</summary>
static class Members
{
    public static Membership? Find(Sql sql, string player) =>
        sql.First<Membership>(
            "SELECT account_id AS Player, guild_id AS Guild, position FROM guild_members WHERE account_id = @player",
            new { player }
        );

    /// <summary>The caller's membership, which must be in one of the given places.</summary>
    public static Membership Holding(Sql sql, string player, params string[] positions) =>
        Find(sql, player) is { } own && positions.Contains(own.Position)
            ? own
            : throw Refusal.Forbidden($"only a guild's {string.Join(" or ", positions)} may do that");

    /// <summary>Another member of the caller's guild.</summary>
    public static Membership Fellow(Sql sql, Membership own, string player) =>
        Find(sql, Require.Line(player, "player", Limits.AccountIdLength)) is { } other && other.Guild == own.Guild
            ? other
            : throw Refusal.NotFound("no such member in your guild");

    public static long Count(Sql sql, string guild) =>
        sql.First<long>("SELECT COUNT(*) FROM guild_members WHERE guild_id = @guild", new { guild });

    /// <summary>Joining a guild withdraws every application that the player has made.</summary>
    public static void Join(Sql sql, string guild, string player, string position)
    {
        sql.Run("DELETE FROM guild_applicants WHERE account_id = @player", new { player });
        sql.Run(
            """
            INSERT INTO guild_members (account_id, guild_id, position, joined_at)
            VALUES (@player, @guild, @position, @Now)
            """,
            new
            {
                player,
                guild,
                position,
                sql.Now,
            }
        );
    }

    /// <summary>A member leaves at once; a master who is alone takes the guild with him.</summary>
    public static void Leave(Sql sql, string player)
    {
        var own = Find(sql, player) ?? throw Refusal.BadRequest("you belong to no guild");
        if (own.Position != Position.Master)
            Remove(sql, own);
        else if (Count(sql, own.Guild) > 1)
            throw GuildRefusal.Precondition("expel the other members before disbanding the guild");
        else
            Guilds.Disband(sql, own.Guild);
    }

    /// <summary>The master may expel anyone else, a vice master only members.</summary>
    public static void Expel(Sql sql, string caller, string player)
    {
        var own = Holding(sql, caller, Position.Master, Position.ViceMaster);
        var other = Fellow(sql, own, player);
        if (other.Player == own.Player)
            throw Refusal.Forbidden("you cannot expel yourself");
        if (own.Position == Position.ViceMaster && other.Position != Position.Member)
            throw Refusal.Forbidden("a vice master may expel members only");
        Remove(sql, other);
    }

    public static void Appoint(Sql sql, string caller, string player)
    {
        var other = Fellow(sql, Holding(sql, caller, Position.Master), player);
        if (other.Position != Position.Member)
            throw Refusal.Conflict($"that player is the guild's {other.Position} already");
        if (
            sql.First<long>(
                "SELECT COUNT(*) FROM guild_members WHERE guild_id = @Guild AND position = @ViceMaster",
                new { other.Guild, Position.ViceMaster }
            ) >= Limits.ViceMasters
        )
            throw GuildRefusal.Precondition($"a guild has {Limits.ViceMasters} vice masters at most");
        Place(sql, other.Player, Position.ViceMaster);
    }

    public static void Release(Sql sql, string caller, string player)
    {
        var other = Fellow(sql, Holding(sql, caller, Position.Master), player);
        if (other.Position != Position.ViceMaster)
            throw Refusal.Conflict("that player is no vice master");
        Place(sql, other.Player, Position.Member);
    }

    /// <summary>The master becomes a member, and the new master leaves the vice masters if he was one.</summary>
    public static void HandOver(Sql sql, string caller, string player)
    {
        var own = Holding(sql, caller, Position.Master);
        var other = Fellow(sql, own, player);
        if (other.Player == own.Player)
            throw Refusal.Conflict("you are the master already");
        Place(sql, own.Player, Position.Member);
        Place(sql, other.Player, Position.Master);
    }

    static void Place(Sql sql, string player, string position) =>
        sql.Run("UPDATE guild_members SET position = @position WHERE account_id = @player", new { player, position });

    static void Remove(Sql sql, Membership member) =>
        sql.Run("DELETE FROM guild_members WHERE account_id = @Player", new { member.Player });
}
