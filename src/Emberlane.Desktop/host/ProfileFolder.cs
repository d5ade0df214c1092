using System.Text.RegularExpressions;

namespace Emberlane.Desktop;

/// <summary>Where one player's files are kept on this machine.</summary>
public static partial class ProfileFolder
{
    public const string DefaultName = "default";
    public const string NameRule = "A profile name is 1 to 32 letters, digits, '-' or '_'.";

    public static string UserData =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Emberlane"
        );

    [GeneratedRegex(@"\A[\p{L}\p{Nd}_-]{1,32}\z")]
    static partial Regex ValidName { get; }

    public static bool IsValidName(string name) => ValidName.IsMatch(name);

    public static string Of(string dataFolder, string name) =>
        IsValidName(name) ? Path.Combine(dataFolder, "profiles", name) : throw new ArgumentException(NameRule);

    /// <summary>Creates the folder and holds it until the result is disposed: two games would overwrite each other's stores.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"{folder} is in use by another game or cannot be written. Close that game, or choose another --profile or --data."
            );
        }
    }
}
