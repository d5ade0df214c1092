/*
 * Plays chat between two players whose games live in one Pilot. Join enters a player's game and
 * makes it the current one, and Use switches between the two, so the order of the joins decides
 * who acts next. Messages go in through scripts or Say, and results are read from the screen, from
 * the views of ChatScroll or from the saved block list. The helpers that touch the scene directly,
 * Field, LastLine and BlockListRows, are called inside the pilot's Do, Read or Until.
 */
namespace Emberlane.Game.Tests;

public sealed partial class ChatTests : IDisposable
{
    const string Me = "새벽별";
    const string Friend = "달빛";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void TwoPlayersTalkInTheWorldAndInWhispers()
    {
        Join(Me);
        Join(Friend);
        pilot.Run(
            """
            tap #월드
            tap #publicMessage
            type 안녕하세요 <b>새벽별</b>님
            key Enter
            """
        );
        pilot.Use(Me);
        pilot.Run(
            """
            until 안녕하세요
            tap #월드
            expect [월드]
            expect 안녕하세요 <b>새벽별</b>님
            audit
            tap #participantPanelShow:0
            expect 대화 상대
            audit
            tap #OnWhisper
            tap #whisperMessage
            type 내일 던전 같이 가요
            key Enter
            until 달빛 ◀◀
            expect [귓속말]
            audit
            """
        );
        // In the order all, world, guild, whisper: the world message adds a row to the first two
        // views and the whisper adds one to all four, which gives 2, 2, 1 and 1.
        Assert.Equal(
            (2, 2, 1, 1),
            pilot.Read(() =>
            {
                var views = ChatScroll.instance;
                return (
                    views.allContent.Count,
                    views.publicContent.Count,
                    views.guildContent.Count,
                    views.whisperContent.Count
                );
            })
        );
        pilot.Use(Friend);
        pilot.Run("tap #귓속말\nuntil 새벽별 ▶▶\nexpect 내일 던전 같이 가요");
    }

    [Fact]
    public void CommandsAndChecksAnswerInTheChat()
    {
        Join(Friend);
        Join(Me);
        pilot.Run("tap #월드");
        // The longest message that is accepted, since one more syllable is refused further down.
        // The emoji takes two chars, so the string's Length is 112.
        var longest = "😀" + new string('가', 110);
        // The order matters: /ub must run before 달빛 is blocked to get its refusal, and the
        // successful /b leaves 달빛 blocked for the steps after the loop.
        foreach (
            var (message, line) in new[]
            {
                ("/w 달빛", " [안내] 대상을 입력해주세요."),
                ("/w 새벽별 안녕", " [안내] 자기자신에게 귓속말을 할 수 없습니다."),
                ("/춤", " [안내] 잘못된 명령어 입니다."),
                ("/b", " [안내] 대상을 입력해주세요."),
                ("/신고", " [안내] 대상을 입력해주세요."),
                ("/b 유령", " [안내] 존재하지 않는 닉네임입니다."),
                ("/ub 달빛", " [안내] 차단 목록에 존재하지 않는 닉네임입니다."),
                ("/b 달빛", " [안내] 달빛님의 채팅을 차단합니다."),
                (longest, longest),
            }
        )
        {
            Say(message);
            pilot.Until(() => LastLine(ChatScroll.instance.publicContent) == line);
        }
        Assert.Equal("달빛", BlockedUserList());

        Say(longest + "가");
        pilot.Run("expect 입력 제한 글자수를 초과하였습니다.\ntap #CloseAlertPanel");
        // A refused message stays in the field, so the player can shorten it instead of typing it
        // again.
        Assert.Equal(longest + "가", pilot.Read(() => Field("publicMessage").Text));

        Say("");
        pilot.Run("expect 메세지를 입력해주세요.");

        pilot.Use(Friend);
        pilot.Run("tap #월드");
        Say("들리나요");
        pilot.Use(Me);
        // The blocked friend's message must not show up within a second; unblocking then empties
        // the saved list.
        pilot.Run("wait 1\nrefute 들리나요");
        Say("/ub 달빛");
        pilot.Until(() => LastLine(ChatScroll.instance.publicContent) == " [안내] 달빛님을 차단해제합니다.");
        Assert.Equal("", BlockedUserList());

        pilot.Run("tap #귓속말\ntap #whisperMessage\ntype 안녕\nkey Enter\nexpect 귓속말 대상을 입력해주세요.");
        pilot.Run("tap #CloseAlertPanel");
        // A command needs no whisper target, unlike the plain text refused just before, and its
        // answer goes to the whisper view.
        pilot.Do(() => Field("whisperMessage").Text = "/b");
        pilot.Run("tap #WhisperChat");
        pilot.Until(() => LastLine(ChatScroll.instance.whisperContent) == " [안내] 대상을 입력해주세요.");
    }

    [Fact]
    public void AReportIsCheckedAndSent()
    {
        Join(Friend);
        Join(Me);
        pilot.Run(
            """
            tap #월드
            tap #publicMessage
            type /신고 달빛
            key Enter
            expect 신고하기
            audit
            tap #ReportUser
            expect 신고내용을 입력해주세요.
            tap #CloseAlertPanel
            tap 도배
            tap #reportDetails
            """
        );
        // One syllable over the limit of 500. The single Backspace in the next script brings it to
        // exactly 500, which is accepted.
        pilot.Type(new string('가', 501));
        pilot.Run(
            "tap #ReportUser\nexpect 신고내용을 500자 이내로 작성해주세요.\ntap #reportDetails\nkey Backspace\ntap #ReportUser"
        );
        pilot.Until(() => LastLine(ChatScroll.instance.publicContent).Contains("신고가 완료되었습니다."));
        pilot.Run("refute 신고하기");
        Assert.Contains($"{Me} reported {Friend} for 도배: 가가가", pilot.Operator("reports"));

        // An unknown nickname is answered in the chat, and the report form does not open.
        pilot.Run("tap #publicMessage\ntype /신고 유령\nkey Enter");
        pilot.Until(() => LastLine(ChatScroll.instance.publicContent) == " [안내] 존재하지 않는 닉네임입니다.");
        pilot.Run("refute 신고하기");
    }

    [Fact]
    public void TheBlockListComesBackAfterSigningInAndARefusedUnblockChangesNothing()
    {
        Join(Me);
        Join(Friend);
        pilot.Run("tap #월드\ntap #publicMessage\ntype 안녕하세요\nkey Enter");
        pilot.Use(Me);
        pilot.Run(
            """
            tap #월드
            until 안녕하세요
            tap #participantPanelShow:0
            expect 차단
            tap #OnBlock
            until 달빛님의 채팅을 차단합니다.
            tap #participantPanelShow:0
            expect 차단해제
            tap #Close
            quit
            """
        );
        Join(Me);
        Assert.Equal("달빛", BlockedUserList());
        // Adds 유령 to the saved text only, so the panel lists a name that the chat itself does not
        // hold as blocked.
        pilot.Do(() => App.Current.Settings.SetString("BlockedUserList", "달빛, 유령"));
        pilot.Run(
            """
            tap #Open
            expect 유령
            audit
            tap #UnBlock:1
            expect 차단 목록에 존재하지 않는 닉네임입니다.
            expect 유령
            tap #UnBlock:0
            expect 달빛님을 차단해제합니다.
            """
        );
        // The refused unblock keeps its row, while unblocking 달빛 removes the other row and leaves
        // the saved list empty.
        Assert.Equal(["유령"], pilot.Read(BlockListRows));
        Assert.Equal("", BlockedUserList());
    }

    [Fact]
    public void AGuildSignalIsNeverShownButAnUndeliveredWhisperSaysSo()
    {
        Join(Me);
        Join(Friend);
        // The signal is typed by hand as a whisper. Neither the sender's view nor, later, the
        // receiver's may show it, and the receiver must not be told of joining a guild.
        pilot.Run(
            $"""
            tap #귓속말
            tap #whisperNickname
            type {Me}
            tap #whisperMessage
            type {ChatScript.GuildAcceptSignal}
            key Enter
            wait 1
            refute {ChatScript.GuildAcceptSignal}
            expect 주고받은 귓속말이 없습니다
            """
        );
        // A signal to a player who is not connected fails silently, whereas an ordinary whisper to
        // the same name reports that it was not delivered.
        pilot.Do(() => ChatScript.instance.GuildExpulsionChat("유령"));
        pilot.Run("wait 1\nrefute 접속 중이 아닌 플레이어입니다.\nexpect 주고받은 귓속말이 없습니다");
        pilot.Do(() => Field("whisperNickname").Text = "유령");
        pilot.Run("tap #whisperMessage\ntype 안녕\nkey Enter\nuntil 접속 중이 아닌 플레이어입니다.");
        pilot.Use(Me);
        pilot.Run(
            $"""
            wait 1
            tap #귓속말
            expect 주고받은 귓속말이 없습니다
            refute 기사단에 가입되었습니다
            refute {ChatScript.GuildAcceptSignal}
            """
        );
    }

    /// <summary>
    /// Waits for the text of an empty chat, so it fits only a channel whose view has no rows yet
    /// for this player.
    /// </summary>
    void Join(string name) => pilot.Run($"enter {name}\ntap #ChatTab\nuntil 아직 오간 대화가 없습니다");

    /// <summary>
    /// Sets the text directly, which replaces whatever a refused message left behind and allows an
    /// empty one. The tap comes first so that Enter reaches this field.
    /// </summary>
    void Say(string message)
    {
        pilot.Run("tap #publicMessage");
        pilot.Do(() => Field("publicMessage").Text = message);
        pilot.Press(Key.Enter);
    }

    string BlockedUserList() => pilot.Read(() => App.Current.Settings.GetString("BlockedUserList"));

    static List<string> BlockListRows() =>
        [
            .. ChatBlockUserList
                .instance.Node.Descendants()
                .SelectMany(node => node.Components)
                .OfType<ChatBlockUserItem>()
                .Select(row => row.nickname),
        ];

    static InputField Field(string name) => (InputField)App.Current.Scene.Root.Find(name)!;

    /// <summary>
    /// Joins the labels of the newest row, or gives "" for an empty view. A notice is itself a
    /// Label and is read whole; in other rows the first two labels are skipped, which leaves the
    /// message. Line breaks are removed because long messages are broken for display, so the result
    /// can be compared with the text as sent.
    /// </summary>
    static string LastLine(ChatView view) =>
        view.List.Content.Children is [.., var row]
            ? string.Join("", row.Descendants().OfType<Label>().Skip(row is Label ? 0 : 2).Select(it => it.PlainText))
                .Replace("\n", "")
            : "";
}
