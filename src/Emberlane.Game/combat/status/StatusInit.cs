/*
 * Sells a full reset of the allotted points: Buy checks the diamonds, charges them, moves each
 * stat's points back to the free ones and commits the result to the sheet and the server.
 */
namespace Emberlane.Game;

/// <summary>The popup that takes every allotted status point back, for diamonds.</summary>
public sealed class StatusInit : Component
{
    const int Price = 500;

    Popup Popup => (Popup)Node;

    public void Open() => Popup.Open();

    public void Buy()
    {
        if (!GoodsManager.instance.Goods_Compare(GoodsId.Diamond, Price))
        {
            Notice("다이아가 부족합니다");
            return;
        }
        GoodsManager.instance.Goods_Decrease(GoodsId.Diamond, Price, serverSave: true);
        // A negative count moves points back; Allot stops where the free points would pass the int
        // range.
        foreach (var stat in Stat.All)
            stat.Allot(-stat.Points);
        // Runs after the loop, so that the one save holds all four emptied stats and the refunded
        // points.
        Stat.Commit();
        Close();
        Notice("스텟 초기화가 완료되었습니다!");
    }

    protected override Node View() =>
        Kit.Popup(
            "스텟 초기화",
            Kit.CenteredRow(Stat.All.Select(stat => Kit.Icon(stat.Icon, Metrics.ButtonHeight))),
            Kit.Message("분배한 스텟을 모두 스텟포인트로 돌려받습니다.\n초기화하시겠습니까?"),
            Kit.CenteredRow(Kit.Price(GoodsId.Diamond, Price)),
            Kit.Answers(Close, "초기화", Buy)
        );

    void Close() => Popup.Close();
}
