/*
 * Covers what surrounds a game on disk: which profile names are accepted, the lock that keeps a
 * second game out, saving on close and the log file. Each test works in a temporary folder of its
 * own, deleted afterwards, and errors catches what FileLog echoes beside its file.
 */
namespace Emberlane.Desktop.Tests;

public sealed class ProfileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("emberlane").FullName;
    readonly StringWriter errors = new();

    string LogFile => Path.Combine(folder, "game.log");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A name counts as accepted when ProfileFolder.Of throws nothing. Separators, dots that lead
    /// upwards, a drive and a line break are refused, while letters outside ASCII are fine.
    /// </summary>
    [Theory]
    [InlineData("second_Player-2", true)]
    [InlineData("용사", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("a/b", false)]
    [InlineData(@"a\b", false)]
    [InlineData("C:", false)]
    [InlineData("name\n", false)]
    public void ANameCannotLeaveTheDataFolder(string name, bool accepted) =>
        Assert.Equal(accepted, Record.Exception(() => ProfileFolder.Of(folder, name)) is null);

    [Fact]
    public void OneGameAtATimeHoldsAProfile()
    {
        // The claim lasts until it is disposed, so the second attempt inside this block must fail.
        using (ProfileFolder.Claim(folder))
        {
            var refused = Assert.Throws<StartupException>(() => ProfileFolder.Claim(folder));
            Assert.Contains("in use by another game", refused.Message);
            Assert.Contains("이미 플레이 중", refused.ForPlayer);
        }

        // Once released, the folder can be claimed again, and the lock file is all that remains in
        // it.
        ProfileFolder.Claim(folder).Dispose();
        Assert.Equal(["lock"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void AFolderThatTakesNothingIsNotTakenForABusyOne()
    {
        // A file stands where the parent folder would have to be, so the profile folder cannot be
        // created. The player must be told this and not that another game is running.
        var inTheWay = Path.Combine(folder, "profiles");
        File.WriteAllText(inTheWay, "kept");

        var refused = Assert.Throws<StartupException>(() => ProfileFolder.Claim(Path.Combine(inTheWay, "default")));
        Assert.Contains("cannot be written", refused.Message);
        Assert.Contains("기록할 수 없어", refused.ForPlayer);
        Assert.Equal("kept", File.ReadAllText(inTheWay));
    }

    [Fact]
    public void ClosingAGameSavesWhatWasNotFlushed()
    {
        var log = new FileLog(LogFile, errors);
        // The server is disposed at the end of the test, after both games have been closed.
        using var server = new LocalServer(LocalServer.OptionsFor(folder, new(), log), log);
        var factory = new GameFactory(log, new(server.WaitForAddress())) { Folder = folder };
        var first = factory.Create();
        first.Tick(0);
        // Nothing flushes this value, so it reaches the second game only if Close saves it.
        first.Settings.SetInt("Volume", 37);
        GameFactory.Close(first);

        var second = factory.Create();
        Assert.Equal(37, second.Settings.GetInt("Volume"));
        GameFactory.Close(second);
        Assert.Equal("", errors.ToString());
    }

    [Fact]
    public void TheLogStaysBoundedAndEchoesOnlyErrors()
    {
        // A hundred warnings outgrow the limit, yet only two files may remain, each of 500 bytes
        // at most. The newest line must be in the current one.
        var log = new FileLog(LogFile, errors, sizeLimit: 500);
        for (var line = 0; line < 100; line++)
            log.Warning($"경고 {line}");
        log.Error("broken");

        Assert.Equal(2, Directory.GetFiles(folder).Length);
        Assert.All(Directory.GetFiles(folder), file => Assert.InRange(new FileInfo(file).Length, 1, 500));
        Assert.Contains("error: broken", File.ReadAllText(LogFile));
        // The echo holds the bare message, without the warnings and without the prefix used in the
        // file.
        Assert.Equal("broken", errors.ToString().Trim());
    }

    [Fact]
    public void ALogThatCannotBeWrittenStillReportsErrors()
    {
        // The folder named missing does not exist, so the log file cannot be opened there.
        new FileLog(Path.Combine(folder, "missing", "game.log"), errors).Error("broken");

        Assert.Equal("broken", errors.ToString().Trim());
    }
}
