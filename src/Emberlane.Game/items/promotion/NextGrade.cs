namespace Emberlane.Game;

/// <summary>What a kind of equipment can be promoted to.</summary>
public static class NextGrade
{
    /// <summary>The rows of the same part and kind one grade up, in table order. The top grade has none.</summary>
    public static Item_info[] Candidates(this ItemDB table, Item_info row)
    {
        if (row.rank >= Item_Rank.초월)
            return [];
        var grades = table.GradesOf(row.part);
        if (row.rank is Item_Rank.불멸)
            return [.. table.items_info.Skip(row.code + grades[(int)row.rank].items.Count).Take(1)];

        var above = grades[(int)row.rank + 1].items;
        Item_info[] alike = [.. above.Where(next => SameKind(row, next))];
        return alike.Length > 0 ? alike : [.. above.Take(1)];
    }

    static bool SameKind(Item_info row, Item_info next) =>
        row.type switch
        {
            Item_Type.무기 => next.weapon_Type == row.weapon_Type,
            Item_Type.방어구 => next.sub_ability_Type == row.sub_ability_Type,
            _ => next.ability_Type == row.ability_Type,
        };
}
