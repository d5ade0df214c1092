using System.Net;
using Microsoft.Extensions.Hosting;

namespace Emberlane.Server;

/// <summary>The server inside another program, on a loopback port. Any number can run side by side.</summary>
public sealed class EmbeddedServer : IDisposable
{
    readonly WebApplication app;
    bool isStopped;

    EmbeddedServer(WebApplication app, ServerOptions options)
    {
        this.app = app;
        Address = new Uri(app.Urls.Single());
        Database = app.Services.GetRequiredService<Database>();
        Operator = new Operator(Database, app.Services.GetRequiredService<ChatRoom>().SessionsChanged);
        Players = new PlayerRecords(Database, options);
    }

    public Uri Address { get; }
    public Database Database { get; }
    public Operator Operator { get; }
    public PlayerRecords Players { get; }

    /// <summary>Every route and hub that the server answers.</summary>
    public IEnumerable<RouteEndpoint> Endpoints =>
        app.Services.GetRequiredService<EndpointDataSource>().Endpoints.OfType<RouteEndpoint>();

    /// <summary>Returns once the server is listening, on a free port unless one is given.</summary>
    /// <exception cref="ServerException">The database or the port cannot be used.</exception>
    public static EmbeddedServer Start(ServerOptions options, int port = 0)
    {
        var starting = Task.Run(() =>
            ServerHost.Start(
                options,
                new IPEndPoint(IPAddress.Loopback, port),
                services => services.AddSingleton<IHostLifetime, GuestLifetime>()
            )
        );
        return new EmbeddedServer(starting.GetAwaiter().GetResult(), options);
    }

    /// <summary>Finishes the requests under way, then closes the database.</summary>
    public void Dispose()
    {
        if (!Interlocked.Exchange(ref isStopped, true))
            Task.Run(Stop).GetAwaiter().GetResult();
    }

    async Task Stop()
    {
        await app.StopAsync(TimeSpan.FromSeconds(3));
        await app.DisposeAsync();
    }

    /// <summary>Leaves the process's signals to the program that owns it.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
