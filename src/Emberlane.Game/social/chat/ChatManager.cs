/*
 * Shares one connection attempt among its callers and turns the client's events into calls on the
 * channel list, the chat page and the message views. Connect queues actions while Initialize runs;
 * the callback posts Connected, which installs the handlers before it runs the queue, so a join
 * asked for by a queued action already has its listeners. After that, OnFrame's polling drives the
 * handlers: the player's own joins and leaves go to ChannelListScript and ChatScript, messages to
 * ChatScroll.
 */
namespace Emberlane.Game;

/// <summary>
/// Connects the chat and delivers its events: they wait in the client until this component polls it, once a frame, and
/// every handler runs there.
/// </summary>
public sealed class ChatManager : Singleton<ChatManager>
{
    const string RepeatedChatBlock = "대화 입력이 너무 빠릅니다, 10초간 채팅이 금지됩니다";
    const string Timeout = "장시간 채팅 미입력으로 접속이 종료 되었습니다";

    /// <summary>
    /// Connected runs after each attempt, and subscribing again would deliver every event twice.
    /// </summary>
    bool handled;

    /// <summary>What waits for the connection that is being made, if one is.</summary>
    List<Action>? waiting;

    /// <summary>The message last received.</summary>
    public ChatItem? chatItem { get; private set; }

    /// <summary>Connects, unless the client is connected already, and then runs <paramref name="connected"/>.</summary>
    public void Connect(Action connected)
    {
        // Here the action runs before Connect returns; on the other paths it runs later, so a
        // caller must not count on either.
        if (Service.Chat.IsInitialized)
        {
            connected();
            return;
        }
        // A list that is not null means an attempt is under way, so the action joins it and
        // Initialize is not called again.
        if (waiting is not null)
        {
            waiting.Add(connected);
            return;
        }
        waiting = [connected];
        var dispatcher = App.Dispatcher;
        Service.Chat.Initialize(() => dispatcher.Post(Connected));
    }

    public static void ShowModal(string message) => ChannelListScript.instance.showmodal(message);

    protected override void OnCreate() => Connect(() => { });

    protected override void OnFrame() => Service.Chat.Poll();

    /// <summary>Runs what waited, whether or not the connection was made: each call tells the player itself.</summary>
    void Connected()
    {
        // The field is cleared before the calls run, so an action that calls Connect after a
        // failed attempt starts a new one with its own list, and does not alter the list being
        // walked here.
        var calls = waiting ?? [];
        waiting = null;
        ChatHandlers();
        foreach (var call in calls)
            call();
    }

    /// <summary>Sets the chat's texts and installs the handlers, once.</summary>
    void ChatHandlers()
    {
        Service.Chat.SetRepeatedChatBlockMessage(RepeatedChatBlock);
        Service.Chat.SetTimeoutMessage(Timeout);
        // After a failed attempt the stored block list stays as it was, and is not overwritten
        // from a client that is not connected.
        if (Service.Chat.IsInitialized)
            ChatBlock.Restore();
        if (handled)
            return;
        handled = true;
        Service.Chat.OnJoinChannel += OnJoinChannel;
        Service.Chat.OnLeaveChannel += OnLeaveChannel;
        Service.Chat.OnJoinGuildChannel += OnJoinGuildChannel;
        Service.Chat.OnLeaveGuildChannel += OnLeaveGuildChannel;
        Service.Chat.OnChat += OnChat;
        Service.Chat.OnGuildChat += OnGuildChat;
        Service.Chat.OnWhisper += OnWhisper;
    }

    void OnJoinChannel(ChannelEvent joined)
    {
        App.Log.Info($"OnJoinChannel {joined.Error} {joined.Session.NickName}");
        if (!joined.Error.IsSuccess)
        {
            // Clears the pending join, so that a later channel list may join one by itself if the
            // player is in none.
            ChannelListScript.instance.JoinFailed(ChannelType.Public);
            ShowModal(string.Format("OnJoinChannel: {0}", joined.Error.Reason));
        }
        else if (!joined.Session.IsRemote)
        {
            ChannelListScript.instance.Joined(ChannelType.Public);
            ChatScript.instance.ShowChat();
            Service.Chat.SetFilterUse(true);
        }
    }

    void OnJoinGuildChannel(ChannelEvent joined)
    {
        App.Log.Info($"OnJoinGuildChannel {joined.Error} {joined.Session.NickName}");
        if (joined.Error.IsSuccess)
        {
            // Joined changes nothing for the guild type: JoinChannel recorded the guild alias when
            // it asked, which is why a failure has to clear it.
            if (!joined.Session.IsRemote)
                ChannelListScript.instance.Joined(ChannelType.Guild);
            return;
        }
        ChannelListScript.instance.JoinFailed(ChannelType.Guild);
        ChatScript.instance.GuildJoinFailed();
        ShowModal(string.Format("OnJoinGuildChannel: {0}", joined.Error.Reason));
    }

    void OnLeaveChannel(ChannelEvent left)
    {
        App.Log.Info($"OnLeaveChannel {left.Error} {left.Session.NickName}");
        if (left.Session.IsRemote)
            return;
        ParticipantsModal.instance.CloseAll();
        // While a move to another channel is still pending, Left keeps the player counted as in a
        // channel, so a list reply does not pick one for them.
        ChannelListScript.instance.Left(ChannelType.Public);
        ChatScript.instance.HideChat();
        ChatScroll.instance.RemoveAllListViewItem(ChannelType.Public);
        // A leave without an error shows no modal. A timeout shows its reason alone, any other
        // error the event's name before it.
        if (!left.Error.IsSuccess)
            ShowModal(
                IsTimeout(left.Error) ? left.Error.Reason : string.Format("OnLeaveChannel: {0}", left.Error.Reason)
            );
    }

    void OnLeaveGuildChannel(ChannelEvent left)
    {
        App.Log.Info($"OnLeaveGuildChannel {left.Error} {left.Session.NickName}");
        if (left.Session.IsRemote)
            return;
        ChannelListScript.instance.Left(ChannelType.Guild);
        ChatScroll.instance.RemoveAllListViewItem(ChannelType.Guild);
        if (!left.Error.IsSuccess)
            ShowModal(
                IsTimeout(left.Error) ? left.Error.Reason : string.Format("OnLeaveGuildChannel: {0}", left.Error)
            );
    }

    void OnChat(MessageEvent message) => Received(message, nameof(OnChat), ChatScroll.instance.PopulatePublicChat);

    void OnGuildChat(MessageEvent message) =>
        Received(message, nameof(OnGuildChat), ChatScroll.instance.PopulateGuildChat);

    // A message that did not go out always says why, so that the player never takes it for sent.
    void Received(MessageEvent message, string kind, Action<ChatItem> show)
    {
        App.Log.Info($"{kind} {message.Error} {message.From.NickName}");
        // Only a delivered message becomes chatItem; a failed one leaves the previous item there
        // and appears as an alert.
        if (message.Error.IsSuccess)
            show(chatItem = ChatItem.Message(message));
        else
            ChatScroll.instance.Alert(message.Error.Reason);
    }

    void OnWhisper(MessageEvent message)
    {
        App.Log.Info($"OnWhisper {message.Error} {message.From.NickName} {message.To.NickName}");
        // A failed guild signal is only logged, since the player did not type it and an alert
        // would puzzle them.
        if (message.Error.IsSuccess)
            ChatScroll.instance.PopulateAll(chatItem = ChatItem.Whisper(message));
        else if (!ChatScript.IsGuildSignal(message.Message))
            ChatScroll.instance.Alert(message.Error.Reason);
    }

    /// <summary>
    /// Both parts must match: a remote disconnect with another detail is reported as an ordinary
    /// error.
    /// </summary>
    static bool IsTimeout(ChatError error) =>
        error is { Category: ChatError.DisconnectedByRemote, Detail: ChatError.ChannelTimeout };
}
