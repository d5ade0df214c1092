using StackExchange.Redis;

namespace Emberlane.Server;

/// <summary>
/// This process's connection to the Redis that it shares with other processes: for the chat's channels and for the
/// counters of the limits that hold across processes.
/// </summary>
sealed class RedisLink : IDisposable
{
    /// <summary>Keeps this server's keys apart from those of anything else that uses the same Redis.</summary>
    public const string Prefix = "emberlane:";

    readonly ConnectionMultiplexer connection;

    /// <exception cref="ServerException">The address cannot be read or Redis cannot be reached.</exception>
    public RedisLink(string address)
    {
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
            connection = ConnectionMultiplexer.Connect(configuration);
            Database = connection.GetDatabase();
            Database.Ping();
        }
        catch (RedisException failure)
        {
            throw new ServerException($"Cannot reach Redis at {endPoints}: {failure.Message}", failure);
        }
    }

    public IDatabase Database { get; }

    public bool IsConnected => connection.IsConnected;

    public void Dispose() => connection.Dispose();
}
