/*
 * Tests purchases for real money, from the shop button through the payment sheet to the granted
 * goods, including cancelled, failed and interrupted ones. The constants are command fragments
 * that end in a line break, so a test can join them into one script. Grants are judged by the
 * account's stored counts after a new login.
 */
namespace Emberlane.Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    const string Name = "새벽별";
    const string OpenGrowth = $"enter {Name}\ntap 상점\ntap #성장\n";
    const string OpenDaily = OpenGrowth + "tap 매일 다이아\n";
    const string Buy = "tap #BuyPopup\ntap #Buy\n";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void TheStoreSellsEveryProductOnce()
    {
        pilot.Enter(Name);
        var catalogue = pilot.Read(() => IAPManager.Catalogue);
        Assert.Equal((21, 21), (catalogue.Count, catalogue.DistinctBy(it => it.ProductID).Count()));
    }

    [Fact]
    public void ACancelledOrFailedPurchaseGrantsNothing()
    {
        pilot.Run($"{OpenGrowth}audit\n{Buy}expect 요금은 청구되지 않습니다\naudit\nback\ntap #Buy");
        // The failure is set up before Pay is tapped, and the new login proves that nothing is
        // granted late either.
        pilot.Run($"fail 500 1\ntap #Pay\nexpect 결제 실패\nquit\nenter {Name}\nwait 1");
        Assert.Equal("", pilot.Get("Diamond"));
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("wait 0.01\nkill")]
    [InlineData("wait 0.03\nkill")]
    [InlineData("wait 0.05\nkill")]
    [InlineData("quit")]
    public void APurchaseIsGrantedOnceHoweverTheGameEndsStraightAfterIt(string ending)
    {
        pilot.Run(OpenGrowth + Buy);
        // The handler is called directly, so the ending follows straight on the press. The two
        // logins after it would expose a grant that is lost or made twice.
        pilot.Do(() => ((Button)App.Current.Scene.Root.Find("Pay")!).Clicked!());
        pilot.Run($"{ending}\nenter {Name}\nwait 1\nkill\nenter {Name}\nwait 1");
        Assert.Equal(("3000", "1"), (pilot.Get("Diamond"), pilot.Get("GrowPackageCount")));
    }

    [Fact]
    public void TheGrowthPackagePaysOnlyTheLevelsReached()
    {
        // Experience 3100 reaches level 10, so one claim adds 300 to the 3000 of the purchase and
        // no further button is left.
        pilot.Run($"row {Name} Character Exp 3100\n{OpenGrowth}{Buy}tap #Pay\nwait 0.5\ntap #RewardButton");
        pilot.Run("expect 10레벨 보상이 지급 되었습니다\nrefute 받기");
        Assert.Equal("3300", pilot.Get("Diamond"));
    }

    [Theory]
    [InlineData("+09:00")]
    [InlineData("-08:00")]
    public void TheDailyPackagePaysOnceADayAndThenEnds(string zone)
    {
        pilot.Run($"clock 2027-01-04T23:58:00{zone}\n{OpenDaily}{Buy}tap #Pay\nrefute 받기\nquit");
        // Day 1 is 5 January, three minutes after the purchase: the calendar date counts, not 24
        // hours. After the claim of 18 January the price is offered again.
        for (var day = 1; day <= 14; day++)
            pilot.Run($"clock 2027-01-{4 + day:00}T00:01:00{zone}\n{OpenDaily}tap #RewardButton\nrefute 받기\nquit");

        pilot.Run($"{OpenDaily}expect KRW 5,500");
        Assert.Equal("1900", pilot.Get("Diamond"));
    }
}
