/*
 * Checks the steps of the scripts that Pilot.Run takes: how a failing line is reported, and what
 * the steps do to devices, accounts, replies and the clock. Each test begins with the base class's
 * game, entered as tester, runs steps through Pilot, and compares the failure's message, Output, a
 * setting or the time.
 */
namespace Emberlane.Piloting.Tests;

public sealed class ScriptTests : PilotTest
{
    [Theory]
    [InlineData("dance", "No step is named dance")]
    [InlineData("wait soon", "\"soon\" is not a number. Write: wait SECONDS")]
    [InlineData("wait -1", "negative")]
    [InlineData("drag 0 10", "missing")]
    [InlineData("back twice", "too much")]
    [InlineData("clock noon", "not a date")]
    [InlineData("launch ../up", "A profile name is")]
    [InlineData("use nobody", "nobody is not running")]
    [InlineData("enter not_allowed", "refused as a nickname")]
    [InlineData("row tester Nowhere Gold 1", "The server refused")]
    [InlineData("stored nobody Goods Diamond", "no player is called nobody")]
    [InlineData("operator unblock nobody", "no player is called nobody")]
    [InlineData("fail 200 1", "not the status of a failure")]
    [InlineData("type 글", "No input field")]
    [InlineData("expect 없는 글", "The screen shows:\n  있는 글")]
    [InlineData("refute 있는", "is visible in")]
    [InlineData("until 없는 글", "Waited 120 s")]
    public void AFailureNamesTheLineAndTheReason(string line, string reason)
    {
        // The expect row needs this text in its list of what the screen shows, and the refute row
        // needs it to find 있는.
        Show(Text("있는 글"));

        var failure = Failure(() => Pilot.Run($"; a comment\n\n{line}\ntexts"));

        Assert.StartsWith($"line 3: {line}\n", failure);
        Assert.Contains(reason, failure);
        Assert.Empty(Output.ToString());
    }

    [Fact]
    public void AnErrorInAnyRunningGameFailsTheStep()
    {
        // The throw is set in tester's game before other is entered, so the wait must also run,
        // and report on, a game that is not the one in use.
        Pilot.Do(() => Pilot.App.Scene.Root.After(5, () => throw new InvalidOperationException("broken")));
        Pilot.Enter("other");

        Assert.Contains("broken", Failure(() => Pilot.Wait(5)));
    }

    // The sign-in empties the stores but for a few settings, of which the volume is one.
    [Theory]
    [InlineData("quit\nlaunch tester", 7)]
    [InlineData("kill\nlaunch tester", 100)]
    [InlineData("launch tester", 100)]
    [InlineData("launch tester\nuse tester", 7)]
    public void EachDeviceKeepsItsOwnStore(string steps, int volume)
    {
        // A 7 at the end means the steps came back to the store written here, as quit with launch
        // does, or use. A launch after kill, or beside the running game, reads 100.
        Pilot.Do(() => Pilot.App.Settings.SetInt("Volume", 7));

        Pilot.Run(steps);

        Assert.Equal(volume, Pilot.App.Settings.GetInt("Volume"));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    [InlineData("; the first device keeps running")]
    public void AProfileKeepsTheAccountThatARowMade(string ending)
    {
        // 5000000000 does not fit 32 bits, and 007 would lose its zeros as a number, so both show
        // that values are kept as written. The first row comes before the first enter, which must
        // therefore find the account that row made.
        Pilot.Run(
            $"""
            row 새벽별 Character Gold 5000000000
            enter 새벽별
            row 새벽별 Book BookRewards 007
            {ending}
            enter 새벽별
            get Gold
            get BookRewards
            stored 새벽별 Character Gold
            """
        );

        Assert.Equal("Gold=5000000000\nBookRewards=007\nGold=5000000000\n", Output.ToString());
    }

    [Fact]
    public void FailuresAreCountedOutAndAReplyComesInTheVeryNextFrame()
    {
        List<string> statuses = [];
        Pilot.Run("fail 503 2");

        Pilot.Do(() =>
        {
            // Three calls meet a count of two, so the first two get 503 and the third gets 200.
            for (var i = 0; i < 3; i++)
                Game.Globals.Service.Accounts.UserRecord(reply => statuses.Add(reply.StatusCode));
        });
        Assert.Empty(statuses);
        Pilot.Wait(1.0 / Pilot.FramesPerSecond);

        Assert.Equal(["503", "503", "200"], statuses);
    }

    [Fact]
    public void TheClockCanBeSetBackAndThenRunsExactly()
    {
        // 23:59:30 and 30 seconds make midnight after the leap day, which at -05:00 is 05:00 UTC.
        // The game's clock and the server's must both say so.
        Pilot.Run("clock 2020-02-29T23:59:30-05:00\nwait 30");

        Assert.Equal(new DateTime(2020, 3, 1), Pilot.App.Time.LocalNow);
        Assert.Equal(
            DateTimeOffset.Parse("2020-03-01T05:00:00Z"),
            Pilot.Read(() => Game.Globals.Service.Info.Time()).Body["utcTime"].Time
        );
    }
}
