using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;

namespace Emberlane.Server;

/// <summary>Puts the server together. It reads no configuration but its options.</summary>
static class ServerHost
{
    /// <summary>Completes once the server is listening.</summary>
    /// <exception cref="ServerException">The database or the address cannot be used.</exception>
    public static async Task<WebApplication> Start(
        ServerOptions options,
        IPEndPoint address,
        Action<IServiceCollection>? adjust = null
    )
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(address);
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Limits.BodyBytes;
        });
        options.Logging?.Invoke(builder.Logging);
        builder
            .Services.AddRoutingCore()
            .AddSingleton(options)
            .AddSingleton<Database>()
            .AddSingleton<Passwords>()
            .AddSingleton<SignInLimits>()
            .AddKeyedSingleton(nameof(Coupons), (_, _) => new RateLimit(options.WrongCouponsPerMinute))
            .AddSingleton<SignIn>()
            .AddChat(options);
        if (options.Redis is { } redis)
            builder.Services.AddSingleton(_ => new RedisLink(redis));
        adjust?.Invoke(builder.Services);

        var app = builder.Build();
        try
        {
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

    static void MapRoutes(WebApplication app)
    {
        var api = new Api(app, app.Services.GetRequiredService<Database>(), app.Logger);
        api.MapInfo();
        api.MapAccounts(app.Services.GetRequiredService<SignIn>());
        api.MapRows();
        api.MapBoards();
        api.MapMail();
        api.MapGuilds();
        api.MapCoupons(app.Services.GetRequiredKeyedService<RateLimit>(nameof(Coupons)));
        app.MapChat(api, () => new Uri(app.Urls.First()));
    }
}
