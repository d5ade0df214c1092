/*
 * Checks that progress the server did not receive survives the end of the game and is sent at a
 * later start. The usual course is to enter, begin an outage, save, end the game, wait until the
 * outage is over and arrive again. Afterwards the game's own values, and in places the server's
 * row, show whether the save got through. The waits matter: they decide whether the network panel
 * is up and whether the server answers again.
 */
namespace Emberlane.Game.Tests;

public sealed class UnsentSavesTests : IDisposable
{
    const string Me = "새벽별";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    // The network panel shows 20 s into the outage: the play ends before it, or behind it.
    [Theory]
    [InlineData("down", "quit", 5)]
    [InlineData("hang", "quit", 5)]
    [InlineData("down", "quit", 40)]
    [InlineData("hang", "quit", 40)]
    [InlineData("down", "kill", 40)]
    [InlineData("hang", "kill", 40)]
    public void PlayThatTheServerNeverTookIsBackAtTheNextStart(string outage, string end, int seconds)
    {
        pilot.Run($"enter {Me}\nwait 30\n{outage} 300");
        pilot.Do(() =>
        {
            Keys.Diamond.Value = 4321;
            Keys.StatPoint.Add(7);
            Save.Row(Tables.재화, Keys.Diamond);
            Save.Row(Tables.스테이터스, Keys.StatPoint);
        });
        pilot.Wait(seconds);
        var quitWith = Progress();
        Assert.Equal(seconds > 20, pilot.Sees("네트워크 오류"));

        // The outage lasts 300 seconds from its start, so this wait outlasts it. The check after
        // it proves that nothing reached the server in the meantime and that the next start does
        // the sending.
        pilot.Run($"{end}\nwait 300");
        Assert.NotEqual("4321", pilot.Stored(Me, "Goods", "Diamond"));
        pilot.Arrive(Me);
        if (end == "quit")
            Assert.Equal(quitWith, Progress());
        else
            Assert.Equal((4321, quitWith.StatPoint), (Progress().Diamond, Progress().StatPoint));
        Assert.Equal("4321", pilot.Stored(Me, "Goods", "Diamond"));
    }

    /// <summary>
    /// The panel is already up after 25 seconds of outage. The kill follows the save by 0.02
    /// seconds and gives no chance to write on the way out, so the save must be on disk by then.
    /// </summary>
    [Fact]
    public void AKillLosesNoSaveThatWasQueuedAFrameBefore()
    {
        pilot.Run($"enter {Me}\nwait 30\nhang 300\nwait 25");
        SaveDiamonds(4321);
        pilot.Run($"wait 0.02\nkill\nwait 300");
        pilot.Arrive(Me);
        Assert.Equal(4321, pilot.Read(() => Keys.Diamond.Value));
    }

    /// <summary>
    /// The clock jumps ahead before the second start, so the kept saves must go out although their
    /// session has to be renewed first.
    /// </summary>
    [Fact]
    public void SavesKeptForDaysGoOutUnderTheSessionThatARefreshRenews()
    {
        pilot.Run($"enter {Me}\nwait 30\nhang 300");
        SaveDiamonds(4321);
        pilot.Run("wait 40\nquit\nwait 300\nclock 2027-01-07T12:00:00+09:00");
        pilot.Arrive(Me);
        Assert.Equal(4321, pilot.Read(() => Keys.Diamond.Value));
    }

    /// <summary>
    /// The middle start fails during the same outage. It must not use up the kept saves, or the
    /// third start would have nothing to send.
    /// </summary>
    [Fact]
    public void AStartThatCannotSendTheKeptSavesKeepsThemForTheNext()
    {
        pilot.Run($"enter {Me}\nwait 30\ndown 600");
        SaveDiamonds(4321);
        pilot.Run($"wait 40\nkill\nlaunch {Me}\nuntil 네트워크 오류\nquit\nwait 600");
        pilot.Arrive(Me);
        Assert.Equal(4321, pilot.Read(() => Keys.Diamond.Value));
    }

    /// <summary>
    /// If the time away were counted from when the kept saves land, it would be close to zero and
    /// no reward would pop up.
    /// </summary>
    [Fact]
    public void TheTimeAwayBeginsAtTheQuitThoughTheKeptSavesLandOnlyAtTheNextStart()
    {
        pilot.Run($"enter {Me}\nwait 30\ndown 3600\nwait 40\nquit\nwait 3600");
        pilot.Arrive(Me);
        pilot.KeepLook();
        Assert.True(pilot.Read(() => OfflineManager.instance.popup.Active), "no reward for the hour away");
    }

    [Fact]
    public void AnotherDevicesPlayStandsAndTheFirstSaysOnceThatItsOwnWasNotKept()
    {
        // The shared account makes the two names act as two devices of one player. The second
        // plays on after the first one's quit, so its 555 diamonds must win over what the first
        // kept.
        pilot.Settings = new GameSettings { test_id = "shared-account", test_pw = "shared-password-0123456789" };
        pilot.Run($"enter {Me}\nwait 30\nhang 300\nwait 40\nquit\nwait 300");
        pilot.Run("enter 달빛");
        SaveDiamonds(555);
        pilot.Run("wait 2\nquit");

        pilot.Run($"launch {Me}\nuntil 이 기기에서");
        Assert.Contains("다른 기기에서 계정을 사용하여", string.Join('\n', pilot.Texts()));
        pilot.Run("wait 5\nrefute 이 기기에서");
        pilot.Arrive(Me);
        Assert.Equal(555, pilot.Read(() => Keys.Diamond.Value));
        pilot.Run("quit");
        pilot.Arrive(Me);
        pilot.Run("refute 이 기기에서");
    }

    /// <summary>
    /// The cases are cut-off JSON, an array in place of an object, a token with a space, a last
    /// number that has no successor in a long, and a write to a route that kept saves may not use.
    /// </summary>
    [Theory]
    [InlineData("{ \"since\": ")]
    [InlineData("[]")]
    [InlineData("{\"session\":{\"accessToken\":\"a b\",\"refreshToken\":\"r\",\"lastNumber\":1},\"writes\":[]}")]
    [InlineData(
        "{\"session\":{\"accessToken\":\"a\",\"refreshToken\":\"r\",\"lastNumber\":9223372036854775807},\"writes\":[]}"
    )]
    [InlineData(
        "{\"session\":{\"accessToken\":\"a\",\"refreshToken\":\"r\",\"lastNumber\":1},\"writes\":[{\"route\":\"/v1/guilds/leave\",\"body\":\"{}\"}]}"
    )]
    public void AKeptFileThatCannotBeReadIsSetAsideAndTheStartGoesOn(string contents)
    {
        pilot.Run($"enter {Me}\nquit");
        var kept = Path.Combine(pilot.FolderOf(Me), "unsent", "embedded.json");
        // The earlier quit had nothing left to send, so the folder may not exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.WriteAllText(kept, contents);
        pilot.Enter(Me);
        Assert.True(File.Exists(kept + ".damaged"));
        Assert.False(File.Exists(kept));
    }

    void SaveDiamonds(int amount) =>
        pilot.Do(() =>
        {
            Keys.Diamond.Value = amount;
            Save.Row(Tables.재화, Keys.Diamond);
        });

    (long Gold, long Exp, int Level, int StatPoint, int Diamond) Progress() =>
        pilot.Read(() => (Keys.Gold.Value, Keys.Exp.Value, Keys.Level.Value, Keys.StatPoint.Value, Keys.Diamond.Value));
}
