/*
 * Gives an offer's reward and locks it by the time of the last claim. Buy checks the lock, then
 * grants at once if AdRemove_Count is above zero, or else plays a video whose result reaches Grant
 * through RewardAds.
 */
namespace Emberlane.Game;

/// <summary>One reward for a video, which then stays locked for a while.</summary>
public sealed partial class ADShopItem(VideoOffer offer, IRewardedVideo videos) : Component
{
    const string Placement = "rewardedVideo";

    static readonly IntKey AdRemove_Count = new("AdRemove_Count");

    readonly DateKey lastClaim = new(offer.timeSaveKey);

    /// <summary>Shows the item as it stands at a time of the server's.</summary>
    public void TimeInit(DateTime nowTime)
    {
        var left = LockLeft(nowTime);
        TimeRefresh(locked: left > TimeSpan.Zero);
        if (left > TimeSpan.Zero)
            t_time.Start(left, () => TimeRefresh(locked: false));
    }

    /// <summary>
    /// With a lock_time of 600, a claim 200 seconds ago leaves 400; a lock that has run out goes
    /// below zero, and an offer never claimed gives zero.
    /// </summary>
    TimeSpan LockLeft(DateTime nowTime) =>
        lastClaim.Value is { } claimed ? TimeSpan.FromSeconds(offer.lock_time) - (nowTime - claimed) : TimeSpan.Zero;

    void Buy()
    {
        var nowTime = ServerTimeManager.instance.GetServerTimeNow();
        if (LockLeft(nowTime) > TimeSpan.Zero)
            TimeInit(nowTime);
        else if (AdRemove_Count.Value > 0)
            Grant(nowTime, loading: true);
        else if (videos.IsReady(Placement))
            videos.Show(Placement, RewardAds);
    }

    void RewardAds(VideoResult result)
    {
        // The time is read again, so the lock counts from the video's end and not from the tap.
        if (result == VideoResult.Finished)
            Grant(ServerTimeManager.instance.GetServerTimeNow(), loading: false);
    }

    void Grant(DateTime nowTime, bool loading)
    {
        var amount = App.Random.Next(offer.minCount, offer.maxCount);
        RewardManager.instance.RewardProvide(new itemInfo(offer.rewardType, amount), serverSave: true);
        // Set before TimeInit, which works out the new lock from it.
        lastClaim.Value = nowTime;
        Save.Row(Tables.상점, loading, lastClaim);
        TimeInit(nowTime);
        Notice($"{offer.rewardType} {amount}개 지급 완료");
    }
}
