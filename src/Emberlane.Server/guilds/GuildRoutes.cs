/*
 * Binds each guild route to the code that serves it, with Read for queries and Write for changes.
 * A handler receives the database, the calling player and the request, passes them to Guilds,
 * Members, Applications, Roster or GuildBoard, and has GuildAnswers shape what is read. Handlers
 * that ignore the player answer about any guild, whether or not the caller belongs to it. The six
 * actions on another player share one signature and are mapped in a loop, so each must take the
 * caller first and the target second; both are strings, and the compiler would not notice a swap.
 */
namespace Emberlane.Server;

static class GuildRoutes
{
    public static void MapGuilds(this Api api)
    {
        api.Read<Nothing>(
            Routes.OwnGuild,
            (sql, player, _) => new { guild = GuildAnswers.Of(sql, OwnGuild(sql, player)) }
        );
        api.Read<Nothing>(
            Routes.OwnGuildGoods,
            (sql, player, _) => new { goods = GuildAnswers.Goods(OwnGuild(sql, player)) }
        );
        api.Read<GuildRequest>(
            Routes.GuildInfo,
            (sql, _, request) => new { guild = GuildAnswers.Of(sql, Guilds.Get(sql, request.Guild)) }
        );
        // Answers with the id alone, which the caller can then send to the routes that take a
        // guild.
        api.Read<GuildNameRequest>(
            Routes.FindGuild,
            (sql, _, request) =>
                Guilds.Named(sql, request.GuildName) is { } id
                    ? new { guildInDate = (ColumnValue)id }
                    : throw Refusal.NotFound("no guild has that name")
        );

        api.Write<CreateGuildRequest>(
            Routes.CreateGuild,
            (sql, player, request) => new { guildInDate = (ColumnValue)Guilds.Found(sql, player, request) }
        );
        api.Write<ImmediateAdmissionRequest>(
            Routes.ImmediateAdmission,
            (sql, player, request) => Guilds.Admit(sql, player, request.On)
        );
        api.Write<ModifyGuildRequest>(
            Routes.ModifyGuild,
            (sql, player, request) => Guilds.Modify(sql, player, request.Parameters)
        );
        api.Write<Nothing>(Routes.LeaveGuild, (sql, player, _) => Members.Leave(sql, player));
        api.Write<ContributeRequest>(
            Routes.ContributeGoods,
            (sql, player, request) => Guilds.Contribute(sql, player, request.Slot, request.Amount)
        );

        // The answer carries firstKey only when Roster.Page gives a next key, so its absence marks
        // the last page. The client sends it back as FirstKey to go on. The cast to object is
        // needed because the two anonymous types have no common type.
        api.Read<GuildMembersRequest>(
            Routes.GuildMembers,
            (sql, _, request) =>
            {
                var guild = Guilds.Get(sql, request.Guild);
                var (members, next) = Roster.Page(sql, guild.Id, request.Limit, request.FirstKey);
                return next is null
                    ? (object)new { rows = members.Select(GuildAnswers.Member) }
                    : new { rows = members.Select(GuildAnswers.Member), firstKey = (ColumnValue)next };
            }
        );
        api.Write<GuildRequest>(
            Routes.ApplyGuild,
            (sql, player, request) => Applications.Apply(sql, player, request.Guild)
        );
        // Waiting itself looks up the caller's membership as master and bounds the limit, so the
        // request goes through as it came.
        api.Read<ApplicantsRequest>(
            Routes.Applicants,
            (sql, player, request) =>
                new { rows = Applications.Waiting(sql, player, request.Limit).Select(GuildAnswers.Applicant) }
        );
        // What a guild's officer does to one other player.
        foreach (
            var (route, act) in (ReadOnlySpan<(string, Action<Sql, string, string>)>)
                [
                    (Routes.ApproveApplicant, Applications.Approve),
                    (Routes.RejectApplicant, Applications.Reject),
                    (Routes.ExpelMember, Members.Expel),
                    (Routes.HandOver, Members.HandOver),
                    (Routes.AppointViceMaster, Members.Appoint),
                    (Routes.ReleaseViceMaster, Members.Release),
                ]
        )
            api.Write<MemberRequest>(route, (sql, player, request) => act(sql, player, request.Player));

        api.Read<GuildBoardRequest>(
            Routes.GuildBoard,
            (sql, _, request) =>
            {
                // One board id is accepted, and it is not passed on, since the queries know a
                // single ranking.
                GuildBoard.Check(request.Board);
                var limit = Require.Within(request.Limit, "limit", 1, Limits.BoardPage);
                // Page numbers its rows from offset + 1, so an offset of 20 starts at rank 21.
                // With int.MaxValue as the upper bound, the check serves to refuse negative
                // offsets.
                var offset = Require.Within(request.Offset, "offset", 0, int.MaxValue);
                return GuildAnswers.Board(GuildBoard.Page(sql, limit, offset));
            }
        );
        api.Read<GuildRankRequest>(
            Routes.GuildRank,
            (sql, _, request) =>
            {
                GuildBoard.Check(request.Board);
                // The gap counts neighbours on each side, so 2 gives at most five rows and 0 gives
                // the guild alone. A guild in first place with a gap of 2 gets ranks 1 to 3 at
                // most, as the missing side is not made up on the other.
                var gap = Require.Within(request.Gap, "gap", 0, Limits.BoardGap);
                return GuildAnswers.Board(GuildBoard.Around(sql, Guilds.Get(sql, request.Guild), gap));
            }
        );
    }

    /// <summary>
    /// Takes two steps, from the player to the membership and from there to the guild's record. A
    /// player without a guild gets a 404 refusal rather than an empty answer.
    /// </summary>
    static Guild OwnGuild(Sql sql, string player) =>
        Members.Find(sql, player) is { } own
            ? Guilds.Get(sql, own.Guild)
            : throw Refusal.NotFound("you belong to no guild");
}
