namespace Emberlane.Server;

static class CouponRoutes
{
    public static void MapCoupons(this Api api, RateLimit wrongCodes)
    {
        api.Write<UseCouponRequest>(
            Routes.UseCoupon,
            (sql, player, request) =>
            {
                var code = Require.Line(request.Code, "the code", Limits.CouponLength);
                string? uuid = null;
                return wrongCodes.Guess(player, () => (uuid = Coupons.Use(sql, player, code)) is not null)
                    ? new { uuid }
                    : throw Refusal.NotFound("the code is wrong or has been used");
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
