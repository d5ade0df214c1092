namespace Emberlane.Backend;

/// <summary>
/// A guild's settings as a founder or a master sends them: any of the texts "symbol" (three picture indexes from 0 to 7
/// joined by "/"), "notice" and "introduce", and the whole numbers "levelLimt" (0 to 200) and "joinMethod" (0 joins at
/// once, 1 waits for approval, 2 takes nobody).
/// </summary>
public sealed class GuildParameters : Dictionary<string, ColumnValue>;

/// <param name="GoodsCount">How many goods totals the guild keeps; donations go to the first.</param>
public sealed record CreateGuildRequest(
    string GuildName,
    int GoodsCount,
    GuildParameters Parameters,
    string CountryCode
);

public sealed record ModifyGuildRequest(GuildParameters Parameters);

public sealed record ImmediateAdmissionRequest(bool On);

/// <summary>Names a guild by its "inDate".</summary>
public sealed record GuildRequest(string Guild);

public sealed record GuildNameRequest(string GuildName);

/// <summary>Names another player by their "inDate", the identifier of their user record.</summary>
public sealed record MemberRequest(string Player);

/// <param name="FirstKey">The continuation key of the page before, or null or empty for the first page.</param>
public sealed record GuildMembersRequest(string Guild, int Limit, string? FirstKey);

public sealed record ApplicantsRequest(int Limit);

/// <param name="Slot">The goods total to add to, from 1.</param>
public sealed record ContributeRequest(int Slot, int Amount);

public sealed record GuildBoardRequest(string Board, int Limit, int Offset);

public sealed record GuildRankRequest(string Board, string Guild, int Gap);
