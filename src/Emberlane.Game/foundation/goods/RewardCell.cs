namespace Emberlane.Game;

/// <summary>A reward on its frame, with its count. A tap says what it is.</summary>
public sealed class RewardCell : Button
{
    readonly Cell cell = Kit.Cell();

    RewardType rewardType;

    public RewardCell()
    {
        Clicked = OpenReward;
        this.Holding(cell).Pressable().Named(nameof(OpenReward));
    }

    /// <summary>A material keeps the frame that it has in the bag; a currency has a plain one.</summary>
    public static Color FrameColor(Reward reward) =>
        MaterialTables.All.FirstOrDefault(material => material.save_key == reward.saveKey)?.FrameColor ?? Palette.Line;

    /// <param name="count">Left out where only the kind is known.</param>
    public RewardCell Show(RewardType type, long? count = null) =>
        Show(type, count is { } amount ? Amount(amount) : "");

    /// <param name="count">The count as it is to read, for a list that writes it in plain digits.</param>
    public RewardCell Show(RewardType type, string count)
    {
        var reward = RewardDB.instance[rewardType = type];
        cell.Show(reward.rewardImage, FrameColor(reward), count);
        return this;
    }

    public RewardCell Show(itemInfo line) => Show(line.itemType, line.count);

    void OpenReward() => MatInfomation.instance.OpenReward(rewardType);
}
