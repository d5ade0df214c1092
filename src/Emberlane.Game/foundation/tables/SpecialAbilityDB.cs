namespace Emberlane.Game;

/// <summary>A special ability, with its strength at each <see cref="item_Quality"/>.</summary>
public sealed class SpecialAbilityInfo
{
    public string name { get; init; } = "";
    public SAType type { get; init; }
    public int[] abilitys { get; init; } = [];
}

/// <summary>The special abilities, by <see cref="SAType"/>.</summary>
public sealed class SpecialAbilityDB : DataTable<SpecialAbilityDB>
{
    public readonly SpecialAbilityInfo[] specialability_info = Fill(
        "tables/special-abilities",
        row => new SpecialAbilityInfo
        {
            name = row.Text("이름"),
            type = row.Member<SAType>("이름"),
            abilitys = [.. Enum.GetNames<item_Quality>().Select(row.Whole)],
        }
    );
}
