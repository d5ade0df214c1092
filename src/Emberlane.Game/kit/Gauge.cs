namespace Emberlane.Game;

/// <summary>A bar in a track, with a line of text over it.</summary>
public sealed class Gauge : Control
{
    public Gauge(Color color)
    {
        Bar = new Image().On(Surfaces.Glossy(color)).Margined(4);
        Progress = Bar.Attach(new ProgressBar(Bar) { Duration = 0.3f });
        this.On(Surfaces.Track).Holding(Bar, Label);
    }

    public Image Bar { get; }

    /// <summary>Moves the bar smoothly; set the bar's fill to move it at once.</summary>
    public ProgressBar Progress { get; }

    public Label Label { get; } = Kit.Small().Outlined().CenterText();
}
