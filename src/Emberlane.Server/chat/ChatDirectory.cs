namespace Emberlane.Server;

/// <summary>A connection to the chat as the other players' calls see it, wherever it is connected.</summary>
/// <param name="Address">The key of the address that it comes from, where it is known and counted.</param>
sealed record ChatMember(string Connection, string Account, string Nickname, string? Address = null)
{
    /// <summary>The networks that its address counts in, narrowest first; none for one not counted.</summary>
    public IReadOnlyList<string> Networks => Address is null ? [] : CallerAddress.NetworksOf(Address);

    /// <summary>
    /// Whether the members from any of the networks of that address hold their share of a channel: an address's own
    /// <paramref name="share"/>, and more for each wider network.
    /// </summary>
    public static bool Fill(IReadOnlyCollection<ChatMember> inChannel, string address, int share) =>
        CallerAddress
            .Shares(address, share)
            .Any(level => inChannel.Count(other => other.Networks.Contains(level.Network)) >= level.Share);
}

/// <summary>How a move to a public channel ended.</summary>
enum ChatEntry
{
    Entered,
    Full,

    /// <summary>The players from the member's address hold their share of the channel.</summary>
    AddressFull,

    /// <summary>Another connection of the player holds the seat.</summary>
    Unseated,
}

/// <summary>
/// Who is in which channel, on every process that shares the chat. A player holds one seat: their newest connection,
/// which takes the place of the one before, so a channel counts players. Each connection moves only itself, one call at
/// a time, but a channel fills up with the calls of many, so entering a public channel checks its room, and the share of
/// it that the member's address may hold, and takes a place in one step.
/// </summary>
interface IChatDirectory : IDisposable
{
    /// <summary>Seats the member. Gives the connection of the player's that it took the place of, which has left.</summary>
    Task<string?> Add(ChatMember member);

    /// <summary>
    /// Moves the member to a public channel, out of the one that it was in, unless the channel is full or the players
    /// from one of the networks of the member's address hold their share of its places (<paramref name="share"/> for
    /// the address, more for each wider network), or the member's seat has gone to another connection.
    /// </summary>
    Task<ChatEntry> Enter(ChatMember member, string channel, int capacity, int share);

    /// <summary>Whether the players from one of the networks of that address hold their share of the channel.</summary>
    Task<bool> IsFilledFrom(string channel, string address, int share);

    /// <summary>Moves the member to a guild's channel, out of the one that it was in.</summary>
    Task EnterGuild(ChatMember member, string guild);

    /// <summary>
    /// Takes the member out of the channel of that type, if it is still <paramref name="channel"/>. A leave that cannot
    /// be told now is told once it can be, so that it holds no place for long: it never fails.
    /// </summary>
    Task Leave(ChatMember member, ChannelType type, string channel);

    /// <summary>Takes the connection out of every channel; nothing happens to one that is not here.</summary>
    Task Remove(string connection);

    Task<List<ChatMember>> InChannel(string channel);

    Task<List<ChatMember>> InGuild(string guild);

    /// <summary>The connection of the player of that nickname, whatever its case.</summary>
    Task<List<ChatMember>> Named(string nickname);

    Task<int> Count(string channel);

    Task<int> CountInGuild(string guild);

    /// <summary>Tells every process that shares the chat, this one included, what to end.</summary>
    Task Tell(ChatEnding ending);

    /// <summary>What this process does with what the processes tell; set once, by the room.</summary>
    void Listen(Func<ChatEnding, Task> listener);
}

/// <summary>
/// What one process asks of all that share the chat: to end a connection whose seat another took, or to end those whose
/// session has gone, of one account or of everyone.
/// </summary>
sealed record ChatEnding(string? Connection = null, string? Account = null)
{
    const string ConnectionTag = "connection:";
    const string AccountTag = "account:";
    const string EveryoneText = "everyone";

    public static ChatEnding Everyone { get; } = new();

    public override string ToString() =>
        Connection is not null ? ConnectionTag + Connection
        : Account is not null ? AccountTag + Account
        : EveryoneText;

    /// <summary>Null for a text that no process sent.</summary>
    public static ChatEnding? Parse(string text) =>
        text.StartsWith(ConnectionTag, StringComparison.Ordinal) ? new(Connection: text[ConnectionTag.Length..])
        : text.StartsWith(AccountTag, StringComparison.Ordinal) ? new(Account: text[AccountTag.Length..])
        : text == EveryoneText ? Everyone
        : null;
}
