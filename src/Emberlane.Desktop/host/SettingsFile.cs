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
            throw new StartupException(
                $"{path} or an EMBERLANE_ variable is not valid. {exception.Message}",
                "설정 파일(settings.json)이나 EMBERLANE_ 환경 변수가 올바르지 않아 게임을 시작하지 못했습니다. 고치거나 지운 뒤 다시 실행해 주세요."
            );
        }
    }
}
