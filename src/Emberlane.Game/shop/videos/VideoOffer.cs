namespace Emberlane.Game;

/// <summary>What a video earns: at least <paramref name="minCount"/> and less than <paramref name="maxCount"/>.</summary>
/// <param name="lock_time">Seconds from one claim to the next.</param>
public sealed record VideoOffer(
    string itemName,
    RewardType rewardType,
    int minCount,
    int maxCount,
    float lock_time,
    string timeSaveKey
)
{
    public static VideoOffer[] LoadAll() => SceneData.Load<VideoOffer[]>("video-items");
}
