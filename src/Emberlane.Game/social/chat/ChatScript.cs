namespace Emberlane.Game;

/// <summary>
/// The sending side of the chat: messages to the channels, whispers and the slash commands. Guild events travel as
/// whispers of fixed texts, which the receiving side never shows.
/// </summary>
public sealed partial class ChatScript : Singleton<ChatScript>
{
    public const string GuildAcceptSignal = "Guild_Accept_Request_1129";
    public const string GuildExpulsionSignal = "Guild_Expulsion_Request_1129";

    public const string BlockSuccessMsg = "{0}님의 채팅을 차단합니다.";
    public const string BlockFailMsg = "존재하지 않는 닉네임입니다.";
    public const string UnBlockFailMsg = "차단 목록에 존재하지 않는 닉네임입니다.";
    public const string UnBlockSuccessMsg = "{0}님을 차단해제합니다.";
    public const string CmdErrMsg = "잘못된 명령어 입니다.";
    public const string NullMsg = "대상을 입력해주세요.";
    public const string WhisperNicknameNullMsg = "귓속말 대상을 입력해주세요.";
    public const string MessageNullMsg = "메세지를 입력해주세요.";
    public const string MessageLengthExceedMsg = "입력 제한 글자수를 초과하였습니다.";
    public const string WhisperNicknameErrorMsg = "자기자신에게 귓속말을 할 수 없습니다.";
    const string NotConnectedMsg = "채팅 서버에 연결되어 있지 않습니다";

    /// <summary>The largest message, in bytes of its UTF-16 form.</summary>
    const int maxLength = 225;

    string mNickname = "";

    public void PublicChat() => Chat(ChannelType.Public, publicMessage.Text, source: publicMessage);

    public void GuildChat() => Chat(ChannelType.Guild, guildMessage.Text, source: guildMessage);

    /// <summary>The all view sends to the world, as the world view does.</summary>
    public void AllChat() => Chat(ChannelType.Public, allMessage.Text, source: allMessage);

    public void WhisperChat()
    {
        var (nickname, message) = (whisperNickname.Text.Trim(), whisperMessage.Text);
        if (nickname == "" && !IsBlockCmd(message) && !IsUnblockCmd(message))
        {
            ChatManager.ShowModal(WhisperNicknameNullMsg);
            return;
        }
        Chat(ChannelType.Public, message, nickname, IsWhisper: true, whisperMessage);
    }

    public void GuildAcceptChat(string nickname) => Chat(ChannelType.Public, GuildAcceptSignal, nickname, true);

    public void GuildExpulsionChat(string nickname) => Chat(ChannelType.Public, GuildExpulsionSignal, nickname, true);

    public void SetWhisperTabOn(string nickname)
    {
        menu.Current = WhisperTab;
        whisperNickname.Text = nickname;
    }

    /// <summary>Sends a message, a whisper or a command. <paramref name="source"/> is emptied once it has passed the checks.</summary>
    public void Chat(
        ChannelType type,
        string message,
        string toNickname = "",
        bool IsWhisper = false,
        InputField? source = null
    )
    {
        if (!Service.Chat.IsInitialized)
        {
            Notice(NotConnectedMsg);
            return;
        }
        if (GetStringByte(message) > maxLength)
        {
            ChatManager.ShowModal(MessageLengthExceedMsg);
            return;
        }
        if (message == "")
        {
            SoundManager.instance.PlayButtonSound();
            Notice(MessageNullMsg);
            return;
        }
        source?.Text = "";
        if (message.StartsWith('/'))
            Command(message);
        else if (toNickname == "")
            Service.Chat.ChatToChannel(type, message);
        else if (toNickname != mNickname)
            Service.Chat.Whisper(toNickname, message);
        else
            CmdError(WhisperNicknameErrorMsg);
    }

    /// <summary>A guild signal is never shown: not as a row, nor when it could not be delivered.</summary>
    public static bool IsGuildSignal(string message) => message is GuildAcceptSignal or GuildExpulsionSignal;

    /// <summary>Two bytes to a UTF-16 unit, so a character outside the basic plane counts four.</summary>
    public static int GetStringByte(string message) => message.Length * 2;

    /// <summary>A system line in every view.</summary>
    public static void CmdError(string message) => ChatScroll.instance.Alert(message);

    /// <summary>Leaves both channels and empties the fields.</summary>
    public void LeaveChannel()
    {
        ChannelListScript.instance.LeaveChannels();
        foreach (var field in (InputField[])[whisperMessage, whisperNickname, guildMessage, publicMessage, allMessage])
            field.Text = "";
    }

    protected override void OnCreate() =>
        Service.Accounts.UserRecord(reply =>
        {
            var row = reply.Body["row"];
            if (reply.IsSuccess && row["inDate"].Text is { Length: > 0 } indate)
            {
                MyGuildManager.instance.myIndate = indate;
                if (row["nickname"].Text is { Length: > 0 } nickname)
                    mNickname = nickname;
            }
            Service.Chat.SetFilterReplacementChar('냥');
            Service.Chat.SetFilterUse(true);
        });
}
