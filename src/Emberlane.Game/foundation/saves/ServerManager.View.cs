/*
 * Builds the two alerts that halt play; their Active flags double as the state that IsStopped and
 * IsSignedOut read elsewhere in the class.
 */
namespace Emberlane.Game;

public sealed partial class ServerManager
{
    readonly Label errorCode = Kit.Paragraph().Accent();
    readonly Popup overlapLoginAlert = FinalAlert.Popup(
        "접속 종료",
        Kit.Message("다른 기기에서 접속했거나 로그인이 만료되었습니다.\n계속하려면 게임을 다시 실행해 주세요.")
    );

    Popup networkDefect => field ??= FinalAlert.Network(errorCode);

    protected override Node View() => new Node().Holding(networkDefect, overlapLoginAlert);
}
