namespace Emberlane.Game;

/// <summary>One owned piece of equipment. Whoever changes a stored field calls <see cref="Refresh"/> afterwards.</summary>
public sealed partial class Item
{
    /// <summary>How many grooves, and how many options, an item has.</summary>
    public const int Places = 4;

    /// <summary>The groove value of the first engraving stone. Below it, 0 is a closed groove and 1 an empty one.</summary>
    public const int FirstStone = 2;

    public bool equip_status { get; set; }
    public int itemCode { get; set; }
    public item_Quality itemQuality { get; set; }
    public int itemLevel { get; set; }
    public int itemExp { get; set; }
    public SAType specialAbility_Type { get; set; }
    public int reinforce { get; set; }
    public int[] jewelrys { get; init; } = new int[Places];
    public item_Ability_Type[] optionCode { get; init; } = new item_Ability_Type[Places];
    public int[] option { get; init; } = new int[Places];

    /// <summary>From 0 to 4 for each option. Not stored: set by whoever draws the options or reads them back.</summary>
    public int[] optionRanks { get; set; } = new int[Places];

    public bool isNew { get; set; }

    /// <summary>Picked for decomposition.</summary>
    public bool decom_in { get; set; }

    /// <summary>Picked as material for another item's level.</summary>
    public bool material_in { get; set; }

    /// <summary>Derives the numbers, which an <see cref="ItemCell"/> follows by itself. Only the bag's mode saves.</summary>
    public void Refresh(Mode mode)
    {
        Derive(itemCode);
        if (mode is Mode.인벤토리)
            InventoryManager.instance.Changed(this);
    }
}
