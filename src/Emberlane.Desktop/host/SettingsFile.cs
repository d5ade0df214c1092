using Emberlane.Game;
using Microsoft.Extensions.Configuration;

namespace Emberlane.Desktop;

/// <summary>The data folder's optional settings.json, overridden by EMBERLANE_ environment variables.</summary>
public static class SettingsFile
{
    public static GameSettings Read(string dataFolder)
    {
        var path = Path.GetFullPath(Path.Combine(dataFolder, "settings.json"));
        try
        {
            var sources = new ConfigurationBuilder()
                .AddJsonFile(path, optional: true)
                .AddEnvironmentVariables("EMBERLANE_")
                .Build();
            var settings = sources.Get<GameSettings>() ?? new();
            // The key is also taken under the name that the server knows it by.
            return settings with { IdentityKey = sources["IDENTITY_KEY"] ?? settings.IdentityKey };
        }
        catch (Exception exception) when (exception is InvalidDataException or InvalidOperationException)
        {
            throw new StartupException($"{path} or an EMBERLANE_ variable is not valid. {exception.Message}");
        }
    }
}
