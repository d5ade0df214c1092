namespace Emberlane.Game;

/// <summary>One of the four stats that take status points.</summary>
public sealed record Stat(Status_Type Type, IntKey Key, string Icon, string Feeds)
{
    public static readonly IReadOnlyList<Stat> All =
    [
        new(Status_Type.강인함, Keys.Strong, "stats/strong", "공격력"),
        new(Status_Type.견고함, Keys.Solidity, "stats/solidity", "방어력 · 체력"),
        new(Status_Type.신중함, Keys.Prudence, "stats/prudence", "치명확률 · 치명공격력"),
        new(Status_Type.기민함, Keys.Quick, "stats/quick", "공격속도"),
    ];

    /// <summary>Brings the sheet and the server up to date. One save holds all five keys, so no point is lost halfway.</summary>
    public static void Commit()
    {
        var stats = AbilityManager.instance;
        stats.SetTotalStatus(
            stats.ability,
            Keys.Strong.Value,
            Keys.Solidity.Value,
            Keys.Prudence.Value,
            Keys.Quick.Value
        );
        stats.SetAbility(stats.ability);
        stats.PlayerSetAbility(serverSave: true);
        Save.Row(Tables.스테이터스, [.. All.Select(stat => stat.Key), Keys.StatPoint]);
    }
}
