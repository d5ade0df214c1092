/*
 * Turns the command line into either a running server or one operator command against its
 * database. Main puts the storage options on the root and hands Storage on as a delegate, since
 * their values exist only once the line is parsed. The serve command adds its own options, starts
 * the host and blocks until shutdown; an operator command goes through WriteTo, which does its
 * work in one database write and then notifies the servers if a Redis is given. Bad values are
 * thrown as ServerException, which Invoke turns into a line of error and exit code 1.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net;
using Microsoft.Extensions.Hosting;
using StackExchange.Redis;

namespace Emberlane.Server;

/// <summary>The server as a program: <c>serve</c>, and the operator commands.</summary>
static class CommandLine
{
    const int DefaultPort = 5870;
    const string IdentityKeyVariable = "EMBERLANE_IDENTITY_KEY";
    const string PostgresVariable = "EMBERLANE_POSTGRES";

    static int Main(string[] args)
    {
        // Recursive options are accepted after a subcommand's name as well as before it, so serve
        // and the operator commands share this one definition.
        var database = new Option<string>("--database")
        {
            Description = "The SQLite file.",
            DefaultValueFactory = _ => "emberlane.db",
            Recursive = true,
        };
        // Not shown as a default, since the variable may hold a password.
        var postgres = new Option<string>("--postgres")
        {
            Description =
                $"A PostgreSQL connection string, used in place of the file. By default, {PostgresVariable}; "
                + "a password can be left to PGPASSWORD.",
            Recursive = true,
        };
        var redis = new Option<string>("--redis")
        {
            Description =
                "The Redis, as HOST:PORT, through which several servers on one database share the chat and the counts "
                + "of their limits. An operator command given it tells them at once of a player signed out; without, "
                + "they notice within seconds.",
            Recursive = true,
        };
        // The option wins over the environment variable for PostgreSQL. Where both are absent
        // Postgres stays null, which is what selects the SQLite file.
        ServerOptions Storage(ParseResult line) =>
            new()
            {
                Database = line.GetRequiredValue(database),
                Postgres = line.GetValue(postgres) ?? Environment.GetEnvironmentVariable(PostgresVariable),
                Redis = line.GetValue(redis),
            };

        var root = new RootCommand("The Emberlane server.") { database, postgres, redis, Serve(Storage) };
        new OperatorCommands((line, work) => WriteTo(Storage(line), work)).AddTo(root);
        return Invoke(root, args, Console.Out, Console.Error);
    }

    /// <summary>Runs a command, and reports a failure that its user can mend in one line.</summary>
    public static int Invoke(Command root, IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        try
        {
            // Without a token replacer, an argument that begins with @ is taken as it stands and
            // not as the name of a file of arguments. The library's own exception handler is off
            // because it would swallow the failure before the catch below could see it.
            return root.Parse(args, new() { ResponseFileTokenReplacer = null })
                .Invoke(
                    new()
                    {
                        Output = output,
                        Error = error,
                        EnableDefaultExceptionHandler = false,
                    }
                );
        }
        catch (Exception failure) when (failure is ServerException or Refusal or DbException)
        {
            // Only the message is shown, so it must make sense without a stack. Exceptions of
            // other types pass through and end the process as unhandled.
            error.WriteLine(failure.Message);
            return 1;
        }
    }

    static Command Serve(Func<ParseResult, ServerOptions> storage)
    {
        var listen = new Option<string>("--listen")
        {
            Description = "The IP address and port to listen on; port 0 takes a free one.",
            DefaultValueFactory = _ => $"{IPAddress.Loopback}:{DefaultPort}",
        };
        var zone = new Option<string>("--time-zone")
        {
            Description = "The zone of the server's calendar, such as Asia/Seoul. By default, this machine's.",
        };
        var proxies = new Option<string[]>("--trusted-proxy")
        {
            Description =
                "The IP address of a proxy in front, such as one that takes TLS: a request from it is taken to come "
                + "from the address that its X-Forwarded-For gives. Give it once for each proxy.",
        };
        // Nullable, so that an absent option can be told from a given number and leaves the
        // default of ServerOptions in place.
        var idle = new Option<int?>("--chat-idle-timeout")
        {
            Description =
                "The seconds after which a chat connection whose player says nothing and joins no channel is ended; "
                + "1800 by default.",
        };
        var serve = new Command("serve", "Runs the server until it is interrupted.") { listen, zone, proxies, idle };
        serve.SetAction(line =>
        {
            var stored = storage(line);
            // The copy keeps the storage values and replaces only what is named here. Address,
            // Proxy, Zone and IdleTimeout throw on bad input, and all of them run before the host
            // starts, so a mistyped option never opens the port.
            var options = stored with
            {
                TimeZone = line.GetValue(zone) is { } id ? Zone(id) : TimeZoneInfo.Local,
                IdentityKey = Environment.GetEnvironmentVariable(IdentityKeyVariable),
                TrustedProxies = [.. (line.GetValue(proxies) ?? []).Select(Proxy)],
                ChatIdleTimeout = line.GetValue(idle) is { } seconds ? IdleTimeout(seconds) : stored.ChatIdleTimeout,
                Logging = LogToConsole,
            };
            // Waits in place because the action is synchronous; GetResult rethrows the failure
            // itself, not an AggregateException, so Invoke can match its type. The using disposes
            // the host once the shutdown wait below returns.
            using var app = ServerHost.Start(options, Address(line.GetRequiredValue(listen))).GetAwaiter().GetResult();
            // Printed only after Start completes, so the line means that the server is listening.
            // The address comes from the app and not from the option, and so shows the port really
            // taken when port 0 was asked for.
            line.InvocationConfiguration.Output.WriteLine(
                $"Serving {app.Services.GetRequiredService<Database>().Name} on {app.Urls.Single()}"
            );
            app.WaitForShutdown();
        });
        return serve;
    }

    // A mistyped path must not make an empty database and report success. PostgreSQL makes none unasked.
    static string WriteTo(ServerOptions storage, Func<Sql, string> work)
    {
        // The check has to come before Database is constructed. It applies only to the file, as
        // the path is ignored when PostgreSQL is used.
        if (storage.Postgres is null && !File.Exists(storage.Database))
            throw new ServerException(
                $"There is no database at {storage.Database}; name the server's with --database."
            );
        // A command on a large database may take longer than a player's call may.
        using var database = new Database(storage with { DatabaseDeadline = Timeout.InfiniteTimeSpan });
        // The servers are told only after the write has completed, so that what they then look up
        // already holds the change. If the write throws, nothing is sent.
        var done = database.Write(work).GetAwaiter().GetResult();
        if (storage.Redis is { } redis)
            TellServers(redis);
        return done;
    }

    // The command may have ended a session, as block does: the servers end its chat at once, or else within seconds.
    static void TellServers(string redis)
    {
        // By now the command's work is done, so a Redis that fails must not turn it into a failed
        // command: the trouble is written as a notice and WriteTo still returns its result.
        try
        {
            using var link = new RedisLink(redis);
            RedisChatDirectory.Tell(link, ChatEnding.Everyone).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is ServerException or RedisException)
        {
            Console.Error.WriteLine($"The servers will notice within seconds: {failure.Message}");
        }
    }

    // The host would log a failed start with its stack, on top of the one line that says it.
    static void LogToConsole(ILoggingBuilder logging) =>
        logging
            .AddSimpleConsole(console => (console.SingleLine, console.TimestampFormat) = (true, "yyyy-MM-dd HH:mm:ss "))
            .SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);

    static IPEndPoint Address(string text) =>
        IPEndPoint.TryParse(text, out var address) && text.EndsWith($":{address.Port}", StringComparison.Ordinal)
            ? address
            : throw new ServerException($"{text} is not an address and port, such as 0.0.0.0:{DefaultPort}.");

    // The old short forms, in which 10.1 is 10.0.0.1, would trust an address other than the one meant.
    static IPAddress Proxy(string text) =>
        IPAddress.TryParse(text, out var address) && (text.Contains(':') || text.Count(dot => dot == '.') == 3)
            ? address
            : throw new ServerException($"{text} is not an IP address, such as {IPAddress.Loopback}.");

    /// <summary>
    /// Zero and negative numbers are refused here; an absent option never reaches this method.
    /// </summary>
    static TimeSpan IdleTimeout(int seconds) =>
        seconds > 0
            ? TimeSpan.FromSeconds(seconds)
            : throw new ServerException($"{seconds} is not a number of seconds, such as 1800.");

    /// <summary>
    /// An id that the system does not know becomes a ServerException, so the user gets one line and
    /// the server does not start in another zone.
    /// </summary>
    static TimeZoneInfo Zone(string id) =>
        TimeZoneInfo.TryFindSystemTimeZoneById(id, out var zone)
            ? zone
            : throw new ServerException($"{id} is not a known time zone.");
}
