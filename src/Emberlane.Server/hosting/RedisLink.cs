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

    /// <summary>
    /// How long a resting link waits between its pings, each within the deadline, so that the rest ends as soon as Redis
    /// answers again.
    /// </summary>
    static readonly TimeSpan Probe = TimeSpan.FromMilliseconds(100);

    readonly ConnectionMultiplexer connection;
    readonly ILogger? log;
    readonly TimeProvider clock = TimeProvider.System;
    long restsUntil;
    int isOut;
    int isProbing;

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
        // A connection given up on during a long hang is made again within moments of Redis answering, not after a
        // back-off of seconds.
        configuration.ReconnectRetryPolicy = new LinearRetry((int)Rest.TotalMilliseconds / 20);
        return configuration;
    }

    /// <summary>Asks Redis, within the deadline.</summary>
    /// <exception cref="RedisException">
    /// Redis failed, did not answer in time, or failed a moment ago and is let rest. Whatever the client throws as it
    /// replaces a broken connection is such a failure too.
    /// </exception>
    public async Task<T> Ask<T>(Func<IDatabase, Task<T>> call)
    {
        if (clock.GetTimestamp() < Volatile.Read(ref restsUntil))
            throw new RedisException("Redis is let rest after a failure");
        if (!connection.IsConnected)
            throw Failed(new RedisException("Redis is out of reach"));
        Task<T> asked;
        try
        {
            asked = call(Database);
        }
        catch (Exception failure)
        {
            throw Failed(AsRedis(failure));
        }
        try
        {
            var answer = await asked.WaitAsync(Deadline);
            Answered();
            return answer;
        }
        catch (Exception failure)
        {
            // A call given up on may still end, later, in a failure that nobody awaits.
            _ = asked.ContinueWith(late => late.Exception, TaskContinuationOptions.OnlyOnFaulted);
            throw Failed(AsRedis(failure));
        }
    }

    /// <summary>
    /// Any failure of a call, as the one kind that the callers expect: a connection that gives up on a Redis that hangs
    /// may cancel what it had sent, and one that it replaces may fail its readers in its own words.
    /// </summary>
    public static RedisException AsRedis(Exception failure) =>
        failure switch
        {
            RedisException redis => redis,
            TimeoutException => new RedisException("Redis did not answer in time", failure),
            _ => new RedisException($"Redis failed: {failure.Message}", failure),
        };

    void Answered()
    {
        if (Interlocked.Exchange(ref isOut, 0) == 1)
            log?.LogWarning("Redis answers again: the limits are counted in it, and the chat shares it");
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
        if (Interlocked.Exchange(ref isProbing, 1) == 0)
            _ = ProbeWhileResting();
        return failure;
    }

    /// <summary>Ends the rest the moment that Redis answers a ping, so that nothing is refused after it has thawed.</summary>
    async Task ProbeWhileResting()
    {
        try
        {
            while (clock.GetTimestamp() < Volatile.Read(ref restsUntil))
            {
                await Task.Delay(Probe);
                if (!connection.IsConnected)
                    continue;
                var ping = Database.PingAsync();
                try
                {
                    await ping.WaitAsync(Deadline);
                    Volatile.Write(ref restsUntil, 0);
                    Answered();
                }
                catch (Exception)
                {
                    // Still out: the next ping tries again, and this one may yet fail unheard.
                    _ = ping.ContinueWith(late => late.Exception, TaskContinuationOptions.OnlyOnFaulted);
                }
            }
        }
        finally
        {
            Volatile.Write(ref isProbing, 0);
        }
    }

    public void Dispose() => connection.Dispose();
}
