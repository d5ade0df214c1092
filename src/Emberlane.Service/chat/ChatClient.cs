using System.Collections.Concurrent;
using Microsoft.AspNetCore.SignalR.Client;

namespace Emberlane.Backend;

/// <summary>
/// The real-time chat of the signed-in player. Events are kept until <see cref="Poll"/>, which runs their handlers on
/// the calling thread, so a game sees them only in its frame. Hub calls go out one at a time, in the order made; a call
/// made while the connection is down connects again first.
/// </summary>
public sealed partial class ChatClient : IDisposable
{
    readonly ConcurrentQueue<Action> events = [];
    readonly RequestLine line;
    readonly Action<Action> deliver;
    readonly ChatFilter filter = new();
    readonly Lock gate = new();
    readonly List<string> blocked = [];
    volatile bool isInitialized;
    volatile string? repeatedChatMessage;
    volatile string? timeoutMessage;

    /// <summary>True once the first connection was made. A dropped one is made again by the next call.</summary>
    public bool IsInitialized => isInitialized;

    /// <summary>Connects with the player's access token; <paramref name="done"/> runs whether or not that worked.</summary>
    public void Initialize(Action done) =>
        Then(
            async () =>
            {
                try
                {
                    isInitialized |= await Connected();
                }
                finally
                {
                    deliver(done);
                }
            },
            _ => { }
        );

    /// <summary>Runs the handlers of every event that arrived since the last poll.</summary>
    public void Poll()
    {
        while (events.TryDequeue(out var handle))
            handle();
    }

    /// <summary>The texts that end a repeated-message block and an idle connection.</summary>
    public void SetRepeatedChatBlockMessage(string message) => repeatedChatMessage = message;

    public void SetTimeoutMessage(string message) => timeoutMessage = message;

    public void SetFilterReplacementChar(char replacement) => filter.Replacement = replacement;

    /// <summary>While on, the server's listed words reach the handlers masked with the replacement character.</summary>
    public void SetFilterUse(bool use) => filter.IsOn = use;

    /// <inheritdoc cref="Routes.ChatStatus"/>
    public void GetChatStatus(Action<Reply> done) => line.Send(Request.Read(Routes.ChatStatus), done);

    /// <inheritdoc cref="Routes.ChatChannels"/>
    public void GetChannelList(Action<Reply> done) => line.Send(Request.Read(Routes.ChatChannels), done);

    /// <inheritdoc cref="Routes.GuildChannel"/>
    public void GetGuildChannel(Action<Reply> done) => line.Send(Request.Read(Routes.GuildChannel), done);

    /// <summary>
    /// Ends in a join event of the channel's type, with an error when the channel is full or not the player's. It is
    /// always joined on this client's server: the host and port of the channel's row are not used.
    /// </summary>
    public void JoinChannel(ChannelType type, string host, ushort port, string channel) =>
        Call(
            async hub =>
                Presence(await hub.InvokeAsync<ChatPresence?>(ChatHubCalls.Join, type, channel, Closing), joined: true),
            error => Raise(type, joined: true, new ChannelEvent(error, Own))
        );

    /// <summary>Ends in a leave event of the channel's type, at once when there is no connection.</summary>
    public void LeaveChannel(ChannelType type) =>
        Then(
            async () =>
            {
                if (Hub.State == HubConnectionState.Connected)
                    Presence(await Hub.InvokeAsync<ChatPresence?>(ChatHubCalls.Leave, type, Closing), joined: false);
                else
                    Raise(type, joined: false, new ChannelEvent(ChatError.Success, Own));
            },
            error => Raise(type, joined: false, new ChannelEvent(error, Own))
        );

    public void ChatToChannel(ChannelType type, string message) =>
        Call(
            async hub => Said(await hub.InvokeAsync<ChatLine?>(ChatHubCalls.Say, type, message, Closing)),
            error =>
                Said(
                    new(type == ChannelType.Guild ? ChatLineKind.Guild : ChatLineKind.Public, Nickname, "", message),
                    error
                )
        );

    /// <summary>Comes back to both sides as a whisper event; to one who is not connected, as one with an error.</summary>
    public void Whisper(string nickname, string message) =>
        Call(
            async hub => Said(await hub.InvokeAsync<ChatLine?>(ChatHubCalls.Whisper, nickname, message, Closing)),
            error =>
                Said(new(ChatLineKind.Whisper, Nickname, nickname, message), Failed(ChatError.WhisperFailed, error))
        );

    /// <summary><paramref name="done"/> may run on another thread: true when the nickname is blocked now.</summary>
    public void BlockUser(string nickname, Action<bool> done)
    {
        var isBlocked = false;
        Then(
            async () =>
            {
                try
                {
                    isBlocked = await Connected() && await Hub.InvokeAsync<bool>(ChatHubCalls.Block, nickname, Closing);
                    if (isBlocked && !IsBlocked(nickname))
                        lock (gate)
                            blocked.Add(nickname);
                }
                finally
                {
                    done(isBlocked);
                }
            },
            _ => { }
        );
    }

    /// <summary>True when the nickname was on the block list; the server is told in the background.</summary>
    public bool UnblockUser(string nickname)
    {
        lock (gate)
            if (blocked.RemoveAll(name => SameName(name, nickname)) == 0)
                return false;
        Call(hub => hub.InvokeAsync<bool>(ChatHubCalls.Unblock, nickname, Closing), _ => { });
        return true;
    }

    public bool IsBlocked(string nickname)
    {
        lock (gate)
            return blocked.Exists(name => SameName(name, nickname));
    }

    /// <summary>The nicknames that the player has blocked, as the server keeps them; empty until connected.</summary>
    public IReadOnlyList<string> BlockedUsers
    {
        get
        {
            lock (gate)
                return [.. blocked];
        }
    }

    /// <inheritdoc cref="Routes.ReportPlayer"/>
    public void ReportUser(string nickname, string reason, string details, Action<Reply> done) =>
        line.Send(Request.Write(Routes.ReportPlayer, new ReportRequest(nickname, reason, details)), done);

    public event Action<ChannelEvent>? OnJoinChannel;
    public event Action<ChannelEvent>? OnLeaveChannel;
    public event Action<ChannelEvent>? OnJoinGuildChannel;
    public event Action<ChannelEvent>? OnLeaveGuildChannel;
    public event Action<MessageEvent>? OnChat;
    public event Action<MessageEvent>? OnGuildChat;
    public event Action<MessageEvent>? OnWhisper;

    /// <summary>Waits until every hub call made so far has been answered. False when the time ran out first.</summary>
    public bool Drain(TimeSpan timeout) => Volatile.Read(ref last).Wait(timeout);

    static bool SameName(string one, string other) => string.Equals(one, other, StringComparison.OrdinalIgnoreCase);
}
