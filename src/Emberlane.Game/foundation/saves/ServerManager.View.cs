namespace Emberlane.Game;

public sealed partial class ServerManager
{
    readonly Label errorCode = Kit.Caption().CenterText();
    readonly Popup networkDefect;
    readonly Popup overlapLoginAlert = FinalAlert(
        "접속 종료",
        Kit.Message("다른 기기에서 접속했거나 로그인이 만료되었습니다.\n계속하려면 게임을 다시 실행해 주세요.")
    );

    public ServerManager() =>
        networkDefect = FinalAlert(
            "네트워크 오류",
            Kit.Message("서버와 연결이 원활하지 않습니다.\n연결 상태를 확인한 뒤 게임을 다시 실행해 주세요."),
            errorCode
        );

    protected override Node View() => new Node().Holding(networkDefect, overlapLoginAlert);

    static Popup FinalAlert(string title, params IEnumerable<Node> lines) =>
        Kit.Alert(title, [Kit.Icon("ui/warning", Metrics.Cell), .. lines, Kit.PrimaryButton("게임 종료", ExitOK)]);

    static void ExitOK() => App.RequestQuit();
}
