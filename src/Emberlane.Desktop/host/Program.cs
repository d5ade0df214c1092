using System.CommandLine;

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
            if (result.Tokens.Any(token => !ProfileFolder.IsValidName(token.Value)))
                result.AddError(ProfileFolder.NameRule);
        });
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "Where profiles are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(ProfileFolder.UserData),
        };

        var command = new RootCommand("Emberlane (잿불길), an auto-battle role-playing game.") { profile, data };
        command.SetAction(line => Play(line.GetRequiredValue(data).FullName, line.GetRequiredValue(profile)));
        return command.Parse(arguments).Invoke();
    }

    static int Play(string dataFolder, string profile)
    {
        var folder = ProfileFolder.Of(dataFolder, profile);
        var log = new FileLog(Path.Combine(folder, "game.log"), Console.Error);
        try
        {
            using var claim = ProfileFolder.Claim(folder);
            WindowedGame.Run(folder, Credentials.Complete(SettingsFile.Read(dataFolder), folder), log);
            return 0;
        }
        catch (StartupException exception)
        {
            log.Error(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            log.Error("Emberlane stopped on an error.", exception);
            return 1;
        }
    }
}
