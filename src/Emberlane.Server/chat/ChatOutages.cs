using System.Data.Common;
using StackExchange.Redis;

namespace Emberlane.Server;

/// <summary>
/// Answers a hub call that Redis or the database failed under with the chat's own fault, which the game shows as it
/// shows any refusal, in place of a bare error; and keeps a connection's start or end from throwing.
/// </summary>
sealed class ChatOutages(ChatRoom room, ILogger<ChatOutages> logger) : IHubFilter
{
    public async ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext call,
        Func<HubInvocationContext, ValueTask<object?>> next
    )
    {
        try
        {
            return await next(call);
        }
        catch (Exception failure) when (IsOutage(failure))
        {
            logger.LogWarning("The chat's {Call} failed: {Reason}", call.HubMethodName, failure.Message);
            var me = room.Find(call.Context.ConnectionId)?.Nickname ?? "";
            var arguments = call.HubMethodArguments;
            return call.HubMethodName switch
            {
                ChatHubCalls.Join or ChatHubCalls.Leave => new ChatPresence(
                    Argument<ChannelType>(0),
                    me,
                    ChatFaults.Unavailable(ChatError.ChatFailed)
                ),
                ChatHubCalls.Say => new ChatLine(
                    Argument<ChannelType>(0) == ChannelType.Guild ? ChatLineKind.Guild : ChatLineKind.Public,
                    me,
                    "",
                    Argument<string>(1) ?? "",
                    ChatFaults.Unavailable(ChatError.ChatFailed)
                ),
                ChatHubCalls.Whisper => new ChatLine(
                    ChatLineKind.Whisper,
                    me,
                    Argument<string>(0) ?? "",
                    Argument<string>(1) ?? "",
                    ChatFaults.Unavailable(ChatError.WhisperFailed)
                ),
                ChatHubCalls.Block or ChatHubCalls.Unblock => false,
                _ => throw new HubException("the chat is unavailable"),
            };

            T? Argument<T>(int index) => arguments.Count > index && arguments[index] is T value ? value : default;
        }
    }

    /// <summary>
    /// A connection that cannot take its seat stays, and takes it at its next call that needs it: so one made as Redis
    /// thaws, before this process has seen it answer, keeps working.
    /// </summary>
    public async Task OnConnectedAsync(HubLifetimeContext context, Func<HubLifetimeContext, Task> next)
    {
        try
        {
            await next(context);
        }
        catch (Exception failure) when (IsOutage(failure))
        {
            logger.LogWarning("A chat connection could not take its seat yet: {Reason}", failure.Message);
        }
    }

    /// <summary>An end never throws: what Redis keeps of the connection is taken away once it answers again.</summary>
    public async Task OnDisconnectedAsync(
        HubLifetimeContext context,
        Exception? exception,
        Func<HubLifetimeContext, Exception?, Task> next
    )
    {
        try
        {
            await next(context, exception);
        }
        catch (Exception failure) when (IsOutage(failure))
        {
            logger.LogWarning("A chat connection's end could not be told: {Reason}", failure.Message);
        }
    }

    static bool IsOutage(Exception failure) =>
        failure is RedisException or TimeoutException or OperationCanceledException or DbException;
}
