namespace Emberlane.Game;

/// <summary>The player's items, on whose loading the character's first stats wait.</summary>
public sealed partial class InventoryManager : Singleton<InventoryManager>
{
    readonly List<Item> owned = [];
    List<string> unreadable = [];

    /// <summary>In the order of the grid and of the stored text.</summary>
    public IReadOnlyList<Item> items => owned;

    /// <summary>While it is set, a refreshed item saves nothing.</summary>
    public bool loading_Inventory { get; private set; }

    /// <param name="loading">Whether the player waits behind the busy overlay for the reply.</param>
    /// <param name="equipSave">Whether a worn item is among what changed.</param>
    public void Inventory_Save(bool loading, bool equipSave)
    {
        App.Log.Info("Save");
        ShowNotify();
        Keys.InventoryData.Value = ItemText.Write(owned, unreadable);
        Save.Row(Tables.인벤토리, loading, Keys.InventoryData);
        if (!equipSave)
            return;

        App.Log.Info("장착 아이템 저장");
        Keys.EquipItemData.Value = ItemText.Write(owned.Where(item => item.equip_status));
        Save.Row(Tables.장착아이템, Keys.EquipItemData);
    }

    /// <summary>Has a burst of changes end with the bag, the combat power and, if the item is worn, the worn record.</summary>
    public DebouncedSave SaveDelay(DebouncedSave burst, Item saveItem) =>
        burst.First(saveItem.equip_status ? SaveWithWorn : SaveWithoutWorn).Rank(Tables.랭킹, Keys.CombatPower);

    /// <summary>Destroys those of the items that are not worn. The caller saves.</summary>
    public void Remove(params IEnumerable<Item> gone)
    {
        var destroyed = gone.Where(item => !item.equip_status).ToHashSet();
        owned.RemoveAll(destroyed.Contains);
        InventoryCount();
    }

    /// <summary>Clears the new marks.</summary>
    public void InventoryInit()
    {
        foreach (var item in owned)
            item.isNew = false;
        ShowNotify();
    }

    /// <summary>Clears one item's new mark, and the dot on the bag's tab.</summary>
    public void Seen(Item item)
    {
        if (!item.isNew)
            return;
        item.isNew = false;
        MainButtonController.instance.ShowDot(MainTab.Bag, false);
    }

    internal void Changed(Item item)
    {
        if (!loading_Inventory)
        {
            Inventory_Save(loading: false, equipSave: item.equip_status);
            InventoryCount();
        }
        if (ItemDetails.instance.currnet_item == item)
            ItemDetails.instance.UIRefresh();
    }

    protected override void OnStart()
    {
        Inventory_Load();
        InventoryCount();
    }

    void Inventory_Load()
    {
        (var stored, unreadable) = ItemText.Read(Keys.InventoryData.Value);
        foreach (var record in unreadable)
            App.Log.Warning(
                $"A stored item cannot be read, and is kept as it is: {record[..Math.Min(record.Length, 200)]}"
            );
        owned.AddRange(stored);

        loading_Inventory = true;
        foreach (var item in stored.FindAll(item => item.equip_status))
            EquipManager.instance.Equip(item);
        loading_Inventory = false;

        AbilityManager.instance.SetAll(serverSave: true);
        PlayerController.instance.hp_System.HP_All_Recovery();
        PlayerController.instance.ap_System.AP_All_Recovery();
        OfflineManager.instance.OfflineTimeCheck();
    }

    void SaveWithWorn() => Inventory_Save(loading: false, equipSave: true);

    void SaveWithoutWorn() => Inventory_Save(loading: false, equipSave: false);

    void ShowNotify() => MainButtonController.instance.ShowDot(MainTab.Bag, owned.Exists(item => item.isNew));
}
