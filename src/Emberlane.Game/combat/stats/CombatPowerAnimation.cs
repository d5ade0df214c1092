namespace Emberlane.Game;

/// <summary>Announces a change of combat power, counting from the old value to the new.</summary>
public sealed class CombatPowerAnimation() : Fanfare(hold: 2.5)
{
    const double CountDelay = 0.1;
    const double CountSeconds = 1;

    readonly Label t_CombatPower = Kit.Title().AtSize(56).Outlined().CenterText();
    readonly Label t_Grow = Kit.Text().Outlined().CenterText();

    public void PlayAnimation(long previsCP, long currentCP)
    {
        var rose = currentCP > previsCP;
        t_Grow.Color = rose ? Palette.Good : Palette.Bad;
        t_Grow.Text = rose
            ? $"▲ {Amount(Saturating.Difference(currentCP, previsCP))}"
            : $"▼ {Amount(Saturating.Difference(previsCP, currentCP))}";
        Node.Restart();
        Run(Count(previsCP, currentCP));
    }

    /// <summary>Below the middle, where no popup has its title and the item panel none of its figures.</summary>
    protected override Node View() => Plate(height: -440, t_CombatPower, t_Grow);

    IEnumerable<Wait> Count(long current, long target)
    {
        Show(current);
        yield return Wait.Seconds(CountDelay);
        for (var elapsed = 0.0; elapsed < CountSeconds; elapsed += App.Time.Delta)
        {
            Show((long)double.Lerp(current, target, elapsed / CountSeconds));
            yield return Wait.Frame;
        }
        Show(target);
    }

    void Show(long power) => t_CombatPower.Text = $"<size=27>전투력</size> {Amount(power)}";
}
