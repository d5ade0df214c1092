namespace Emberlane.Backend;

/// <summary>Every call is a POST of JSON. A failure's body is a <see cref="Failure"/>.</summary>
public static class Routes
{
    /// <summary>Answers "serverStatus", a <see cref="ServerStatus"/> number as text.</summary>
    public const string Status = "/v1/info/status";

    /// <summary>Answers "version" and "type", an <see cref="UpdateKind"/> number as text.</summary>
    public const string Version = "/v1/info/version";

    /// <summary>Answers "utcTime".</summary>
    public const string Time = "/v1/info/time";

    /// <summary>Answers <see cref="Tokens"/>. Sent again with the same password, it signs in.</summary>
    public const string SignUp = "/v1/accounts/sign-up";

    /// <summary>Answers <see cref="Tokens"/>; 401 for wrong credentials; 403 with a block's reason as the error code.</summary>
    public const string SignIn = "/v1/accounts/sign-in";
    public const string FederatedSignIn = "/v1/accounts/federated-sign-in";

    /// <summary>
    /// Answers new <see cref="Tokens"/>, and spends the refresh token: used again later, it ends the session. Sent again
    /// within minutes, while the new one is unused, it is taken for a retry whose first answer was lost.
    /// </summary>
    public const string RefreshToken = "/v1/accounts/refresh-token";
    public const string CheckToken = "/v1/accounts/check-token";
    public const string RegisterPush = "/v1/accounts/push";

    /// <summary>Answers "row" with the plain texts "inDate" and "nickname", which is null until one is created.</summary>
    public const string UserRecord = "/v1/accounts/me";
    public const string CreateNickname = "/v1/accounts/nickname";

    /// <summary>Answers "rows": the player with that nickname, regardless of case, with "inDate" and "nickname"; or none.</summary>
    public const string FindPlayer = "/v1/accounts/find";

    /// <summary>Answers the row's "inDate" as plain text.</summary>
    public const string InsertRow = "/v1/rows/insert";

    /// <summary>Answers "rows", none or one, made of cells.</summary>
    public const string ReadRow = "/v1/rows/read";
    public const string UpdateRow = "/v1/rows/update";
    public const string UpdateRows = "/v1/rows/update-together";
    public const string UpdateRank = "/v1/rows/update-rank";

    /// <summary>Answers "rows", each with the plain texts "gamerInDate" and "nickname" and the cells "rank" and "score".</summary>
    public const string BoardPage = "/v1/boards/page";

    /// <summary>Answers as <see cref="BoardPage"/> does, or 404 when the player is not on the board.</summary>
    public const string OwnRank = "/v1/boards/own";

    /// <summary>Answers "fromAdmin": posts with the cells "inDate", "content", "expirationDate", "item" and "itemCount".</summary>
    public const string Posts = "/v1/mail/list";

    /// <summary>404 when the post has been received or has expired.</summary>
    public const string ReceivePost = "/v1/mail/receive";

    /// <summary>Answers "items", the posts that were waiting, which may be none.</summary>
    public const string ReceiveAllPosts = "/v1/mail/receive-all";

    /// <summary>Answers the coupon's "uuid" as plain text; 404 for a wrong or used code.</summary>
    public const string UseCoupon = "/v1/coupons/use";
    public const string Chart = "/v1/charts/read";

    /// <summary>
    /// Answers "guild", the caller's guild: the cells "inDate", "guildName", "symbol", "masterNickname", "masterInDate",
    /// "memberCount", "notice", "introduce", "levelLimt", "joinMethod", "immediateRegistration" ("True" when the join
    /// method is 0, else "False") and "viceMasterList", a list of maps that hold "inDate". 404 when the caller has no
    /// guild.
    /// </summary>
    public const string OwnGuild = "/v1/guilds/own";

    /// <summary>
    /// Answers "goods", a map with the cells "totalGoods1Amount" to "totalGoods3Amount", as many as the guild keeps.
    /// 404 without a guild.
    /// </summary>
    public const string OwnGuildGoods = "/v1/guilds/own/goods";

    /// <summary>Answers "guild" as <see cref="OwnGuild"/> does, for any guild; 404 when there is none such.</summary>
    public const string GuildInfo = "/v1/guilds/info";

    /// <summary>Answers "guildInDate", a cell; 404 when no guild has exactly that name.</summary>
    public const string FindGuild = "/v1/guilds/find";

    /// <summary>
    /// Answers "guildInDate". 400 for a name that is not 2 to 8 letters of Hangul, Latin or digits; 403 for a founder
    /// below level 10; 409 when the name is taken, whatever its case; 412 when the caller already belongs to a guild;
    /// 400 for settings out of bounds or for other than 1 to 3 goods totals.
    /// </summary>
    public const string CreateGuild = "/v1/guilds/create";

    /// <summary>
    /// The master's; 403 for anyone else. Admitting at once is the join method 0: turning it on sets that method, and
    /// turning it off makes a guild of method 0 wait for approval (1).
    /// </summary>
    public const string ImmediateAdmission = "/v1/guilds/admission";

    /// <summary>
    /// "notice" and "introduce" for a master or vice master, "symbol", "levelLimt" and "joinMethod" for the master
    /// alone; 403 otherwise, 400 for a value out of bounds or for nothing to change.
    /// </summary>
    public const string ModifyGuild = "/v1/guilds/modify";

    /// <summary>A master who is alone disbands the guild. 400 without a guild; 412 for a master with members left.</summary>
    public const string LeaveGuild = "/v1/guilds/leave";

    /// <summary>
    /// Answers "rows", each with the cells "gamerInDate", "nickname", "position" ("master", "viceMaster" or
    /// "member") and "totalGoods1Amount", the fame that the member gave; and "firstKey", a cell that continues the
    /// list, absent after the last page. The master comes first, then the vice masters and the members, each in the
    /// order that they joined. 404 for no such guild; 400 for a key that this server did not give.
    /// </summary>
    public const string GuildMembers = "/v1/guilds/members";

    /// <summary>
    /// Joins at once when the join method is 0, or else waits for approval. 403 when the guild takes nobody or the
    /// caller's level is below its limit; 409 when the caller has applied already; 412 when the caller belongs to a
    /// guild; 429 when the guild is full; 404 for no such guild.
    /// </summary>
    public const string ApplyGuild = "/v1/guilds/apply";

    /// <summary>Answers "rows", the oldest first, each with the cells "inDate" and "nickname". The master's alone.</summary>
    public const string Applicants = "/v1/guilds/applicants";

    /// <summary>The master's alone. 404 for no such applicant; 412 when they joined another guild; 429 when full.</summary>
    public const string ApproveApplicant = "/v1/guilds/approve";

    /// <summary>The master's alone. 404 for no such applicant.</summary>
    public const string RejectApplicant = "/v1/guilds/reject";

    /// <summary>The master may expel anyone else, a vice master anyone but the master. 403 otherwise; 404 for a stranger.</summary>
    public const string ExpelMember = "/v1/guilds/expel";

    /// <summary>
    /// The master makes another member the master, and becomes a member; 403 for anyone else, 404 for one who is not of
    /// the guild.
    /// </summary>
    public const string HandOver = "/v1/guilds/hand-over";

    /// <summary>
    /// The master's alone, for a member of the guild. 412 when there are three vice masters already; 409 for one who is
    /// a vice master or the master already.
    /// </summary>
    public const string AppointViceMaster = "/v1/guilds/appoint-vice-master";

    /// <summary>The master's alone. 409 for one who is not a vice master.</summary>
    public const string ReleaseViceMaster = "/v1/guilds/release-vice-master";

    /// <summary>
    /// Adds 1 to <see cref="Limits.Contribution"/> to one of the caller's guild's goods totals. The first is the guild's
    /// fame, and is added to the caller's share too. 403 without a guild; 400 for a total that the guild does not keep.
    /// </summary>
    public const string ContributeGoods = "/v1/guilds/contribute";

    /// <summary>
    /// Answers "rows", each with the cells "rank", "score" (the fame), "guildInDate" and "guildName": the highest fame
    /// first, and among equals whichever reached it first. 400 for a board other than <see cref="Board.GuildId"/>.
    /// </summary>
    public const string GuildBoard = "/v1/guilds/board";

    /// <summary>Answers as <see cref="GuildBoard"/> does, around one guild.</summary>
    public const string GuildRank = "/v1/guilds/rank";

    /// <summary>Answers "chatServerStatus", a map whose "chatServer" is "y" when the operator has chat on, else "n".</summary>
    public const string ChatStatus = "/v1/chat/status";

    /// <summary>
    /// Answers "rows", the public channels, each with the plain texts "uuid", "serverHostName", "serverPort" and
    /// "alias", the numbers "joinedUserCount" and "maxUserCount", and "networkFull", true when the players from the
    /// caller's network hold its share of the channel. 412 when chat is off.
    /// </summary>
    public const string ChatChannels = "/v1/chat/channels";

    /// <summary>Answers the caller's guild channel as one such object. 404 without a guild, 412 when chat is off.</summary>
    public const string GuildChannel = "/v1/chat/guild-channel";

    /// <summary>
    /// Keeps a report for the operator. 404 for no such player; 400 with "bad details of report" for empty details
    /// and "bad details" for long ones; 429 for a player who reports too often.
    /// </summary>
    public const string ReportPlayer = "/v1/chat/report";
}
