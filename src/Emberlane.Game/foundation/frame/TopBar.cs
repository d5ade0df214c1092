namespace Emberlane.Game;

/// <summary>Who the player is and what they have: always in view above the field and the tabs.</summary>
public sealed class TopBar(Fighter player, Node clock) : Singleton<TopBar>
{
    /// <summary>The face of the look that the character wears.</summary>
    public Image Portrait { get; } = Kit.Icon(size: 132);

    protected override Node View() =>
        Kit.Column(
                Kit.Row(
                        Kit.Stack(Portrait).On(Surfaces.Chosen).Sized(140, 140),
                        Kit.Lines(LevelSystem.instance.t_level, player.hp_System, player.ap_System).Grow(5),
                        Kit.Lines(Kit.Purse(GoodsId.Gold), Kit.Purse(GoodsId.Diamond)).Grow(4)
                    )
                    .Spaced(Metrics.Margin),
                Kit.Row(LevelSystem.instance.xpBar.Grow(), clock)
            )
            .Spaced(12)
            .On(Surfaces.Bar)
            .Padded(new Edges(Metrics.Margin, 18, Metrics.Margin, 12));
}
