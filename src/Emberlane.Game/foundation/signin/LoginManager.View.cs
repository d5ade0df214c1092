namespace Emberlane.Game;

public sealed partial class LoginManager
{
    readonly InputField nicknameInput = Kit.Input(hint: "기사의 이름", maxLength: 20).Named(nameof(nicknameInput));
    readonly Label blockReason = Kit.Paragraph().Literally().Accent();
    readonly Node door = Door.Closing();

    public Label t_loading { get; } = Kit.Paragraph("서버 상태 확인 중").Outlined();

    Popup nicknamePanel =>
        field ??= Kit.Modal(
            "이름 정하기",
            Kit.Icon("ui/helmet", Metrics.Cell),
            Kit.Paragraph("잿불길을 걸어갈 기사님, 이름을 알려 주세요."),
            nicknameInput,
            Kit.Caption($"한글, 영어, 숫자로 {Limits.NicknameLength}자까지 · 한 번 정하면 바꿀 수 없습니다")
                .CenterText(),
            Kit.EvenRow(QuitButton(), Kit.PrimaryButton("결정", CreateNickname))
        );

    Popup blockAlert =>
        field ??= Kit.Modal(
            "이용 제한",
            Kit.Icon("ui/lock", Metrics.Cell),
            Kit.Paragraph("이 계정은 게임을 이용할 수 없습니다."),
            Kit.Well(blockReason),
            Kit.PrimaryButton("게임 종료", BlockAlertOK)
        );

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

    public void BlockAlertOK() => App.RequestQuit();

    public void UpdateLink() => App.Platform.Device.OpenLink(setup.StoreLink);

    public void InspectionLink() => App.Platform.Device.OpenLink(setup.CommunityLink);

    protected override Node View() =>
        Kit.Canvas(
            Layer.Frame,
            TitleScreen.Footer(t_loading),
            nicknamePanel,
            blockAlert,
            updatePopup,
            inspectionPopup,
            openPopup,
            clearTextPopup,
            door
        );

    protected override void OnCreate() => nicknameInput.Submitted += CreateNickname;

    static PushButton QuitButton() => Kit.SecondaryButton("게임 종료", LoginUIManager.ExitOK);

    /// <summary>A notice that keeps the player from going in: its message, the quit button and what else it offers.</summary>
    static Popup Gate(string title, string icon, string message, PushButton? offer = null) =>
        Kit.Modal(
            title,
            Kit.Icon(icon, Metrics.Cell),
            Kit.Message(message),
            offer is null ? QuitButton() : Kit.EvenRow(QuitButton(), offer)
        );
}
