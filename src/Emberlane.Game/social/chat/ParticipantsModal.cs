/*
 * Drives the panel for one chat player, from the pressed row to the server's answer on a report.
 * participantPanelShow records the nickname, and the whisper, block and report handlers act on
 * that SelectedNickname. OnReport leads on to the form, ReportUser sends it, and OnReported either
 * closes the form or explains the refusal.
 */
namespace Emberlane.Game;

/// <summary>What the player can do about another player whose row they pressed: whisper, block or unblock, report.</summary>
public sealed partial class ParticipantsModal : Singleton<ParticipantsModal>
{
    public const string ReportSuccessMsg = "신고가 완료되었습니다. 내역 검토 후 적절한 조치가 취해집니다.";
    public const string ReportDetailsLengthMsg = "신고내용을 500자 이내로 작성해주세요.";
    public const string ReportNicknameErrorMsg = "잘못된 닉네임 입니다.";
    public const string ReportDetailEmptyMsg = "신고내용을 입력해주세요.";
    public const string BlockMsg = "차단";
    public const string UnBlockMsg = "차단해제";

    public const int MaxDetails = 500;

    public string SelectedNickname { get; private set; } = "";

    public void participantPanelShow(string nickname, string content)
    {
        if (nickname != "")
            t_nickname.Text = nickname;
        t_content.Text = content;
        // This caption is also the state that OnBlock reads, so it has to be set at each showing.
        blockText.Text = Service.Chat.IsBlocked(nickname) ? UnBlockMsg : BlockMsg;
        UserPanel.Open();
        SelectedNickname = nickname;
    }

    public void SetSelectedNickname(string nickname) => SelectedNickname = nickname;

    public void OnWhisper()
    {
        ChatScript.instance.SetWhisperTabOn(SelectedNickname);
        CloseParticipantPanel();
    }

    public void OnBlock()
    {
        CloseParticipantPanel();
        // The caption tells which way to go: "차단" blocks, anything else unblocks.
        if (blockText.Text == BlockMsg)
            ChatScript.instance.BlockUser(SelectedNickname);
        else
            ChatScript.instance.UnBlockUser(SelectedNickname);
    }

    public void OnReport()
    {
        CloseParticipantPanel();
        ReportNickname.Text = SelectedNickname;
        ReportPanel.Open();
    }

    public void ReportUser()
    {
        // The reason sent is the chosen toggle's own caption; with none chosen it is empty.
        var reason = toggles.FirstOrDefault(toggle => toggle.IsOn && ReasonOf(toggle) != "") is { } chosen
            ? ReasonOf(chosen)
            : "";
        var details = reportDetails.Text;
        // 500 characters pass and 501 do not. Returning here keeps the loading overlay from going
        // up with no reply to take it down.
        if (details.Length > MaxDetails)
        {
            SoundManager.instance.PlayButtonSound();
            Notice(ReportDetailsLengthMsg);
            return;
        }
        LoadingManager.instance.Loading_On();
        Service.Chat.ReportUser(SelectedNickname, reason, details, OnReported);
    }

    public void CloseParticipantPanel() => UserPanel.Close();

    public void CloseReportPanel()
    {
        // Puts the form back to its last reason and an empty text for the next report. The pattern
        // fails on an empty array, so closing before the form is built indexes nothing.
        if (toggles is [.., var last])
            last.IsOn = true;
        reportDetails.Text = "";
        ReportPanel.Close();
    }

    public void CloseAll()
    {
        CloseParticipantPanel();
        CloseReportPanel();
    }

    /// <summary>
    /// A refusal leaves the form open with its text, so the player can correct it and send again.
    /// </summary>
    void OnReported(Reply reply)
    {
        LoadingManager.instance.Loading_Off();
        App.Log.Info($"Report {reply}");
        if (reply.IsSuccess)
        {
            ChatScript.CmdError(ReportSuccessMsg);
            CloseReportPanel();
            return;
        }
        // The order of the two 400 cases matters: "bad details of report" also contains "bad
        // details", so the longer phrase has to be tried first.
        ChatManager.ShowModal(
            reply.StatusCode switch
            {
                "404" => ReportNicknameErrorMsg,
                "400" when reply.Message.Contains("bad details of report") => ReportDetailEmptyMsg,
                "400" when reply.Message.Contains("bad details") => ReportDetailsLengthMsg,
                _ => reply.Message is { Length: > 0 } message ? message : $"신고하지 못했습니다 ({reply.StatusCode})",
            }
        );
    }

    static string ReasonOf(Toggle toggle) => toggle.Descendants().OfType<Label>().FirstOrDefault()?.Text ?? "";
}
