/*
 * Wires the chat into the server in two steps: AddChat registers its services, then MapChat, on
 * the built app, maps the hub and the HTTP calls around it. Whether the options name a Redis
 * decides in AddChat which directory and hub lifetime manager are used; MapChat is the same for
 * both. MapChat resolves what AddChat registered, so AddChat must have run on the same services
 * first. The two channel calls check the switch in the database, then ask ChatRoom for live
 * counts, and share one shape of row.
 */
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.StackExchangeRedis;
using StackExchange.Redis;

namespace Emberlane.Server;

static class ChatRoutes
{
    /// <summary>The most that one hub message may hold; a chat message is far smaller.</summary>
    const int LargestHubMessage = 8 * 1024;

    /// <summary>Keeps the hub's messages apart from those of anything else that uses the same Redis.</summary>
    static readonly RedisChannel Backplane = RedisChannel.Literal("emberlane");

    /// <summary>With a Redis address the chat is shared by every process that is given it; without, it is this one's.</summary>
    public static IServiceCollection AddChat(this IServiceCollection services, ServerOptions options)
    {
        var signalR = services.AddSignalR(hub =>
        {
            hub.MaximumReceiveMessageSize = LargestHubMessage;
            // The filter is resolved from the services, and the singleton registered below makes
            // that one instance for all calls, not a new one for each.
            hub.AddFilter<ChatOutages>();
        });
        if (options.Redis is { } redis)
        {
            signalR.AddStackExchangeRedis(
                redis,
                backplane => RedisLink.Bounded(backplane.Configuration).ChannelPrefix = Backplane
            );
            // The hub gets ChatBackplane, because a registration for exactly
            // HubLifetimeManager<ChatHub> wins over the open generic one that SignalR's Redis
            // package adds. The package's own manager is registered under its concrete type, so
            // that it can still be resolved beside it.
            services
                .AddSingleton<IChatDirectory, RedisChatDirectory>()
                .AddSingleton<RedisHubLifetimeManager<ChatHub>>()
                .AddSingleton<HubLifetimeManager<ChatHub>, ChatBackplane>();
        }
        else
        {
            services.AddSingleton<IChatDirectory, LocalChatDirectory>();
        }
        // GetService gives null where no RedisLink is registered, and ChatFloods is then built
        // without one. The two rate limits share a type, so the key tells them apart; whoever
        // resolves one must use the same nameof.
        return services
            .AddSingleton<ChatRoom>()
            .AddSingleton<ChatOutages>()
            .AddSingleton<ChatGate>()
            .AddSingleton(provider => new ChatFloods(options, provider.GetService<RedisLink>()))
            .AddKeyedSingleton(
                nameof(ChatHub),
                (provider, _) => RateLimit.Of(provider, nameof(ChatHub), options.ChatCallsPerMinute)
            )
            .AddKeyedSingleton(
                nameof(Reports),
                (provider, _) => RateLimit.Of(provider, nameof(Reports), options.ReportsPerMinute)
            );
    }

    /// <param name="address">Where the server listens, which the channel rows name.</param>
    public static void MapChat(this WebApplication app, Api api, Func<Uri> address)
    {
        // Before the hub, which would try Redis in the background: a Redis out of reach stops the start, in one line.
        app.Services.GetRequiredService<IChatDirectory>();
        var room = app.Services.GetRequiredService<ChatRoom>();
        var gate = app.Services.GetRequiredService<ChatGate>();
        var reports = app.Services.GetRequiredKeyedService<RateLimit>(nameof(Reports));
        // Matches whole segments, so the hub's path and those beneath it, such as its negotiate
        // call, pass the gate, while a path that merely begins with the same letters does not. The
        // gate comes first, so ChatOutbox sees only what it lets through.
        app.UseWhen(
            http => http.Request.Path.StartsWithSegments(ChatHubCalls.Path),
            hub => hub.Use(gate.Admit).Use(ChatOutbox.Narrowing)
        );
        var backlog = app.Services.GetRequiredService<ServerOptions>().ChatBacklogBytes;
        var logger = app.Services.GetRequiredService<ILogger<ChatOutbox>>();
        // Mapped as raw connections, not with MapHub, so that ChatOutbox.Bounding can sit between
        // the socket and the hub with the configured backlog.
        app.MapConnections(
            ChatHubCalls.Path,
            new HttpConnectionDispatcherOptions { Transports = HttpTransportType.WebSockets },
            connections => connections.Use(ChatOutbox.Bounding(backlog, logger)).UseHub<ChatHub>()
        );

        // Answers "n" while the chat is off, where the channel calls below refuse.
        api.Read<Nothing>(
            Routes.ChatStatus,
            (sql, _, _) => new { chatServerStatus = new { chatServer = ChatSwitch.IsOn(sql) ? "y" : "n" } }
        );
        // The first step has the database and only checks the switch; the second, without it,
        // counts through the room. WhenAll runs the channels' lookups together and keeps the rows
        // in the order of room.Channels. A caller without a counted address gets networkFull
        // false, with no lookup made.
        api.Read<Nothing, Nothing>(
            Routes.ChatChannels,
            (sql, _, _) =>
            {
                ChatSwitch.RefuseIfOff(sql);
                return new Nothing();
            },
            async (_, from) =>
                new
                {
                    rows = await Task.WhenAll(
                        room.Channels.Select(async channel =>
                            Row(
                                channel,
                                await room.Count(channel),
                                from.Counted is { } address && await room.IsFilledFrom(channel, address)
                            )
                        )
                    ),
                }
        );
        // The guild found in the database is handed to the second step, so a player without one is
        // refused before anything is counted.
        api.Read<Nothing, string>(
            Routes.GuildChannel,
            (sql, player, _) =>
            {
                ChatSwitch.RefuseIfOff(sql);
                return ChatGuilds.Of(sql, player) ?? throw Refusal.NotFound("the player belongs to no guild");
            },
            async guild => Row(ChatRoom.GuildChannel(guild), await room.CountInGuild(guild), networkFull: false)
        );
        api.Write<ReportRequest>(
            Routes.ReportPlayer,
            async (player, request, commit) =>
            {
                // Taken before the commit starts, so waiting on the limit holds up no database
                // work. Nothing here gives it back if the report then fails.
                await reports.TakeAsync(player);
                return await commit(sql =>
                {
                    Reports.Make(sql, player, request);
                    return new Nothing();
                });
            }
        );

        // Whether the caller's network holds its share, so that a game that picks a channel for itself passes it over.
        object Row(string channel, int joined, bool networkFull) =>
            new
            {
                uuid = channel,
                joinedUserCount = joined,
                networkFull,
                maxUserCount = app.Services.GetRequiredService<ServerOptions>().ChatChannelCapacity,
                serverHostName = address().Host,
                serverPort = $"{address().Port}",
                alias = channel,
            };
    }
}
