namespace Emberlane.Game;

/// <summary>One message as the views show it.</summary>
/// <param name="session">The sender; for the echo of the player's own whisper, <see cref="ChatSession.Empty"/>.</param>
/// <param name="Nickname">The name on the row; for a whisper, the other player's, with " ▶▶" or " ◀◀".</param>
public sealed record ChatItem(ChatSession session, bool isWhisper, string Nickname, string Contents)
{
    const string Received = " ▶▶";
    const string Sent = " ◀◀";

    /// <summary>Whether pressing the row opens the participant popup.</summary>
    public bool IsOthers => session != ChatSession.Empty && session.IsRemote;

    public static ChatItem Message(MessageEvent message) =>
        new(message.From, false, message.From.NickName, message.Message);

    /// <summary>A whisper from another player, or the echo of one that the player sent.</summary>
    public static ChatItem Whisper(MessageEvent message) =>
        message.From.IsRemote
            ? new(message.From, true, message.From.NickName + Received, message.Message)
            : new(ChatSession.Empty, true, message.To.NickName + Sent, message.Message);
}
