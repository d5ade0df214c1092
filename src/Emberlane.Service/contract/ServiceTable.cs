namespace Emberlane.Backend;

/// <summary>A table with one row a player. Anyone may read a public row; only its owner writes it.</summary>
public sealed record ServiceTable(string Name, bool IsPublic)
{
    public static IReadOnlyList<ServiceTable> All { get; } =
    [
        new("Achievement", IsPublic: false),
        new("Guild", IsPublic: true),
        new("Inventory", IsPublic: true),
        new("HuntingGround", IsPublic: true),
        new("Goods", IsPublic: true),
        new("Materials", IsPublic: true),
        new("Character", IsPublic: true),
        new("Status", IsPublic: true),
        new("EquipItem", IsPublic: true),
        new("Skill", IsPublic: true),
        new("Costume", IsPublic: true),
        new("Book", IsPublic: true),
        new("Arena", IsPublic: false),
        new("Shop", IsPublic: false),
        new("PlayRecord", IsPublic: false),
        new("Ranking", IsPublic: false),
    ];

    /// <summary>What the server itself keeps on a row. No client can set these.</summary>
    public static IReadOnlyList<string> Attributes { get; } = ["inDate", "updatedAt", "nickname", "client_date"];

    public static ServiceTable? Find(string? name) => All.FirstOrDefault(table => table.Name == name);
}
