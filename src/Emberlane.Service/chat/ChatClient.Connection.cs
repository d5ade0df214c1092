using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;

namespace Emberlane.Backend;

// The connection: hub calls in a line, the server's events onto the queue, and the leave events of a dropped one.
public sealed partial class ChatClient
{
    static readonly TimeSpan DisposeWait = TimeSpan.FromSeconds(1);

    static readonly ChatError Unreachable = new(
        ChatError.ChatFailed,
        ChatError.Unreachable,
        "채팅 서버에 연결할 수 없습니다."
    );

    static readonly ChatError Lost = new(
        ChatError.DisconnectedByRemote,
        ChatError.ConnectionLost,
        "채팅 서버와의 연결이 끊어졌습니다."
    );

    readonly CancellationTokenSource closed = new();
    readonly Transport transport;
    readonly TimeSpan patience;
    Task last = Task.CompletedTask;
    volatile string nickname = "";
    bool inPublic;
    bool inGuild;

    internal ChatClient(ServiceOptions options, Transport transport, RequestLine line, Action<Action> deliver)
    {
        (this.transport, this.line, this.deliver, patience) = (transport, line, deliver, options.Patience);
        Hub = new HubConnectionBuilder()
            .WithUrl(
                options.Address.AbsoluteUri.TrimEnd('/') + ChatHubCalls.Path,
                HttpTransportType.WebSockets,
                connection =>
                {
                    // The token goes in the upgrade's Authorization header, never in the address.
                    connection.SkipNegotiation = true;
                    connection.AccessTokenProvider = () => Task.FromResult(transport.Tokens?.AccessToken);
                    if (options.Address.IsLoopback)
                        connection.WebSocketConfiguration = socket => socket.Proxy = null;
                }
            )
            .Build();
        Hub.On<ChatPresence>(ChatHubCalls.Joined, presence => Presence(presence, joined: true));
        Hub.On<ChatPresence>(ChatHubCalls.Left, presence => Presence(presence, joined: false));
        Hub.On<ChatLine>(ChatHubCalls.Said, said => Said(said));
        Hub.On<ChatFault>(ChatHubCalls.Ended, Ended);
        Hub.Closed += _ =>
        {
            LeaveAll(Lost);
            return Task.CompletedTask;
        };
    }

    HubConnection Hub { get; }
    CancellationToken Closing => closed.Token;
    string Nickname => nickname;
    ChatSession Own => Session(nickname);

    /// <summary>Drops the connection and the calls under way, without a word to the handlers.</summary>
    public void Dispose()
    {
        closed.Cancel();
        try
        {
            Hub.DisposeAsync().AsTask().Wait(DisposeWait);
        }
        catch (AggregateException) { }
    }

    void Call(Func<HubConnection, Task> invoke, Action<ChatError> failed) =>
        Then(
            async () =>
            {
                if (await Connected())
                    await invoke(Hub);
                else
                    failed(Unreachable);
            },
            failed
        );

    /// <summary>Queues work behind the calls made before it. A failure of any kind is handed to the handler.</summary>
    void Then(Func<Task> work, Action<ChatError> failed)
    {
        lock (gate)
            last = Run(Volatile.Read(ref last), work, failed);
    }

    async Task Run(Task ahead, Func<Task> work, Action<ChatError> failed)
    {
        await ahead.ConfigureAwait(ConfigureAwaitOptions.ForceYielding | ConfigureAwaitOptions.SuppressThrowing);
        try
        {
            await work();
        }
        catch (Exception) when (!closed.IsCancellationRequested)
        {
            failed(Lost);
        }
        catch (Exception) { }
    }

    async Task<bool> Connected()
    {
        if (Hub.State == HubConnectionState.Connected)
            return true;
        if (transport.Tokens is null || closed.IsCancellationRequested)
            return false;
        using var patient = CancellationTokenSource.CreateLinkedTokenSource(closed.Token);
        patient.CancelAfter(patience);
        try
        {
            await Hub.StartAsync(patient.Token);
            if (await Hub.InvokeAsync<ChatWelcome?>(ChatHubCalls.Hello, patient.Token) is { } welcome)
            {
                nickname = welcome.Nickname;
                filter.Use(welcome.Words);
                lock (gate)
                {
                    blocked.Clear();
                    blocked.AddRange(welcome.Blocked);
                }
                return true;
            }
        }
        // A refused upgrade, a broken socket or a server that never answered: all mean no connection.
        catch (Exception) { }
        try
        {
            await Hub.StopAsync(closed.Token);
        }
        catch (Exception) { }
        return false;
    }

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

    /// <summary>The server has ended the connection: the channels are left with its reason, and it is closed.</summary>
    void Ended(ChatFault fault)
    {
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
