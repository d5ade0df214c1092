/*
 * Builds the chat page and decides which part of it is seen. Page lays three layers over each
 * other: the channel picker, the message views and a notice for a player in no channel. ShowTab
 * chooses among them from the tab index and from chatObject.Active, which ShowChat and HideChat
 * set when ChatManager reports the player's own join or leave. The guild view has a second switch
 * of its own, between its chat and a text for players without a guild.
 */
namespace Emberlane.Game;

public sealed partial class ChatScript
{
    /// <summary>The channel picker's tab, before the views' tabs.</summary>
    const int ChannelTab = 0;

    /// <summary>The tab that the player's own leave shows.</summary>
    public const int AllTab = 1;

    public const int GuildTab = 3;

    public const int WhisperTab = 4;

    /// <summary>
    /// Each view keeps its own draft: Chat empties only the field it was given, while LeaveChannel
    /// empties them all.
    /// </summary>
    readonly InputField allMessage = Message(nameof(allMessage));
    readonly InputField publicMessage = Message(nameof(publicMessage));
    readonly InputField guildMessage = Message(nameof(guildMessage));
    readonly InputField whisperMessage = Message(nameof(whisperMessage));
    readonly InputField whisperNickname = Kit.Input(hint: "받는 사람의 닉네임", maxLength: 40)
        .Named(nameof(whisperNickname));
    readonly Label guild_chat_alert = Kit.Paragraph(
            "가입한 기사단이 없습니다\n기사단에 가입하면 단원들과 대화할 수 있습니다"
        )
        .Dim();
    readonly Control chatObject = Kit.Stack();
    readonly Control notJoined = Kit.Stack();
    readonly Control picker = Kit.Stack();
    /// <summary>
    /// Empty until Page fills it, in the order of the tabs after the picker's; ShowTab relies on
    /// that order.
    /// </summary>
    Control[] views = [];

    /// <summary>
    /// Made on first use and then kept, so ShowGuildPanel switches the same panels that Page
    /// placed.
    /// </summary>
    Control guild_chat_panel => field ??= Kit.Column();
    Control guild_chat_alert_panel => field ??= Kit.Stack();

    /// <summary>The chat tabs, in this order: 채널, 전체, 월드, 기사단, 귓속말.</summary>
    TabStrip menu => field ??= Kit.Segments(["채널", "전체", "월드", "기사단", "귓속말"], ShowTab);

    /// <summary>The chat's bottom tab.</summary>
    public Control Page()
    {
        var scroll = ChatScroll.instance;
        views =
        [
            Sending(scroll.allContent, allMessage, Kit.PrimaryButton("전송", AllChat)),
            Sending(scroll.publicContent, publicMessage, Kit.PrimaryButton("전송", PublicChat)),
            Kit.Stack(
                    guild_chat_panel.Holding(
                        Sending(scroll.guildContent, guildMessage, Kit.PrimaryButton("전송", GuildChat)).Grow()
                    ),
                    guild_chat_alert_panel.Holding(
                        Kit.Column(Kit.Icon("ui/guild", Metrics.Cell), guild_chat_alert).Aligned(y: Align.Center)
                    )
                )
                .WhenShown(GuildChatCheck),
            Kit.Column(
                whisperNickname,
                Sending(scroll.whisperContent, whisperMessage, Kit.PrimaryButton("전송", WhisperChat)).Grow()
            ),
        ];
        // Submitting a field does what its send button does. Page is meant to run once per
        // instance, as another call would subscribe these again.
        allMessage.Submitted += AllChat;
        publicMessage.Submitted += PublicChat;
        guildMessage.Submitted += GuildChat;
        whisperMessage.Submitted += WhisperChat;
        return Kit.Page(
            Kit.Row(
                Kit.Icon("chat/channel", Metrics.SmallIcon),
                ChannelListScript.instance.current_Chanel.Grow(),
                Kit.SecondaryButton("지우기", ClearView),
                Kit.SecondaryButton("나가기", LeaveChannel),
                Kit.SecondaryButton("차단 목록", () => ChatBlockUserList.instance.Open())
            ),
            menu,
            Kit.Stack(
                    picker.Holding(ChannelListScript.instance.Picker()),
                    chatObject.Holding(views).Hidden(),
                    notJoined
                        .Holding(
                            Kit.Column(
                                    Kit.EmptyState("채널에 입장해 있지 않습니다", "ui/chat"),
                                    Kit.PrimaryButton("채널 고르기", ChooseChannel)
                                )
                                .Aligned(y: Align.Center)
                        )
                        .Hidden()
                )
                .Grow(),
            new ParticipantsModal(),
            new ChatBlockUserList()
        );
    }

    /// <summary>The player's own join: the chat takes the place of the channel picker.</summary>
    public void ShowChat()
    {
        // Set before ShowTab, which reads it to decide whether the notice is shown.
        chatObject.Active = true;
        if (menu.Current == ChannelTab)
            menu.Current = AllTab;
        // Called even when the tab did not change, since the notice must still give way to the
        // view on that tab.
        ShowTab(menu.Current);
    }

    /// <summary>The player's own leave.</summary>
    public void HideChat()
    {
        chatObject.Active = false;
        menu.Current = AllTab;
        // With chatObject already inactive, this shows the notice and not the picker.
        ShowTab(AllTab);
    }

    /// <summary>
    /// Runs each time the guild view is shown, so it picks up a change of InGuild made while
    /// another tab was open.
    /// </summary>
    public void GuildChatCheck() => ShowGuildPanel(GuildManager.InGuild);

    /// <summary>
    /// Leaves InGuild alone, so the next showing of the guild view decides afresh.
    /// </summary>
    public void GuildJoinFailed() => ShowGuildPanel(false);

    /// <summary>
    /// The two panels are set opposite to each other, so they never overlap in their stack.
    /// </summary>
    void ShowGuildPanel(bool shown)
    {
        guild_chat_panel.Active = shown;
        guild_chat_alert_panel.Active = !shown;
    }

    void ChooseChannel() => menu.Current = ChannelTab;

    /// <summary>Empties the guild view on its tab; on any other, the world, whisper and all views.</summary>
    void ClearView()
    {
        if (menu.Current == GuildTab)
            ChatScroll.instance.RemoveAllGuildListViewItem();
        else
            ChatScroll.instance.RemoveAllPublicListViewItem();
    }

    void ShowTab(int index)
    {
        picker.Active = index == ChannelTab;
        notJoined.Active = index > ChannelTab && !chatObject.Active;
        // Views start one tab after the picker: GuildTab, 3, activates views[2], and ChannelTab
        // gives -1, which matches none and turns all of them off.
        foreach (var (view, page) in views.Index())
            page.Active = view == index - 1;
    }

    /// <summary>
    /// Static because the field initialisers above call it, and they cannot use instance members.
    /// </summary>
    static InputField Message(string name) => Kit.Input(hint: "메세지를 입력하세요").Named(name);

    static Column Sending(ChatView view, InputField message, PushButton send) =>
        Kit.Column(view.List.Grow(), Kit.Row(message.Grow(), send.Sized(width: 180)));
}
