namespace Emberlane.Game;

/// <summary>The seconds left of a timed fight, shown in the kill quest's place.</summary>
public sealed class TimeLimit : Singleton<TimeLimit>
{
    const float Width = 280;

    readonly Label t_timeCount = Kit.Title().RightText();
    readonly Gauge timeBar = Kit.Gauge(Palette.Accent, height: 24);
    Routine? count;
    float limit;

    public bool IsRunning => count is { IsRunning: true };

    public void Start(int limit_Time, Action timeUp)
    {
        KillQuestBox.instance.Node.Active = false;
        Node.Restart();
        (limit, timeBar.Bar.Fill) = (limit_Time, 1);
        count = Run(_TimeCount(limit_Time, timeUp));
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
        if (IsRunning)
            timeBar.Bar.Fill -= App.Time.Delta / limit;
    }

    IEnumerable<Wait> _TimeCount(int limit_Time, Action timeUp)
    {
        for (var left = limit_Time; left > 0; left--)
        {
            t_timeCount.Text = $"{left}초";
            yield return Wait.Seconds(1);
        }
        Stop();
        timeUp();
    }
}
