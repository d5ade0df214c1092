/*
 * Shows a banner worded and coloured by the outcome of an attempt.
 */
namespace Emberlane.Game;

/// <summary>Announces how an enhancement went. Each attempt starts it again.</summary>
public sealed class ReinforceAnimation() : Fanfare(hold: 1.2)
{
    readonly Label t_Text = Kit.Title().AtSize(64).Outlined().CenterText();

    /// <summary>
    /// Success outranks drop, and a failure that costs no level gets the plain failure text. Both
    /// failures share the same colour and darkened tint.
    /// </summary>
    public void PlayAnimation(bool success, bool drop)
    {
        t_Text.Text =
            success ? "강화 성공"
            : drop ? "강화 수치 하락"
            : "강화 실패";
        t_Text.Color = success ? Palette.Critical : Palette.Bad;
        Replay(tint: success ? Color.White : Palette.Dim.Darker(0.2f));
    }

    protected override Node View() => Plate(height: 400, t_Text);
}
