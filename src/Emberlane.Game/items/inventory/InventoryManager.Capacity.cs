/*
 * Derives the bag's capacity from the stored count of bought extensions and sells further ones for
 * diamonds. InventoryExtend fills and opens the popup; ExtendOK then takes the payment, raises the
 * stored count, redraws and saves.
 */
namespace Emberlane.Game;

public sealed partial class InventoryManager
{
    public const int LargestCapacity = 100;

    /// <summary>Boxes may overfill the bag, but only as far as its stored text is sure to fit the server's column.</summary>
    public const int MostItems = 10_000;

    const int defaultHaveLimit = 30;
    const int PlacesPerExtension = 5;
    const int PricePerExtension = 100;

    public int Capacity => defaultHaveLimit + PlacesPerExtension * Extensions;

    /// <summary>
    /// Held to 0..14, since (100 - 30) / 5 = 14, so a stored count outside that range still gives a
    /// capacity from 30 to 100.
    /// </summary>
    static int Extensions =>
        Math.Clamp(Keys.ItemHaveLimit.Value, 0, (LargestCapacity - defaultHaveLimit) / PlacesPerExtension);

    /// <summary>
    /// Rises by 100 with each one bought: after 3 extensions the bag has 45 places and the next
    /// costs 400.
    /// </summary>
    static int ExtensionPrice => PricePerExtension * (Extensions + 1);

    /// <summary>Whether so many more items would exceed the capacity.</summary>
    public bool InventoryLimitCheck(int count) => (long)count + owned.Count > Capacity;

    public void InventoryExtend()
    {
        if (Capacity >= LargestCapacity)
        {
            Notice("인벤토리 확장은 최대 100칸 까지 가능합니다");
            return;
        }
        extension.Text = $"{Capacity}칸 → <color={Palette.Good.ToHex()}>{Capacity + PlacesPerExtension}칸</color>";
        t_price.Show(GoodsId.Diamond, ExtensionPrice);
        extendPopup.Open();
    }

    public void ExtendOK()
    {
        if (!PayDiamonds(ExtensionPrice, serverSave: true))
            return;
        // Must come before InventoryCount, which reads the capacity from this key.
        Keys.ItemHaveLimit.Value = Extensions + 1;
        InventoryCount();
        Save.Row(Tables.인벤토리, Keys.ItemHaveLimit);
        ExtendCancel();
    }

    public void ExtendCancel() => extendPopup.Close();

    static bool PayDiamonds(int price, bool serverSave)
    {
        if (!GoodsManager.instance.Goods_Compare(GoodsId.Diamond, price))
        {
            Notice("다이이가 부족합니다");
            return false;
        }
        GoodsManager.instance.Goods_Decrease(GoodsId.Diamond, price, serverSave);
        return true;
    }
}
