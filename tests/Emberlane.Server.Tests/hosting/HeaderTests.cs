/*
 * Sends requests that are wrong or unusual in their method, path or headers, and checks that each
 * still gets a readable answer. Refusals must be JSON with an error code and a message, even where
 * the request never reaches a route. The tests use a plain HttpClient where they need control of
 * the method or a header, and the player helper or a SignalR client elsewhere.
 */
using System.Net;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Emberlane.Server.Tests;

/// <summary>What the server makes of the request line and headers, whatever body follows.</summary>
public sealed class HeaderTests : IDisposable
{
    /// <summary>
    /// Shared by the tests, as HttpClient allows. It ignores the machine's proxy settings, so
    /// requests go straight to the local server.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("GET", Routes.SignIn, 405, "POST")]
    [InlineData("PUT", Routes.UpdateRow, 405, "POST")]
    [InlineData("POST", "/v1/nothing", 404, "no such route")]
    [InlineData("GET", "/", 404, "no such route")]
    [InlineData("POST", "/v1/%00", 400, "bad request")]
    [InlineData("POST", Routes.Time, 431, "too large", 40_000)]
    public async Task AnUnknownRouteOrMethodIsRefusedWithAMessage(
        string method,
        string route,
        int status,
        string says,
        int headerBytes = 0
    )
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(server.Running.Address, route));
        if (headerBytes > 0)
            request.Headers.Add("X-Padding", new string('a', headerBytes));
        using var response = await Http.SendAsync(request);

        // Parsing fails unless the body is JSON, so an empty or plain-text refusal fails the test
        // here.
        var reply = new Reply(response.StatusCode, Document.Parse(await response.Content.ReadAsByteArrayAsync()));
        Assert.Equal(
            (status, "application/json"),
            ((int)reply.Status, response.Content.Headers.ContentType?.MediaType)
        );
        Assert.NotEqual("", reply.ErrorCode);
        Assert.Contains(says, reply.Message);
    }

    [Fact]
    public async Task AHubCallWithoutItsUpgradeIsRefusedWithAMessage()
    {
        var player = await server.Player("새벽별");
        // An ordinary POST to the hub's path asks for no WebSocket, and the message has to name
        // what is missing.
        var reply = await player.Post(ChatHubCalls.Path);
        Assert.Equal(HttpStatusCode.BadRequest, reply.Status);
        Assert.Contains("WebSocket", reply.Message);
    }

    [Theory]
    [InlineData("bearer")]
    [InlineData("BEARER")]
    public async Task TheTokensSchemeIsReadWhateverItsCase(string scheme)
    {
        var player = await server.Player("새벽별");
        var authorization = $"{scheme} {player.Tokens.AccessToken}";
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Running.Address, Routes.CheckToken))
        {
            Content = new StringContent("{}"),
        };
        // Sends the header exactly as written, without the client's own parsing.
        request.Headers.TryAddWithoutValidation("Authorization", authorization);
        using var response = await Http.SendAsync(request);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);

        // The same header is tried on the chat's connection as well, since the hub is reached by
        // an upgrade and not by an ordinary call.
        await using var hub = new HubConnectionBuilder()
            .WithUrl(
                new Uri(server.Running.Address, ChatHubCalls.Path),
                HttpTransportType.WebSockets,
                connection =>
                {
                    // Without negotiation the client opens the WebSocket at once, so the upgrade
                    // request itself must carry the token. SignalR allows this only when
                    // WebSockets is the sole transport.
                    connection.SkipNegotiation = true;
                    connection.Headers["Authorization"] = authorization;
                    connection.WebSocketConfiguration = socket => socket.Proxy = null;
                }
            )
            .Build();
        await hub.StartAsync();
        Assert.Equal(HubConnectionState.Connected, hub.State);
    }
}
