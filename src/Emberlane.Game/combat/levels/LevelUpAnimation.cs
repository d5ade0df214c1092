namespace Emberlane.Game;

/// <summary>Announces a new level. Levels gained while it is up do not start it again.</summary>
public sealed class LevelUpAnimation() : Fanfare(hold: 1.5)
{
    readonly Label t_Level = Kit.Title().AtSize(64).Outlined().CenterText();

    protected override Node View() =>
        Plate(height: 250, Kit.Small("레벨이 올랐습니다!").Outlined().CenterText(), t_Level);

    protected override void OnShow()
    {
        t_Level.Text = $"레벨 {LevelSystem.instance.level}";
        base.OnShow();
    }
}
