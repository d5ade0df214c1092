using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Emberlane.Game;

namespace Emberlane.Desktop;

/// <summary>A profile's account on one server. Each server gets its own, so none learns another's password.</summary>
public sealed class Credentials
{
    public required string Id { get; init; }
    public required string Password { get; init; }

    /// <summary>Fills in the id and password that the settings leave empty.</summary>
    /// <param name="server">Null for the embedded server, whose port changes from run to run.</param>
    public static GameSettings Complete(GameSettings settings, string? profileFolder, Uri? server = null)
    {
        if (settings is { test_id: not "", test_pw: not "" })
            return settings;
        var own = profileFolder is null ? MakeUp() : Of(profileFolder, server);
        return settings with
        {
            test_id = settings.test_id is "" ? own.Id : settings.test_id,
            test_pw = settings.test_pw is "" ? own.Password : settings.test_pw,
        };
    }

    /// <summary>Reads a profile's credentials, which are made at random on first use.</summary>
    public static Credentials Of(string profileFolder, Uri? server = null)
    {
        var path = Path.Combine(profileFolder, "accounts", $"{ServerFileName(server)}.json");
        if (!Path.Exists(path))
            Make(path);
        try
        {
            return
                JsonSerializer.Deserialize<Credentials>(File.ReadAllText(path))
                    is { Id.Length: > 0, Password.Length: > 0 } kept
                ? kept
                : throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"{path} is the key to your account, and is damaged or out of reach. Restore it from a backup, or move it away to start a new account.",
                "계정 열쇠 파일이 손상되었거나 읽을 수 없습니다. 백업에서 되살리거나, 새 계정으로 시작하려면 그 파일을 옮겨 주세요."
            );
        }
    }

    static void Make(string path)
    {
        try
        {
            PrivateFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(MakeUp()));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw StartupException.CannotWrite(path, exception.Message);
        }
    }

    static Credentials MakeUp() => new() { Id = RandomText(24), Password = RandomText(48) };

    static string RandomText(int length) => RandomNumberGenerator.GetHexString(length, lowercase: true);

    /// <summary>What a profile's files for one server are named: "embedded" for the game's own.</summary>
    public static string ServerFileName(Uri? server)
    {
        if (server is null)
            return "embedded";
        var address = server.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped);
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address.TrimEnd('/'))));
        return $"{server.IdnHost.Replace(':', '-').Replace('%', '-')}-{digest[..32]}";
    }
}
