/*
 * Builds the sign-in canvas: the loading text, the popups that can hold the player up, and the
 * door that GoToMainScene activates. The popups are made on first use and kept, because their
 * buttons call instance methods, which field initializers cannot refer to. View reads each of
 * them, so they are all in the tree before Stop opens one.
 */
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

    public void BlockAlertOK() => App.RequestQuit();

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

    /// <summary>
    /// Submitting the input takes the same path as the confirm button, including its check and its
    /// guard against repeats.
    /// </summary>
    protected override void OnCreate() => nicknameInput.Submitted += CreateNickname;

    static PushButton QuitButton() => Kit.SecondaryButton("게임 종료", LoginUIManager.ExitOK);
}
