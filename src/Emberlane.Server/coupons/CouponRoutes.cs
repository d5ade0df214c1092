namespace Emberlane.Server;

static class CouponRoutes
{
    public static void MapCoupons(this Api api, RateLimit wrongCodes)
    {
        // The limit is asked before and after the transaction, never in it, so that a Redis that hangs stalls nobody's
        // write; once the wrong codes are used up a right one is refused too, or the refusal would tell them apart.
        api.Write<UseCouponRequest>(
            Routes.UseCoupon,
            async (player, request, commit) =>
            {
                var code = Require.Line(request.Code, "the code", Limits.CouponLength);
                await wrongCodes.TakeAsync(player, permits: 0);
                try
                {
                    return await commit(sql =>
                        Coupons.Use(sql, player, code) is { } uuid
                            ? new { uuid }
                            : throw Refusal.NotFound("the code is wrong or has been used")
                    );
                }
                catch (Refusal wrong) when (wrong.Status == StatusCodes.Status404NotFound)
                {
                    await wrongCodes.TakeAsync(player);
                    throw;
                }
            }
        );
        api.Read<ChartRequest>(
            Routes.Chart,
            (sql, _, request) =>
                request.Chart == ChartRequest.Coupons
                    ? new { rows = Coupons.Chart(sql).Select(Answer) }
                    : throw Refusal.NotFound("no such chart")
        );
    }

    static object Answer(CouponReward row) =>
        new
        {
            code = new ColumnValue(row.Coupon),
            item = new ColumnValue(row.Item),
            count = new ColumnValue($"{row.Amount}"),
        };
}
