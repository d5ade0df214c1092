using System.Net;
using System.Text.Json;

namespace Emberlane.Server.Tests;

/// <summary>A player's own client, signed in to the test server, and every chat event that its handlers got.</summary>
sealed class ChatGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly Uri address;

    ChatGame(Uri address, Tokens? tokens)
    {
        this.address = address;
        Client = new ServiceClient(new(address), deliver => deliver());
        if (tokens is not null)
            Client.Accounts.SaveToken(
                new Reply(HttpStatusCode.OK, Document.Parse(JsonSerializer.SerializeToUtf8Bytes(tokens, Wire.Json)))
            );
        Chat.OnJoinChannel += happened => Heard.Add($"join {Name(happened.Session)} {happened.Error}");
        Chat.OnLeaveChannel += happened => Heard.Add($"leave {Name(happened.Session)} {happened.Error}");
        Chat.OnJoinGuildChannel += happened => Heard.Add($"join guild {Name(happened.Session)} {happened.Error}");
        Chat.OnLeaveGuildChannel += happened => Heard.Add($"leave guild {Name(happened.Session)} {happened.Error}");
        Chat.OnChat += said => Heard.Add($"world {Name(said.From)}: {said.Message} {said.Error}");
        Chat.OnGuildChat += said => Heard.Add($"guild {Name(said.From)}: {said.Message} {said.Error}");
        Chat.OnWhisper += said =>
            Heard.Add($"whisper {Name(said.From)} to {Name(said.To)}: {said.Message} {said.Error}");
    }

    public ServiceClient Client { get; }
    public ChatClient Chat => Client.Chat;

    /// <summary>The account's id, once a test has asked for it.</summary>
    public string Id { get; set; } = "";

    /// <summary>What the handlers were told, one line an event; the player's own name is starred.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The player's plain HTTP caller, signed in with the same tokens.</summary>
    public Caller Caller { get; private init; } = null!;

    /// <summary>Makes the player and connects their chat.</summary>
    public static Task<ChatGame> Connect(TestServer server, string nickname) =>
        Connect(server.Running.Address, nickname);

    public static async Task<ChatGame> Connect(Uri address, string nickname)
    {
        var caller = await new Caller(() => address).Join(nickname);
        // A session of its own, so that the client's writes are numbered from the start.
        await caller.Ok(Routes.SignIn, Caller.CredentialsOf(nickname));
        var game = new ChatGame(address, caller.Tokens) { Caller = caller };
        game.Chat.Initialize(() => { });
        game.Settle();
        Assert.True(game.Chat.IsInitialized, $"{nickname} could not connect");
        return game;
    }

    /// <summary>A client that has never signed in.</summary>
    public static ChatGame Stranger(Uri address) => new(address, tokens: null);

    /// <summary>A new device of a player who already has an account, signed in afresh.</summary>
    public static async Task<ChatGame> Reconnect(TestServer server, string nickname)
    {
        var caller = server.Stranger();
        await caller.Ok(Routes.SignIn, Caller.CredentialsOf(nickname));
        var game = new ChatGame(server.Running.Address, caller.Tokens) { Caller = caller };
        game.Chat.Initialize(() => { });
        game.Settle();
        return game;
    }

    /// <summary>Another device of the player that shares this one's sign-in, and connects.</summary>
    public ChatGame Beside()
    {
        var game = new ChatGame(address, Caller.Tokens) { Caller = Caller };
        game.Chat.Initialize(() => { });
        game.Settle();
        return game;
    }

    public ChatGame InWorld(string channel = "world-1")
    {
        Chat.JoinChannel(ChannelType.Public, "", 0, channel);
        Settle();
        return this;
    }

    public void Say(string message, ChannelType type = ChannelType.Public)
    {
        Chat.ChatToChannel(type, message);
        Settle();
    }

    public void Whisper(string nickname, string message)
    {
        Chat.Whisper(nickname, message);
        Settle();
    }

    /// <summary>Forgets what was heard so far.</summary>
    public void Clear()
    {
        Settle();
        Heard.Clear();
    }

    /// <summary>Waits for the calls made so far, then runs the events that they brought.</summary>
    public void Settle()
    {
        Assert.True(Client.Drain(Patience));
        Chat.Poll();
    }

    /// <summary>Polls until an event line holds the text, and gives it: events from others come in their time.</summary>
    public async Task<string> Hears(string text)
    {
        for (var waited = TimeSpan.Zero; waited < Patience; waited += TimeSpan.FromMilliseconds(10))
        {
            Chat.Poll();
            if (Heard.FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal)) is { } line)
                return line;
            await Task.Delay(10);
        }
        Assert.Fail($"Never heard \"{text}\", only:\n{string.Join('\n', Heard)}");
        return "";
    }

    public void Dispose() => Client.Dispose();

    static string Name(ChatSession session) => session.IsRemote ? session.NickName : session.NickName + "*";
}
