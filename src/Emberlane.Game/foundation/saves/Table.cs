namespace Emberlane.Game;

/// <summary>What the server calls a table, and where the state store keeps the id of the player's row in it.</summary>
public sealed record Table(string tableName)
{
    /// <summary>The catalogue, in <see cref="Tables"/> order.</summary>
    public static readonly IReadOnlyList<Table> tables =
    [
        new("Achievement"),
        new("Guild"),
        new("Inventory"),
        new("HuntingGround"),
        new("Goods"),
        new("Materials"),
        new("Character"),
        new("Status"),
        new("EquipItem"),
        new("Skill"),
        new("Costume"),
        new("Book"),
        new("Arena"),
        new("Shop"),
        new("PlayRecord"),
        new("Ranking"),
    ];

    public string indate_Save_Key { get; } = $"{tableName}Indate";

    /// <summary>The id of the player's row; empty until the sign-in has loaded the table.</summary>
    public string RowId => App.Current.State.GetString(indate_Save_Key);

    public static Table Of(Tables table) => tables[(int)table];
}
