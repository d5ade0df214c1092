namespace Emberlane.Game;

/// <summary>One kind of reward. Unless it is a currency, it adds to the material under its key.</summary>
public readonly record struct Reward()
{
    public string name { get; init; } = "";
    public Picture? rewardImage { get; init; }
    public RewardType rewardType { get; init; }
    public string descript { get; init; } = "";
    public string item_Descript { get; init; } = "";
    public int code { get; init; }
    public string saveKey { get; init; } = "";
}

/// <summary>The rewards, by <see cref="RewardType"/>.</summary>
public sealed class RewardDB : DataTable<RewardDB>
{
    public readonly Reward[] rewards = Fill(
        "tables/rewards",
        row => new Reward
        {
            name = row.Text("이름"),
            rewardImage = row.Resource<Picture>("이미지 파일명"),
            rewardType = row.Member<RewardType>("이름"),
            descript = row.Text("설명"),
            item_Descript = row.Text("아이템 설명"),
            code = row.Whole("아이템 코드"),
            saveKey = row.Text("저장 키"),
        }
    );

    public Reward this[RewardType type] => rewards[(int)type];
}
