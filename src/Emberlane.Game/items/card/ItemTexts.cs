namespace Emberlane.Game;

/// <summary>How an item's name and numbers are written, wherever they are shown.</summary>
public static class ItemTexts
{
    public static string Name(Item item) => Name(item, item.item_Name);

    /// <summary>Some name, led by the item's special ability.</summary>
    public static string Name(Item item, string name) =>
        item is { specialAbility_Type: not SAType.없음, Special: { } special } ? $"{special.name}의 {name}" : name;

    public static string Enhancement(Item item) => item.reinforce > 0 ? $"+{item.reinforce}" : "";

    public static string FullName(Item item) => Name(item) + Enhancement(item);

    /// <summary>The critical rate is kept in hundredths of a percent.</summary>
    public static string MainAbility(item_Ability_Type type, long value) =>
        type is item_Ability_Type.치명확률 ? $"{value * 0.01f:f2}%" : Amount(value);

    /// <summary>The main ability, a weapon's values or another piece's sub ability, and the special ability.</summary>
    public static IEnumerable<(string Name, string Value)> Abilities(Item item)
    {
        yield return ($"{item.mainAbility_Type}", MainAbility(item.mainAbility_Type, item.mainAbility_Inchant_Craft));
        if (item.itemPart is Item_Part.무기)
        {
            yield return (nameof(item_Ability_Type.공격속도), $"{item.attack_Speed:f3}");
            yield return (nameof(item_Ability_Type.소모행동력), Amount(item.consome_AP));
        }
        else if (item.subAbility_Type is not Status_Type.없음)
        {
            yield return ($"{item.subAbility_Type}", Amount(item.subAbility));
        }

        if (item.specialAbility_Type is not SAType.없음)
            yield return ($"{item.specialAbility_Type}", $"{item.specialAbility}");
    }

    public static IEnumerable<(string Name, string Value)> Options(Item item) =>
        item.optionCode.Zip(item.option, (kind, value) => ($"{kind}", $"{value}%"));
}
