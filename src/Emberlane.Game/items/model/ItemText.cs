using System.Globalization;

namespace Emberlane.Game;

/// <summary>
/// Items as they are stored: records joined by "/", such as <c>True,12,3,5,120,2,7,1_1_0_0,1_8_3_12,9_23_2_7</c>.
/// Other players' texts come through here too, so nothing in a text is trusted.
/// </summary>
public static class ItemText
{
    const string Nothing = " ";
    const int Fields = 10;

    /// <summary>Far above any enhancement or option that can be earned, and far below what a sum of them can hold.</summary>
    const int Ceiling = 9_999;

    /// <param name="unreadable">Records to carry along as they are.</param>
    public static string Write(IEnumerable<Item> items, params IEnumerable<string> unreadable) =>
        string.Join('/', items.Select(Record).Concat(unreadable)) is { Length: > 0 } text ? text : Nothing;

    /// <summary>The items of a text, with their numbers derived, and the records that are no item.</summary>
    public static (List<Item> Items, List<string> Unreadable) Read(string text)
    {
        var (items, unreadable) = (new List<Item>(), new List<string>());
        foreach (var record in Records(text))
        {
            if (Parse(record) is { } item)
                items.Add(item);
            else
                unreadable.Add(record);
        }
        return (items, unreadable);
    }

    /// <summary>What another player wears: one item of each part at most, and two rings.</summary>
    public static List<Item> ReadWorn(string text) =>
        [
            .. Records(text)
                .Take(InventoryManager.LargestCapacity)
                .Select(Parse)
                .OfType<Item>()
                .Where(item => item.equip_status)
                .GroupBy(item => item.itemPart)
                .SelectMany(part => part.Take(part.Key is Item_Part.반지 ? 2 : 1)),
        ];

    static IEnumerable<string> Records(string text) =>
        text.Split('/').Where(record => !string.IsNullOrWhiteSpace(record));

    static string Record(Item item) =>
        $"{item.equip_status},{item.itemCode},{(int)item.itemQuality},{item.itemLevel},{item.itemExp},"
        + $"{(int)item.specialAbility_Type},{item.reinforce},{string.Join('_', item.jewelrys)},"
        + $"{string.Join('_', item.optionCode.Select(kind => (int)kind))},{string.Join('_', item.option)}";

    static Item? Parse(string record)
    {
        var rows = ItemDB.instance.items_info;
        if (
            record.Split(',', Fields + 1) is not { Length: Fields } fields
            || Number(fields[1], rows.Length - 1) is not { } code
            || Number(fields[2], (int)item_Quality.명품) is not { } quality
            || Number(fields[3], LastLevel(rows[code].rank)) is not { } level
            || Number(fields[4], int.MaxValue) is not { } exp
            || Number(fields[5], SpecialAbilityDB.instance.specialability_info.Length - 1) is not { } special
            || Number(fields[6], Ceiling) is not { } reinforce
            || List(fields[7], Item.FirstStone + JewelryDB.instance.jewelry_info.Length - 1) is not { } grooves
            || List(fields[8], (int)item_Ability_Type.방어관통력) is not { } kinds
            || List(fields[9], Ceiling) is not { } values
        )
            return null;

        var item = new Item
        {
            equip_status = bool.TryParse(fields[0], out var worn) && worn,
            itemCode = code,
            itemQuality = (item_Quality)quality,
            itemLevel = level,
            itemExp = exp,
            specialAbility_Type = (SAType)special,
            reinforce = reinforce,
            jewelrys = grooves,
            optionCode = Array.ConvertAll(kinds, kind => (item_Ability_Type)kind),
            option = values,
        };
        item.optionRanks = CraftManager.Check_Option_Rank(item);
        item.Refresh(Mode.아레나정보);
        return item;
    }

    static int LastLevel(Item_Rank rank) => ItemExpDB.instance.item_Exp_info[(int)rank].needExp.Length - 1;

    static int? Number(string text, int largest) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= 0 && value <= largest
            ? value
            : null;

    static int[]? List(string text, int largest)
    {
        var entries = Array.ConvertAll(text.Split('_', Item.Places + 1), entry => Number(entry, largest) ?? -1);
        return entries.Length == Item.Places && !entries.Contains(-1) ? entries : null;
    }
}
