/*
 * Plays the guild's donation, attendance and shop tabs through scripted taps and checks what each
 * costs, pays and saves. A test first sets the clock and the player's rows, then calls Open, which
 * founds a guild and leaves its donation tab on screen; the script's taps and expected texts
 * follow. Results are compared in the running game through Get and Read and in the saved rows
 * through Stored. The clock matters throughout, because counts and attendance belong to a day that
 * turns at midnight in the +09:00 offset that the scripts use.
 */
using System.Text.RegularExpressions;

namespace Emberlane.Game.Tests;

public sealed class GuildDonationTests : IDisposable
{
    const string Master = "단장";

    /// <summary>
    /// The test class is constructed anew for each test case, so the clock, rows and players set
    /// through one pilot never reach another case.
    /// </summary>
    readonly Pilot pilot = new();
    readonly Guildhall guild;

    public GuildDonationTests() => guild = new Guildhall(pilot);

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// Seven of the day's ten donations are already used, so only three are left. The amount starts
    /// at one and would reach five after four taps, but it stops at three: 3 x 2,500 = 7,500 gold,
    /// which leaves 2,500 of the 10,000.
    /// </summary>
    [Fact]
    public void ADonationCostsItsPreviewAndPaysItOnce()
    {
        pilot.Run($"clock 2027-01-04T12:00:00+09:00\nrow {Master} Character Gold 10000");
        // The start time is on the same day as the clock, so the stored 7 still counts; an older
        // date would bring it back to 0.
        pilot.Run($"row {Master} Guild DonationCount_1 7\nrow {Master} Guild DonationInitTime 01/04/2027 00:00:00");
        Open();
        pilot.Run("tap #DonationPlus:0\ntap #DonationPlus:0\ntap #DonationPlus:0\ntap #DonationPlus:0\naudit");
        // The counter still reads 7/10 while the price is previewed, as only a completed donation
        // moves it.
        pilot.Run("expect 7/10\nexpect 7,500");
        var texts = pilot.Texts().ToList();
        // Each gain is found as the text right after its label, so this relies on the order in
        // which the panel lists its texts.
        Assert.Equal(
            ["3", "3", "1"],
            ((string[])["포인트", "명성", "지령서"]).Select(gain => texts[texts.IndexOf(gain) + 1])
        );
        pilot.Run("tap #DonationGoods:0\nexpect 기부가 완료되었습니다\nexpect 10/10\nwait 1");
        pilot.Run("tap #DonationGoods:0\nexpect 가능한 기부 횟수를 초과했습니다\nwait 1\nkill");

        Assert.Equal("2500", pilot.Stored(Master, "Character", "Gold"));
        Assert.Equal("3", pilot.Stored(Master, "Guild", "GuildPoint"));
        Assert.Equal("1", pilot.Stored(Master, "Guild", "GuildOrders"));
        Assert.Equal("10", pilot.Stored(Master, "Guild", "DonationCount_1"));
        pilot.Enter(Master);
        // The guild's own total of the first goods is asked from the server: it must grow by the
        // three units given, not by the gold paid.
        var goods = guild.Call(done => Globals.Service.Guilds.GetMyGuildGoods(done));
        Assert.Equal(3, goods.Body["goods"]["totalGoods1Amount"].Long);
    }

    /// <summary>
    /// Ten donations stored under an earlier date count as none. Two units would cost 10 diamonds
    /// against the 9 held and are refused; one unit costs 5 and leaves 4, but only after a first
    /// try that the server fails.
    /// </summary>
    [Fact]
    public void AShortageOrARefusalCostsNothingAndANewDayStartsTheCountsAfresh()
    {
        pilot.Run($"clock 2027-01-04T23:59:00+09:00\nrow {Master} Goods Diamond 9");
        pilot.Run($"row {Master} Guild DonationCount_3 10\nrow {Master} Guild DonationInitTime 01/01/2027 00:00:00");
        Open();
        pilot.Run("expect 0/10\ntap #DonationPlus:2\ntap #DonationGoods:2\nexpect 다이아가 부족합니다");
        pilot.Run(
            "tap #DonationMinus:2\nfail 500 1\ntap #DonationGoods:2\nexpect 기부에 실패했습니다 다시 시도해주세요"
        );
        // After the failed request the screen must be free again and neither the diamonds nor the
        // count may have moved, otherwise the retry below would start from wrong numbers.
        Assert.False(guild.Busy);
        Assert.Equal(("9", "0"), (pilot.Get("Diamond"), pilot.Get("DonationCount_3")));

        pilot.Run("tap #DonationGoods:2\nexpect 기부가 완료되었습니다\nwait 1");
        Assert.Equal(("4", "1", "1"), (pilot.Get("Diamond"), pilot.Get("DonationCount_3"), pilot.Get("GuildPoint")));
        // The clock passes midnight while the guild stays open, and switching tabs draws the
        // donations again. The stored count is then checked too, so the reset must be saved and
        // not merely displayed.
        pilot.Run("clock 2027-01-05T00:00:30+09:00\ntap 정보\ntap 기부\nexpect 0/10\nwait 1");
        Assert.Equal("0", pilot.Stored(Master, "Guild", "DonationCount_3"));
    }

    /// <summary>
    /// Starting twenty seconds before midnight keeps the countdown under a minute, and the wait of
    /// thirty seconds is sure to cross into the next day. The two attendances together pay 10 guild
    /// points.
    /// </summary>
    [Fact]
    public void TheAttendancePaysOnceADayAndOpensAgainAtMidnight()
    {
        pilot.Run("clock 2027-01-04T23:59:40+09:00");
        Open();
        var gold = pilot.Read(() => Keys.Gold.Value);
        pilot.Run("tap #Attend\nexpect 출석체크가 완료되었습니다\ntap #AttendDone\nexpect 이미 출석체크를 했습니다");
        Assert.Contains(pilot.Texts(), text => Regex.IsMatch(text, @"^00:00:[0-5][0-9]$"));
        pilot.Run("expect 다음 출석까지\naudit\nwait 30\ntap #Attend\nexpect 출석체크가 완료되었습니다\nwait 1\nquit");

        Assert.Equal("10", pilot.Stored(Master, "Guild", "GuildPoint"));
        // The gold is checked only as a lower bound, 10,000 over what was held before the first
        // attendance, while the points above must match exactly.
        Assert.True(long.Parse(pilot.Stored(Master, "Character", "Gold")) >= gold + 10000);
        Assert.Equal("1", pilot.Stored(Master, "Guild", "AttendToday"));
    }

    /// <summary>
    /// The attendance date is the clock's own day, so the stored flag is taken as it stands: 0
    /// leaves the dot on, 1 removes it. The player has no guild in either case.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheGuildButtonIsDottedWhileTheDaysAttendanceIsOpenWithOrWithoutAGuild(int attended, bool dotted)
    {
        pilot.Run("clock 2027-01-04T12:00:00+09:00\nrow 떠돌이 Guild AttendInitTime 01/04/2027 00:00:00");
        pilot.Run($"row 떠돌이 Guild AttendToday {attended}\nenter 떠돌이\nwait 2");
        Assert.Equal(
            (GuildStatus.none, dotted),
            pilot.Read(() => (MyGuildManager.instance.mystatus, MyGuildManager.instance.mainNotify.IsShown))
        );
    }

    /// <summary>
    /// Here the day changes while another tab is shown, so returning to the tab has to notice it
    /// without a countdown running out in view.
    /// </summary>
    [Fact]
    public void TheAttendanceShownAgainOnANewDayCanBeTaken()
    {
        pilot.Run("clock 2027-01-04T22:00:00+09:00");
        Open();
        // Attending at 22:00 leaves just under two hours, hence a countdown that begins with
        // 01:59.
        pilot.Run("tap #Attend\nexpect 01:59:\ntap 정보\nclock 2027-01-05T00:30:00+09:00\ntap 기부");
        pilot.Run("refute 출석 완료\nrefute 다음 출석까지\naudit");
        Assert.True(pilot.Read(() => MyGuildManager.instance.mainNotify.Active));

        pilot.Run("tap #Attend\nexpect 출석체크가 완료되었습니다\nwait 1");
        Assert.Equal("10", pilot.Stored(Master, "Guild", "GuildPoint"));
    }

    /// <summary>
    /// The textbook takes all 30 points and leaves 0; the stone costs 20 and leaves 5 of 25. Both
    /// remainders are too small for a second purchase, which must change neither the points nor the
    /// single article owned.
    /// </summary>
    [Theory]
    [InlineData(30, "교본", "Textbook", "0")]
    [InlineData(25, "세공석", "craft_stone_0", "5")]
    public void TheShopSellsOneForItsPriceAndNothingPastThePoints(int points, string article, string key, string left)
    {
        pilot.Run($"row {Master} Guild GuildPoint {points}");
        Open();
        pilot.Run($"tap 상점\ntap {article}\naudit\ntap #Buy\nexpect {article} 구매 완료\nwait 1");
        // After the refusal the purchase popup is still up and still set to one article.
        pilot.Run($"tap {article}\ntap #Buy\nexpect 기사단 포인트가 부족합니다\nexpect 1개를 구매합니다");
        Assert.Equal((left, "1"), (pilot.Get("GuildPoint"), pilot.Get(key)));
        Assert.Equal(left, pilot.Stored(Master, "Guild", "GuildPoint"));
    }

    /// <summary>
    /// Callers set the clock and rows first, so that the tab's first drawing already reflects them.
    /// </summary>
    void Open()
    {
        guild.Found(Master, "불꽃");
        guild.Open();
        pilot.Run("tap 기부");
    }
}
