/*
 * Keeps track of the one item that is open and points the panel at it. Open sets currnet_item
 * before drawing, because UIRefresh and the enhancement panel read it and do nothing while it is
 * null. Equipping and unequipping both end in Close, which clears it again.
 */
namespace Emberlane.Game;

/// <summary>
/// The values serve as positions in the tab strip and in addFunctionPanels, so a new or moved entry
/// needs its panel at the same index.
/// </summary>
public enum ItemFunction
{
    강화,
    각인,
    세공,
}

/// <summary>Shows one owned item. Every way of growing an item works on the one that is open here.</summary>
public sealed partial class ItemDetails : Singleton<ItemDetails>
{
    /// <summary>
    /// Null while nothing is open. The equip, unequip and compare handlers rely on it being set.
    /// </summary>
    public Item? currnet_item { get; private set; }

    public void Open(Item item)
    {
        currnet_item = item;
        InventoryManager.instance.Seen(item);
        EquipManager.instance.CharacterPreviewSet(false);
        AddFunction_Button(ItemFunction.강화);
        UIRefresh();
        mainPanel.Open();
    }

    public void UIRefresh()
    {
        if (currnet_item is not { } item)
            return;
        card.Show(item);
        JewelryManager.instance.Refresh();
        ReinforceManager.instance.Refresh();
        CraftManager.instance.UIRefresh();
        equipButton.Active = !item.equip_status;
        unEquipButton.Active = item.equip_status;
        equipComparison.Active = !item.equip_status && EquipManager.instance.Worn(item.itemPart) is not null;
    }

    public void AddFunction_Button(ItemFunction function)
    {
        addFunction_Buttons.Current = (int)function;
        // Hides an enhancement effect that is still playing, as it lies on the card's picture and
        // not in the panel being switched.
        ReinforceManager.instance.EffectInit();
        foreach (var (index, panel) in addFunctionPanels.Index())
            panel.Active = index == (int)function;
    }

    public void Close()
    {
        Close_NoPreview();
        EquipManager.instance.CharacterPreviewSet(true);
    }

    /// <summary>
    /// Leaves the character hidden, for a caller that brings it back later, as DecomManager does
    /// once its result is put away.
    /// </summary>
    public void Close_NoPreview()
    {
        mainPanel.Close();
        currnet_item = null;
    }

    void EquipButton()
    {
        EquipManager.instance.Equip(currnet_item!);
        SoundManager.instance.EquipSound(equip: true);
        Close();
    }

    void UnEquipButton()
    {
        EquipManager.instance.UnEquip(currnet_item!);
        SoundManager.instance.EquipSound(equip: false);
        Close();
    }

    void EquipItemComparison()
    {
        if (EquipManager.instance.Worn(currnet_item!.itemPart) is { } worn)
            ItemInfomation.instance.Compare(worn, currnet_item);
        else
            Notice("해당 슬롯에 장착중인 장비가 없습니다");
    }
}
