/*
 * Lays out the power-saving screen that the rest of the class drives. The canvas starts hidden
 * with alpha 0, so SaveModeOn must activate it before its fade to 1 can show. While the screen is
 * up, CurrentTimeCount rewrites the battery and time labels once a second, and SaveModeOn arms the
 * drag handler each time.
 */
namespace Emberlane.Game;

public sealed partial class SaveMode
{
    const float ClockSize = 190;

    readonly DragHandler dragHandler = new();
    readonly Label t_battery = Kit.Text().Dim();
    readonly Label t_time = Kit.Text().AtSize(ClockSize).CenterText();
    readonly Canvas saveModeCanvas = Kit.Canvas(Layer.Saver).Tinted(Color.White.WithAlpha(0)).Hidden();

    protected override Node View() =>
        new Node().Holding(
            saveModeCanvas
                .On(new BoxStyle(Color.Black))
                .Holding(
                    Kit.Lines(Kit.CenteredRow(Kit.Icon("ui/battery"), t_battery), t_time)
                        .Aligned(y: Align.Start)
                        .Padded(Metrics.LargeCell),
                    dragHandler,
                    Kit.Column(
                            Kit.Icon("ui/emblem", Metrics.Cell).Tinted(Palette.Dim),
                            Kit.Title("절전 모드").CenterText(),
                            Kit.Paragraph("사냥은 계속되고 있습니다\n손잡이를 위로 밀어 돌아가세요").Dim()
                        )
                        .Aligned(y: Align.End)
                        .Padded(Metrics.LargeCell)
                )
        );
}
