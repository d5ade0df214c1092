namespace Emberlane.Game;

/// <summary>What the player wears.</summary>
public sealed class EquipManager : Singleton<EquipManager>
{
    readonly Paperdoll characterPreview = new(
        item => ItemDetails.instance.Open(item),
        AbilityManager.instance.t_all_CombatPower
    );

    public IReadOnlyList<EquipSlot> equipSlots => characterPreview.Slots;

    /// <summary>In the order that they were put on.</summary>
    public List<Item> equipItems { get; } = [];

    /// <summary>Every model of the player's own character. A view adds its own on being created.</summary>
    public List<PlayerViewManager> players { get; } = [];

    /// <summary>For rings, the first of the two.</summary>
    public Item? Worn(Item_Part part) => equipSlots[(int)part].equip_item;

    public void Equip(Item item)
    {
        if (equipItems.Contains(item))
            return;
        var slot = characterPreview.SlotFor(item.itemPart);
        if (slot.equip_item is { } replaced)
            Wear(replaced, false);
        slot.Show(item);
        Wear(item, true);
        Changed(item);
    }

    public void UnEquip(Item item)
    {
        if (equipSlots.FirstOrDefault(slot => slot.equip_item == item) is not { } slot)
            return;
        slot.Show(null);
        Wear(item, false);
        Changed(item);
    }

    /// <summary>An open panel hides the preview whatever is asked here.</summary>
    public void CharacterPreviewSet(bool active) => characterPreview.Active = active;

    public void ShowCombatPower(long power) => characterPreview.ShowCombatPower(power);

    protected override Node View() => Kit.Stack(characterPreview);

    protected override void OnCreate() => players.AddRange(PlayerController.instance.Look, characterPreview.Look);

    void Wear(Item item, bool worn)
    {
        item.equip_status = worn;
        if (worn)
            equipItems.Add(item);
        else
            equipItems.Remove(item);
    }

    void Changed(Item item)
    {
        if (item.itemPart is Item_Part.무기)
            players.ForEach(player => player.WeaponChange(Worn(Item_Part.무기)?.itemCode ?? 0));
        if (InventoryManager.instance.loading_Inventory)
            return;
        InventoryManager.instance.Inventory_Save(loading: false, equipSave: true);
        AbilityManager.instance.SetAll(serverSave: true);
    }
}
