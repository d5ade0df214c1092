using StackExchange.Redis;

namespace Emberlane.Server;

/// <summary>
/// This process's connection to the Redis that it shares with other processes: for the chat's channels and for the
/// counters of the limits that hold across processes. A Redis that stays connected but stops answering, overloaded or
/// cut off, must stall nobody: each call has a short deadline, and past it the link stops asking for a while, so that
/// its callers count on their own or refuse at once.
/// </summary>
sealed class RedisLink : IDisposable
{
    /// <summary>Keeps this server's keys apart from those of anything else that uses the same Redis.</summary>
    public const string Prefix = "emberlane:";

    /// <summary>How long a call may take; Redis answers a healthy one in well under a millisecond.</summary>
    public static readonly TimeSpan Deadline = TimeSpan.FromMilliseconds(300);

    /// <summary>How long the link stops asking once a call failed, before it tries again.</summary>
    public static readonly TimeSpan Rest = TimeSpan.FromSeconds(5);

    readonly ConnectionMultiplexer connection;
    readonly ILogger? log;
    readonly TimeProvider clock = TimeProvider.System;
    long restsUntil;
    int isOut;

    /// <exception cref="ServerException">The address cannot be read or Redis cannot be reached.</exception>
    public RedisLink(string address, ILogger? log = null)
    {
        this.log = log;
        ConfigurationOptions configuration;
        try
        {
            configuration = ConfigurationOptions.Parse(address);
        }
        catch (ArgumentException failure)
        {
            throw new ServerException("Cannot read the Redis address; give it as HOST:PORT.", failure);
        }
        // The address may hold a password, so only where it leads is told.
        var endPoints = string.Join(", ", configuration.EndPoints.Select(EndPointCollection.ToString));
        try
        {
            connection = ConnectionMultiplexer.Connect(Bounded(configuration));
            Database = connection.GetDatabase();
            Database.Ping();
        }
        catch (RedisException failure)
        {
            throw new ServerException($"Cannot reach Redis at {endPoints}: {failure.Message}", failure);
        }
    }

    /// <summary>For what this process says at its start and its end alone: every other call goes through <see cref="Ask"/>.</summary>
    public IDatabase Database { get; }

    public bool IsConnected => connection.IsConnected;

    /// <summary>Gives the connection's own calls the deadline too, as a bound behind <see cref="Ask"/>'s.</summary>
    public static ConfigurationOptions Bounded(ConfigurationOptions configuration)
    {
        configuration.AsyncTimeout = configuration.SyncTimeout = (int)Deadline.TotalMilliseconds;
        configuration.HeartbeatInterval = Deadline;
        return configuration;
    }

    /// <summary>Asks Redis, within the deadline.</summary>
    /// <exception cref="RedisException">Redis failed, did not answer in time, or failed a moment ago and is let rest.</exception>
    public async Task<T> Ask<T>(Func<IDatabase, Task<T>> call)
    {
        if (clock.GetTimestamp() < Volatile.Read(ref restsUntil))
            throw new RedisException("Redis is let rest after a failure");
        if (!connection.IsConnected)
            throw Failed(new RedisException("Redis is out of reach"));
        var asked = call(Database);
        try
        {
            var answer = await asked.WaitAsync(Deadline);
            if (Interlocked.Exchange(ref isOut, 0) == 1)
                log?.LogWarning("Redis answers again: the limits are counted in it, and the chat shares it");
            return answer;
        }
        // A connection that gives up on a Redis that hangs may cancel what it had sent as well.
        catch (Exception failure) when (failure is RedisException or TimeoutException or OperationCanceledException)
        {
            // A call given up on may still end, later, in a failure that nobody awaits.
            _ = asked.ContinueWith(late => late.Exception, TaskContinuationOptions.OnlyOnFaulted);
            throw Failed(failure as RedisException ?? new RedisException("Redis did not answer in time", failure));
        }
    }

    RedisException Failed(RedisException failure)
    {
        Volatile.Write(ref restsUntil, clock.GetTimestamp() + (long)(Rest.TotalSeconds * clock.TimestampFrequency));
        if (Interlocked.Exchange(ref isOut, 1) == 0)
            log?.LogWarning(
                "Redis failed or did not answer within {Deadline} ms ({Reason}): each limit is counted by this "
                    + "process alone and the chat refuses what needs Redis, asking it again every {Rest} s",
                Deadline.TotalMilliseconds,
                failure.Message,
                Rest.TotalSeconds
            );
        return failure;
    }

    public void Dispose() => connection.Dispose();
}
