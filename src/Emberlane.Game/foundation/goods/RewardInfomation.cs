namespace Emberlane.Game;

/// <summary>Describes a kind of reward.</summary>
public sealed class RewardInfomation : InfoPopup<RewardInfomation>
{
    /// <summary>Features describe their rewards in the materials' popup.</summary>
    public static new MatInfomation instance => MatInfomation.instance;

    public void Open(RewardType rewardType)
    {
        var reward = RewardDB.instance[rewardType];
        Show(reward.rewardImage, reward.name, reward.descript);
    }
}
