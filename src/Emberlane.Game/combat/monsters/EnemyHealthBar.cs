namespace Emberlane.Game;

/// <summary>The name and the health of the monster being fought, shown from its first wound until its death.</summary>
public sealed class EnemyHealthBar : Singleton<EnemyHealthBar>
{
    const float Width = 500;

    readonly Label enemyName = Kit.Text().Outlined().CenterText();
    readonly Image bar = new Image().On(Surfaces.Glossy(Palette.Health)).Margined(4);

    /// <summary>Trails behind the bar, to show what the last hit took.</summary>
    readonly Gauge sub_bar = Kit.Gauge(Palette.Accent);

    public void Name(string text) => enemyName.Text = text;

    public void StatusChange(bool on)
    {
        Node.Active = on;
        if (on)
            return;
        bar.Fill = 1;
        sub_bar.Progress.ChangeProgressbar(1);
    }

    public void ValueChange(long current, long maximum)
    {
        sub_bar.Label.Text = $"{Amount(current)} / {Amount(maximum)}";
        bar.Fill = (float)current / maximum;
        sub_bar.Progress.ChangeProgressbar(bar.Fill);
    }

    protected override Node View()
    {
        sub_bar.Add(bar);
        sub_bar.Label.MoveToEnd();
        return Kit.Lines(enemyName, sub_bar).Sized(Width).Aligned(Align.Center, Align.Start).Untouchable().Hidden();
    }
}
