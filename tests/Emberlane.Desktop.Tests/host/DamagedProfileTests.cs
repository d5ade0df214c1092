/*
 * Fills a profile, damages one of its files and opens it again, then checks that the damaged bytes
 * are kept under another name and that new values are stored as usual. Each step goes through
 * Visit, which opens the stores, uses them and disposes them, so that the next one reads what was
 * left on disk. The class is also the log and collects warnings, while an error fails the test.
 */
using System.Collections.Concurrent;
using Emberlane.Engine;

namespace Emberlane.Desktop.Tests;

/// <summary>A profile whose files were cut short or scribbled over starts afresh and keeps them for rescue.</summary>
public sealed class DamagedProfileTests : IDisposable, ILog
{
    readonly string folder = Directory.CreateTempSubdirectory("emberlane").FullName;
    readonly ConcurrentQueue<string> warnings = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("state.bin", "garbage")]
    [InlineData("state.bin", "truncated")]
    [InlineData("state.key", "truncated")]
    [InlineData("settings.json", "garbage")]
    [InlineData("settings.json", "truncated")]
    public void ADamagedFileIsSetAsideAndNeverOverwritten(string file, string damage)
    {
        Visit(stores => Fill(stores, 5));
        var path = Path.Combine(folder, file);
        // Truncation drops the last seven bytes, so the rest still begins like a sound file.
        var damaged = damage == "garbage" ? "\u0001낡은\0파일"u8.ToArray() : File.ReadAllBytes(path)[..^7];
        File.WriteAllBytes(path, damaged);

        Visit(stores => Fill(stores, 6));
        // This visit finds a sound profile, so it must neither warn nor touch the file set aside.
        // The single warning and the unchanged bytes below depend on that.
        Visit(stores => Fill(stores, 7));

        Assert.Equal(damaged, File.ReadAllBytes($"{path}.damaged"));
        // A state that its lost key cannot open is kept beside it.
        Assert.Contains($"{path.Replace("state.key", "state.bin")}.damaged", Assert.Single(warnings));
        Visit(stores => Assert.Equal((7, 7), (stores.State.GetInt("Gold"), stores.Settings.GetInt("Volume"))));
    }

    [Fact]
    public void ASecondDamageKeepsTheFirst()
    {
        var path = Path.Combine(folder, "settings.json");
        // Both are JSON cut short. The first takes the name .damaged, so the second has to move on
        // to .damaged-2.
        foreach (var damage in new[] { "{", "[" })
        {
            File.WriteAllText(path, damage);
            Visit(stores => Fill(stores, 1));
        }

        Assert.Equal(("{", "["), (File.ReadAllText($"{path}.damaged"), File.ReadAllText($"{path}.damaged-2")));
    }

    void ILog.Info(string message) { }

    void ILog.Warning(string message) => warnings.Enqueue(message);

    void ILog.Error(string message, Exception? exception) => Assert.Fail(message);

    static void Fill(ProfileStores stores, int value)
    {
        stores.State.SetInt("Gold", value);
        stores.Settings.SetInt("Volume", value);
    }

    void Visit(Action<ProfileStores> use)
    {
        using var stores = ProfileStores.Open(folder, this);
        use(stores);
    }
}
