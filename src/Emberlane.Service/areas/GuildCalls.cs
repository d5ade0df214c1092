/*
 * Turns each guild action into a request for one route and passes it to the request line with the
 * handler for the reply. Lookups are built with Request.Read and changes with Request.Write, and
 * the choice matters because writes go out under a number. Actions on the player's own guild, such
 * as leaving it, changing its parameters or contributing goods, carry no guild identifier, whereas
 * looking up a guild or applying to one does. Approving, rejecting, expelling, handing over, and
 * appointing or releasing a vice master share one request type that holds just the player, so the
 * route alone tells them apart.
 */
namespace Emberlane.Backend;

/// <summary>Guilds: founding, joining, running and leaving them, and the board that ranks them by fame.</summary>
public sealed class GuildCalls
{
    /// <summary>
    /// The one thing this class holds. The methods keep no guild, membership or earlier reply
    /// between calls, so a caller who needs fresh data after a change has to ask again. Arguments
    /// go into the request as they were given: a null firstKey is passed on as null, and limits,
    /// offsets, slots and amounts are not tested in these methods.
    /// </summary>
    readonly RequestLine line;

    /// <summary>
    /// Internal, so that code outside the assembly cannot build one and has to be given an
    /// instance. It stores the line and sends nothing, so making the object causes no traffic.
    /// </summary>
    internal GuildCalls(RequestLine line) => this.line = line;

    /// <inheritdoc cref="Routes.OwnGuild"/>
    public void GetMyGuild(Action<Reply> done) => line.Send(Request.Read(Routes.OwnGuild), done);

    /// <inheritdoc cref="Routes.OwnGuildGoods"/>
    public void GetMyGuildGoods(Action<Reply> done) => line.Send(Request.Read(Routes.OwnGuildGoods), done);

    /// <inheritdoc cref="Routes.GuildInfo"/>
    public void GetGuildInfo(string guild, Action<Reply> done) =>
        line.Send(Request.Read(Routes.GuildInfo, new GuildRequest(guild)), done);

    /// <inheritdoc cref="Routes.FindGuild"/>
    public void GetGuildIndateByName(string guildName, Action<Reply> done) =>
        line.Send(Request.Read(Routes.FindGuild, new GuildNameRequest(guildName)), done);

    /// <inheritdoc cref="Routes.CreateGuild"/>
    public void CreateGuild(
        string guildName,
        int goodsCount,
        GuildParameters parameters,
        string countryCode,
        Action<Reply> done
    ) =>
        line.Send(
            Request.Write(Routes.CreateGuild, new CreateGuildRequest(guildName, goodsCount, parameters, countryCode)),
            done
        );

    /// <inheritdoc cref="Routes.ImmediateAdmission"/>
    public void SetImmediateAdmission(bool on, Action<Reply> done) =>
        line.Send(Request.Write(Routes.ImmediateAdmission, new ImmediateAdmissionRequest(on)), done);

    /// <inheritdoc cref="Routes.ModifyGuild"/>
    public void ModifyGuild(GuildParameters parameters, Action<Reply> done) =>
        line.Send(Request.Write(Routes.ModifyGuild, new ModifyGuildRequest(parameters)), done);

    /// <inheritdoc cref="Routes.LeaveGuild"/>
    public void WithdrawGuild(Action<Reply> done) => line.Send(Request.Write(Routes.LeaveGuild), done);

    /// <inheritdoc cref="Routes.GuildMembers"/>
    public void GetGuildMemberList(string guild, int limit, string? firstKey, Action<Reply> done) =>
        line.Send(Request.Read(Routes.GuildMembers, new GuildMembersRequest(guild, limit, firstKey)), done);

    /// <inheritdoc cref="Routes.ApplyGuild"/>
    public void ApplyGuild(string guild, Action<Reply> done) =>
        line.Send(Request.Write(Routes.ApplyGuild, new GuildRequest(guild)), done);

    /// <inheritdoc cref="Routes.Applicants"/>
    public void GetApplicants(int limit, Action<Reply> done) =>
        line.Send(Request.Read(Routes.Applicants, new ApplicantsRequest(limit)), done);

    /// <inheritdoc cref="Routes.ApproveApplicant"/>
    public void ApproveApplicant(string player, Action<Reply> done) =>
        line.Send(Request.Write(Routes.ApproveApplicant, new MemberRequest(player)), done);

    /// <inheritdoc cref="Routes.RejectApplicant"/>
    public void RejectApplicant(string player, Action<Reply> done) =>
        line.Send(Request.Write(Routes.RejectApplicant, new MemberRequest(player)), done);

    /// <inheritdoc cref="Routes.ExpelMember"/>
    public void ExpelMember(string player, Action<Reply> done) =>
        line.Send(Request.Write(Routes.ExpelMember, new MemberRequest(player)), done);

    /// <inheritdoc cref="Routes.HandOver"/>
    public void NominateMaster(string player, Action<Reply> done) =>
        line.Send(Request.Write(Routes.HandOver, new MemberRequest(player)), done);

    /// <inheritdoc cref="Routes.AppointViceMaster"/>
    public void NominateViceMaster(string player, Action<Reply> done) =>
        line.Send(Request.Write(Routes.AppointViceMaster, new MemberRequest(player)), done);

    /// <inheritdoc cref="Routes.ReleaseViceMaster"/>
    public void ReleaseViceMaster(string player, Action<Reply> done) =>
        line.Send(Request.Write(Routes.ReleaseViceMaster, new MemberRequest(player)), done);

    /// <inheritdoc cref="Routes.ContributeGoods"/>
    public void ContributeGoods(int slot, int amount, Action<Reply> done) =>
        line.Send(Request.Write(Routes.ContributeGoods, new ContributeRequest(slot, amount)), done);

    /// <inheritdoc cref="Routes.GuildBoard"/>
    public void GetGuildRankingPage(string board, int limit, int offset, Action<Reply> done) =>
        line.Send(Request.Read(Routes.GuildBoard, new GuildBoardRequest(board, limit, offset)), done);

    /// <inheritdoc cref="Routes.GuildRank"/>
    public void GetGuildRank(string board, string guild, int gap, Action<Reply> done) =>
        line.Send(Request.Read(Routes.GuildRank, new GuildRankRequest(board, guild, gap)), done);
}
