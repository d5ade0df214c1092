namespace Emberlane.Server;

sealed record CouponReward(string Coupon, string Item, long Amount);

sealed record CouponCode(string Id, string Code);

/// <summary>
/// Codes that each player can redeem once, whatever the letter case in which they are typed. Games know a coupon only
/// by its id, which gives no code away.
/// </summary>
static class Coupons
{
    /// <summary>
    /// Makes the coupon if it is new, and sets how much of an item it pays. The code is kept as given, and one that
    /// differs from another coupon's only in case is refused, since a player could not tell the two apart.
    /// </summary>
    public static void Add(Sql sql, string code, Gift gift)
    {
        var folded = Fold(code);
        var id = sql.First<string>("SELECT id FROM coupons WHERE code = @code", new { code });
        if (id is null)
        {
            var twin = sql.First<string>(
                "SELECT code FROM coupons WHERE folded = @folded ORDER BY code",
                new { folded }
            );
            if (twin is not null)
                throw Refusal.Conflict($"the code differs from the coupon {twin} only in letter case");
            id = Secrets.NewId();
            sql.Run(
                "INSERT INTO coupons (id, code, folded) VALUES (@id, @code, @folded)",
                new
                {
                    id,
                    code,
                    folded,
                }
            );
        }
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

    /// <summary>Folds the codes of the coupons made before codes were folded, as the database opens.</summary>
    public static void FoldStored(Sql sql)
    {
        foreach (var coupon in sql.All<CouponCode>("SELECT id AS Id, code AS Code FROM coupons WHERE folded IS NULL"))
            sql.Run(
                "UPDATE coupons SET folded = @folded WHERE id = @id",
                new { folded = Fold(coupon.Code), id = coupon.Id }
            );
    }

    /// <summary>
    /// The coupon of that code in any case. Of the coupons made, before codes were folded, with codes that differ
    /// only in case, the one written exactly so wins, and otherwise the first in the order of their codes.
    /// </summary>
    static string? Find(Sql sql, string code) =>
        sql.First<string>(
            """
            SELECT id FROM coupons WHERE folded = @folded
            ORDER BY CASE WHEN code = @code THEN 0 ELSE 1 END, code
            """,
            new { folded = Fold(code), code }
        );

    static string Fold(string code) => code.ToUpperInvariant();
}
