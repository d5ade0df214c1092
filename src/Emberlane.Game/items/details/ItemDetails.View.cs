/*
 * Builds the panel of the open item: its card, a strip of tabs for growing it, the panel behind
 * each tab, and a toolbar. The toolbar hands over to other managers or to the handlers of this
 * class, which work on currnet_item. The growth panels share one stack, and AddFunction_Button
 * shows one at a time.
 */
namespace Emberlane.Game;

public sealed partial class ItemDetails
{
    readonly ItemCard card = new();
    /// <summary>
    /// Must keep the order of ItemFunction, because a panel is shown when its index here equals the
    /// value of the chosen function.
    /// </summary>
    readonly Node[] addFunctionPanels = [new ReinforceManager(), new JewelryManager(), new CraftManager()];
    readonly TabStrip addFunction_Buttons;
    /// <summary>
    /// UIRefresh shows this only for an unworn item whose slot is already filled. Of the two
    /// buttons below, it shows the one that fits the item's equip_status.
    /// </summary>
    readonly PushButton equipComparison;
    readonly PushButton equipButton;
    readonly PushButton unEquipButton;
    readonly UpperPanel mainPanel;

    public ItemDetails()
    {
        addFunction_Buttons = Kit.Segments(Enum.GetNames<ItemFunction>(), tab => AddFunction_Button((ItemFunction)tab));
        equipComparison = Kit.SecondaryButton("비교", EquipItemComparison);
        equipButton = Kit.SecondaryButton("장착", EquipButton).Named("Equip");
        unEquipButton = Kit.SecondaryButton("해제", UnEquipButton).Named("UnEquip");
        mainPanel = new UpperPanel(
            Close,
            Kit.Stack(
                card,
                Kit.IconButton("ui/close", Close).Named("CloseDetails").Aligned(Align.End, Align.Start).At(8, 12)
            ),
            addFunction_Buttons,
            Kit.Stack(addFunctionPanels).Grow(),
            Toolbar(
                Kit.SecondaryButton("레벨 업", () => LevelUpManager.instance.LevelUp_Button()),
                Kit.SecondaryButton("승급", () => UpgradeManager.instance.Upgrade_Button()),
                Kit.SecondaryButton("품질", () => InventoryManager.instance.QualityReset()),
                Kit.SecondaryButton("분해", () => DecomManager.instance.Decomposition_Button()),
                equipComparison,
                equipButton,
                unEquipButton
            )
        );
    }

    /// <inheritdoc cref="ItemHeader.Picture"/>
    public Control Picture => card.Header.Picture;

    protected override Node View() => mainPanel;

    static Row Toolbar(params IEnumerable<PushButton> buttons) =>
        Kit.EvenRow(buttons.Select(button => button.Compact())).Spaced(12);
}
