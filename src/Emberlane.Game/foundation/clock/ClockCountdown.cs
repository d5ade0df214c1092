namespace Emberlane.Game;

/// <summary>Counts down on a label, which is its view. Starting it again replaces the count, and hiding it ends it.</summary>
/// <param name="format">What surrounds the HH:mm:ss.</param>
public sealed class ClockCountdown(Label label, string format = "( {0} )") : Component
{
    /// <summary>Lets the server's day turn too before it is asked for.</summary>
    const double MidnightGrace = 3;

    Routine? running;

    static DateTimeOffset Now => App.Time.Calendar.GetUtcNow();

    public void Start(TimeSpan left, Action ended) => Start(left, 0, ended);

    /// <param name="utcOffset">Whose midnight it is, if not the device's.</param>
    public void UntilMidnight(Action ended, TimeSpan? utcOffset = null)
    {
        var now = utcOffset is { } offset ? Now.ToOffset(offset).DateTime : App.Time.LocalNow;
        Start(now.Date.AddDays(1) - now, MidnightGrace, ended);
    }

    /// <summary>Ends the count and hides the label.</summary>
    public void Stop()
    {
        running?.Stop();
        Node.Active = false;
    }

    protected override Node View() => label;

    void Start(TimeSpan left, double grace, Action ended)
    {
        running?.Stop();
        Node.Active = true;
        running = Run(TimeCount(Now + left, grace, ended));
    }

    /// <summary>Reads the clock at each step, so that time in which the game stood still counts too.</summary>
    IEnumerable<Wait> TimeCount(DateTimeOffset end, double grace, Action ended)
    {
        do
        {
            var shown = TimeSpan.FromSeconds(Math.Max(0, (end - Now).TotalSeconds - 1));
            label.Text = string.Format(format, $@"{(long)shown.TotalHours:00}:{shown:mm\:ss}");
            yield return Wait.Seconds(1);
        } while (Now < end);

        yield return Wait.Seconds(grace);
        ended();
    }
}
