/*
 * Checks how time since a last login turns into a label for members and an online flag for
 * applicants.
 */
namespace Emberlane.Game.Tests;

public sealed class LastSeenTests
{
    /// <summary>
    /// Minutes are rounded but the unit is chosen first: 59.6 is under an hour and so reads as 60
    /// minutes, while 30 hours count as one whole day.
    /// </summary>
    [Theory]
    [InlineData(9, "접속중")]
    [InlineData(10, "10분 전")]
    [InlineData(59.6, "60분 전")]
    [InlineData(62, "1시간 전")]
    [InlineData(23 * 60, "23시간 전")]
    [InlineData(30 * 60, "1일 전")]
    public void AMemberIsSeenToTheNearestMinuteHourOrDay(double minutes, string shown) =>
        Assert.Equal(shown, LastSeen.Member(TimeSpan.FromMinutes(minutes)));

    /// <summary>
    /// The limit is exclusive, so exactly five minutes is already offline.
    /// </summary>
    [Theory]
    [InlineData(4.9, true)]
    [InlineData(5, false)]
    [InlineData(62, false)]
    public void AnApplicantIsOnlineForFiveMinutes(double minutes, bool online) =>
        Assert.Equal(online, LastSeen.ApplicantOnline(TimeSpan.FromMinutes(minutes)));
}
