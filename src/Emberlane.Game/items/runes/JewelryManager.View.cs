/*
 * Builds the rune tab: a row of groove tiles and three popups, for choosing a stone, confirming
 * its engraving and opening a further groove. A tap on a tile passes its position to GrooveButton,
 * and a tap on a stone in the bag leads to the info popup. The controls held as fields are shared,
 * so they are refilled for each stone or groove.
 */
namespace Emberlane.Game;

public sealed partial class JewelryManager
{
    /// <summary>
    /// A tile's index is its groove's place in the item's jewelrys.
    /// </summary>
    readonly GrooveTile[] tiles = [.. Enumerable.Range(0, Item.Places).Select(_ => new GrooveTile())];

    readonly Cell mat_Image = Kit.Cell(Metrics.LargeCell);
    readonly Label t_matType = Kit.Caption();
    readonly Label t_mat_Name = Kit.Heading();
    readonly Label t_mat_Quantity = Kit.Text();
    readonly Label t_descript = Kit.Paragraph().Dim();
    readonly Label t_Avility = Kit.Text().Tinted(Palette.Good);
    readonly Label replacing = Kit.Small().Tinted(Palette.Bad).CenterText();
    readonly Label t_extendDescript = Kit.Message();
    readonly PriceTag t_price = Kit.Price(GoodsId.Diamond);

    /// <summary>
    /// Built at the first access and kept, so View and later callers get the same popup. Building
    /// it reads the stone table, which must be loaded by then.
    /// </summary>
    Popup jewerly_Bag =>
        field ??= Kit.Popup(
                "룬 가방",
                Jewerly_Bag_Close,
                Kit.Caption("각인할 각인석을 선택해 주세요").CenterText(),
                Kit.CellGrid(
                    Enum.GetValues<Mat_Rank>().Length,
                    JewelryDB.instance.jewelry_info.Select(stone => new MaterialSlot(stone, Jewerly_Info_Open).Node)
                )
            )
            .Wide();

    /// <summary>
    /// One popup serves all stones, so its labels have to be filled before it is opened.
    /// </summary>
    Popup jewerly_info =>
        field ??= Kit.Popup(
            "룬 각인",
            Jewerly_info_Close,
            Kit.Row(mat_Image, Kit.Lines(t_matType, t_mat_Name, t_mat_Quantity).Grow()).Spaced(Metrics.Margin),
            t_descript,
            Kit.Well(Kit.Entry("각인 효과", t_Avility)),
            replacing,
            Kit.Answers(Jewerly_info_Close, "각인", EquipButton)
        );

    Popup extendPopup =>
        field ??= Kit.Popup("룬 홈 확장", t_extendDescript, t_price, Kit.Answers(ExtendCancel, "확장", ExtendOK));

    /// <summary>
    /// Reading the three properties here builds any popup that does not exist yet and makes it part
    /// of the view.
    /// </summary>
    protected override Node View() =>
        Kit.Stack(
            Kit.Lines(
                Kit.EvenRow(tiles.Select((tile, order) => Kit.Tappable(tile, () => GrooveButton(order)))),
                Kit.Caption("첫 번째 홈부터 빈틈없이 이어서 각인한 각인석만 효과가 적용됩니다").CenterText()
            ),
            jewerly_Bag,
            jewerly_info,
            extendPopup
        );
}
