namespace Emberlane.Game;

/// <summary>Who the player is and what they have: always in view above the field and the tabs.</summary>
public sealed class TopBar(Node clock) : Singleton<TopBar>
{
    public Image Portrait { get; } = Kit.Icon("ui/helmet", 112);
    public Gauge Health { get; } = Kit.Gauge(Palette.Health);
    public Gauge ActionPoints { get; } = Kit.Gauge(Palette.Action);

    protected override Node View() =>
        Kit.Column(
                Kit.Row(
                        Kit.Stack(Portrait).On(Surfaces.Chosen).Sized(140, 140),
                        Kit.Lines(LevelSystem.instance.t_level, Health, ActionPoints).Grow(5),
                        Kit.Lines(Kit.Purse(GoodsId.Gold), Kit.Purse(GoodsId.Diamond)).Grow(4)
                    )
                    .Spaced(Metrics.Margin),
                Kit.Row(LevelSystem.instance.xpBar.Grow(), clock)
            )
            .Spaced(12)
            .On(Surfaces.Bar)
            .Padded(new Edges(Metrics.Margin, 18, Metrics.Margin, 12));
}
