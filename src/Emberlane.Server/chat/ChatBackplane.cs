/*
 * Puts the Redis lifetime manager behind the hub and decides what becomes of its failures, keeping
 * no connections or groups of its own. Connecting, sending and group changes hand their task to
 * Guard, which lets a RedisException through and turns other failures into one made by RedisLink.
 * The end of a connection is the exception: its failure is logged and goes no further. Calls that
 * ask a client for a result go straight to the inner manager, and their failures reach the caller
 * unchanged.
 */
using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.AspNetCore.SignalR.StackExchangeRedis;
using StackExchange.Redis;

namespace Emberlane.Server;

/// <summary>
/// The hub's link to the other processes through Redis, whose end of a connection never throws: a Redis that hangs or
/// fails as a player leaves forgets the connection's subscription by itself, since nothing is sent to it again. Whatever
/// else fails in it is told as Redis's failure, such as the client's own errors as it replaces a broken connection, so
/// that the chat answers it as it answers any outage.
/// </summary>
sealed class ChatBackplane(RedisHubLifetimeManager<ChatHub> redis, ILogger<ChatBackplane> logger)
    : HubLifetimeManager<ChatHub>
{
    /// <summary>
    /// Guard is not used here because it would still throw. This catch has no filter, so a
    /// RedisException ends in the log as well, and the returned task completes normally either way.
    /// </summary>
    public override async Task OnDisconnectedAsync(HubConnectionContext connection)
    {
        try
        {
            // The await has to stay inside the try: if the task were returned instead, a failure
            // after its first wait would pass the catch by.
            await redis.OnDisconnectedAsync(connection);
        }
        catch (Exception failure)
        {
            logger.LogWarning(
                "The end of a chat connection could not be told through Redis: {Reason}",
                failure.Message
            );
        }
    }

    /// <summary>
    /// Unlike the end of a connection, a failure at its start reaches the caller.
    /// </summary>
    public override Task OnConnectedAsync(HubConnectionContext connection) => Guard(redis.OnConnectedAsync(connection));

    public override Task SendAllAsync(
        string methodName,
        object?[] args,
        CancellationToken cancellationToken = default
    ) => Guard(redis.SendAllAsync(methodName, args, cancellationToken));

    public override Task SendAllExceptAsync(
        string methodName,
        object?[] args,
        IReadOnlyList<string> excludedConnectionIds,
        CancellationToken cancellationToken = default
    ) => Guard(redis.SendAllExceptAsync(methodName, args, excludedConnectionIds, cancellationToken));

    public override Task SendConnectionAsync(
        string connectionId,
        string methodName,
        object?[] args,
        CancellationToken cancellationToken = default
    ) => Guard(redis.SendConnectionAsync(connectionId, methodName, args, cancellationToken));

    public override Task SendConnectionsAsync(
        IReadOnlyList<string> connectionIds,
        string methodName,
        object?[] args,
        CancellationToken cancellationToken = default
    ) => Guard(redis.SendConnectionsAsync(connectionIds, methodName, args, cancellationToken));

    public override Task SendGroupAsync(
        string groupName,
        string methodName,
        object?[] args,
        CancellationToken cancellationToken = default
    ) => Guard(redis.SendGroupAsync(groupName, methodName, args, cancellationToken));

    public override Task SendGroupsAsync(
        IReadOnlyList<string> groupNames,
        string methodName,
        object?[] args,
        CancellationToken cancellationToken = default
    ) => Guard(redis.SendGroupsAsync(groupNames, methodName, args, cancellationToken));

    public override Task SendGroupExceptAsync(
        string groupName,
        string methodName,
        object?[] args,
        IReadOnlyList<string> excludedConnectionIds,
        CancellationToken cancellationToken = default
    ) => Guard(redis.SendGroupExceptAsync(groupName, methodName, args, excludedConnectionIds, cancellationToken));

    public override Task SendUserAsync(
        string userId,
        string methodName,
        object?[] args,
        CancellationToken cancellationToken = default
    ) => Guard(redis.SendUserAsync(userId, methodName, args, cancellationToken));

    public override Task SendUsersAsync(
        IReadOnlyList<string> userIds,
        string methodName,
        object?[] args,
        CancellationToken cancellationToken = default
    ) => Guard(redis.SendUsersAsync(userIds, methodName, args, cancellationToken));

    /// <summary>
    /// The connection may belong to another process, in which case the inner manager passes the
    /// change on through Redis and waits for the answer.
    /// </summary>
    public override Task AddToGroupAsync(
        string connectionId,
        string groupName,
        CancellationToken cancellationToken = default
    ) => Guard(redis.AddToGroupAsync(connectionId, groupName, cancellationToken));

    public override Task RemoveFromGroupAsync(
        string connectionId,
        string groupName,
        CancellationToken cancellationToken = default
    ) => Guard(redis.RemoveFromGroupAsync(connectionId, groupName, cancellationToken));

    /// <summary>
    /// Guard takes a plain Task and gives back no value, so the client's answer could not come
    /// through it. The inner manager that starts an invocation also holds it while it is pending,
    /// so the result and its type must go to that same instance.
    /// </summary>
    public override Task<T> InvokeConnectionAsync<T>(
        string connectionId,
        string methodName,
        object?[] args,
        CancellationToken cancellationToken
    ) => redis.InvokeConnectionAsync<T>(connectionId, methodName, args, cancellationToken);

    public override Task SetConnectionResultAsync(string connectionId, CompletionMessage result) =>
        redis.SetConnectionResultAsync(connectionId, result);

    /// <summary>
    /// Awaits a call that its caller has already started, and changes only the type of a failure,
    /// never a success.
    /// </summary>
    static async Task Guard(Task call)
    {
        try
        {
            await call;
        }
        catch (Exception failure) when (failure is not RedisException)
        {
            // RedisTimeoutException comes here too, since it derives from TimeoutException and not
            // from RedisException, and so does a cancelled call. A RedisConnectionException fails
            // the filter and keeps its own type and stack trace.
            throw RedisLink.AsRedis(failure);
        }
    }

    /// <summary>
    /// Answers at once from the pending invocations, with no task to guard; for an unknown id it
    /// gives false and a null type.
    /// </summary>
    public override bool TryGetReturnType(string invocationId, [NotNullWhen(true)] out Type? type) =>
        redis.TryGetReturnType(invocationId, out type);
}
