/*
 * Asks about one costume at a time, remembered by its code from PopupOn until the answer. Agreeing
 * checks the balance and ownership, takes the diamonds, has CostumeManager grant the costume and
 * closes the popup; a failed check leaves it open.
 */
namespace Emberlane.Game;

/// <summary>Asks before diamonds are spent on a costume.</summary>
public sealed class CostumeBuyPopup : Component
{
    const float PortraitSize = 320;

    readonly Cell portrait = Kit.Cell(PortraitSize);
    readonly Label t_descript = Kit.Paragraph();
    readonly PriceTag t_price = Kit.Price(GoodsId.Diamond);
    int currentCostumeCode;

    /// <summary>
    /// The cast holds because View returns what Kit.Popup builds.
    /// </summary>
    Popup popup => (Popup)Node;

    Costume Current => CostumeManager.instance.costumes[currentCostumeCode];

    public void PopupOn(int costumeCode)
    {
        // Has to precede any use of Current, which looks the costume up by this code each time.
        currentCostumeCode = costumeCode;
        var info = Current.costume;
        portrait.Show(info.image, info.GradeColor);
        t_descript.Text = $"{info.costume_Name}을 구매 하시겠습니까?";
        t_price.Show(info.price);
        popup.Open();
    }

    public void OK_Button()
    {
        var info = Current.costume;
        // Both checks stand before the payment because Grant itself checks neither price nor
        // ownership.
        if (!GoodsManager.instance.Goods_Compare(GoodsId.Diamond, info.price))
        {
            Notice("다이아가 부족합니다");
            return;
        }
        if (Current.buy)
        {
            Notice("이미 구매하신 코스튬입니다");
            return;
        }

        GoodsManager.instance.Goods_Decrease(GoodsId.Diamond, info.price, serverSave: true);
        CostumeManager.instance.Grant(currentCostumeCode);
        Notice($"{info.costume_Name} 구매가 완료 되었습니다");
        popup.Close();
    }

    public void Cancel_Button() => popup.Close();

    protected override Node View() =>
        Kit.Popup(
            "코스튬 구매",
            portrait.Centered(),
            t_descript,
            t_price,
            Kit.Answers(Cancel_Button, "구매", OK_Button)
        );
}
