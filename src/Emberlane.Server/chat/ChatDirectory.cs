namespace Emberlane.Server;

/// <summary>A connection to the chat as the other players' calls see it, wherever it is connected.</summary>
sealed record ChatMember(string Connection, string Account, string Nickname);

/// <summary>
/// Who is in which channel. Each connection moves only itself, one call at a time, but a channel fills up with the
/// calls of many, so entering a public channel checks its room and takes a place in one step.
/// </summary>
interface IChatDirectory : IDisposable
{
    Task Add(ChatMember member);

    /// <summary>Moves the member to a public channel, out of the one that it was in. False when the channel is full.</summary>
    Task<bool> Enter(ChatMember member, string channel, int capacity);

    /// <summary>Moves the member to a guild's channel, out of the one that it was in.</summary>
    Task EnterGuild(ChatMember member, string guild);

    Task Leave(ChatMember member, ChannelType type);

    /// <summary>Takes the connection out of every channel; nothing happens to one that is not here.</summary>
    Task Remove(string connection);

    Task<List<ChatMember>> InChannel(string channel);

    Task<List<ChatMember>> InGuild(string guild);

    /// <summary>The connections of the player of that nickname, whatever its case.</summary>
    Task<List<ChatMember>> Named(string nickname);

    Task<int> Count(string channel);

    Task<int> CountInGuild(string guild);
}
