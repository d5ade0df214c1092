using Emberlane.Game;

namespace Emberlane.Bench;

/// <summary>What the player does with its items: wears the better, feeds the rest to what it wears and breaks down the remainder.</summary>
sealed partial class Player
{
    /// <summary>The cells of the bag that show without scrolling.</summary>
    const int FirstScreen = 18;

    /// <summary>The items left over, past which the player breaks them down by hand.</summary>
    const int LeftOver = 12;

    const int MostMaterials = 10;
    const int SecondRing = 7;

    /// <summary>The grades that the player decomposes as soon as they drop, by the ground from which it does so.</summary>
    static readonly (int Ground, string Grade)[] Decomposed = [(2, "일반"), (5, "매직")];

    int decomposing;

    static IReadOnlyList<EquipSlot> Slots => EquipManager.instance.equipSlots;

    static string SlotTarget(int slot) =>
        slot switch
        {
            SecondRing => "#반지Slot:1",
            (int)Item_Part.반지 => "#반지Slot:0",
            _ => $"#{(Item_Part)slot}Slot",
        };

    void WearBetter()
    {
        for (var round = 0; round < 8; round++)
        {
            var better = pilot.Read(BestUpgrade);
            if (better < 0)
                return;
            Open("BagTab");
            pilot.Tap("#전체");
            pilot.Tap($"#ItemButton:{better}");
            pilot.Tap("#Equip");
            if (pilot.Read(() => ItemDetails.instance.Node.IsShown))
                pilot.Tap("#CloseDetails");
        }
    }

    /// <summary>The place in the bag of an item that beats what is worn in its slot, or -1.</summary>
    static int BestUpgrade()
    {
        var items = InventoryManager.instance.items;
        for (var i = 0; i < Math.Min(items.Count, FirstScreen); i++)
        {
            var item = items[i];
            if (item.equip_status)
                continue;
            var worn = EquipManager.instance.equipItems.Where(it => it.itemPart == item.itemPart).ToList();
            var slots = item.itemPart is Item_Part.반지 ? 2 : 1;
            if (worn.Count < slots || worn.Min(it => it.itemCombatPower) < item.itemCombatPower)
                return i;
        }
        return -1;
    }

    /// <summary>Feeds the items that are not worn to the worn piece of their class with the lowest level.</summary>
    void FeedItems()
    {
        foreach (var type in Enum.GetValues<Item_Type>())
        {
            var slot = pilot.Read(() => Hungriest(type));
            if (slot < 0)
                continue;
            Open("BagTab");
            pilot.Tap(SlotTarget(slot));
            pilot.Tap("#LevelUp_Button");
            // The bag now lists only this class, and a pick past the top is refused with a notice.
            var picks = pilot.Read(() => Fodder(type));
            foreach (var place in picks)
                pilot.Tap($"#ItemButton:{place}");
            pilot.Tap("#LevelUp");
            pilot.Tap("#CloseLevelUp");
            CloseDetails();
        }
    }

    /// <summary>The worn slot of a class whose piece can still grow and has something to eat, or -1.</summary>
    static int Hungriest(Item_Type type)
    {
        if (Fodder(type).Count == 0)
            return -1;
        var candidates = Slots
            .Index()
            .Where(slot => slot.Item.equip_item is { } item && item.itemType == type && !Feeding.IsAtTop(item))
            .OrderBy(slot => slot.Item.equip_item!.itemLevel)
            .Select(slot => slot.Index);
        return candidates.DefaultIfEmpty(-1).First();
    }

    /// <summary>The places, in the bag's list of one class, of the items that may be eaten.</summary>
    static List<int> Fodder(Item_Type type) =>
        [
            .. InventoryManager
                .instance.items.Where(item => item.itemType == type)
                .Index()
                .Where(place => place.Index < FirstScreen && !place.Item.equip_status)
                .Select(place => place.Index)
                .Take(MostMaterials),
        ];

    /// <summary>Turns automatic decomposition on for a grade that the ground's drops have left behind.</summary>
    void Decompose()
    {
        var ground = pilot.Read(() => HuntingGroundManager.instance.currentHG.id);
        if (decomposing < Decomposed.Length && ground >= Decomposed[decomposing].Ground)
        {
            Open("BagTab");
            pilot.Tap("#AutoDecom");
            pilot.Tap($"#Arrow:{decomposing}");
            foreach (var kind in new[] { "무기", "방어구", "장신구" })
                pilot.Tap($"#{Decomposed[decomposing].Grade}{kind}");
            pilot.Tap("#Apply");
            decomposing++;
        }
        DecomposeByHand();
    }

    /// <summary>Breaks down what nothing worn can eat any more, once enough of it has piled up.</summary>
    void DecomposeByHand()
    {
        var grades = pilot.Read(() =>
            InventoryManager.instance.items.Where(item => !item.equip_status).Select(item => (int)item.rank).ToList()
        );
        if (grades.Count < LeftOver)
            return;
        Open("BagTab");
        pilot.Tap("#OpenDecomposition");
        foreach (var grade in grades.Distinct())
            pilot.Tap($"#Add_All_Item:{grade}");
        pilot.Tap("#Decomposition");
        pilot.Tap("#Decom_Complete");
    }

    void CloseDetails()
    {
        if (pilot.Read(() => ItemDetails.instance.Node.IsShown))
            pilot.Tap("#CloseDetails");
    }
}
