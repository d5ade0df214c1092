namespace Emberlane.Game;

/// <summary>The alerts after which the game cannot go on, so that their one button quits.</summary>
static class FinalAlert
{
    /// <summary>The power-saving screen gives way to it, as nothing else is left to do.</summary>
    public static Popup Popup(string title, params IEnumerable<Node> lines) =>
        new Popup(
            title,
            [Kit.Icon("ui/warning", Metrics.Cell), .. lines, Kit.PrimaryButton("게임 종료", ExitOK)],
            Layer.Final,
            dismissible: false
        ).WhenShown(() => App.Current.Scene.Find<SaveMode>()?.GiveWay());

    public static Popup Network(Label errorCode) =>
        Popup(
            "네트워크 오류",
            Kit.Paragraph("서버에 접속하지 못했습니다.\n연결을 확인한 뒤 게임을 다시 실행해 주세요."),
            Kit.Well(errorCode)
        );

    static void ExitOK() => App.Current.RequestQuit();
}
