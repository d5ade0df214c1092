using System.Collections.Immutable;
using System.Globalization;

namespace Emberlane.Server;

/// <summary>A level curve of the game's content: the total at which each level ends, from level 0.</summary>
sealed class Curve
{
    public static Curve Player { get; } = new("experience.csv");
    public static Curve Guild { get; } = new("guild-experience.csv");

    readonly ImmutableArray<long> ends;

    Curve(string table)
    {
        using var reader = new StreamReader(typeof(Curve).Assembly.GetManifestResourceStream(table)!);
        ends =
        [
            .. reader
                .ReadToEnd()
                .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Skip(1)
                .Select(row => long.Parse(row.Split(',')[1], CultureInfo.InvariantCulture)),
        ];
    }

    /// <summary>The first level whose end the total has not reached; a total past the last end is the top level.</summary>
    public int LevelOf(long total)
    {
        var level = 1;
        while (level < ends.Length - 1 && total >= ends[level])
            level++;
        return level;
    }

    /// <summary>The level of a player, from the experience in their "Character" row.</summary>
    public static int PlayerLevel(Sql sql, string player) =>
        Player.LevelOf(
            sql.First<long?>(
                """
                SELECT number_value FROM cells JOIN player_rows ON player_rows.id = row_id
                WHERE account_id = @player AND table_name = 'Character' AND name = 'Exp'
                """,
                new { player }
            ) ?? 0
        );
}
