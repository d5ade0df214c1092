using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Options;

namespace Emberlane.Server;

/// <summary>Puts the server together. It reads no configuration but its options.</summary>
static class ServerHost
{
    /// <summary>What to suppose where the process cannot tell.</summary>
    const long UnknownFileLimit = 4_096;

    /// <summary>Completes once the server is listening.</summary>
    /// <exception cref="ServerException">The database or the address cannot be used.</exception>
    public static async Task<WebApplication> Start(
        ServerOptions options,
        IPEndPoint address,
        Action<IServiceCollection>? adjust = null
    )
    {
        var files = FileLimit.Raise();
        var caps = options.Connections ?? ConnectionCaps.For(files ?? UnknownFileLimit);
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(
                address,
                listen =>
                {
                    var gate = listen.ApplicationServices.GetRequiredService<ConnectionGate>();
                    listen.Use(next => connection => gate.Serve(connection, next)).UseJsonRejections();
                }
            );
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Limits.BodyBytes;
            // A connection that dribbles is let go within seconds, so that a crowd of them holds no place for long.
            kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(5);
            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(30);
            kestrel.Limits.MinRequestBodyDataRate = new MinDataRate(500, TimeSpan.FromSeconds(3));
        });
        // In place of the transport's own, which would stop accepting for good at its first failure.
        builder.Services.RemoveAll<IConnectionListenerFactory>();
        builder.Services.AddSingleton<IConnectionListenerFactory>(services => new PatientListeners(
            new SocketTransportFactory(
                Options.Create(new SocketTransportOptions()),
                services.GetRequiredService<ILoggerFactory>()
            ),
            services.GetRequiredService<ILogger<PatientListeners>>()
        ));
        options.Logging?.Invoke(builder.Logging);
        builder
            .Services.AddRoutingCore()
            .AddSingleton(options)
            .AddSingleton(services => new ConnectionGate(
                caps,
                options.TrustedProxies,
                services.GetRequiredService<ILogger<ConnectionGate>>()
            ))
            .AddSingleton<Database>()
            .AddSingleton<Passwords>()
            .AddSingleton<SignInLimits>()
            .AddKeyedSingleton(
                nameof(Coupons),
                (services, _) => RateLimit.Of(services, nameof(Coupons), options.WrongCouponsPerMinute)
            )
            .AddSingleton<SignIn>()
            .AddSingleton<FullDisk>()
            .AddSingleton(services => new BodyBudget(
                RateLimit.Of(services, "bytes-written", options.BytesWrittenPerMinute)
            ))
            .AddChat(options);
        if (options.Redis is { } redis)
            builder.Services.AddSingleton(services => new RedisLink(
                redis,
                services.GetRequiredService<ILogger<RedisLink>>()
            ));
        adjust?.Invoke(builder.Services);

        var app = builder.Build();
        try
        {
            app.Use(Failures.Answering(app.Logger));
            app.Use(CallerAddress.Noting(options.TrustedProxies));
            if (options.TrustedProxies.Count > 0)
                app.UseForwardedHeaders(Forwarding(options.TrustedProxies));
            app.Use(app.Services.GetRequiredService<ConnectionGate>().Admit);
            app.UseStatusCodePages(Unrouted.Answer);
            MapRoutes(app);
            await app.StartAsync();
            return app;
        }
        catch (Exception failure)
        {
            await app.DisposeAsync();
            if (failure is IOException or SocketException)
                throw new ServerException($"Cannot listen on {address}: {failure.GetBaseException().Message}", failure);
            throw;
        }
    }

    /// <summary>
    /// A request from a trusted proxy comes from the address that it forwards. Walked from the right, a list is believed
    /// as far as each address is a trusted proxy's, so whatever a player writes at its left is ignored.
    /// </summary>
    static ForwardedHeadersOptions Forwarding(IReadOnlyList<IPAddress> proxies)
    {
        var forwarding = new ForwardedHeadersOptions
        {
            ForwardedHeaders = ForwardedHeaders.XForwardedFor,
            ForwardLimit = null,
        };
        // Loopback is trusted by default; here only what the operator names is.
        forwarding.KnownProxies.Clear();
        forwarding.KnownIPNetworks.Clear();
        foreach (var proxy in proxies)
            forwarding.KnownProxies.Add(proxy);
        return forwarding;
    }

    static void MapRoutes(WebApplication app)
    {
        var api = new Api(
            app,
            app.Services.GetRequiredService<Database>(),
            app.Logger,
            app.Services.GetRequiredService<BodyBudget>(),
            app.Services.GetRequiredService<FullDisk>()
        );
        var options = app.Services.GetRequiredService<ServerOptions>();
        api.MapInfo();
        api.MapAccounts(app.Services.GetRequiredService<SignIn>());
        api.MapRows(options.StoredTextPerPlayer);
        api.MapBoards();
        api.MapMail();
        api.MapGuilds();
        api.MapCoupons(app.Services.GetRequiredKeyedService<RateLimit>(nameof(Coupons)));
        app.MapChat(api, () => new Uri(app.Urls.First()));
    }
}
