/*
 * Lays out the decomposition bag and the result popup, and redraws them from the picks and the
 * yield. Cells and grade buttons change decom_Items, whose callback OnPicksChanged then either
 * runs ShowPicks or closes the panel. The confirm button runs Decomposition, which ends in
 * ShowRewards.
 */
namespace Emberlane.Game;

public sealed partial class DecomManager
{
    const int Columns = 6;

    readonly Label pickedCount = Kit.Text().RightText();
    readonly Cell stoneReward = Kit.Cell(Metrics.LargeCell);
    readonly Cell goldReward = Kit.Cell(Metrics.LargeCell);
    readonly Control empty = Kit.EmptyState("아래 가방에서 분해할 장비를 선택해 주세요").Untouchable();
    readonly WindowedGrid<ItemCell> decom_Bag;
    readonly UpperPanel decom_panel;
    readonly Popup decomReward_Panel;

    public DecomManager()
    {
        // Assigned before the grid, because the cell factory below binds to decom_Items when it
        // creates a cell. The first callback keeps each item's decom_in flag in step with the
        // picks.
        decom_Items = new((item, on) => item.decom_in = on, Refusal, OnPicksChanged);
        decom_Bag = new(
            Columns,
            () => new ItemCell(decom_Items.Remove_Item).Named(nameof(ItemPicks.Remove_Item)),
            (cell, index) => cell.Show(decom_Items.Items.ElementAtOrDefault(index))
        );
        decom_panel = new UpperPanel(
            Close,
            Kit.Row(Kit.Title("장비 분해"), pickedCount.Grow()),
            Kit.Caption("장비마다 세공석 1개 또는 등급에 따른 골드를 얻습니다. 분해하면 되돌릴 수 없습니다"),
            Kit.Stack(decom_Bag.Scrolling(), empty).On(Surfaces.Well).Padded(12).Grow(),
            Kit.Caption("등급별로 모두 담기"),
            Kit.EvenRow(Enum.GetValues<Item_Rank>().Select(GradeButton)).Spaced(Metrics.SmallGap),
            Kit.Answers(Close, "분해", Decomposition, noName: "CloseDecomposition")
        );
        decomReward_Panel = Kit.Popup(
            "분해 결과",
            Decom_Complete,
            Kit.CenteredRow(stoneReward, goldReward).Padded(0, Metrics.Margin),
            Kit.PrimaryButton("확인", Decom_Complete)
        );
    }

    protected override Node View() => Kit.Stack(decom_panel, decomReward_Panel);

    Control GradeButton(Item_Rank rank) =>
        Kit.Tappable(
                Kit.Stack(Kit.Small($"{rank}").Outlined().CenterText()).On(Surfaces.Frame(Palette.Grades[(int)rank])),
                () => Add_All_Item(rank)
            )
            .Sized(height: Metrics.TouchTarget);

    void ShowPicks()
    {
        // A count of zero gets here only from Open, since OnPicksChanged closes the panel instead
        // of drawing an empty one.
        var count = decom_Items.Items.Count;
        (pickedCount.Text, empty.Active) = ($"{count}개 선택", count == 0);
        decom_Bag.Show(count);
    }

    /// <summary>
    /// A reward that came to nothing is hidden. Two items of rank value 0 that roll 20 and 21 give
    /// 1 stone and 100 gold, so both cells show; if both roll 20, only the stones do.
    /// </summary>
    void ShowRewards(DecomYield counts)
    {
        stoneReward.Show(DecomYield.Stone.image, DecomYield.Stone.FrameColor, Amount(counts.Stones));
        goldReward.Show(Load<Picture>("goods/Gold"), count: Amount(counts.Gold));
        (stoneReward.Active, goldReward.Active) = (counts.Stones > 0, counts.Gold > 0);
        decomReward_Panel.Open();
    }
}
