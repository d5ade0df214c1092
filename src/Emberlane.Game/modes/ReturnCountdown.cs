namespace Emberlane.Game;

/// <summary>The foot of a result popup: it counts down to the way back while shown, and its button goes at once.</summary>
/// <param name="hold">Seconds for which the first number stands longer than the others.</param>
public sealed class ReturnCountdown(Action ReturnButton, double hold = 0) : Component
{
    const int Seconds = 5;

    readonly Label t_Timer = Kit.Caption().CenterText();

    protected override Node View() => Kit.Column(t_Timer, Kit.PrimaryButton("사냥터로 돌아가기", ReturnButton));

    protected override void OnShow() => Run(ReturnTimeCount());

    IEnumerable<Wait> ReturnTimeCount()
    {
        for (var left = Seconds; left > 0; left--)
        {
            t_Timer.Text = $"{left}초 후 사냥터로 복귀합니다";
            yield return Wait.Seconds(left == Seconds ? 1 + hold : 1);
        }
        ReturnButton();
    }
}
