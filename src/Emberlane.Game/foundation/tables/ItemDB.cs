namespace Emberlane.Game;

/// <summary>The equipment of one part and grade, in table order.</summary>
public sealed record itemInfoList(string name, IReadOnlyList<Item_info> items);

/// <summary>The equipment, by item code and by part and grade.</summary>
public sealed class ItemDB : DataTable<ItemDB>
{
    public readonly Item_info[] items_info = Fill("tables/items", Item_info.Read);
    public readonly long[] combatPowerStandard = SceneData.Load<Power>("item-power").combatPowerStandard;

    readonly itemInfoList[][] byPart;

    public ItemDB()
    {
        // The blank records that follow a data error belong in no list.
        var filled = items_info.Where(item => item.name != "").ToLookup(item => (item.part, item.rank));
        byPart = Array.ConvertAll(
            Enum.GetValues<Item_Part>(),
            part =>
                Array.ConvertAll(
                    Enum.GetValues<Item_Rank>(),
                    rank => new itemInfoList($"{rank}", [.. filled[(part, rank)]])
                )
        );
    }

    public itemInfoList[] weapons => GradesOf(Item_Part.무기);
    public itemInfoList[] armors => GradesOf(Item_Part.갑옷);
    public itemInfoList[] hats => GradesOf(Item_Part.투구);
    public itemInfoList[] gloves => GradesOf(Item_Part.장갑);
    public itemInfoList[] bootses => GradesOf(Item_Part.신발);
    public itemInfoList[] necks => GradesOf(Item_Part.목걸이);
    public itemInfoList[] rings => GradesOf(Item_Part.반지);

    public int weaponCount => Count(weapons);
    public int armorCount => Count(armors, hats, gloves, bootses);
    public int accessoryCount => Count(necks, rings);

    /// <summary>A part's lists, by <see cref="Item_Rank"/>.</summary>
    public itemInfoList[] GradesOf(Item_Part part) => byPart[(int)part];

    static int Count(params itemInfoList[][] parts) =>
        parts.SelectMany(grades => grades).Sum(grade => grade.items.Count);

    internal sealed record Power(long[] combatPowerStandard);
}
