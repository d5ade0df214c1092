namespace Emberlane.Server;

/// <summary>A guild's standing on the board of fame. The first place has rank 1.</summary>
sealed record Standing(long Rank, string Guild, string Name, long Fame);

/// <summary>The guilds by fame, the highest first, and among equals whichever got there first.</summary>
static class GuildBoard
{
    const string Best = "ORDER BY goods1 DESC, fame_arrival";
    const string Worst = "ORDER BY goods1, fame_arrival DESC";

    public static void Check(string board)
    {
        if (board != Board.GuildId)
            throw Refusal.BadRequest("no such board");
    }

    /// <summary>Sets a guild's fame; it then ranks below the guilds that reached the same fame before it.</summary>
    public static void Reach(Sql sql, string guild, long fame) =>
        sql.Run(
            """
            UPDATE guilds SET goods1 = @fame,
                fame_arrival = (SELECT COALESCE(MAX(fame_arrival), 0) + 1 FROM guilds WHERE goods1 = @fame)
            WHERE id = @guild
            """,
            new { guild, fame }
        );

    public static List<Standing> Page(Sql sql, int limit, int offset) =>
        Ranked(Entries(sql, $"{Best} LIMIT @limit OFFSET @offset", new { limit, offset }), first: offset + 1L);

    /// <summary>The guild's place, with up to <paramref name="gap"/> neighbours on each side.</summary>
    public static List<Standing> Around(Sql sql, Guild guild, int gap)
    {
        var here = new
        {
            guild.Goods1,
            guild.FameArrival,
            gap,
        };
        var ahead = sql.First<long>(
            """
            SELECT (SELECT COUNT(*) FROM guilds WHERE goods1 > @Goods1)
                 + (SELECT COUNT(*) FROM guilds WHERE goods1 = @Goods1 AND fame_arrival < @FameArrival)
            """,
            here
        );
        var above = Entries(
            sql,
            $"WHERE goods1 >= @Goods1 AND (goods1 > @Goods1 OR fame_arrival < @FameArrival) {Worst} LIMIT @gap",
            here
        );
        var below = Entries(
            sql,
            $"WHERE goods1 <= @Goods1 AND (goods1 < @Goods1 OR fame_arrival > @FameArrival) {Best} LIMIT @gap",
            here
        );
        var own = new Entry(guild.Id, guild.Name, guild.Goods1);
        return Ranked([.. above, own, .. below], first: ahead - above.Count + 1);
    }

    static List<Entry> Entries(Sql sql, string choice, object values) =>
        sql.All<Entry>(
            $"SELECT id, name, goods1 AS Fame FROM (SELECT * FROM guilds {choice}) AS chosen {Best}",
            values
        );

    static List<Standing> Ranked(List<Entry> entries, long first) =>
        [.. entries.Select((entry, i) => new Standing(first + i, entry.Id, entry.Name, entry.Fame))];

    sealed record Entry(string Id, string Name, long Fame);
}
