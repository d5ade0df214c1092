using Emberlane.Game;
using Emberlane.Server;
using Microsoft.Extensions.Logging;

namespace Emberlane.Desktop;

/// <summary>The game's own server. It starts in the background, so that the window can open meanwhile.</summary>
public sealed class LocalServer(ServerOptions options, ILog log) : IDisposable
{
    readonly Task<EmbeddedServer> starting = Task.Run(() =>
    {
        var server = EmbeddedServer.Start(options);
        // A mark in the log, by which the start is taken apart.
        log.Info("The embedded server listens");
        return server;
    });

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
            throw new StartupException(
                failure.Message,
                "이 기기의 게임 서버를 시작하지 못했습니다. 저장 폴더의 emberlane.db가 손상되었거나 디스크에 기록할 수 없습니다."
            );
        }
    }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.Dispose();
    }
}
