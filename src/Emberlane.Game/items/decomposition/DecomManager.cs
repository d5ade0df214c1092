namespace Emberlane.Game;

/// <summary>Breaks the items that the player picks down into craft stones and gold.</summary>
public sealed partial class DecomManager : Singleton<DecomManager>
{
    readonly ItemPicks decom_Items;

    static InventoryManager Bag => InventoryManager.instance;

    /// <summary>Whether the bag's taps pick what is to be broken down.</summary>
    public bool decom_on => decom_Items.IsOn;

    /// <summary>Opens the decomposition bag with nothing picked.</summary>
    public void Open()
    {
        if (decom_panel.Active)
            return;
        // Only one panel picks at a time, or an item could be both fed and decomposed.
        if (Bag.Picker is not null)
        {
            Notice("재료 선택을 먼저 마쳐 주세요");
            return;
        }

        decom_panel.Open();
        decom_Items.Begin(BagCategory.전체);
        ShowPicks();
    }

    /// <summary>Opens it with the item of the detail panel.</summary>
    public void Decomposition_Button()
    {
        if (ItemDetails.instance.currnet_item is not { } item)
            return;
        if (Refusal(item) is { } reason)
        {
            Notice(reason);
            return;
        }
        Open();
        decom_Items.Add_Item(item);
    }

    public void Close()
    {
        decom_Items.End();
        decom_panel.Close();
    }

    static string? Refusal(Item item) => item.equip_status ? "장착중인 장비는 분해할 수 없습니다" : null;

    void Add_All_Item(Item_Rank type)
    {
        Item[] graded = [.. Bag.items.Where(item => item.rank == type && !item.equip_status)];
        if (graded.Length == 0)
        {
            Notice($"분해할 {type} 등급 장비가 없습니다");
            return;
        }
        decom_Items.AddAll(graded);
        Bag.Categorization(BagCategory.전체);
    }

    void OnPicksChanged()
    {
        if (decom_Items.Items.Count == 0)
            Close();
        else
            ShowPicks();
    }

    void Decomposition()
    {
        var doomed = decom_Items.Items;
        if (doomed.Count == 0)
        {
            Notice("분해할 장비를 선택해 주세요");
            return;
        }

        var counts = doomed.Aggregate(new DecomYield(), (sum, item) => sum + DecomYield.Draw(item.rank));
        Close();
        // The character comes back only once the result is put away, so that it never shows behind it.
        if (doomed.Contains(ItemDetails.instance.currnet_item))
            ItemDetails.instance.Close_NoPreview();
        Bag.Remove(doomed);
        AchievementManager.instance.AchievementAddCount(AchievementValueNames.분해횟수, doomed.Count, serverSave: true);
        counts.Grant(saveGold: true);
        Bag.Inventory_Save(loading: false, equipSave: false);
        ShowRewards(counts);
    }

    protected override void OnCreate() =>
        MainButtonController.instance.CloseOnLeaving(decomReward_Panel, Decom_Complete);

    void Decom_Complete()
    {
        decomReward_Panel.Close();
        if (ItemDetails.instance.currnet_item is null)
            EquipManager.instance.CharacterPreviewSet(true);
    }
}
