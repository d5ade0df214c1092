/*
 * Lays out the attendance popup around a grid seven slots wide. The other half of the class fills
 * the grid and calls ShowDue after a refresh or a claim, which keeps the red dot and the hint in
 * step.
 */
namespace Emberlane.Game;

public sealed partial class AttendCheckManager
{
    public const int DaysInWeek = 7;

    readonly Grid content = new(DaysInWeek) { Gap = Metrics.SmallGap };
    readonly Label hint = Kit.Paragraph();

    public Control notify { get; } = Kit.RedDot();

    public Popup popup => (Popup)Node;

    public Button SideButton() => Kit.SideButton("ui/attendance", "출석", Open).Dotted(notify);

    protected override Node View() => Kit.Popup("출석 체크", content, Kit.Well(hint)).Wide();

    void ShowDue(bool due)
    {
        notify.Active = due;
        hint.Text = due ? "빛나는 칸을 눌러 오늘의 보상을 받으세요" : "오늘의 출석을 마쳤습니다. 내일 또 만나요!";
        hint.Color = due ? Palette.Accent : Palette.Dim;
    }
}
