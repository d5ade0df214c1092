/*
 * Parses what the player typed after a slash and carries it out. Chat passes such text to Command,
 * which splits off the command word and the target, then whispers, blocks, unblocks or reports.
 * Results and mistakes come back as system lines through CmdError, and each successful block or
 * unblock rewrites the device's copy through ChatBlock.Restore, from which the block list is
 * drawn.
 */
namespace Emberlane.Game;

// The slash commands: a whisper, blocking, unblocking and reporting a player.
public sealed partial class ChatScript
{
    /// <summary>
    /// Words match whole and by case, so "/W" is an unknown command and "/ub" is never taken for
    /// "/b".
    /// </summary>
    static readonly string[] whisperWords = ["/ㄱ", "/w", "/귓"];
    static readonly string[] unblockWords = ["/ub", "/차단해제"];
    static readonly string[] blockWords = ["/b", "/차단"];
    static readonly string[] reportWords = ["/신고"];

    /// <summary>Asks the server to block a player. Its answer may come on another thread, and is shown in a frame.</summary>
    public void BlockUser(string nickname)
    {
        var dispatcher = App.Dispatcher;
        Service.Chat.BlockUser(
            nickname,
            blocked =>
                dispatcher.Post(() =>
                {
                    if (blocked)
                        ChatBlock.Restore();
                    CmdError(blocked ? string.Format(BlockSuccessMsg, nickname) : BlockFailMsg);
                })
        );
    }

    /// <summary>Unblocks a player, and tells whether they were blocked.</summary>
    public bool UnBlockUser(string nickname)
    {
        var unblocked = Service.Chat.UnblockUser(nickname);
        // The copy is rewritten before the result is returned, so a caller that redraws the list
        // sees the change.
        if (unblocked)
            ChatBlock.Restore();
        CmdError(unblocked ? string.Format(UnBlockSuccessMsg, nickname) : UnBlockFailMsg);
        return unblocked;
    }

    /// <summary>Opens the report form for a player who exists.</summary>
    public void ReportUser(string nickname) =>
        Service.Accounts.GetUserInDateByNickname(
            nickname,
            reply =>
            {
                if (!reply.IsSuccess)
                {
                    // The status code stands in for an empty message, so that the line still says
                    // something.
                    CmdError(reply.Message is "" ? reply.StatusCode : reply.Message);
                }
                else if (reply.Body.Rows.Count == 0)
                {
                    CmdError(BlockFailMsg);
                }
                else
                {
                    // The name goes in first, because OnReport takes no argument.
                    ParticipantsModal.instance.SetSelectedNickname(nickname);
                    ParticipantsModal.instance.OnReport();
                }
            }
        );

    public static bool IsWhisperCmd(string word) => whisperWords.Contains(word);

    public static bool IsBlockCmd(string word) => blockWords.Contains(word);

    public static bool IsUnblockCmd(string word) => unblockWords.Contains(word);

    public static bool IsReportCmd(string word) => reportWords.Contains(word);

    /// <summary>A command is split at every blank; the first piece names it.</summary>
    void Command(string message)
    {
        var pieces = message.Split(' ');
        var (word, target) = (pieces[0], pieces.Length > 1 ? pieces[1] : "");
        if (IsWhisperCmd(word))
        {
            // The 2 counts the blanks after the word and the target. In "/w Bob hi there" it gives
            // 2 + 3 + 2 = 7, so the text is "hi there", its own blanks kept. "/w Bob " also has
            // three pieces, but 7 is its length, so it is refused as empty. A doubled blank after
            // the word makes the target empty.
            var start = word.Length + target.Length + 2;
            if (pieces.Length >= 3 && target == mNickname && target != "")
                CmdError(WhisperNicknameErrorMsg);
            else if (pieces.Length >= 3 && target != "" && start < message.Length)
                Service.Chat.Whisper(target, message[start..]);
            else
                CmdError(NullMsg);
        }
        else if (IsUnblockCmd(word) || IsBlockCmd(word) || IsReportCmd(word))
        {
            if (target == "")
                CmdError(NullMsg);
            else if (IsUnblockCmd(word))
                UnBlockUser(target);
            else if (IsBlockCmd(word))
                BlockUser(target);
            else
                ReportUser(target);
        }
        else
        {
            CmdError(CmdErrMsg);
        }
    }
}
