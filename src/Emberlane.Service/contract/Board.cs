namespace Emberlane.Backend;

/// <summary>A ranking over one column, highest first. The ids are the defaults of the game's settings.</summary>
public sealed record Board(string Id, string Table, string Column)
{
    /// <summary>The board that ranks guilds by fame. It is over no player's column, so it is not among <see cref="All"/>.</summary>
    public const string GuildId = "guild-fame";

    public static Board CombatPower { get; } = new("combat-power", "Ranking", "CombatPower");
    public static Board Level { get; } = new("level", "Ranking", "Exp");
    public static Board BestDamage { get; } = new("best-damage", "PlayRecord", "BestDamage");
    public static Board WinningStreak { get; } = new("winning-streak", "Arena", "WinningStreak");
    public static Board ArenaVictory { get; } = new("arena-victory", "Arena", "ArenaVictory");
    public static Board Arena { get; } = new("arena", "Arena", "RatingPoint");

    public static IReadOnlyList<Board> All { get; } =
    [CombatPower, Level, BestDamage, WinningStreak, ArenaVictory, Arena];
}
