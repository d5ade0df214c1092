/*
 * Draws a package's page from the subclass's Product, Entries and Received. View lays out the
 * card, an empty list and the purchase popup; Refresh then fills the list and shows the buy button
 * while the package is not owned. Refresh runs on each show and after an entry is received, so the
 * rows follow the stored count.
 */
namespace Emberlane.Game;

public abstract partial class Package<T>
{
    const float RewardSize = 116;
    const float StateWidth = 180;

    readonly Control content = Kit.Column();

    protected abstract string PicturePath { get; }
    protected abstract string Pitch { get; }

    /// <summary>
    /// Kept after first use, so the button that Refresh switches is the one that View placed.
    /// </summary>
    PushButton buyButton => field ??= Kit.PrimaryButton(ShopProduct.CashPrice(Product.Price), BuyPopup);

    Popup cash_buyPopup =>
        field ??= Kit.Popup(
            Product.Name,
            Kit.Icon(PicturePath, Metrics.LargeCell),
            Kit.Paragraph(Pitch),
            Kit.Title(ShopProduct.CashPrice(Product.Price)).CenterText(),
            Kit.Answers(Cancel, "구매", Buy)
        );

    protected override Node View() =>
        Kit.Column(
            Kit.Card(
                Kit.Row(
                    Kit.Icon(PicturePath, Metrics.Cell),
                    Kit.Lines(Kit.Title(Product.Name), Kit.Text(Pitch).Dim().Wrapped()).Grow()
                ),
                buyButton
            ),
            Kit.Scroll(content).Grow(),
            cash_buyPopup
        );

    protected override void OnShow() => Refresh();

    protected void Refresh()
    {
        // A hidden page can skip the work, since OnShow calls this again.
        if (!Node.IsShown)
            return;
        buyButton.Active = Received <= 0;
        // -1 matches no row. With Received 3 and the next entry due, rows 0 to 2 get a check, row
        // 3 the button and the rest a lock.
        var claimable = CanClaim ? Received : -1;
        content.DestroyChildren();
        content.Holding(Entries.Select((entry, index) => Line(entry, index < Received, index == claimable)));
    }

    Control Line(PackageEntry entry, bool received, bool claimable) =>
        Kit.Row([
                Kit.Heading(entry.Title).Grow(),
                .. entry.Rewards.Select(reward => Kit.Reward(reward, RewardSize)),
                Kit.Stack(
                        claimable ? Kit.PrimaryButton("받기", RewardButton)
                        : received ? Kit.Icon("ui/check", Metrics.SmallIcon).Tinted(Palette.Good)
                        : Kit.Icon("ui/lock", Metrics.SmallIcon)
                    )
                    .Sized(StateWidth),
            ])
            .On(claimable ? Surfaces.Chosen : Surfaces.Card)
            .Padded(Metrics.Margin, Metrics.Gap);
}
