/*
 * Keeps the rows of the guilds table: founding inserts one, and later calls change or delete it
 * through the Sql that the caller passes in. Members decides who may act, and its lookup of the
 * player precedes each insert or update here. Disband alone checks nobody; Members.Leave calls it
 * once the master is the last one left. Requested settings come through GuildChanges, where null
 * means that a setting was not given.
 */
namespace Emberlane.Server;

/// <summary>Founding guilds, setting them and ending them.</summary>
static class Guilds
{
    public const int FoundingLevel = 10;

    /// <summary>
    /// The aliases match the names that Guild is filled by. Get appends its WHERE directly, so this
    /// text must end at the table.
    /// </summary>
    const string Select = """
        SELECT id, name, symbol, notice, introduce, level_limit AS LevelLimit, join_method AS Method,
               goods_count AS GoodsCount, goods1, goods2, goods3, fame_arrival AS FameArrival
        FROM guilds
        """;

    /// <summary>
    /// A missing row becomes a refusal here, so callers need no null check.
    /// </summary>
    public static Guild Get(Sql sql, string id) =>
        sql.First<Guild>($"{Select} WHERE id = @id", new { id = Require.Line(id, "guild", Limits.AccountIdLength) })
        ?? throw Refusal.NotFound("no such guild");

    /// <summary>The guild called exactly so, or null.</summary>
    public static string? Named(Sql sql, string name) =>
        name.Length <= Limits.GuildNameLength
            ? sql.First<string>("SELECT id FROM guilds WHERE name = @name", new { name })
            : null;

    /// <summary>Gives the new guild's id. Its founder is its master, and it enters the board with fame 0.</summary>
    public static string Found(Sql sql, string founder, CreateGuildRequest request)
    {
        var name = GuildChanges.Name(request.GuildName);
        var goodsCount = Require.Within(request.GoodsCount, "the number of goods totals", 1, Limits.GuildGoods);
        var settings = GuildChanges.From(request.Parameters ?? throw Refusal.BadRequest("parameters are missing"));
        if (Members.Find(sql, founder) is not null)
            throw GuildRefusal.Precondition("leave your guild first");
        // The bound is inclusive: level 10 may found a guild, level 9 may not.
        if (Curve.PlayerLevel(sql, founder) < FoundingLevel)
            throw Refusal.Forbidden($"a founder must be of level {FoundingLevel} or more");
        // Compares the folded key, so "Ember" is refused where "EMBER" exists, whereas Named
        // matches the exact spelling only.
        if (sql.First<string>("SELECT id FROM guilds WHERE name_key = @key", new { key = KeyOf(name) }) is not null)
            throw Refusal.Conflict("a guild has that name");

        var id = Secrets.NewId();
        // The arrival number is one past the highest among guilds whose goods1 is 0: after 1, 2
        // and 5 comes 6, and with no such guild COALESCE makes it 1.
        sql.Run(
            """
            INSERT INTO guilds (id, name, name_key, symbol, notice, introduce, level_limit, join_method, goods_count,
                                created_at, fame_arrival)
            VALUES (@id, @name, @key, @Symbol, @Notice, @Introduce, @LevelLimit, @JoinMethod, @goodsCount, @Now,
                    (SELECT COALESCE(MAX(fame_arrival), 0) + 1 FROM guilds WHERE goods1 = 0))
            """,
            new
            {
                id,
                name,
                key = KeyOf(name),
                Symbol = settings.Symbol ?? "0/0/0",
                Notice = settings.Notice ?? "",
                Introduce = settings.Introduce ?? "",
                LevelLimit = settings.LevelLimit ?? 0,
                JoinMethod = settings.JoinMethod ?? (int)JoinMethod.AtOnce,
                goodsCount,
                sql.Now,
            }
        );
        // Also withdraws the founder's applications to other guilds.
        Members.Join(sql, id, founder, Position.Master);
        return id;
    }

    /// <summary>The notice and the introduction are the master's or a vice master's, the rest the master's.</summary>
    public static void Modify(Sql sql, string caller, GuildParameters parameters)
    {
        var changes = GuildChanges.From(parameters ?? throw Refusal.BadRequest("parameters are missing"));
        if (changes == new GuildChanges())
            throw Refusal.BadRequest("there is nothing to change");
        // The guild to change comes from the caller's own membership, never from the request.
        var own = changes.ForMasterAlone
            ? Members.Holding(sql, caller, Position.Master)
            : Members.Holding(sql, caller, Position.Master, Position.ViceMaster);
        // COALESCE keeps a column whose parameter is null, so a level limit of 0 is written while
        // an absent one changes nothing.
        sql.Run(
            """
            UPDATE guilds SET symbol = COALESCE(@Symbol, symbol), notice = COALESCE(@Notice, notice),
                introduce = COALESCE(@Introduce, introduce), level_limit = COALESCE(@LevelLimit, level_limit),
                join_method = COALESCE(@JoinMethod, join_method)
            WHERE id = @Guild
            """,
            new
            {
                changes.Symbol,
                changes.Notice,
                changes.Introduce,
                changes.LevelLimit,
                changes.JoinMethod,
                own.Guild,
            }
        );
    }

    /// <summary>Admitting at once is the join method 0; turning it off makes such a guild wait for approval.</summary>
    public static void Admit(Sql sql, string caller, bool atOnce)
    {
        var guild = Get(sql, Members.Holding(sql, caller, Position.Master).Guild);
        // Turning it off changes only a guild that admits at once; one with another join method
        // keeps it.
        var method =
            atOnce ? JoinMethod.AtOnce
            : guild.Joining == JoinMethod.AtOnce ? JoinMethod.ByApproval
            : guild.Joining;
        sql.Run("UPDATE guilds SET join_method = @method WHERE id = @Id", new { method = (int)method, guild.Id });
    }

    /// <summary>Adds to one goods total; the first is the guild's fame and the member's contribution.</summary>
    public static void Contribute(Sql sql, string player, int slot, int amount)
    {
        Require.Within(slot, "slot", 1, Limits.GuildGoods);
        Require.Within(amount, "amount", 1, Limits.Contribution);
        var own = Members.Find(sql, player) ?? throw Refusal.Forbidden("you belong to no guild");
        var guild = Get(sql, own.Guild);
        if (slot > guild.GoodsCount)
            throw Refusal.BadRequest($"the guild keeps {guild.GoodsCount} goods totals");
        if (slot == 1)
        {
            // Reach is given the new total, not the increase: 500 with 20 added passes 520.
            GuildBoard.Reach(sql, guild.Id, guild.Goods1 + amount);
            sql.Run(
                "UPDATE guild_members SET contribution = contribution + @amount WHERE account_id = @player",
                new { amount, player }
            );
        }
        else
        {
            // A column name cannot be a bound parameter, so it is picked from two fixed texts.
            // Every slot past 2 lands in goods3, so raising Limits.GuildGoods above 3 needs
            // another branch here.
            var total = slot == 2 ? "goods2" : "goods3";
            sql.Run($"UPDATE guilds SET {total} = {total} + @amount WHERE id = @Id", new { amount, guild.Id });
        }
    }

    /// <summary>Its members, its applicants and its place on the board go with it.</summary>
    public static void Disband(Sql sql, string guild)
    {
        // Rows that name the guild go before the guild itself, so none is left pointing at a
        // missing one.
        sql.Run("DELETE FROM guild_applicants WHERE guild_id = @guild", new { guild });
        sql.Run("DELETE FROM guild_members WHERE guild_id = @guild", new { guild });
        sql.Run("DELETE FROM guilds WHERE id = @guild", new { guild });
    }

    /// <summary>
    /// Invariant casing keeps the key independent of the server's culture. Stored keys were made
    /// this way, so changing the folding means rewriting name_key.
    /// </summary>
    static string KeyOf(string name) => name.ToLowerInvariant();
}
