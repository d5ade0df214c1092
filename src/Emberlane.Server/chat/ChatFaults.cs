namespace Emberlane.Server;

/// <summary>The refusals of the chat, as its events carry them.</summary>
static class ChatFaults
{
    public static ChatFault Off { get; } =
        new(ChatError.ChatFailed, ChatError.ChatOff, "채팅 서비스가 비활성화 상태입니다.");

    public static ChatFault Full { get; } = new(ChatError.ChatFailed, ChatError.ChannelFull, "인원이 꽉찬 채널입니다.");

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

    public static ChatFault BadMessage(int category) =>
        new(category, ChatError.BadMessage, "보낼 수 없는 메세지입니다.");

    public static ChatFault Idle { get; } =
        new(
            ChatError.DisconnectedByRemote,
            ChatError.ChannelTimeout,
            "장시간 채팅 미입력으로 접속이 종료 되었습니다",
            ChatCause.Timeout
        );
}
