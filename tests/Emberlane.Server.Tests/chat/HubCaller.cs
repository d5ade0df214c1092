using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Emberlane.Server.Tests;

/// <summary>
/// A chat connection made by hand, as a script would make one, from the address that a proxy in front forwards for it.
/// Its calls answer as the hub does, faults included.
/// </summary>
sealed class HubCaller : IAsyncDisposable
{
    readonly HubConnection hub;
    readonly TaskCompletionSource<ChatFault> ended = new(TaskCreationOptions.RunContinuationsAsynchronously);

    HubCaller(HubConnection hub, string nickname, Caller player)
    {
        (this.hub, Nickname, Player) = (hub, nickname, player);
        hub.On<ChatFault>(ChatHubCalls.Ended, fault => ended.TrySetResult(fault));
    }

    /// <summary>Makes the player, from the same address, and connects.</summary>
    public static async Task<HubCaller> Connect(TestServer server, string nickname, string? forwardedFor = null)
    {
        var caller = await new Caller(() => server.Running.Address) { ForwardedFor = forwardedFor }.Join(nickname);
        var hub = new HubConnectionBuilder()
            .WithUrl(
                new Uri(server.Running.Address, ChatHubCalls.Path),
                HttpTransportType.WebSockets,
                options =>
                {
                    options.SkipNegotiation = true;
                    options.AccessTokenProvider = () => Task.FromResult<string?>(caller.Tokens.AccessToken);
                    if (forwardedFor is not null)
                        options.Headers["X-Forwarded-For"] = forwardedFor;
                }
            )
            .Build();
        var connected = new HubCaller(hub, nickname, caller);
        await hub.StartAsync();
        return connected;
    }

    public string Nickname { get; }

    /// <summary>The player's plain HTTP caller, from the same address.</summary>
    public Caller Player { get; }

    /// <summary>What the server said as it ended the connection, once it has.</summary>
    public Task<ChatFault> Ended => ended.Task.WaitAsync(TimeSpan.FromSeconds(10));

    public bool IsEnded => ended.Task.IsCompleted;

    /// <summary>"Success", or the fault's detail and reason.</summary>
    public async Task<string> Join(string channel) =>
        Outcome((await hub.InvokeAsync<ChatPresence>(ChatHubCalls.Join, ChannelType.Public, channel)).Fault);

    public async Task<string> Leave() =>
        Outcome((await hub.InvokeAsync<ChatPresence>(ChatHubCalls.Leave, ChannelType.Public)).Fault);

    /// <inheritdoc cref="Join"/>
    public async Task<string> Say(string text) =>
        Outcome((await hub.InvokeAsync<ChatLine>(ChatHubCalls.Say, ChannelType.Public, text)).Fault);

    /// <inheritdoc cref="Join"/>
    public async Task<string> Whisper(string nickname, string text) =>
        Outcome((await hub.InvokeAsync<ChatLine>(ChatHubCalls.Whisper, nickname, text)).Fault);

    public Task<ChatWelcome> Hello() => hub.InvokeAsync<ChatWelcome>(ChatHubCalls.Hello);

    public Task<bool> Block(string nickname) => hub.InvokeAsync<bool>(ChatHubCalls.Block, nickname);

    public ValueTask DisposeAsync() => hub.DisposeAsync();

    static string Outcome(ChatFault? fault) => fault is null ? "Success" : $"{fault.Detail} {fault.Reason}";
}
