using Microsoft.AspNetCore.SignalR;

namespace Emberlane.Backend;

// The server's events onto the queue, and the leave events of a connection that dropped or was ended.
public sealed partial class ChatClient
{
    /// <summary>What the server told of a join or a leave; null is its answer to a connection that it ended.</summary>
    void Presence(ChatPresence? presence, bool joined)
    {
        if (presence is null)
            throw new HubException("the server has ended the connection");
        Raise(presence.Type, joined, new ChannelEvent(ErrorOf(presence.Fault), Session(presence.Nickname)));
    }

    /// <summary>Queues a join or leave event; the player's own also say which channels the connection is in.</summary>
    void Raise(ChannelType type, bool joined, ChannelEvent happened)
    {
        if (happened.Session is { IsRemote: false, NickName.Length: > 0 } && (happened.Error.IsSuccess || !joined))
            lock (gate)
                if (type == ChannelType.Guild)
                    inGuild = joined;
                else
                    inPublic = joined;
        events.Enqueue(() =>
            (
                type == ChannelType.Guild
                    ? joined
                        ? OnJoinGuildChannel
                        : OnLeaveGuildChannel
                    : joined
                        ? OnJoinChannel
                        : OnLeaveChannel
            )?.Invoke(happened)
        );
    }

    void Said(ChatLine? said)
    {
        if (said is null)
            throw new HubException("the server has ended the connection");
        Said(said, ErrorOf(said.Fault));
    }

    void Said(ChatLine said, ChatError error) =>
        events.Enqueue(() =>
        {
            var to = said.Kind == ChatLineKind.Whisper ? Session(said.To) : ChatSession.Empty;
            var message = new MessageEvent(error, Session(said.From), to, filter.Apply(said.Text));
            (
                said.Kind switch
                {
                    ChatLineKind.Guild => OnGuildChat,
                    ChatLineKind.Whisper => OnWhisper,
                    _ => OnChat,
                }
            )?.Invoke(message);
        });

    /// <summary>
    /// The server has ended the connection: the channels are left with its reason, and it is closed. A connection lost
    /// to another one may mean that the session is over, which the game must hear before the leave events.
    /// </summary>
    void Ended(ChatFault fault)
    {
        if (fault is { Category: ChatError.DisconnectedByRemote, Detail: ChatError.ConnectionLost })
            transport.DoubtSession();
        LeaveAll(ErrorOf(fault));
        Then(() => Hub.StopAsync(Closing), _ => { });
    }

    void LeaveAll(ChatError error)
    {
        bool wasPublic,
            wasGuild;
        lock (gate)
            (wasPublic, wasGuild, inPublic, inGuild) = (inPublic, inGuild, false, false);
        if (wasPublic)
            Raise(ChannelType.Public, joined: false, new ChannelEvent(error, Own));
        if (wasGuild)
            Raise(ChannelType.Guild, joined: false, new ChannelEvent(error, Own));
    }

    ChatError ErrorOf(ChatFault? fault) =>
        fault is null
            ? ChatError.Success
            : new(
                fault.Category,
                fault.Detail,
                fault.Cause switch
                {
                    ChatCause.RepeatedChat => repeatedChatMessage,
                    ChatCause.Timeout => timeoutMessage,
                    _ => null,
                } ?? fault.Reason
            );

    static ChatError Failed(int category, ChatError error) =>
        error.IsSuccess ? error : error with { Category = category };

    ChatSession Session(string name) =>
        name.Length == 0 ? ChatSession.Empty : new(name, IsRemote: !SameName(name, nickname));
}
