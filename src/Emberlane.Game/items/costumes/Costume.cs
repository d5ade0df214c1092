/*
 * Builds a portrait and three buttons for one costume, then shows the button that suits its state.
 * CostumeManager owns that state: it sets buy and equip and must call Refresh afterwards, since
 * the setters change nothing on screen. Buying goes out through the callback, while wearing and
 * trying on go straight to the manager.
 */
namespace Emberlane.Game;

/// <summary>One cell of the costume list: a portrait to try the costume on, and the button that buys or wears it.</summary>
public sealed class Costume : Column
{
    const float PortraitHeight = 220;

    readonly Cell portrait = Kit.Cell().Sized(height: PortraitHeight);
    readonly PushButton buyButton;
    readonly PushButton equipButton;
    readonly PushButton unEquipButton;

    public Costume(costumeInfo costume, Action<int> askToBuy)
    {
        this.costume = costume;
        var code = costume.costumeCode;
        buyButton = Kit.SecondaryButton("", () => askToBuy(code), $"Buy{code}")
            .Showing(Kit.Price(GoodsId.Diamond, costume.price));
        equipButton = Kit.SecondaryButton("장착", () => CostumeManager.instance.CostumeEquip(code), $"Wear{code}");
        // Taking a costume off means wearing the default one. The default's own cell therefore has
        // nothing to take off, and its button only says that it is worn.
        unEquipButton = Kit.SecondaryButton(
            code == costumeInfo.Default ? "장착 중" : "해제",
            () => CostumeManager.instance.CostumeEquip(costumeInfo.Default),
            $"TakeOff{code}"
        );
        portrait.Show(costume.image, costume.GradeColor).Image.Padded(4);

        Gap = Metrics.SmallGap;
        this.Holding(
            Kit.Tappable(portrait, () => CostumeManager.instance.TryOn(code), $"Costume{code}"),
            Kit.Small(costume.costume_Name).CenterText(),
            buyButton.Compact(),
            equipButton.Compact(),
            unEquipButton.Compact()
        );
    }

    public costumeInfo costume { get; }
    public bool buy { get; set; }
    public bool equip { get; set; }

    /// <summary>
    /// Marks the costume being tried on, which need not be the one worn.
    /// </summary>
    public bool Selected
    {
        get => portrait.Selected;
        set => portrait.Selected = value;
    }

    public void Refresh()
    {
        // A bought costume that is not worn shows only the equip button. A worn one shows only the
        // take-off button, provided that buy is set too.
        buyButton.Active = !buy;
        equipButton.Active = buy && !equip;
        unEquipButton.Active = equip;
        portrait.Mark.Text = equip ? "장착" : "";
    }
}
