/*
 * Shapes guild records and query results into the objects that the guild routes return, with each
 * value cast to ColumnValue. Of is the only method that queries the database, for the members and
 * the master's nickname; the others reshape what they are given. An absent nickname becomes an
 * empty text rather than null.
 */
namespace Emberlane.Server;

/// <summary>Guilds as the game reads them: every field a cell, lists under "L" and maps under "M".</summary>
static class GuildAnswers
{
    public static object Of(Sql sql, Guild guild)
    {
        var members = sql.All<Membership>(
            """
            SELECT account_id AS Player, guild_id AS Guild, position FROM guild_members
            WHERE guild_id = @Id ORDER BY joined_at, account_id
            """,
            new { guild.Id }
        );
        // Without a master row this is an empty text, which below also skips the account lookup,
        // and both master fields are then sent empty.
        var master = members.FirstOrDefault(member => member.Position == Position.Master)?.Player ?? "";
        var vices = members.Where(member => member.Position == Position.ViceMaster);
        // The key levelLimt is spelled as GuildChanges.From expects it, so a change to either
        // spelling must be made to both.
        return new
        {
            inDate = (ColumnValue)guild.Id,
            guildName = (ColumnValue)guild.Name,
            symbol = (ColumnValue)guild.Symbol,
            masterNickname = (ColumnValue)(master == "" ? "" : Accounts.Get(sql, master).Nickname ?? ""),
            masterInDate = (ColumnValue)master,
            memberCount = (ColumnValue)members.Count,
            notice = (ColumnValue)guild.Notice,
            introduce = (ColumnValue)guild.Introduce,
            levelLimt = (ColumnValue)guild.LevelLimit,
            joinMethod = (ColumnValue)guild.Method,
            immediateRegistration = (ColumnValue)(guild.Joining == JoinMethod.AtOnce ? "True" : "False"),
            viceMasterList = List(vices.Select(vice => Map(new { inDate = (ColumnValue)vice.Player }))),
        };
    }

    /// <summary>
    /// GoodsCount says how many totals to show: 2 sends the first two, 0 sends none, and 3 or more
    /// sends all three. The cut relies on the entries being enumerated in the order written here.
    /// </summary>
    public static object Goods(Guild guild) =>
        new Dictionary<string, ColumnValue>
        {
            ["totalGoods1Amount"] = guild.Goods1,
            ["totalGoods2Amount"] = guild.Goods2,
            ["totalGoods3Amount"] = guild.Goods3,
        }
            .Take((int)guild.GoodsCount)
            .ToDictionary();

    /// <summary>
    /// The key totalGoods1Amount carries the member's own contribution here, while Goods uses the
    /// same key for the whole guild's total.
    /// </summary>
    public static object Member(Listed member) =>
        new
        {
            gamerInDate = (ColumnValue)member.Player,
            nickname = (ColumnValue)(member.Nickname ?? ""),
            position = (ColumnValue)member.Position,
            totalGoods1Amount = (ColumnValue)member.Contribution,
        };

    public static object Applicant(Applicant applicant) =>
        new { inDate = (ColumnValue)applicant.Player, nickname = (ColumnValue)(applicant.Nickname ?? "") };

    /// <summary>
    /// The score is the guild's first goods total, which is what the board ranks by. The ranks
    /// arrive already computed from GuildBoard.
    /// </summary>
    public static object Board(List<Standing> standings) =>
        new
        {
            rows = standings.Select(standing => new
            {
                rank = (ColumnValue)standing.Rank,
                score = (ColumnValue)standing.Fame,
                guildInDate = (ColumnValue)standing.Guild,
                guildName = (ColumnValue)standing.Name,
            }),
        };

    /// <summary>
    /// ToList runs the lazy query here, so the answer holds finished items.
    /// </summary>
    static Dictionary<string, object> List(IEnumerable<object> items) => new() { ["L"] = items.ToList() };

    static Dictionary<string, object> Map(object fields) => new() { ["M"] = fields };
}
