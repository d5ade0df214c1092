/*
 * Checks that video offers have distinct time keys, a real range of pay and a lock under 86400
 * seconds, one day.
 */
namespace Emberlane.Game.Tests;

public sealed class VideoContentTests : ContentCheck
{
    [Fact]
    public void VideoOffersPayAndLockForLessThanADay() =>
        Scene("video-items", "$", VideoOffer.LoadAll())
            .Distinct("time key", it => it.timeSaveKey)
            .Each("pay something", it => it.minCount > 0 && it.maxCount > it.minCount)
            .Each("lock for less than a day", it => it.lock_time is > 0 and < 86400);
}
