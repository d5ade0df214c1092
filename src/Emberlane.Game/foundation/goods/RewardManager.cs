namespace Emberlane.Game;

/// <summary>Grants a reward as a currency or, boxes and tickets included, as a material.</summary>
public sealed class RewardManager : Singleton<RewardManager>
{
    public void RewardProvide(Reward reward, int value, bool serverSave)
    {
        if (reward.rewardType <= RewardType.마일리지)
            GoodsManager.instance.Goods_Increase((GoodsId)reward.rewardType, value, serverSave);
        else
            GoodsManager.instance.Mat_Increase(reward.saveKey, value, serverSave);
    }

    public void RewardProvide(itemInfo line, bool serverSave) =>
        RewardProvide(RewardDB.instance[line.itemType], line.count, serverSave);
}
