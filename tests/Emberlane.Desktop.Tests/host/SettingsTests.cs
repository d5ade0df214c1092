/*
 * Checks how settings are read and completed, and how account credentials are made, kept and
 * guarded. Each test has its own temporary folder. SettingsFile.Read takes what the file says,
 * Credentials.Complete fills in what it leaves out, and Credentials.Of supplies a lasting password
 * for each server.
 */
namespace Emberlane.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("emberlane").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheFileIsOptionalAndWhatItLeavesOutIsFilledIn()
    {
        // A folder that does not exist reads as default settings, whereas a broken file further
        // down throws.
        Assert.False(SettingsFile.Read(Path.Combine(folder, "missing")).IsAndroid);

        Write(
            """{ "Platform": "Android", "test_id": "me", "StoreLink": "https://a.example/", "Boards": { "a": "b" } }"""
        );
        var settings = Credentials.Complete(SettingsFile.Read(folder), folder);

        Assert.True(settings.IsAndroid);
        // The id comes from the file, and the password, which the file lacks, from the stored
        // credentials.
        Assert.Equal(("me", Credentials.Of(folder).Password), (settings.test_id, settings.test_pw));
        // Board a is mapped to b, and c, which has no entry, stands for itself.
        Assert.Equal(("a.example", "b", "c"), (settings.StoreLink.Host, settings.BoardId("a"), settings.BoardId("c")));
        Assert.DoesNotContain(settings.test_pw, settings.ToString());

        Write("{ broken");
        Assert.Throws<StartupException>(() => SettingsFile.Read(folder));

        void Write(string json) => File.WriteAllText(Path.Combine(folder, "settings.json"), json);
    }

    [Fact]
    public void EachServerHasItsOwnLastingPassword()
    {
        // The addresses differ in scheme, port or path alone, and each must have a password of its
        // own.
        string?[] servers =
        [
            null,
            "https://a.example",
            "http://a.example",
            "https://a.example:8",
            "https://a.example/b",
        ];
        var passwords = servers.Select(Password).ToList();

        Assert.Distinct(passwords);
        Assert.Equal(passwords, servers.Select(Password));
        // Uri lowers the host's case and drops the default port, so this is the second server
        // again.
        Assert.Equal(passwords[1], Password("https://A.example:443/"));

        string Password(string? server) => Credentials.Of(folder, server is null ? null : new Uri(server)).Password;
    }

    [Fact]
    public void AKeyThatCannotBeMadeIsNotCalledDamaged()
    {
        // A file blocks the folder's name, so no key can be written. The message must say so, and
        // the file must stay untouched.
        var inTheWay = Path.Combine(folder, "accounts");
        File.WriteAllText(inTheWay, "kept");

        var refused = Assert.Throws<StartupException>(() => Credentials.Of(folder));
        Assert.Contains("cannot be written", refused.Message);
        Assert.Equal("kept", File.ReadAllText(inTheWay));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "Id": "me", "Passw""")]
    [InlineData("""{ "Id": "me", "Password": null }""")]
    public void DamagedCredentialsAreNeverReplaced(string damaged)
    {
        // The first call creates the credentials. The search then finds their file without knowing
        // its name, and fails if there is more than one.
        Credentials.Of(folder);
        var file = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Single();
        File.WriteAllText(file, damaged);

        // Damage is reported with the file's path, and the file stays as it is for the player to
        // rescue.
        Assert.Contains(file, Assert.Throws<StartupException>(() => Credentials.Of(folder)).Message);
        Assert.Equal(damaged, File.ReadAllText(file));
    }
}
