namespace Emberlane.Backend;

/// <summary>The calls of the chat hub, by the names that both ends give them.</summary>
public static class ChatHubCalls
{
    /// <summary>
    /// Where the hub is, over a WebSocket that carries the access token in its Authorization header: 401 without a
    /// live one, 403 for a player with no nickname, 400 for a token in the query.
    /// </summary>
    public const string Path = "/v1/chat/hub";

    /// <summary>Answers a <see cref="ChatWelcome"/>.</summary>
    public const string Hello = nameof(Hello);

    /// <summary>A channel type and a channel's "uuid"; ends in <see cref="Joined"/>.</summary>
    public const string Join = nameof(Join);

    /// <summary>A channel type; ends in <see cref="Left"/>.</summary>
    public const string Leave = nameof(Leave);

    /// <summary>A channel type and a text; comes back as <see cref="Said"/> to everyone in the channel.</summary>
    public const string Say = nameof(Say);

    /// <summary>A nickname and a text; comes back as <see cref="Said"/> to both sides.</summary>
    public const string Whisper = nameof(Whisper);

    /// <summary>A nickname; answers true when it is blocked now.</summary>
    public const string Block = nameof(Block);

    /// <summary>A nickname; answers true when it was blocked.</summary>
    public const string Unblock = nameof(Unblock);

    /// <summary>From the server: a <see cref="ChatPresence"/>.</summary>
    public const string Joined = nameof(Joined);

    /// <summary>From the server: a <see cref="ChatPresence"/>.</summary>
    public const string Left = nameof(Left);

    /// <summary>From the server: a <see cref="ChatLine"/>.</summary>
    public const string Said = nameof(Said);

    /// <summary>From the server: a <see cref="ChatFault"/>, after which the server closes the connection.</summary>
    public const string Ended = nameof(Ended);
}

/// <summary>What a connection is told first: who it is, the words to filter and whom it has blocked.</summary>
public sealed record ChatWelcome(string Nickname, IReadOnlyList<string> Words, IReadOnlyList<string> Blocked);

/// <summary>Where a line was said.</summary>
public enum ChatLineKind
{
    Public = 0,
    Guild = 1,
    Whisper = 2,
}

/// <summary>Which of the client's own texts stands for a fault's reason.</summary>
public enum ChatCause
{
    Server = 0,
    RepeatedChat = 1,
    Timeout = 2,
}

/// <summary>Why the server refused or ended something: a category, a detail and a reason in Korean.</summary>
public sealed record ChatFault(int Category, int Detail, string Reason, ChatCause Cause = ChatCause.Server);

/// <summary>A player entered or left a channel, or was refused; <see cref="Fault"/> is null for a success.</summary>
public sealed record ChatPresence(ChannelType Type, string Nickname, ChatFault? Fault = null);

/// <summary>A message, or a refused one. <see cref="To"/> is the recipient of a whisper, and empty otherwise.</summary>
public sealed record ChatLine(ChatLineKind Kind, string From, string To, string Text, ChatFault? Fault = null);

/// <param name="Details">Up to <see cref="Limits.ReportDetailsLength"/> characters.</param>
public sealed record ReportRequest(string Nickname, string Reason, string Details);
