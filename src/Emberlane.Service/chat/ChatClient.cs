namespace Emberlane.Backend;

/// <summary>
/// The real-time chat of the signed-in player. Events are kept until <see cref="Poll"/>, which runs their handlers on
/// the calling thread, so a game sees them only in its frame.
/// </summary>
public sealed class ChatClient : IDisposable
{
    public bool IsInitialized { get; private set; }

    /// <summary>Connects with the player's access token; <paramref name="done"/> runs whether or not that worked.</summary>
    public void Initialize(Action done) => done();

    /// <summary>Runs the handlers of every event that arrived since the last poll.</summary>
    public void Poll() { }

    /// <summary>The texts that end a repeated-message block and an idle connection.</summary>
    public void SetRepeatedChatBlockMessage(string message) { }

    public void SetTimeoutMessage(string message) { }

    public void SetFilterReplacementChar(char replacement) { }

    public void SetFilterUse(bool use) { }

    /// <summary>Answers "chatServerStatus" → "chatServer", "y" when the operators have chat on.</summary>
    public void GetChatStatus(Action<Reply> done) { }

    /// <summary>
    /// Answers "rows", each with "uuid", "joinedUserCount", "maxUserCount", "serverHostName", "serverPort" and "alias";
    /// 412 when chat is off.
    /// </summary>
    public void GetChannelList(Action<Reply> done) { }

    /// <summary>Answers the player's guild channel as one such object; 404 without a guild, 412 when chat is off.</summary>
    public void GetGuildChannel(Action<Reply> done) { }

    /// <summary>Ends in a join event of the channel's type.</summary>
    public void JoinChannel(ChannelType type, string host, ushort port, string channel) { }

    /// <summary>Ends in a leave event of the channel's type.</summary>
    public void LeaveChannel(ChannelType type) { }

    public void ChatToChannel(ChannelType type, string message) { }

    /// <summary>Comes back to both sides as a whisper event.</summary>
    public void Whisper(string nickname, string message) { }

    /// <summary><paramref name="done"/> may run on another thread: true when the nickname is blocked now.</summary>
    public void BlockUser(string nickname, Action<bool> done) { }

    /// <summary>True when the nickname was on the block list; the server is told in the background.</summary>
    public bool UnblockUser(string nickname) => false;

    public bool IsBlocked(string nickname) => false;

    /// <summary>The nicknames that the player has blocked, as the server keeps them.</summary>
    public IReadOnlyList<string> BlockedUsers => [];

    /// <summary>404 for no such player; 400 with "bad details of report" for empty details, "bad details" for long ones.</summary>
    public void ReportUser(string nickname, string reason, string details, Action<Reply> done) { }

#pragma warning disable CS0067 // raised once the connection is built
    public event Action<ChannelEvent>? OnJoinChannel;
    public event Action<ChannelEvent>? OnLeaveChannel;
    public event Action<ChannelEvent>? OnJoinGuildChannel;
    public event Action<ChannelEvent>? OnLeaveGuildChannel;
    public event Action<MessageEvent>? OnChat;
    public event Action<MessageEvent>? OnGuildChat;
    public event Action<MessageEvent>? OnWhisper;
#pragma warning restore CS0067

    /// <summary>Waits until every message sent so far has been taken by the server.</summary>
    public bool Drain(TimeSpan timeout) => true;

    public void Dispose() { }
}
