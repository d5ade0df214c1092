/*
 * Builds the result popup that TimeCount fills on a clear and opens after a delay, with
 * ReturnButton as the way back.
 */
namespace Emberlane.Game;

public sealed partial class TimeCount
{
    readonly Label t_Descript = Kit.Paragraph();
    readonly Image rewardImage = Kit.Icon(size: Metrics.LargeCell);
    readonly Label t_Value = Kit.Title().CenterText();
    readonly Popup popup;

    public TimeCount() =>
        popup = Kit.Modal("", t_Descript, Kit.Well(rewardImage, t_Value), new ReturnCountdown(ReturnButton));

    protected override Node View() => new Node().Holding(popup);
}
