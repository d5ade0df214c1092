/*
 * Holds the controls of the donations tab and lays them out. Each array has one entry for each row
 * of Donations, and the same index, called type, picks the slider, labels and price of one
 * currency. DonationCard places the entries and wires the buttons, while DonationRefresh fills
 * them, and OpenDonations must bring the daily counters up to date before that.
 */
namespace Emberlane.Game;

// The donations tab: a card for each currency, under the day's attendance.
public sealed partial class MyGuildManager
{
    const float GainIcon = 40;

    /// <summary>
    /// Only the lower end is fixed here; DonationRefresh sets the upper end from what is left of
    /// the day's limit.
    /// </summary>
    readonly Slider[] sliders = [.. DonationTypes.Select(_ => Kit.Slider(min: 1))];
    readonly Label[] t_LimitCounts = [.. DonationTypes.Select(_ => Kit.Text().Bold().RightText())];
    readonly Label[] t_GuildPoint = Labels();
    readonly Label[] t_Contribution = Labels();
    readonly Label[] t_GuildOrders = Labels();
    readonly PriceTag[] t_Need_Goods = [.. Donations.Select(donation => Kit.Price(donation.goods))];
    readonly Label[] t_Have_Goods = [.. Donations.Select(donation => OwnAmount(donation.goods))];
    /// <summary>
    /// This button and attendLockButton share one place in a Stack, and AttendRefresh makes exactly
    /// one of them active.
    /// </summary>
    readonly PushButton attendButton;
    readonly Control attendLockButton;
    readonly Control notify = Kit.RedDot();

    static Label[] Labels() => [.. DonationTypes.Select(_ => Kit.Small().Bold())];

    /// <summary>
    /// The amount comes from the callback, so DonationRefresh sets only this label's colour and not
    /// its text.
    /// </summary>
    static Label OwnAmount(GoodsId goods) => Kit.Small().Counting(() => GoodsManager.instance.GetGoodsCount(goods));

    static Row Gain(string icon, Label amount, string name) =>
        Kit.Row(Kit.Icon(icon, GainIcon), Kit.Caption(name), amount).Spaced(4);

    Column Attendance() =>
        Kit.Card(
            Kit.Row(
                Kit.Icon("ui/attendance", Metrics.Icon),
                Kit.Lines(
                        Kit.Text("기사단 출석").Bold(),
                        Kit.Caption($"하루 한 번, 기사단 포인트 {AttendGuildPoints}와 골드 {Amount(AttendGold)}")
                    )
                    .Grow(),
                Kit.Stack(attendButton, attendLockButton).Sized(260)
            )
        );

    /// <summary>
    /// The buttons capture type, so it must be the index of this card's currency in Donations.
    /// </summary>
    Column DonationCard(int type)
    {
        var donation = Donations[type];
        return Kit.Card(
            Kit.Row(
                Kit.Icon($"goods/{donation.goods}", Metrics.SmallIcon),
                Kit.Text($"{donation.name} 기부").Bold().Grow(),
                Kit.Caption("보유"),
                t_Have_Goods[type]
            ),
            Kit.Row(
                Kit.GlyphButton("ui/minus", () => DonationMinus(type)),
                sliders[type].Grow(),
                Kit.GlyphButton("ui/plus", () => DonationPlus(type)),
                Kit.Lines(Kit.Caption("오늘").RightText(), t_LimitCounts[type]).Spaced(0).Sized(110)
            ),
            Kit.Row(
                Gain($"goods/{GoodsId.GuildPoint}", t_GuildPoint[type], "포인트"),
                Gain("ui/star", t_Contribution[type], "명성"),
                Gain($"goods/{GoodsId.GuildOrders}", t_GuildOrders[type], "지령서"),
                Kit.Spacer(),
                t_Need_Goods[type],
                Kit.SecondaryButton("기부", () => DonationGoods(type)).Compact()
            )
        );
    }

    /// <summary>Both daily limits may have turned while the tab was out of sight.</summary>
    void OpenDonations()
    {
        AttendRefresh();
        // Comes before the loop because DonationRefresh reads the counters that this may renew.
        // The loop is still needed, as this refreshes no full card unless the day has turned.
        DonationCountInit();
        foreach (var type in DonationTypes)
            DonationRefresh(type);
    }
}
