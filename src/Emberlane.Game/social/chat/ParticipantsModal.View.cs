/*
 * Builds the two popups behind a pressed chat row: one offering whisper, block and report, the
 * other a report form. Each popup is made on first use and then kept, and making the form also
 * fills the toggles that ReportUser and CloseReportPanel work on. The handlers write into the
 * labels here before they open a popup.
 */
namespace Emberlane.Game;

public sealed partial class ParticipantsModal
{
    static readonly string[] Reasons = ["욕설 및 비방", "도배", "음란성 대화", "사칭 및 사기", "기타"];

    readonly Label t_nickname = Kit.Heading().Literally().CenterText();
    readonly Label t_content = Kit.Paragraph().Literally().Dim();
    readonly Label blockText = Kit.Text(BlockMsg);
    readonly Label ReportNickname = Kit.Heading().Literally().CenterText();
    readonly Label detailsCount = Kit.Caption($"0 / {MaxDetails}").RightText();
    readonly ToggleGroup reportReasons = new();

    /// <summary>
    /// Takes up to 1000 characters, twice what may be sent, so an overlong text stays whole while
    /// the counter shows, say, "612 / 500"; ReportUser then refuses it.
    /// </summary>
    readonly InputField reportDetails = Kit.Input(hint: "신고 내용을 입력해주세요", maxLength: 2 * MaxDetails)
        .Named(nameof(reportDetails));

    Toggle[] toggles = [];

    Popup UserPanel =>
        field ??= Kit.Popup(
            "대화 상대",
            t_nickname,
            Kit.Well(t_content),
            Kit.EvenRow(
                Choice("chat/whisper", Kit.Text("귓속말"), Kit.SecondaryButton("", OnWhisper)),
                Choice("chat/block", blockText, Kit.SecondaryButton("", OnBlock)),
                Choice("chat/report", Kit.Text("신고"), Kit.SecondaryButton("", OnReport))
            )
        );

    Popup ReportPanel =>
        field ??= Kit.Popup(
            "신고하기",
            CloseReportPanel,
            ReportNickname,
            Kit.Caption("신고 사유"),
            Kit.Grid(2, toggles = [.. Reasons.Select(Reason)]),
            Kit.Caption("신고 내용"),
            reportDetails,
            detailsCount,
            Kit.Answers(CloseReportPanel, "신고", ReportUser)
        );

    protected override Node View()
    {
        reportDetails.Changed += text => detailsCount.Text = $"{text.Length} / {MaxDetails}";
        var node = new Node().Holding(UserPanel, ReportPanel);
        // Must follow the line above: reading ReportPanel there fills toggles, and indexing the
        // empty array would throw. The last reason starts chosen.
        toggles[^1].SetSilently(true);
        return node;
    }

    static PushButton Choice(string icon, Label caption, PushButton button) =>
        button.Showing(Kit.Icon(icon, Metrics.SmallIcon)).Showing(caption);

    Toggle Reason(string reason)
    {
        var toggle = Kit.Checkbox(reason, _ => { }).Named("Reason");
        toggle.Group = reportReasons;
        return toggle;
    }
}
