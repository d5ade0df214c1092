/*
 * Lays out an offer's card, with the claim button and the lock's countdown stacked in one place,
 * where TimeRefresh shows one or the other.
 */
namespace Emberlane.Game;

public sealed partial class ADShopItem
{
    readonly ClockCountdown t_time = new(Kit.Text().Accent(), "{0}");
    readonly Control button = Kit.Stack();
    readonly Control lock_button = Kit.CenteredRow(Kit.Icon("ui/lock", Metrics.SmallIcon)).On(Surfaces.Well);

    /// <summary>
    /// The caption ends at maxCount - 1 because Grant draws below maxCount: 10 and 21 read as 10 ~
    /// 20.
    /// </summary>
    protected override Node View() =>
        Kit.Card(
            Kit.Text(offer.itemName).CenterText(),
            Kit.Reward(offer.rewardType).Sized(Metrics.LargeCell, Metrics.LargeCell),
            Kit.Caption($"{Amount(offer.minCount)} ~ {Amount(offer.maxCount - 1)}개").CenterText(),
            Kit.Stack(
                    button.Holding(Kit.SecondaryButton("받기", Buy).Showing(Kit.Icon("shop/video", Metrics.SmallIcon))),
                    lock_button.Holding(t_time)
                )
                .Sized(height: Metrics.ButtonHeight)
        );

    void TimeRefresh(bool locked) => (button.Active, lock_button.Active) = (!locked, locked);
}
