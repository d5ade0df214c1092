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

    /// <summary>A detail of <see cref="ChatFailed"/>: the channel holds as many players as it can.</summary>
    public const int ChannelFull = 265;

    /// <summary>A detail of <see cref="ChatFailed"/>: the player belongs to no guild, or to another one.</summary>
    public const int NotInGuild = 266;

    /// <summary>A detail of <see cref="WhisperFailed"/>: nobody of that nickname is connected.</summary>
    public const int NotConnected = 267;

    /// <summary>A detail of <see cref="ChatFailed"/>: the operators have switched chat off.</summary>
    public const int ChatOff = 268;

    /// <summary>A detail of <see cref="ChatFailed"/> and <see cref="WhisperFailed"/>: empty, too long or not text.</summary>
    public const int BadMessage = 269;

    /// <summary>A detail of <see cref="DisconnectedByRemote"/>: the connection broke.</summary>
    public const int ConnectionLost = 270;

    /// <summary>A detail of <see cref="ChatFailed"/>: no connection could be made.</summary>
    public const int Unreachable = 271;

    /// <summary>A detail of <see cref="ChatFailed"/>: there is no such channel, or the player is in none.</summary>
    public const int NoChannel = 272;

    public bool IsSuccess => Category == 0;

    public override string ToString() => IsSuccess ? "Success" : $"{Category}/{Detail} {Reason}";
}

/// <summary>A player entered or left a channel.</summary>
public sealed record ChannelEvent(ChatError Error, ChatSession Session);

/// <summary>A message in a channel, or a whisper.</summary>
/// <param name="To">For a whisper, the one it was sent to; otherwise <see cref="ChatSession.Empty"/>.</param>
public sealed record MessageEvent(ChatError Error, ChatSession From, ChatSession To, string Message);
