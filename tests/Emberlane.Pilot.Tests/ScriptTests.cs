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
    [InlineData("type 글", "No input field")]
    [InlineData("expect 없는 글", "The screen shows:\n  있는 글")]
    [InlineData("refute 있는", "is visible in")]
    [InlineData("until 없는 글", "Waited 120 s")]
    public void A_failure_names_the_line_and_the_reason(string line, string reason)
    {
        Show(Text("있는 글"));

        var failure = Failure(() => Pilot.Run($"; a comment\n\n{line}\ntexts"));

        Assert.StartsWith($"line 3: {line}\n", failure);
        Assert.Contains(reason, failure);
        Assert.Empty(Output.ToString());
    }

    [Fact]
    public void An_error_in_any_running_game_fails_the_step()
    {
        Pilot.Do(() => Pilot.App.Scene.Root.After(1, () => throw new InvalidOperationException("broken")));
        Pilot.Enter("other");

        Assert.Contains("broken", Failure(() => Pilot.Wait(1)));
    }

    [Theory]
    [InlineData("quit\nlaunch tester", "Mark=7\n")]
    [InlineData("kill\nlaunch tester", "Mark=\n")]
    [InlineData("launch tester", "Mark=\n")]
    [InlineData("launch tester\nuse tester", "Mark=7\n")]
    public void Each_device_keeps_its_own_store(string steps, string printed)
    {
        Pilot.Do(() => Pilot.App.Platform.Stores.State.SetInt("Mark", 7));

        Pilot.Run($"{steps}\nget Mark");

        Assert.Equal(printed, Output.ToString());
    }

    [Fact]
    public void The_clock_can_be_set_back_and_then_runs_exactly()
    {
        Pilot.Run("clock 2020-02-29T23:59:30-05:00\nwait 30");

        Assert.Equal(new DateTime(2020, 3, 1), Pilot.App.Time.LocalNow);
    }
}
