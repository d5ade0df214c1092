/*
 * Turns the command line into one run of the game and its exit code. Options are checked while the
 * line is parsed, so a bad profile name or address is reported before any folder is touched. A
 * valid line leads to the play method, which claims the profile, starts the embedded server unless
 * an address was given, completes the credentials and runs the window. Failures end there as a log
 * entry and code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Emberlane.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "Keeps players on one machine apart.",
            HelpName = "NAME",
            DefaultValueFactory = _ => ProfileFolder.DefaultName,
        };
        profile.Validators.Add(result =>
        {
            // The default name brings no token, so only a name that was typed is checked here.
            if (result.Tokens.Any(token => !ProfileFolder.IsValidName(token.Value)))
                result.AddError(ProfileFolder.NameRule);
        });
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "Where profiles and the embedded server's database are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(ProfileFolder.UserData),
        };
        var server = new Option<Uri?>("--server")
        {
            Description = "Joins a shared server instead of running one inside the game.",
            HelpName = "URL",
            CustomParser = ReadAddress,
        };

        var command = new RootCommand("Emberlane (잿불길), an auto-battle role-playing game.")
        {
            profile,
            data,
            server,
        };
        command.SetAction(line =>
            Play(line.GetRequiredValue(data).FullName, line.GetRequiredValue(profile), line.GetValue(server))
        );
        return command.Parse(arguments).Invoke();
    }

    static Uri? ReadAddress(ArgumentResult result)
    {
        // Account files are named by scheme, host, port and path alone, so addresses that differ
        // only in query or fragment would share one; such parts are refused.
        if (
            Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address)
            && address is { Scheme: "http" or "https", Query: "", Fragment: "" }
        )
            return address;
        result.AddError("A server's address looks like https://example.org or http://localhost:8080.");
        return null;
    }

    static int Play(string dataFolder, string profile, Uri? server)
    {
        // Throws outside the try below on a bad name, which the option's validator has already
        // turned away.
        var folder = ProfileFolder.Of(dataFolder, profile);
        var log = new FileLog(Path.Combine(folder, "game.log"), Console.Error);
        log.Info("Emberlane starts");
        try
        {
            // Held before credentials are read or made, and released last, after the embedded
            // server has stopped.
            using var claim = ProfileFolder.Claim(folder);
            var stored = SettingsFile.Read(dataFolder);
            // The title waits longest for the server, which therefore starts before anything else is read or made.
            using var local = server is null
                ? new LocalServer(LocalServer.OptionsFor(dataFolder, stored, log), log)
                : null;
            var warmUp = TitleWarmUp.Start();
            var settings = Credentials.Complete(stored, folder, server);
            if (server is { Scheme: "http", IsLoopback: false })
                Console.Error.WriteLine(
                    $"The connection to {server.Host} is not encrypted. Use https outside a network that you trust."
                );
            // The address is passed as a function, so waiting for the embedded server, and its
            // failure to start, come only when it is called.
            WindowedGame.Run(
                folder,
                settings,
                () => server ?? local!.WaitForAddress(),
                Credentials.ServerFileName(server),
                warmUp,
                log
            );
            return 0;
        }
        catch (StartupException exception)
        {
            log.Error(exception.Message);
            StartupAlert.Show(exception.ForPlayer);
            return 1;
        }
        catch (Exception exception)
        {
            log.Error("Emberlane stopped on an error.", exception);
            return 1;
        }
    }
}
