/*
 * Runs the daily donations and the daily attendance, and pays for both. DonationRefresh works out
 * a card from its slider and the day's counter. DonationGoods checks the limit and the balance,
 * asks the server to take the units, and only after a success has Reward charge the donor, pay the
 * points and raise the counter. Attend needs no such call and pays within its own save. Both renew
 * their daily counter before testing it, so that a count from an earlier day does not block today.
 */
namespace Emberlane.Game;

// The daily donations and the daily attendance of a guild member.
public sealed partial class MyGuildManager
{
    const int FameSlot = 1;
    /// <summary>
    /// Units add up across the day's donations: after 7 units, 2 more give (2 + 7) / 10 = 0 orders
    /// and 3 more give 1.
    /// </summary>
    const int UnitsPerOrder = 10;
    const int AttendGuildPoints = 5;
    const long AttendGold = 5000;

    /// <summary>
    /// A row's position is the type used throughout the tab, for sliders, labels and cards alike.
    /// The second value is the cost of a unit, so 4 units take 10000 gold, 4 guild tokens or 20
    /// diamonds.
    /// </summary>
    static readonly IReadOnlyList<Donation> Donations =
    [
        new(GoodsId.Gold, 2500, Keys.DonationCount_1, "골드", "골드가 부족합니다"),
        new(GoodsId.GuildToken, 1, Keys.DonationCount_2, "기사단 증표", "기사단 증표가 부족합니다"),
        new(GoodsId.Diamond, 5, Keys.DonationCount_3, "다이아", "다이아가 부족합니다"),
    ];

    static IEnumerable<int> DonationTypes => Enumerable.Range(0, Donations.Count);

    /// <summary>
    /// The three counters share one date and so are renewed together.
    /// </summary>
    readonly DailyCounter donationCounts = new(
        Tables.길드,
        Keys.DonationInitTime,
        0,
        [.. Donations.Select(donation => donation.counter)]
    );
    readonly DailyCounter attendance = new(Tables.길드, Keys.AttendInitTime, 0, Keys.AttendToday);

    /// <summary>The units of each kind that a member may give in a day.</summary>
    public int limitofDay { get; } = 10;

    /// <summary>The guild orders that <paramref name="units"/> more bring after <paramref name="counted"/> today.</summary>
    public static int OrdersFor(int units, int counted) => (units + counted % UnitsPerOrder) / UnitsPerOrder;

    public void DonationCountInit()
    {
        // Without a renewal the counts stand, and the labels need no change.
        if (!donationCounts.Renew())
            return;
        foreach (var type in DonationTypes)
            ShowLimitCount(type);
        DonationRefresh(0);
    }

    public void DonationRefresh(int type)
    {
        var (donation, slider) = (Donations[type], sliders[type]);
        var counted = donation.counter.Value;
        // After 4 units the range is 1 to 6. After 10 it would be 1 to 0, so Math.Max holds it at
        // 1 to 1, and DonationGoods refuses that last unit. The range is set before the value is
        // read, so that the figures below follow it.
        slider.SetRange(1, Math.Max(1, limitofDay - counted));
        var units = slider.Value;
        var cost = donation.CostOf(units);

        ShowLimitCount(type);
        t_GuildPoint[type].Text = $"{units}";
        t_Contribution[type].Text = $"{units}";
        t_GuildOrders[type].Text = $"{OrdersFor(units, counted)}";
        t_Need_Goods[type].Show(cost).MarkShortage(donation.goods, cost);
        t_Have_Goods[type].Color = GoodsManager.instance.Goods_Compare(donation.goods, cost)
            ? Palette.Text
            : Palette.Bad;
    }

    public void DonationMinus(int type)
    {
        if (sliders[type].Value > 1)
            sliders[type].Value--;
        DonationRefresh(type);
    }

    public void DonationPlus(int type)
    {
        // Max is what DonationRefresh last left of the day's limit, so with 4 units given the
        // slider stops at 6.
        if (sliders[type].Value < sliders[type].Max)
            sliders[type].Value++;
        DonationRefresh(type);
    }

    public void DonationGoods(int type)
    {
        if (!userGuildExist)
            return;
        // The day may have turned while the tab stayed open, so the counter is renewed before it
        // is read.
        DonationCountInit();
        var donation = Donations[type];
        // Read once, before the request, so that the reply pays for the units that were sent even
        // if the slider has moved since.
        var (units, counted) = (sliders[type].Value, donation.counter.Value);
        var cost = donation.CostOf(units);
        // After 8 units, 2 more make 10 and pass, while 3 more make 11 and are refused.
        if (counted >= limitofDay || counted + units > limitofDay)
        {
            Notice("가능한 기부 횟수를 초과했습니다");
            return;
        }
        if (!GoodsManager.instance.Goods_Compare(donation.goods, cost))
        {
            Notice(donation.shortage);
            return;
        }

        LoadingManager.instance.Loading_On();
        Service.Guilds.ContributeGoods(
            FameSlot,
            units,
            reply =>
            {
                LoadingManager.instance.Loading_Off();
                if (!reply.IsSuccess)
                {
                    ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
                    Notice("기부에 실패했습니다 다시 시도해주세요");
                    return;
                }
                // Nothing is charged before the server has taken the units, so a failed donation
                // costs the member nothing.
                SaveQueue.Together(() => Reward(donation, units, counted));
                Notice("기부가 완료되었습니다");
                // Set back before the refresh, so that the new range, gains and cost are shown for
                // a single unit.
                sliders[type].Value = 1;
                DonationRefresh(type);
                GetMyGuildGoods();
            }
        );
    }

    /// <summary>Resets the attendance on a new server day, and shows whether it can be taken.</summary>
    public void AttendRefresh()
    {
        // Renewed first, or yesterday's mark would still lock the button today.
        AttendInit();
        var open = Keys.AttendToday.Value == 0;
        (attendButton.Active, attendLockButton.Active) = (open, !open);
        NotifyCheck();
    }

    public void AttendInit() => attendance.Renew();

    /// <summary>
    /// Shows the mark as it stands without renewing it; AttendRefresh is the way to bring in a new
    /// day as well.
    /// </summary>
    public void NotifyCheck()
    {
        var due = Keys.AttendToday.Value == 0;
        (notify.Active, mainNotify.Active) = (due, due);
        TabbedPages.ShowDot(donationPage, due);
    }

    public void Attend()
    {
        // Renewed before the test, because the button may be pressed after midnight on a tab
        // opened the day before.
        AttendInit();
        if (Keys.AttendToday.Value != 0)
        {
            Notice("이미 출석체크를 했습니다");
            return;
        }

        // One save of the day's mark and of its reward, so that no crash can pay it twice or lose it.
        SaveQueue.Together(() =>
        {
            Keys.AttendToday.Value = 1;
            GoodsManager.instance.Goods_Increase(GoodsId.GuildPoint, AttendGuildPoints, save: true);
            GoodsManager.instance.Goods_Increase(GoodsId.Gold, AttendGold, save: true);
            // The two increases ask for their own saving, but the mark is saved only by this call.
            Save.Row(Tables.길드, Keys.AttendToday);
        });
        Notice("출석체크가 완료되었습니다");
        AttendRefresh();
    }

    /// <summary>Pays the donor and counts the units, in one save, once the guild has taken them.</summary>
    static void Reward(Donation donation, int units, int counted)
    {
        var goods = GoodsManager.instance;
        // For 4 units of gold after 6 today, 10000 gold go, 4 guild points and (4 + 6) / 10 = 1
        // order come, and the counter ends at 10.
        goods.Goods_Decrease(donation.goods, donation.CostOf(units), serverSave: true);
        goods.Goods_Increase(GoodsId.GuildPoint, units, save: true);
        // Uses the count from before this donation; the raised one would count the units twice.
        // Zero orders are skipped.
        if (OrdersFor(units, counted) is > 0 and var orders)
            goods.Goods_Increase(GoodsId.GuildOrders, orders, save: true);
        donation.counter.Value = counted + units;
        Save.Row(Tables.길드, donation.counter);
    }

    void ShowLimitCount(int type) => t_LimitCounts[type].Text = $"{Donations[type].counter.Value}/{limitofDay}";

    /// <summary>A currency that members give to their guild, a unit at a time; each unit is a point of fame.</summary>
    sealed record Donation(GoodsId goods, long unitCost, IntKey counter, string name, string shortage)
    {
        /// <summary>
        /// The long unitCost makes the product a long, so it does not overflow as an int would.
        /// </summary>
        public long CostOf(int units) => units * unitCost;
    }
}
