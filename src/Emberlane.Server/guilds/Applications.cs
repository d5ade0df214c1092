/*
 * Decides how a player becomes a member of a guild, directly or through a row in guild_applicants
 * that the master later approves or rejects. Apply runs its checks and then either joins the
 * player or stores the application. Approve repeats the checks on membership and room, because
 * both can change while an application waits. Each method for the master takes the guild from the
 * caller's own membership, so a request names only the player.
 */
namespace Emberlane.Server;

sealed record Applicant(string Player, string? Nickname);

/// <summary>Getting into a guild: at once, or by the master's approval, within its capacity and its level limit.</summary>
static class Applications
{
    /// <summary>
    /// Each check throws, so nothing is written unless every one passes. A full guild refuses
    /// applications too, not just immediate joins.
    /// </summary>
    public static void Apply(Sql sql, string player, string guildId)
    {
        var guild = Guilds.Get(sql, guildId);
        if (Members.Find(sql, player) is not null)
            throw GuildRefusal.Precondition("leave your guild first");
        // Looks at this guild alone, so a player may wait at several guilds at the same time.
        if (HasApplied(sql, guild.Id, player))
            throw Refusal.Conflict("you have applied to this guild already");
        if (guild.Joining == JoinMethod.Closed)
            throw Refusal.Forbidden("the guild takes nobody");
        // A player with no stored experience counts as having 0, and LevelOf returns at least 1,
        // so a limit of 0 or 1 turns nobody away.
        if (Curve.PlayerLevel(sql, player) < guild.LevelLimit)
            throw Refusal.Forbidden($"the guild takes players of level {guild.LevelLimit} or more");
        RefuseIfFull(sql, guild);

        // Closed was refused above, so of the named join methods only ByApproval reaches the else
        // branch.
        if (guild.Joining == JoinMethod.AtOnce)
            Members.Join(sql, guild.Id, player, Position.Member);
        else
            sql.Run(
                "INSERT INTO guild_applicants (guild_id, account_id, applied_at) VALUES (@Id, @player, @Now)",
                new
                {
                    guild.Id,
                    player,
                    sql.Now,
                }
            );
    }

    /// <summary>The master's guild's applicants, the oldest first.</summary>
    public static List<Applicant> Waiting(Sql sql, string caller, int limit) =>
        sql.All<Applicant>(
            """
            SELECT account_id AS Player, nickname FROM guild_applicants JOIN accounts ON accounts.id = account_id
            WHERE guild_id = @Guild ORDER BY applied_at, account_id LIMIT @limit
            """,
            new
            {
                Members.Holding(sql, caller, Position.Master).Guild,
                limit = Require.Within(limit, "limit", 1, Limits.BoardPage),
            }
        );

    public static void Approve(Sql sql, string caller, string player)
    {
        var guild = Guilds.Get(sql, Members.Holding(sql, caller, Position.Master).Guild);
        // The applicant may have been taken by another guild while waiting here, and Apply's own
        // check was made before that.
        if (Members.Find(sql, Require.Line(player, "player", Limits.AccountIdLength)) is not null)
            throw GuildRefusal.Precondition("that player has joined a guild since");
        if (!HasApplied(sql, guild.Id, player))
            throw Refusal.NotFound("no such applicant");
        // A waiting applicant reserves no place, so the guild may have filled up since the
        // application.
        RefuseIfFull(sql, guild);
        Members.Join(sql, guild.Id, player, Position.Member);
    }

    public static void Reject(Sql sql, string caller, string player)
    {
        var own = Members.Holding(sql, caller, Position.Master);
        // The count of deleted rows doubles as the test that the application existed, which spares
        // a separate query.
        var withdrawn = sql.Run(
            "DELETE FROM guild_applicants WHERE guild_id = @Guild AND account_id = @player",
            new { own.Guild, player = Require.Line(player, "player", Limits.AccountIdLength) }
        );
        if (withdrawn == 0)
            throw Refusal.NotFound("no such applicant");
    }

    static bool HasApplied(Sql sql, string guild, string player) =>
        sql.First<long>(
            "SELECT COUNT(*) FROM guild_applicants WHERE guild_id = @guild AND account_id = @player",
            new { guild, player }
        ) > 0;

    static void RefuseIfFull(Sql sql, Guild guild)
    {
        // Capacity follows from the guild's level: level 1 gives 5 * 1 + 5 = 10, so a tenth member
        // still gets in and an eleventh is refused.
        if (Members.Count(sql, guild.Id) >= guild.Capacity)
            throw GuildRefusal.Full();
    }
}
