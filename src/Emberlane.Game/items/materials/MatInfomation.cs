namespace Emberlane.Game;

/// <summary>Describes a material or a reward, wherever its picture is tapped.</summary>
public sealed class MatInfomation : InfoPopup<MatInfomation>
{
    public void OpenReward(RewardType rewardType)
    {
        var reward = RewardDB.instance[rewardType];
        Show(reward.rewardImage, reward.name, reward.item_Descript);
    }
}
