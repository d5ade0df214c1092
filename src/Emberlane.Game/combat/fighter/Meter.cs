namespace Emberlane.Game;

/// <summary>The gauge of a fighter's health or action points, which flashes up what is regained.</summary>
public sealed class Meter : Control
{
    /// <summary>The seconds between two regeneration ticks.</summary>
    public const double Recovery_Cycle = 3;

    readonly string title;
    readonly Gauge gauge;
    readonly Label gain = Kit.Small()
        .Outlined()
        .Tinted(Palette.Good.Lighter(0.6f))
        .RightText()
        .Padded(Metrics.Gap, 0)
        .Hidden();

    public Meter(string title, Color color)
    {
        this.title = title;
        gauge = Kit.Gauge(color);
        this.Holding(gauge, gain);
    }

    public void Show(long current, long maximum)
    {
        gauge.Label.Text = $"{title} {Amount(current)} / {Amount(maximum)}";
        gauge.Progress.ChangeProgressbar((float)current / maximum);
    }

    /// <summary>Announces as much of an amount as there is room for, and gives that back.</summary>
    public long Regain(long amount, long room)
    {
        amount = Math.Min(amount, room);
        gain.StopTweens();
        (gain.Text, gain.Alpha, gain.Active) = ($"+{amount}", 1, true);
        gain.FadeTo(0, 0.4).Delayed(0.8).OnComplete(() => gain.Active = false);
        return amount;
    }
}
