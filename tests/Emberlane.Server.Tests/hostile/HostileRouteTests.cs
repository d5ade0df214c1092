using System.Net;

namespace Emberlane.Server.Tests;

/// <summary>Walks every route that the server maps, so that a new one is tried as soon as it exists.</summary>
public sealed class HostileRouteTests : IDisposable
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });
    static readonly string[] OpenRoutes =
    [
        Routes.Status,
        Routes.Version,
        Routes.Time,
        Routes.SignUp,
        Routes.SignIn,
        Routes.FederatedSignIn,
        Routes.RefreshToken,
    ];

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    (string Route, Type Request)[] Mapped =>
        [
            .. server
                .Running.Endpoints.Select(endpoint =>
                    (endpoint.RoutePattern.RawText!, endpoint.Metadata.GetMetadata<RequestShape>()?.Type)
                )
                .Where(route => route.Type is not null)
                .Select(route => (route.Item1, route.Type!)),
        ];

    [Fact]
    public void EveryRouteSaysWhatItReads() =>
        Assert.Equal(
            typeof(Routes).GetFields().Select(field => (string)field.GetValue(null)!).Order(),
            Mapped.Select(route => route.Route).Order()
        );

    [Fact]
    public async Task NoTokenButALiveOneOpensAPlayersRoute()
    {
        var expiring = await server.Player("저녁별");
        var live = await server.Player("새벽별");
        server.Clock.Advance(TimeSpan.FromDays(1) + TimeSpan.FromSeconds(1));
        await live.Refresh();
        var forged = live.Tokens.AccessToken[..^4] + "AAAA";
        string?[] tokens =
        [
            null,
            "",
            forged,
            expiring.Tokens.AccessToken,
            live.Tokens.RefreshToken,
            new('a', Limits.TokenLength + 1),
        ];

        foreach (var (route, request) in Mapped.Where(route => !OpenRoutes.Contains(route.Route)))
        foreach (var token in tokens)
        {
            var (status, text) = await Send(route, new HostileBodies(null).For(request).First(), token);
            Assert.True(status == 401, $"{route} with {token?.Length} characters of token: {status} {text}");
        }
    }

    [Fact]
    public async Task NoBodyBreaksTheServerOrShowsAnotherPlayersData()
    {
        var victim = await Victim.Of(server);
        var attacker = await server.Player("그림자", Guildsfolk.Founder);
        var bodies = new HostileBodies(victim);
        string[] malformed = ["", "{", "[", "nul", "\"x\"", """{"a":""", "\uFEFF{}", new string('{', 100_000)];

        foreach (var (route, request) in Mapped)
        foreach (var body in bodies.For(request).Concat(malformed).Append(new string(' ', Limits.BodyBytes + 1)))
        {
            var (status, text) = await Send(route, body, attacker.Tokens.AccessToken, ++attacker.Sequence);
            var what = $"{route} {body[..Math.Min(body.Length, 200)]}: {status} {text[..Math.Min(text.Length, 300)]}";
            Assert.True(status < 500, what);
            Assert.DoesNotContain(victim.Secrets, text.Contains);
        }

        Assert.Equal(HttpStatusCode.OK, (await server.Stranger().Post(Routes.Time)).Status);
        Assert.Equal(Victim.SecretRow, (await victim.Caller.Row("Shop"))["Memo"].Text);
    }

    async Task<(int Status, string Text)> Send(string route, string body, string? token, long sequence = 1)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server.Running.Address, route));
        request.Content = new StringContent(body);
        request.Headers.ExpectContinue = body.Length > Limits.CallBodyBytes;
        // The server drops the connection of a body that it refuses unread; none after it must try to reuse it.
        request.Headers.ConnectionClose = body.Length > Limits.CallBodyBytes;
        if (token is not null)
            request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        request.Headers.Add(Wire.SequenceHeader, $"{sequence}");
        try
        {
            using var response = await Http.SendAsync(request);
            return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
        }
        catch (HttpRequestException) when (body.Length > Limits.CallBodyBytes)
        {
            // The server may answer before the body is sent, and close the connection on the rest of it.
            return (0, "");
        }
    }
}
