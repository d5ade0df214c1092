/*
 * Re-rolls an item's quality for a fixed price in diamonds. QualityReset puts the item open in the
 * details into the popup's cell, and QualityResetOK works on that cell's item, not on whatever the
 * details show by then.
 */
namespace Emberlane.Game;

public sealed partial class InventoryManager
{
    const int QualityResetPrice = 100;

    readonly DebouncedSave saveDelay = new(seconds: 2);

    /// <summary>The weight of each quality, for a new item and for a reset.</summary>
    public int[] resetProbability { get; } = QualityOdds.Load().resetProbability;

    /// <summary>The item as a promotion to that code would leave it.</summary>
    public static Item GetDefaultAbility(int changeItemCode, Item item) => item.Preview(changeItemCode, level: 0);

    public void QualityReset()
    {
        if (ItemDetails.instance.currnet_item is not { } item)
            return;
        resetCell.Show(item);
        presentQuality.Text = $"{item.itemQuality}";
        qualityResetPopup.Open();
    }

    public void QualityResetOK()
    {
        if (resetCell.Item is not { } item || !PayDiamonds(QualityResetPrice, serverSave: false))
            return;
        // The drawn index is the quality itself, so the weights must stay in the order of the
        // enum.
        item.itemQuality = (item_Quality)WeightedDraw.From(resetProbability);
        App.Log.Info($"{item.itemQuality}");
        Notice("품질 재설정 완료");
        item.Refresh(Mode.강화);
        ItemDetails.instance.UIRefresh();
        AbilityManager.instance.SetAll(serverSave: false);
        QualityResetCancel();
        // The diamonds were taken without a save, so their row joins the delayed save that also
        // writes the item.
        SaveDelay(saveDelay, item).Row(Tables.재화, Keys.Diamond);
    }

    public void QualityResetCancel() => qualityResetPopup.Close();
}
