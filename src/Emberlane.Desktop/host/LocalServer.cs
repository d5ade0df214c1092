using Emberlane.Game;
using Emberlane.Server;
using Microsoft.Extensions.Logging;

namespace Emberlane.Desktop;

/// <summary>The game's own server. It starts in the background, so that the window can open meanwhile.</summary>
public sealed class LocalServer(ServerOptions options) : IDisposable
{
    readonly Task<EmbeddedServer> starting = Task.Run(() => EmbeddedServer.Start(options));

    /// <summary>Every profile of a data folder shares one database, also while several are running.</summary>
    public static ServerOptions OptionsFor(string dataFolder, GameSettings settings, ILog log) =>
        new()
        {
            Database = Path.Combine(dataFolder, "emberlane.db"),
            IdentityKey = settings.IdentityKey is "" ? null : settings.IdentityKey,
            Logging = logging => logging.AddProvider(new ServerLog(log)),
        };

    public Uri WaitForAddress()
    {
        try
        {
            return starting.GetAwaiter().GetResult().Address;
        }
        catch (ServerException failure)
        {
            throw new StartupException(failure.Message);
        }
    }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.Dispose();
    }
}
