/*
 * Fills a grid with one card for each video offer the first time the page is shown, and keeps the
 * cards. Each showing then sets their locks anew by the server's time.
 */
namespace Emberlane.Game;

/// <summary>The shop's page of things that are earned by watching a video.</summary>
public sealed class ADItemTimeController : Singleton<ADItemTimeController>
{
    readonly Control shelf = Kit.Grid(3);
    readonly List<ADShopItem> adShopItems = [];

    protected override Node View() =>
        Kit.Column(
            Kit.Card(
                Kit.Row(
                    Kit.Icon("shop/video", Metrics.Cell),
                    Kit.Lines(Kit.Title("무료 보급품"), Kit.Text("짧은 영상을 끝까지 보면 보상을 드립니다").Dim())
                        .Grow()
                )
            ),
            Kit.Scroll(shelf).Grow()
        );

    protected override void OnShow()
    {
        if (adShopItems.Count == 0)
        {
            adShopItems.AddRange(VideoOffer.LoadAll().Select(offer => new ADShopItem(offer, StandInVideo.instance)));
            shelf.Holding(adShopItems.Select(item => item.Node));
        }
        // Read once, so that all the cards are measured against the same moment.
        var nowTime = ServerTimeManager.instance.GetServerTimeNow();
        adShopItems.ForEach(item => item.TimeInit(nowTime));
    }
}
