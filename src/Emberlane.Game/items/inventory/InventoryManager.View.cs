/*
 * Builds the bag's controls once, in the constructor, and lays them out as a tab in Page. The grid
 * draws its cells from the filtered list that the category chips change, and its empty states lie
 * stacked over the same area. The two popups are filled elsewhere just before they open, and their
 * buttons lead back to the manager's methods.
 */
namespace Emberlane.Game;

public sealed partial class InventoryManager
{
    const int Columns = 6;
    /// <summary>
    /// Four rows of six, so a grid that is shown has at least 24 places however few items are
    /// listed.
    /// </summary>
    const int FewestPlaces = 4 * Columns;

    readonly Label t_inventoryCount = Kit.Text().RightText();
    readonly Label extension = Kit.Title().Tinted(Palette.Text).CenterText();
    readonly PriceTag t_price = Kit.Price(GoodsId.Diamond);
    readonly ItemCell resetCell = new(item => ItemInfomation.instance.Open(item));
    readonly Label presentQuality = Kit.Heading();
    /// <summary>
    /// One message for each BagCategory, in the enum's order: ShowGrid picks the message by
    /// comparing its index with the category's number. A new category needs its message at the same
    /// position.
    /// </summary>
    readonly Control[] nothingHeld =
    [
        .. new[]
        {
            "아직 가진 장비가 없습니다\n사냥터에서 몬스터를 쓰러뜨리면 장비를 얻을 수 있습니다",
            "가진 무기가 없습니다",
            "가진 방어구가 없습니다",
            "가진 장신구가 없습니다",
            "가진 장비 상자가 없습니다\n상점에서 장비 상자를 살 수 있습니다",
        }.Select(message => Kit.EmptyState(message).Untouchable().Hidden()),
    ];
    /// <summary>
    /// Takes the place of the box tab's own message while a decomposition hides boxes that the
    /// player does hold.
    /// </summary>
    readonly Control boxesKept = Kit.EmptyState("장비 상자는 분해할 수 없습니다\n분해를 마치면 여기에서 열 수 있습니다")
        .Untouchable()
        .Hidden();
    readonly TabStrip toggles;
    readonly WindowedGrid<ItemCell> grid;
    readonly ScrollView scroll;
    readonly Popup extendPopup;
    readonly Popup qualityResetPopup;

    public InventoryManager()
    {
        // The chips are made from the enum's names, so a chip's index casts straight to its
        // category.
        toggles = Kit.Chips(Enum.GetNames<BagCategory>(), type => Categorization((BagCategory)type));
        // The grid may have more places than there are listed items. Past the end of the list the
        // lookup gives null, which leaves an empty cell.
        grid = new(
            Columns,
            () => new ItemCell(ItemButton, marked: true).Named(nameof(ItemButton)),
            (cell, index) => cell.Show(listed.ElementAtOrDefault(index))
        );
        scroll = grid.Holding(MatManager.BoxCells).Scrolling().Named("BagGrid");
        extendPopup = Kit.Popup(
            "가방 확장",
            Kit.Icon("ui/bag", Metrics.Cell).Centered(),
            extension,
            Kit.Paragraph("가방을 확장하시겠습니까?").Dim(),
            t_price.Centered(),
            Kit.Answers(ExtendCancel, "확장", ExtendOK)
        );
        qualityResetPopup = Kit.Popup(
            "품질 재설정",
            resetCell.Sized(Metrics.LargeCell, Metrics.LargeCell).Centered().Named("ResetItem"),
            Kit.CenteredRow(Kit.Text("현재 품질").Dim(), presentQuality),
            Kit.Paragraph("품질을 무작위로 다시 정합니다.\n지금과 같거나 더 낮아질 수도 있습니다."),
            Kit.Price(GoodsId.Diamond, QualityResetPrice).Centered(),
            Kit.Answers(QualityResetCancel, "재설정", QualityResetOK)
        );
    }

    /// <summary>The bag's tab. The manager itself stays outside it, since it works while the tab is closed.</summary>
    /// <param name="tools">The buttons that other features put before the bag's own.</param>
    public Control Page(Node upperArea, params IEnumerable<Control> tools) =>
        Kit.Page(
                upperArea,
                Kit.Row(toggles.Grow(), t_inventoryCount.Sized(170)),
                Kit.Stack([scroll, .. nothingHeld, boxesKept]).Grow(),
                Kit.EvenRow([
                    .. tools,
                    Kit.SecondaryButton("정렬", Sort),
                    Kit.SecondaryButton("확장", InventoryExtend),
                ]),
                extendPopup,
                qualityResetPopup
            )
            .With(new Visit(this));

    /// <summary>What was new has been seen once the player leaves the tab.</summary>
    sealed class Visit(InventoryManager bag) : Component
    {
        protected override void OnHide()
        {
            // Hiding alone is not enough: the new marks stay if the page's own node is still
            // active, and go only when the page itself has been switched off.
            if (!Node.Active)
                bag.InventoryInit();
        }
    }
}
