using System.Text.Json;
using Emberlane.Backend;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

/// <summary>How the checks' players speak to a server, as a game does.</summary>
public static class Wires
{
    /// <summary>
    /// A body with its length, as the game sends it: one of no stated length counts as the longest against the budget.
    /// </summary>
    public static ByteArrayContent Body(object body) =>
        new(JsonSerializer.SerializeToUtf8Bytes(body, Wire.Json))
        {
            Headers = { ContentType = new("application/json") },
        };

    /// <summary>A connection to the chat, not yet started; <paramref name="from"/> is the address that a proxy forwards.</summary>
    public static HubConnection Hub(Uri server, Func<string?> accessToken, string? from = null) =>
        new HubConnectionBuilder()
            .WithUrl(
                new Uri(server, ChatHubCalls.Path),
                HttpTransportType.WebSockets,
                options =>
                {
                    options.SkipNegotiation = true;
                    options.AccessTokenProvider = () => Task.FromResult(accessToken());
                    if (from is not null)
                        options.Headers["X-Forwarded-For"] = from;
                    options.WebSocketConfiguration = socket => socket.Proxy = null;
                }
            )
            .Build();
}
