namespace Emberlane.Backend;

/// <summary>Coupon codes: redeeming one, and the chart of what each pays.</summary>
public sealed class CouponCalls
{
    readonly RequestLine line;

    internal CouponCalls(RequestLine line) => this.line = line;

    /// <inheritdoc cref="Routes.UseCoupon"/>
    public void Use(string code, Action<Reply> done) =>
        line.Send(Request.Write(Routes.UseCoupon, new UseCouponRequest(code)), done);

    /// <inheritdoc cref="ChartRequest.Coupons"/>
    public void Chart(Action<Reply> done) =>
        line.Send(Request.Read(Routes.Chart, new ChartRequest(ChartRequest.Coupons)), done);
}
