namespace Emberlane.Game;

/// <summary>One guild as a list or the ranking shows it: its place on the board and what its information says.</summary>
public sealed class GuildInfo
{
    public string indate { get; set; } = "";

    /// <summary>The emblem text, as <see cref="GuildEmblem"/> reads it.</summary>
    public string symbol { get; set; } = "";

    /// <summary>The place on the guild board, or 0 while none is known.</summary>
    public long rank { get; set; }

    public string guildName { get; set; } = "";
    public string guildMaster { get; set; } = "";
    public int memberCount { get; set; }

    /// <summary>The board's score, which is the fame that the guild's members gave.</summary>
    public long fame { get; set; }

    public string introduce { get; set; } = "";
    public int levelLimit { get; set; }
    public JoinMethod joinMethod { get; set; }

    public int level => GuildExpDB.instance.LevelOf(fame);

    public int capacity => GuildExpDB.CapacityOf(level);

    public bool IsFull => memberCount >= capacity;

    /// <summary>A guild as a row of the guild board names it.</summary>
    public static GuildInfo FromBoard(Document row) =>
        new()
        {
            indate = row["guildInDate"].Text,
            guildName = row["guildName"].Text,
            rank = row["rank"].Long,
            fame = row["score"].Long,
        };

    /// <summary>Takes what the guild's information tells: all but its place and fame, which are the board's.</summary>
    public void Read(Document guild)
    {
        indate = guild["inDate"].Text;
        symbol = guild["symbol"].Text;
        guildName = guild["guildName"].Text;
        guildMaster = guild["masterNickname"].Text;
        memberCount = guild["memberCount"].Int;
        introduce = guild["introduce"].Text;
        levelLimit = guild["levelLimt"].Int;
        joinMethod = (JoinMethod)guild["joinMethod"].Int;
    }

    /// <summary>Takes the place and the fame from the board's row of this guild.</summary>
    public void ReadStanding(Document row) => (rank, fame) = (row["rank"].Long, row["score"].Long);
}
