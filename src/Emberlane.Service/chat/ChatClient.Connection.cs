/*
 * Keeps one hub connection for the chat and runs the calls on it in the order they were made. Call
 * queues its work through Then, which chains it to the task in last; when its turn comes,
 * Connected starts the hub if it is down and takes the nickname, filter words and block list from
 * the server's welcome. What the server pushes arrives through the handlers set in the
 * constructor, outside that queue.
 */
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Emberlane.Backend;

// The connection: hub calls in a line, made again when it has dropped.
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
    readonly TimeProvider clock;
    /// <summary>
    /// Tail of the queue: the newest task, which the next one waits for. Replaced under gate.
    /// </summary>
    Task last = Task.CompletedTask;
    /// <summary>
    /// Empty until the first welcome. Volatile because it is written by queued work and read
    /// without the lock.
    /// </summary>
    volatile string nickname = "";
    bool inPublic;
    bool inGuild;

    internal ChatClient(ServiceOptions options, Transport transport, RequestLine line, Action<Action> deliver)
    {
        (this.transport, this.line, this.deliver) = (transport, line, deliver);
        (patience, clock) = (options.Patience, options.Clock);
        Hub = new HubConnectionBuilder()
            .WithUrl(
                options.AddressOf(ChatHubCalls.Path),
                HttpTransportType.WebSockets,
                connection =>
                {
                    // The token goes in the upgrade's Authorization header, never in the address.
                    connection.SkipNegotiation = true;
                    // Asked anew at each connection attempt, so a reconnect uses the token held by
                    // then.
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
        // No automatic reconnect is set up, so a drop ends here, and the next Call connects again.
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
        // Cancelled before the hub is disposed, so that exceptions from calls cut short are
        // swallowed in Run.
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
        // Reading the tail and replacing it must be one step, or two callers could chain to the
        // same task and run side by side.
        lock (gate)
            last = Run(Volatile.Read(ref last), work, failed);
    }

    async Task Run(Task ahead, Func<Task> work, Action<ChatError> failed)
    {
        // The forced yield keeps work from starting on the caller's thread inside the lock when
        // the task ahead is already done. Suppressing its exception lets the queue go on after a
        // handler that threw.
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
        // One deadline for start and greeting together: with a patience of 10 s, a start that
        // takes 7 leaves 3 for the welcome.
        using var timer = new CancellationTokenSource(patience, clock);
        using var patient = CancellationTokenSource.CreateLinkedTokenSource(closed.Token, timer.Token);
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
            // A hub that started but got no welcome must be stopped, or the next call would find
            // it Connected and skip the greeting.
            await Hub.StopAsync(closed.Token);
        }
        catch (Exception) { }
        return false;
    }
}
