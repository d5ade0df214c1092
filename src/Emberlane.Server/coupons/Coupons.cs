namespace Emberlane.Server;

sealed record CouponReward(string Coupon, string Item, long Amount);

/// <summary>Codes that each player can redeem once. Games know a coupon only by its id, which gives no code away.</summary>
static class Coupons
{
    /// <summary>Makes the coupon if it is new, and sets how much of an item it pays.</summary>
    public static void Add(Sql sql, string code, Gift gift)
    {
        var id = Find(sql, code) ?? Secrets.NewId();
        sql.Run("INSERT INTO coupons (id, code) VALUES (@id, @code) ON CONFLICT DO NOTHING", new { id, code });
        sql.Run(
            """
            INSERT INTO coupon_rewards (coupon_id, item, amount) VALUES (@id, @Item, @Amount)
            ON CONFLICT (coupon_id, item) DO UPDATE SET amount = @Amount
            """,
            new
            {
                id,
                gift.Item,
                gift.Amount,
            }
        );
    }

    /// <summary>Gives the coupon's id, or null when the code is wrong or this player has used it.</summary>
    public static string? Use(Sql sql, string player, string code)
    {
        if (Find(sql, code) is not { } id)
            return null;
        var added = sql.Run(
            "INSERT INTO coupon_uses (coupon_id, account_id, used_at) VALUES (@id, @player, @Now) ON CONFLICT DO NOTHING",
            new
            {
                id,
                player,
                sql.Now,
            }
        );
        return added == 1 ? id : null;
    }

    public static List<CouponReward> Chart(Sql sql) =>
        sql.All<CouponReward>(
            "SELECT coupon_id AS Coupon, item AS Item, amount AS Amount FROM coupon_rewards ORDER BY coupon_id, item"
        );

    static string? Find(Sql sql, string code) =>
        sql.First<string>("SELECT id FROM coupons WHERE code = @code", new { code });
}
