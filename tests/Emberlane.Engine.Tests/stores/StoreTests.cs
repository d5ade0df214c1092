using System.Collections.Concurrent;
using System.Text;

namespace Emberlane.Engine.Tests;

public sealed class StoreTests : IDisposable, ILog
{
    readonly string folder = Directory.CreateTempSubdirectory("emberlane-").FullName;
    readonly ConcurrentQueue<string> warnings = [];

    [Theory]
    [InlineData(7, 7)]
    [InlineData(long.MaxValue, int.MaxValue)]
    [InlineData(long.MinValue, int.MinValue)]
    public void ReadingAnotherKindConvertsOrGivesTheDefault(long number, int narrowed)
    {
        var store = ProfileStores.InMemory().State;
        store.SetLong("Gold", number);
        store.SetString("Name", "12");

        Assert.Equal((narrowed, "none"), (store.GetInt("Gold"), store.GetString("Gold", "none")));
        Assert.Equal((3, 4L), (store.GetInt("Name", 3), store.GetLong("Missing", 4)));
        Assert.Equal(($"{number}", "12", null), (store.Print("Gold"), store.Print("Name"), store.Print("Missing")));
    }

    [Fact]
    public void ValuesSurviveARestartAndTheStateIsKeptPrivate()
    {
        Visit(stores =>
        {
            stores.State.SetLong("Gold", long.MaxValue);
            stores.State.SetString("Name", "용사 \"1\"\n");
            stores.State.SetString("Empty", "");
            stores.State.SetString("HalfACharacter", "\ud83d");
            stores.State.SetInt("Gone", 1);
            stores.State.Flush();
            stores.State.Delete("Gone");
            stores.Settings.SetInt("Volume", -3);
        });

        using var reopened = Open();
        Assert.Equal(long.MaxValue, reopened.State.GetLong("Gold"));
        Assert.Equal("용사 \"1\"\n", reopened.State.GetString("Name"));
        Assert.Equal("", reopened.State.GetString("Empty", "missing"));
        Assert.Equal(-3, reopened.Settings.GetInt("Volume"));
        Assert.False(reopened.State.Has("Gone") || reopened.State.Has("Volume"));
        Assert.DoesNotContain("Gold", File.ReadAllText(PathOf("state.bin"), Encoding.Latin1));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf("state.key")));
    }

    [Fact]
    public void ClearingOneStoreEmptiesBoth()
    {
        Visit(Fill);
        Visit(stores => stores.State.Clear());

        using var reopened = Open();
        Assert.False(reopened.State.Has("Gold") || reopened.Settings.Has("Volume"));
    }

    [Fact]
    public void AKilledGameKeepsOnlyWhatItFlushed()
    {
        Visit(stores =>
        {
            Fill(stores);
            stores.State.Flush();
            stores.State.SetLong("Gold", 999);
            stores.Abandon();
        });

        using var reopened = Open();
        Assert.Equal(5, reopened.State.GetLong("Gold"));
    }

    [Fact]
    public void FlushesReachTheDiskUnaidedAndAllocateNothing()
    {
        using var stores = Open();
        Earn(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var gold = 2; gold <= 1000; gold++)
            Earn(gold);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
        Assert.True(SpinWait.SpinUntil(() => Open().State.GetLong("Gold") == 1000, TimeSpan.FromSeconds(60)));

        void Earn(long gold)
        {
            stores.State.SetLong("Gold", gold);
            stores.State.Flush();
        }
    }

    [Theory]
    [InlineData("state.bin", "")]
    [InlineData("state.bin", "long enough to hold a nonce, a tag and more")]
    [InlineData("state.key", "short")]
    [InlineData("state.key", "a wrong key of the proper length")]
    [InlineData("settings.json", "{\"Volume\": 1")]
    [InlineData("settings.json", "[1]")]
    [InlineData("settings.json", "{\"Volume\": 1.5}")]
    public void ADamagedStoreStartsEmptyAndWorksAgain(string file, string contents)
    {
        Visit(Fill);
        File.WriteAllText(PathOf(file), contents);

        Visit(stores =>
        {
            Assert.Equal(file == "settings.json", stores.State.Has("Gold"));
            Assert.Equal(file != "settings.json", stores.Settings.Has("Volume"));
            Fill(stores);
        });

        Visit(stores => Assert.True(stores.State.Has("Gold") && stores.Settings.Has("Volume")));
        Assert.Single(warnings);
    }

    [Fact]
    public void AFailedWriteWarnsKeepsTheOldFileAndIsTriedAgain()
    {
        Visit(Fill);
        var obstacle = Directory.CreateDirectory(PathOf("state.bin.new"));

        Visit(stores =>
        {
            stores.State.SetLong("Gold", 6);
            stores.State.Flush();
            Assert.True(SpinWait.SpinUntil(() => !warnings.IsEmpty, TimeSpan.FromSeconds(60)));
            Assert.Equal(5, Open().State.GetLong("Gold"));
            obstacle.Delete();
        });

        Assert.Equal(6, Open().State.GetLong("Gold"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    void ILog.Info(string message) { }

    void ILog.Warning(string message) => warnings.Enqueue(message);

    void ILog.Error(string message, Exception? exception) => Assert.Fail(message);

    static void Fill(ProfileStores stores)
    {
        stores.State.SetLong("Gold", 5);
        stores.Settings.SetInt("Volume", 1);
    }

    string PathOf(string file) => Path.Combine(folder, "profile", file);

    ProfileStores Open() => ProfileStores.Open(PathOf(""), this);

    void Visit(Action<ProfileStores> use)
    {
        using var stores = Open();
        use(stores);
    }
}
