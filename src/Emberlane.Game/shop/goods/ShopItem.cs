/*
 * Counts purchases of one product against its limit and clears the count when the period ends.
 * CountPurchase adds to the count, stamps the period where one applies, saves, and ends in
 * TimeCheck, which raises Changed for the views. The stamp means different things: the day of
 * purchase for 일일, the coming Monday for 주간, and the moment of purchase for 한달버프.
 */
namespace Emberlane.Game;

/// <summary>A product, with how often the player has bought it within its limit's period.</summary>
public sealed class ShopItem(ShopProduct product)
{
    /// <summary>
    /// Seconds added to the timer, so that the recheck falls after the buff's end and not just
    /// before it.
    /// </summary>
    const double RecheckGrace = 5;

    static readonly TimeSpan BuffLength = TimeSpan.FromDays(30);

    readonly IntKey count = new(product.countKey);
    readonly DateKey period = new(product.timeSaveKey);
    Routine? recheck;

    public event Action? Changed;

    public ShopProduct product { get; } = product;

    /// <summary>What was left of a running buff at the last check.</summary>
    public TimeSpan? BuffLeft { get; private set; }

    /// <summary>How many more can be bought now.</summary>
    public int Room =>
        product.limitType == LimitType.없음 ? int.MaxValue : product.limitValue - Math.Max(0, count.Value);

    public string LimitLine =>
        product.limitType switch
        {
            LimitType.일일 => $"일일 한정 {count.Value} / {product.limitValue}",
            LimitType.주간 => $"주간 한정 {count.Value} / {product.limitValue}",
            LimitType.전체 => $"구매 횟수 한정 {count.Value} / {product.limitValue}",
            _ => "",
        };

    static DateTime Today => ServerTimeManager.instance.GetServerTimeToday();
    static DateTime Now => ServerTimeManager.instance.GetServerTimeNow();
    /// <summary>
    /// The remainder is the number of days since Monday. Wednesday gives 2 and adds 5 days, Sunday
    /// gives 6 and adds 1, and Monday gives 0 and adds a full 7.
    /// </summary>
    static DateTime NextMonday => Today.AddDays(7 - ((int)Today.DayOfWeek + 6) % 7);

    /// <summary>Clears the count if its period is over, and has a running buff checked again at its end.</summary>
    public void TimeCheck()
    {
        // This also runs when a cell is shown and after a purchase, so the earlier timer is
        // stopped to keep at most one waiting.
        recheck?.Stop();
        BuffLeft = null;
        // IsPeriodOver also sets BuffLeft, which is why that is cleared above and read below. With
        // a count of 0 it is not called, and no buff is reported.
        if (product.limitType != LimitType.없음 && count.Value > 0 && IsPeriodOver())
        {
            count.Value = 0;
            Save.Row(Tables.상점, count);
        }
        if (BuffLeft is { } left)
            recheck = ShopManager.instance.Node.After(left.TotalSeconds + RecheckGrace, TimeCheck);
        Changed?.Invoke();
    }

    public void CountPurchase(int quantity)
    {
        // This limit is for good, so it needs no period stamp.
        if (product.limitType == LimitType.전체)
        {
            count.Add(quantity);
            Save.Row(Tables.상점, count);
        }
        else if (product.limitType != LimitType.없음)
        {
            count.Add(quantity);
            period.Value = product.limitType switch
            {
                LimitType.일일 => Today,
                LimitType.주간 => NextMonday,
                _ => Now,
            };
            Save.Row(Tables.상점, period, count);
        }
        TimeCheck();
    }

    bool IsPeriodOver()
    {
        if (product.limitType == LimitType.전체)
            return false;
        // A count without a stamp cannot be placed in a period, so it is treated as expired.
        if (period.Value is not { } stamp)
            return true;
        // A daily stamp is the day of purchase, so only a later day ends it: Tuesday's ends on
        // Wednesday. A weekly stamp is already the Monday of the reset, so that day itself counts.
        if (product.limitType != LimitType.한달버프)
            return product.limitType == LimitType.일일 ? Today > stamp : Today >= stamp;

        // Bought 29 and a half days ago, a buff has 12 hours left. At exactly 30 days the rest is
        // zero, which counts as over.
        var left = BuffLength - (Now - stamp);
        BuffLeft = left > TimeSpan.Zero ? left : null;
        return BuffLeft is null;
    }
}
