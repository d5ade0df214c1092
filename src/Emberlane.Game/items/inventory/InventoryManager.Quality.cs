namespace Emberlane.Game;

public sealed partial class InventoryManager
{
    const int QualityResetPrice = 100;

    readonly DebouncedSave saveDelay = new(seconds: 2);

    /// <summary>The weight of each quality, for a new item and for a reset.</summary>
    public int[] resetProbability { get; } = SceneData.Load<QualityOdds>("item-quality").resetProbability;

    /// <summary>The main and the sub ability that an item would have under another code, at item level 0.</summary>
    public static (long Main, long Sub) GetDefaultAbility(int changeItemCode, Item item)
    {
        var changed = new Item
        {
            itemCode = changeItemCode,
            itemQuality = item.itemQuality,
            reinforce = item.reinforce,
        };
        changed.Refresh(Mode.아레나정보);
        return (changed.mainAbility_Inchant_Craft, changed.subAbility);
    }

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
        item.itemQuality = (item_Quality)WeightedDraw.From(resetProbability);
        App.Log.Info($"{item.itemQuality}");
        Notice("품질 재설정 완료");
        item.Refresh(Mode.강화);
        ItemDetails.instance.UIRefresh();
        AbilityManager.instance.SetAll(serverSave: false);
        QualityResetCancel();
        SaveDelay(saveDelay, item).Row(Tables.재화, Keys.Diamond);
    }

    public void QualityResetCancel() => qualityResetPopup.Close();

    sealed record QualityOdds(int[] resetProbability);
}
