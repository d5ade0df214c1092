namespace Emberlane.Game;

/// <summary>
/// A password or an identity token that goes to another machine over plain HTTP can be read by anyone on the way, so
/// the player is asked first. Going on holds for that server until the game is closed.
/// </summary>
public sealed partial class LoginManager
{
    readonly Label clearTextServer = Kit.Paragraph().Literally().Accent();

    Popup clearTextPopup =>
        field ??= Kit.Modal(
            "암호화되지 않은 연결",
            Kit.Icon("ui/lock", Metrics.Cell),
            Kit.Message(
                "이 서버와의 연결은 암호화되어 있지 않습니다.\n로그인 정보가 오가는 길에 다른 사람에게 보일 수 있어요."
            ),
            Kit.Well(clearTextServer),
            Kit.Caption("믿을 수 있는 서버일 때만 계속해 주세요").CenterText(),
            Kit.EvenRow(QuitButton(), Kit.PrimaryButton("계속하기", GoOnInTheClear))
        );

    public void GoOnInTheClear()
    {
        App.Shared<ServersTrustedInTheClear>().Add(Service.Address);
        clearTextPopup.Close();
        SendKeptSaves(then: SignIn);
    }

    /// <summary>True when the sign-in waits for the player's word.</summary>
    bool AsksFirstInTheClear()
    {
        if (!Service.IsInTheClear || App.Shared<ServersTrustedInTheClear>().Contains(Service.Address))
            return false;
        clearTextServer.Text = Service.Address.GetLeftPart(UriPartial.Authority);
        Stop(clearTextPopup);
        return true;
    }

    /// <summary>The servers that the player chose to sign in to over plain HTTP, in this run of the game.</summary>
    sealed class ServersTrustedInTheClear : HashSet<Uri>;
}
