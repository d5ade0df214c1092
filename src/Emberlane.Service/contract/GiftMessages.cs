namespace Emberlane.Backend;

/// <param name="InDate">The post's "inDate".</param>
public sealed record ReceivePostRequest(DateTimeOffset InDate);

public sealed record UseCouponRequest(string Code);

public sealed record ChartRequest(string Chart)
{
    /// <summary>What each coupon pays: rows of the text cells "code" (a coupon's "uuid"), "item" and "count".</summary>
    public const string Coupons = "2161";
}
