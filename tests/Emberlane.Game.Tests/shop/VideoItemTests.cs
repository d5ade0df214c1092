/*
 * Watches and skips the videos on the shop's free page, each script opening it through OpenPage,
 * and checks the payment, the notice and the lock.
 */
namespace Emberlane.Game.Tests;

public sealed class VideoItemTests : IDisposable
{
    const string OpenPage = "enter 새벽별\ntap 상점\ntap 무료\n";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Theory]
    [InlineData("tap #Skip")]
    [InlineData("back")]
    public void ASkippedVideoPaysNothingAndCanBeWatchedAgain(string skip)
    {
        // Refuting the quit question shows that the back key was used up by the video.
        pilot.Run($"{OpenPage}tap #Buy:0\nwait 2\naudit\n{skip}\nwait 6\nrefute 지급 완료\nrefute 종료할까요");
        pilot.Run("tap #Buy:0\nuntil 지급 완료");
        Assert.InRange(int.Parse(pilot.Get("Diamond")), 10, 30);
    }

    [Fact]
    public void TheClaimNoticeNamesTheAmountAsABareNumber()
    {
        pilot.Run($"row 새벽별 Shop AdRemove_Count 1\n{OpenPage}tap #Buy:1\nuntil 지급 완료\naudit");
        var notice = Assert.Single(pilot.Texts(), text => text.EndsWith("개 지급 완료"));
        // Accepts 2000 to 6999 without a thousands separator.
        Assert.Matches(@"^골드 [2-6][0-9]{3}개 지급 완료$", notice);
    }

    [Fact]
    public void TheLockRunsFromTheClaimAndOutlivesARestart()
    {
        pilot.Run($"row 새벽별 Shop AdRemove_Count 1\nrow 새벽별 Shop VideoDiamond_Time 언젠가\n{OpenPage}");
        // The text is a prefix that matches 50 to 59 seconds, so a lock counted from before the
        // 40-second wait would fail.
        pilot.Run("wait 40\ntap #Buy:0\nexpect 03:59:5\naudit\nquit");
        pilot.Run($"clock 2027-01-04T13:00:50+09:00\n{OpenPage}expect 02:59:");
        pilot.Run($"quit\nclock 2027-01-04T16:00:30+09:00\n{OpenPage}expect 00:00:\nwait 15\nrefute 00:00:");
    }
}
