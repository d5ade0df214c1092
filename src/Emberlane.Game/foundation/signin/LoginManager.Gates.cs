namespace Emberlane.Game;

/// <summary>The server's status and the game's version, which may hold the player at the door before the sign-in.</summary>
public sealed partial class LoginManager
{
    Popup updatePopup =>
        field ??= Gate(
            "업데이트 안내",
            "ui/star",
            "새 버전이 나왔습니다.\n업데이트한 뒤 모험을 이어 가세요.",
            Kit.PrimaryButton("업데이트", UpdateLink)
        );

    Popup inspectionPopup =>
        field ??= Gate(
            "서버 점검 중",
            "ui/settings",
            "지금은 서버를 점검하고 있습니다.\n자세한 일정은 커뮤니티에서 확인해 주세요.",
            Kit.PrimaryButton("커뮤니티", InspectionLink)
        );

    Popup openPopup =>
        field ??= Gate("오픈 준비 중", "ui/clock", "잿불길의 문이 아직 열리지 않았습니다.\n조금만 기다려 주세요.");

    public void UpdateLink() => App.Platform.Device.OpenLink(setup.StoreLink);

    public void InspectionLink() => App.Platform.Device.OpenLink(setup.CommunityLink);

    bool ServerIsOpen()
    {
        var reply = Service.Info.Status();
        return Passes(
            reply,
            (ServerStatus)reply.Body["serverStatus"].Int switch
            {
                ServerStatus.Maintenance => inspectionPopup,
                ServerStatus.PreOpening => openPopup,
                _ => null,
            }
        );
    }

    bool VersionIsAllowed()
    {
        t_loading.Text = "버전 확인 중";
        var reply = Service.Info.Version();
        var isForced = (UpdateKind)reply.Body["type"].Int == UpdateKind.Forced;
        return Passes(reply, isForced && reply.Body["version"].Text != setup.Version ? updatePopup : null);
    }

    /// <summary>Only Android is held up by the server's status and version.</summary>
    bool Passes(Reply reply, Popup? stop)
    {
        if (!setup.IsAndroid || (reply.IsSuccess && stop is null))
            return true;
        if (stop is null)
            dataManager.ShowNetworkError(reply.StatusCode);
        else
            Stop(stop);
        return false;
    }

    /// <summary>A notice that keeps the player from going in: its message, the quit button and what else it offers.</summary>
    static Popup Gate(string title, string icon, string message, PushButton? offer = null) =>
        Kit.Modal(
            title,
            Kit.Icon(icon, Metrics.Cell),
            Kit.Message(message),
            offer is null ? QuitButton() : Kit.EvenRow(QuitButton(), offer)
        );
}
