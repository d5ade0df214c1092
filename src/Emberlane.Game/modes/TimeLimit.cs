/*
 * Runs a countdown that ends by calling timeUp, unless Stop or Hide ends it earlier. A routine
 * writes the whole seconds while OnFrame drains the bar separately; the draining flag keeps the
 * bar full until the hold is over. Start hides the kill quest box and Hide brings it back, so Hide
 * is still needed after the time has run out or been stopped.
 */
namespace Emberlane.Game;

/// <summary>The seconds left of a timed fight, shown in the kill quest's place.</summary>
public sealed class TimeLimit : Singleton<TimeLimit>
{
    const float Width = 280;

    readonly Label t_timeCount = Kit.Title().RightText();
    readonly Gauge timeBar = Kit.Gauge(Palette.Accent, height: 24);
    Routine? count;
    float limit;
    bool draining;

    /// <summary>
    /// Also false before the first Start, while count is null.
    /// </summary>
    public bool IsRunning => count is { IsRunning: true };

    /// <param name="hold">Seconds for which the full limit stands before the count begins.</param>
    public void Start(int limit_Time, Action timeUp, double hold = 0)
    {
        KillQuestBox.instance.Node.Active = false;
        Node.Restart();
        (limit, timeBar.Bar.Fill, draining) = (limit_Time, 1, false);
        count = Run(_TimeCount(limit_Time, hold, timeUp));
    }

    public void Stop() => count?.Stop();

    public void Hide()
    {
        Stop();
        Node.Active = false;
        KillQuestBox.instance.Node.Active = true;
    }

    protected override Node View() =>
        Kit.Lines(Kit.Row(Kit.Small("제한 시간").Bold(), t_timeCount.Grow()), timeBar)
            .On(Surfaces.Glass)
            .Padded(Metrics.Margin, Metrics.Gap)
            .Margined(new Edges(Top: KillQuestBox.Headroom))
            .Sized(Width)
            .Aligned(Align.Start, Align.Start)
            .Untouchable()
            .Hidden();

    protected override void OnFrame()
    {
        // Each second of game time takes 1/limit off the bar: with a limit of 60, half of it is
        // left after 30 seconds.
        if (IsRunning && draining)
            timeBar.Bar.Fill -= App.Time.Delta / limit;
    }

    IEnumerable<Wait> _TimeCount(int limit_Time, double hold, Action timeUp)
    {
        if (hold > 0)
        {
            t_timeCount.Text = $"{limit_Time}초";
            yield return Wait.Seconds(hold);
        }
        draining = true;
        for (var left = limit_Time; left > 0; left--)
        {
            t_timeCount.Text = $"{left}초";
            yield return Wait.Seconds(1);
        }
        Stop();
        timeUp();
    }
}
