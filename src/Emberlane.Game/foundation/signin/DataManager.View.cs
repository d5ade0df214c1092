namespace Emberlane.Game;

public sealed partial class DataManager
{
    readonly Label t_errorCode = Kit.Paragraph().Accent();
    readonly Control anyKeyText = TitleScreen.Hint("화면을 터치하세요").Hidden();

    Popup networkDetect =>
        field ??= Kit.Modal(
            "네트워크 오류",
            Kit.Icon("ui/warning", Metrics.Cell),
            Kit.Paragraph("서버에 접속하지 못했습니다.\n연결을 확인한 뒤 게임을 다시 실행해 주세요."),
            Kit.Well(t_errorCode),
            Kit.PrimaryButton("게임 종료", LoginUIManager.ExitOK)
        );

    protected override Node View() => Kit.Canvas(Layer.Frame, TitleScreen.Footer(anyKeyText), networkDetect);
}
