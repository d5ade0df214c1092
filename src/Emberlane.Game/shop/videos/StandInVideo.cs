/*
 * Shows a ChaseFilm over the game for six seconds and reports how it ended. Show opens the screen
 * and starts Play, which ends as Finished, while the skip button and the back key end it as
 * Skipped. Both ways meet in End, and the node's Active flag tells whether a film is on.
 */
namespace Emberlane.Game;

/// <summary>Takes the place of an advertising service, with a short film of the game's own.</summary>
public sealed class StandInVideo : Singleton<StandInVideo>, IRewardedVideo
{
    const float Seconds = 6;

    static readonly IReadOnlyList<string> Captions =
    [
        "보물 상자인 줄 알았는데…",
        "친구들까지 데려왔다!",
        "오늘도 달린다, 잿불길",
    ];

    readonly Control screen = Kit.Stack();
    readonly Label caption = Kit.Title().Outlined().CenterText();
    readonly Gauge progress = Kit.Gauge(Palette.Accent);
    Action<VideoResult>? completed;

    public bool IsReady(string placement) => !Node.Active;

    public void Show(string placement, Action<VideoResult> completed)
    {
        // A call during a film is answered with Failed at once, and the running film keeps its own
        // callback.
        if (!IsReady(placement))
        {
            completed(VideoResult.Failed);
            return;
        }
        this.completed = completed;
        screen.Holding(new ChaseFilm());
        Node.Active = true;
        BackStack.PushBackStack(Skip);
        Run(Play());
    }

    protected override Node View() =>
        Kit.Canvas(
                Layer.Cover,
                screen,
                Kit.Column(
                        Kit.Row(
                            Kit.Small("실제 광고가 아닌 테스트 영상입니다").Outlined().Grow(),
                            Kit.SecondaryButton("건너뛰기", Skip).Compact()
                        ),
                        Kit.Spacer(),
                        caption,
                        progress,
                        Kit.Small("끝까지 보면 보상을 받습니다").Outlined().CenterText()
                    )
                    .Padded(2 * Metrics.Margin)
            )
            .On(Surfaces.Page)
            .Hidden();

    IEnumerable<Wait> Play()
    {
        // Since played stays below Seconds, the caption's index stays below 3: at 5.9 it is 2.95,
        // cut to 2. Each caption lasts two seconds.
        for (var played = 0f; played < Seconds; played += App.Time.Delta)
        {
            progress.Bar.Fill = played / Seconds;
            caption.Text = Captions[(int)(played / Seconds * Captions.Count)];
            yield return Wait.Frame;
        }
        End(VideoResult.Finished);
    }

    void Skip() => End(VideoResult.Skipped);

    void End(VideoResult result)
    {
        // The first end closes the screen, and one that comes while it is closed is dropped, so
        // its result is not reported.
        if (!Node.Active)
            return;
        // Closed before the callback runs, so whoever receives the result already finds IsReady
        // true.
        Node.Active = false;
        screen.DestroyChildren();
        BackStack.Remove(Skip);
        completed?.Invoke(result);
    }
}
