/*
 * Redeems a coupon in two calls to the service. UseCoupon loads the chart and then uses the code;
 * OnUsed grants the chart rows whose code equals the uuid in the reply. The loading screen goes up
 * before the first call and comes down in whichever callback ends the attempt.
 */
namespace Emberlane.Game;

/// <summary>Redeems a typed code and grants what it carries.</summary>
public sealed class CouponManager : Singleton<CouponManager>
{
    readonly InputField couponInput = Kit.Input(hint: "쿠폰 번호", Limits.CouponLength).Named(nameof(couponInput));

    public void Open() => ((Popup)Node).Open();

    protected override Node View() =>
        Kit.Popup(
            "쿠폰",
            Kit.Icon("shop/bundle-1", Metrics.LargeCell),
            Kit.Paragraph("쿠폰 번호를 입력하면 보상을 바로 받습니다").Dim(),
            couponInput,
            Kit.PrimaryButton("사용", UseCoupon)
        );

    protected override void OnCreate() => couponInput.Submitted += UseCoupon;

    /// <summary>Reads the chart first, so that no coupon is used up without the game knowing what it pays.</summary>
    void UseCoupon()
    {
        // Read once at the start, so editing the field while the chart loads does not change the
        // code that is sent.
        var code = couponInput.Text;
        LoadingManager.instance.Loading_On();
        Service.Coupons.Chart(chart =>
        {
            if (chart.IsSuccess)
            {
                // The loading screen stays up here, since OnUsed takes it down.
                Service.Coupons.Use(code, use => OnUsed(use, chart.Body));
                return;
            }
            LoadingManager.instance.Loading_Off();
            Notice($"쿠폰 정보를 불러오지 못했습니다\n{Markup.Escape(chart.Message)}".TrimEnd());
        });
    }

    void OnUsed(Reply reply, Document chart)
    {
        LoadingManager.instance.Loading_Off();
        if (!reply.IsSuccess)
        {
            Notice("이미 사용되었거나, 틀린 쿠폰 번호입니다");
            return;
        }

        // Cleared only after success, so a mistyped code stays in the field to be corrected.
        couponInput.Text = "";
        // Several rows may share one code, and each of them is granted with its own notice.
        foreach (var row in chart.Rows.Where(row => row["code"].Text == reply.Body["uuid"].Text))
        {
            // A row that does not parse is skipped without stopping the rows after it.
            if (RewardLines.Parse(row["item"].Text, row["count"].Text) is not { } reward)
                continue;
            RewardManager.instance.RewardProvide(reward, serverSave: true);
            Notice($"{reward.itemType} {reward.count}개 수령 완료");
        }
    }
}
