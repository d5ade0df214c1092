namespace Emberlane.Server;

/// <summary>The refusals of the chat, as its events carry them.</summary>
static class ChatFaults
{
    public static ChatFault Off { get; } =
        new(ChatError.ChatFailed, ChatError.ChatOff, "채팅 서비스가 비활성화 상태입니다.");

    public static ChatFault Full { get; } = new(ChatError.ChatFailed, ChatError.ChannelFull, "인원이 꽉찬 채널입니다.");

    /// <summary>
    /// For a channel that holds as many players from the player's address, or from its IPv6 /64, /56 or /48, as each
    /// may.
    /// </summary>
    public static ChatFault AddressFull { get; } =
        new(ChatError.ChatFailed, ChatError.ChannelFull, "같은 네트워크에서 입장할 수 있는 인원이 꽉찬 채널입니다.");

    /// <summary>Null for a channel entered.</summary>
    public static ChatFault? Of(ChatEntry entry) =>
        entry switch
        {
            ChatEntry.Entered => null,
            ChatEntry.AddressFull => AddressFull,
            _ => Full,
        };

    public static ChatFault NoSuchChannel { get; } =
        new(ChatError.ChatFailed, ChatError.NoChannel, "존재하지 않는 채널입니다.");

    public static ChatFault NotInChannel { get; } =
        new(ChatError.ChatFailed, ChatError.NoChannel, "입장한 채널이 없습니다.");

    public static ChatFault NotInGuild { get; } =
        new(ChatError.ChatFailed, ChatError.NotInGuild, "기사단에 가입되어 있지 않습니다.");

    public static ChatFault NotConnected { get; } =
        new(ChatError.WhisperFailed, ChatError.NotConnected, "접속 중이 아닌 플레이어입니다.");

    public static ChatFault Banned(int category) =>
        new(category, ChatError.Banned, "운영자에 의해 채팅이 금지되었습니다.");

    public static ChatFault Flooding(int category) =>
        new(category, ChatError.Banned, "대화 입력이 너무 빠릅니다, 10초간 채팅이 금지됩니다", ChatCause.RepeatedChat);

    /// <summary>For a line past the budget of the player's address in the channel; the player is not silenced.</summary>
    public static ChatFault AddressFlooding(int category) =>
        new(category, ChatError.Banned, "같은 네트워크의 대화 입력이 너무 빠릅니다. 잠시 후 다시 시도해 주세요.");

    /// <summary>For joins, leaves, blocks and unblocks past the player's share of a minute.</summary>
    public static ChatFault TooManyCalls { get; } =
        new(ChatError.ChatFailed, ChatError.Banned, "요청이 너무 잦습니다. 잠시 후 다시 시도해 주세요.");

    /// <summary>For a call that Redis or the database failed under, or did not answer in time.</summary>
    public static ChatFault Unavailable(int category) =>
        new(category, ChatError.Unreachable, "채팅 서버가 응답하지 않습니다. 잠시 후 다시 시도해 주세요.");

    public static ChatFault BadMessage(int category) =>
        new(category, ChatError.BadMessage, "보낼 수 없는 메세지입니다.");

    public static ChatFault Idle { get; } =
        new(
            ChatError.DisconnectedByRemote,
            ChatError.ChannelTimeout,
            "장시간 채팅 미입력으로 접속이 종료 되었습니다",
            ChatCause.Timeout
        );

    /// <summary>For a connection whose place another connection of the player took.</summary>
    public static ChatFault Replaced { get; } =
        new(
            ChatError.DisconnectedByRemote,
            ChatError.ConnectionLost,
            "다른 곳에서 채팅에 접속하여 연결이 종료되었습니다."
        );

    /// <summary>For a connection whose session ended: the player signed in elsewhere, or was blocked.</summary>
    public static ChatFault SignedOut { get; } =
        new(ChatError.DisconnectedByRemote, ChatError.ConnectionLost, "로그인이 종료되어 채팅 연결이 끊어졌습니다.");
}
