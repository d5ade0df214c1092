using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;

namespace Emberlane.Server.Tests;

/// <summary>Calls every method of the chat hub with what no game sends, and checks that the chat lives on.</summary>
public sealed class HostileHubTests : IDisposable
{
    static readonly object?[] Spoilers =
    [
        null,
        "",
        new string('x', 20_000),
        "\u0000\u0007\u001b[2J\r\n",
        "world-1\u0000",
        -1,
        200,
        int.MaxValue,
        long.MinValue,
        1.5,
        true,
        new[] { 1, 2 },
        new Dictionary<string, string> { ["a"] = "b" },
    ];

    /// <summary>Longer texts are over the size of a hub message, which ends the connection.</summary>
    const int LargestFittingText = 4000;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    static IEnumerable<MethodInfo> HubMethods =>
        typeof(EmbeddedServer)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(Hub)))
            .SelectMany(hub => hub.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Where(method => !method.IsSpecialName && method.Name is not ("OnConnectedAsync" or "OnDisconnectedAsync"));

    [Fact]
    public async Task NoArgumentsEndTheChatOrShowAnotherPlayersBlockList()
    {
        var victim = await Victim.Of(server);
        await server.Player("숨은이");
        await using (var own = await Connect(victim.Caller.Tokens.AccessToken))
            Assert.True(await own.InvokeAsync<bool>(ChatHubCalls.Block, "숨은이"));
        var attacker = await server.Player("그림자");
        var methods = HubMethods.ToList();
        Assert.Equal(7, methods.Count);

        var hub = await Connect(attacker.Tokens.AccessToken);
        foreach (var method in methods)
        foreach (var (arguments, fit) in ArgumentsFor(method))
        {
            var name = method.GetCustomAttribute<HubMethodNameAttribute>()?.Name ?? method.Name;
            try
            {
                var answer = await hub.InvokeCoreAsync(name, typeof(JsonElement), arguments);
                Assert.DoesNotContain("숨은이", $"{answer}");
                Assert.DoesNotContain(victim.Secrets, $"{answer}".Contains);
            }
            catch (HubException) when (!fit)
            {
                // Arguments of the wrong number or type are not bound, and the call is refused.
            }
            catch (HubException refused) when (hub.State == HubConnectionState.Connected)
            {
                Assert.Fail($"{name}({string.Join(", ", arguments.Select(Shown))}): {refused.Message}");
            }
            catch (Exception) when (hub.State != HubConnectionState.Connected)
            {
                // A message over the limit ends the connection; a new one must still be let in.
                await hub.DisposeAsync();
                hub = await Connect(attacker.Tokens.AccessToken);
            }
        }

        var welcome = await hub.InvokeAsync<ChatWelcome>(ChatHubCalls.Hello);
        Assert.Equal(("그림자", 0), (welcome.Nickname, welcome.Blocked.Count));
        await hub.DisposeAsync();
    }

    /// <summary>
    /// Each argument spoiled in turn, the others sound; and one too few and one too many. Those that fit the types
    /// must be answered, however odd their values.
    /// </summary>
    static IEnumerable<(object?[] Arguments, bool Fit)> ArgumentsFor(MethodInfo method)
    {
        var types = method.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
        var sound = types.Select(Sound).ToArray();
        yield return (sound, true);
        yield return ([.. sound.Append("extra")], false);
        if (sound.Length > 0)
            yield return (sound[..^1], false);
        for (var place = 0; place < sound.Length; place++)
            foreach (var spoiler in Spoilers.Append(Victim.Nickname))
            {
                var spoiled = (object?[])sound.Clone();
                spoiled[place] = spoiler;
                yield return (spoiled, Fits(types[place], spoiler));
            }
    }

    static bool Fits(Type type, object? value) =>
        type.IsEnum
            ? value is int number && FitsIn(Enum.GetUnderlyingType(type), number)
            : value is null or string { Length: <= LargestFittingText };

    static bool FitsIn(Type whole, int number)
    {
        try
        {
            Convert.ChangeType(number, whole, CultureInfo.InvariantCulture);
            return true;
        }
        catch (OverflowException)
        {
            return false;
        }
    }

    static string Shown(object? argument) => $"{argument}" is var text && text.Length > 30 ? text[..30] : text;

    static object? Sound(Type type) =>
        type.IsEnum ? Enum.GetValues(type).GetValue(0)
        : type == typeof(string) ? "world-1"
        : null;

    async Task<HubConnection> Connect(string token)
    {
        var hub = new HubConnectionBuilder()
            .WithUrl(
                new Uri(server.Running.Address, ChatHubCalls.Path),
                HttpTransportType.WebSockets,
                connection =>
                {
                    connection.SkipNegotiation = true;
                    connection.AccessTokenProvider = () => Task.FromResult<string?>(token);
                    connection.WebSocketConfiguration = socket => socket.Proxy = null;
                }
            )
            .Build();
        await hub.StartAsync();
        return hub;
    }
}
