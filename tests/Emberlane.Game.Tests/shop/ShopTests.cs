/*
 * Tests the shop's shelves: quantities, purchase limits by day and week, the timed buff and the
 * bonus on a first diamond purchase. Open logs in and taps a shelf, so rows and clock have to be
 * set before it. Purchases for diamonds or gold go through the buttons, while those for money are
 * reported straight to ShopManager.PurchaseSuccess. The Pilot writes its remarks to a log that one
 * test reads back.
 */
namespace Emberlane.Game.Tests;

public sealed class ShopTests : IDisposable
{
    const string Name = "새벽별";
    const string OverLimit = "구매 한정 횟수를 초과 했습니다";

    readonly StringWriter log = new();
    readonly Pilot pilot;

    public ShopTests() => pilot = new(new() { Remarks = log });

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void TheQuantityStopsAtWhatIsOwnedAndAShortageCostsNothing()
    {
        pilot.Run($"row {Name} Goods Diamond 250");
        Open("장비");
        // Two presses ask for 3 boxes, but 250 diamonds at 100 apiece allow 2. The 50 left are too
        // few for the next one and stay untouched.
        pilot.Run(
            "tap 중급 장비상자\ntap #Plus\ntap #Plus\naudit\ntap #Buy\nexpect 중급 장비상자 2개 구매 완료\nwait 2.5"
        );
        pilot.Run("tap 중급 장비상자\ntap #Buy\nexpect 다이아가 부족합니다\nquit");

        Assert.Equal("50", pilot.Stored(Name, "Goods", "Diamond"));
        Assert.Equal("2", pilot.Stored(Name, "Materials", "EquipmentBox_1"));
    }

    /// <summary>
    /// The daily limit ends at the next local midnight. The weekly one holds through Sunday, 10
    /// January, and ends as Monday begins.
    /// </summary>
    [Theory]
    [InlineData("+09:00", "오늘의 하급 상자", "2027-01-06T23:50", "2027-01-07T00:01")]
    [InlineData("-08:00", "오늘의 하급 상자", "2027-01-06T23:50", "2027-01-07T00:01")]
    [InlineData("+09:00", "불멸 장비상자", "2027-01-10T23:50", "2027-01-11T00:01")]
    [InlineData("-08:00", "불멸 장비상자", "2027-01-10T23:50", "2027-01-11T00:01")]
    public void ALimitHoldsToTheEndOfItsPeriodAndNoLonger(string zone, string product, string last, string next)
    {
        // Diamonds and gold are plentiful, so a refusal can come only from the limit.
        pilot.Run($"clock 2027-01-06T12:00:00{zone}\nrow {Name} Goods Diamond 99999\nrow {Name} Character Gold 999999");
        Open("장비");
        pilot.Run($"tap {product}\ntap #Plus\ntap #Plus\ntap #Plus\ntap #Plus\ntap #Buy\nquit\nclock {last}:00{zone}");
        Open("장비");
        pilot.Run($"tap {product}\ntap #Buy\nexpect {OverLimit}\nquit\nclock {next}:00{zone}");
        Open("장비");
        pilot.Run($"tap {product}\ntap #Buy\nexpect 1개 구매 완료");
    }

    [Fact]
    public void ABuffRunsThirtyDaysAndEndsWithTheShopUnopened()
    {
        Open("다이아");
        pilot.Do(() => ShopManager.instance.PurchaseSuccess("goldbuff"));
        pilot.Run(
            $"tap 30일 골드 2배\naudit\ntap #Buy\nexpect {OverLimit}\nquit\nclock 2027-02-03T11:59:30+09:00\nenter {Name}"
        );
        Assert.Equal("1", pilot.Get("goldbuff_Count"));

        // The login falls just short of thirty days after the purchase, and the wait carries it
        // past that moment without a visit to the shop.
        pilot.Wait(50);
        Assert.Equal("0", pilot.Stored(Name, "Shop", "goldbuff_Count"));
    }

    [Fact]
    public void OnlyTheFirstPurchaseOfDiamondsIsDoubled()
    {
        // The 1 marks the bonus of the first diamond product as used, and the 0 leaves that of the
        // second open.
        pilot.Run($"row {Name} Shop DiaFirstBuy 1,0");
        Open("다이아");
        pilot.Run(
            "tap 다이아 100개\nrefute 첫 구매 보너스\nback\ntap 다이아 200개\nexpect 첫 구매 보너스 +다이아몬드 200개\nback\ntap #ShopTab"
        );
        foreach (var product in (string[])["dia_100", "dia_200", "dia_200"])
            pilot.Do(() => ShopManager.instance.PurchaseSuccess(product));
        pilot.Run("tap 우편\nwait 0.5\ntap 모두 받기\nwait 0.5");

        // The mail brings 100 without a bonus, 200 doubled to 400, and a plain 200, which makes
        // 700.
        Assert.Equal(("700", "50"), (pilot.Get("Diamond"), pilot.Get("Mileage")));
        Assert.Equal(
            ["dia_100 : False", "dia_200 : True", "dia_200 : False"],
            log.ToString()
                .Split(Environment.NewLine)
                .Where(line => line.StartsWith("DiaProductCheck "))
                .Select(line => line["DiaProductCheck ".Length..])
        );
    }

    [Fact]
    public void EveryShelfPassesTheAudit()
    {
        Open("무료");
        // The enum's names serve as the names of the shelf buttons, so a new shelf is audited
        // without a change here.
        foreach (var shelf in Enum.GetNames<Shelf>())
            pilot.Run($"tap #{shelf}\naudit");
    }

    void Open(string shelf) => pilot.Run($"enter {Name}\ntap 상점\ntap #{shelf}");
}
