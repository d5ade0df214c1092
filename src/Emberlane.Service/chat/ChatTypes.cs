namespace Emberlane.Backend;

/// <summary>The kinds of channel, as the server numbers them.</summary>
public enum ChannelType : byte
{
    Public = 0,
    Guild = 1,
}

/// <summary>A connected player as the chat knows them.</summary>
/// <param name="IsRemote">True for another player, false for the player of this game.</param>
public sealed record ChatSession(string NickName, bool IsRemote)
{
    /// <summary>No one: what the echo of one's own whisper carries.</summary>
    public static ChatSession Empty { get; } = new("", IsRemote: false);
}

/// <summary>How a chat operation ended: <see cref="Success"/>, or a category, a detail and a reason.</summary>
public sealed record ChatError(int Category, int Detail, string Reason)
{
    public static ChatError Success { get; } = new(0, 0, "");

    /// <summary>The connection was ended by the server.</summary>
    public const int DisconnectedByRemote = 259;

    /// <summary>A detail of <see cref="DisconnectedByRemote"/>: nothing was written for too long.</summary>
    public const int ChannelTimeout = 263;

    public const int ChatFailed = 4;
    public const int WhisperFailed = 5;

    /// <summary>A detail of <see cref="ChatFailed"/> and <see cref="WhisperFailed"/>: the player may not chat now.</summary>
    public const int Banned = 264;

    public bool IsSuccess => Category == 0;

    public override string ToString() => IsSuccess ? "Success" : $"{Category}/{Detail} {Reason}";
}

/// <summary>A player entered or left a channel.</summary>
public sealed record ChannelEvent(ChatError Error, ChatSession Session);

/// <summary>A message in a channel, or a whisper.</summary>
/// <param name="To">For a whisper, the one it was sent to; otherwise <see cref="ChatSession.Empty"/>.</param>
public sealed record MessageEvent(ChatError Error, ChatSession From, ChatSession To, string Message);
