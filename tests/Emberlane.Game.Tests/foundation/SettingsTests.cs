/*
 * Checks the settings popup and the power-saving screen, which both act on the display, sound and
 * camera. Settings are tapped in and applied, then read back from the platform or the stage, in
 * some tests after a restart. The screen is reached by idling or by calling SaveMode directly, and
 * CameraIsOn tells whether the field is drawn.
 */
namespace Emberlane.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    const string Sleeping = "손잡이를 위로";

    readonly Pilot pilot = new();

    public SettingsTests() => pilot.Enter("새벽별");

    Display Display => pilot.App.Display;
    ShadowQuality Shadows => pilot.Read(() => Field.instance.Stage.Shadows);
    bool CameraIsOn => pilot.Read(() => GameSystem.instance.mainCamera.Enabled);

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// The number after an arrow's name picks the row. The frame rate is still 60 after the taps
    /// and drops to 30 only with Apply; the restart then proves that the values were stored.
    /// </summary>
    [Fact]
    public void GraphicsTakeEffectOnlyWhenAppliedAndSurviveARestart()
    {
        pilot.Run("tap 설정\ntap #RightArrow:0\ntap #LeftArrow:1\ntap #RightArrow:2\ntap #LeftArrow:3\naudit");
        Assert.Equal(60, Display.TargetFrameRate);

        pilot.Run("tap #Apply\nexpect 그래픽 설정이 완료되었습니다\nquit\nenter 새벽별");

        Assert.Equal(
            (30, (720, 1280), 2, ShadowQuality.Medium),
            (Display.TargetFrameRate, Display.Resolution, Display.TextureLimit, Shadows)
        );
    }

    /// <summary>
    /// One step left of the level in use gives Medium, the same as in the test above, so the stored
    /// 9 did not count.
    /// </summary>
    [Fact]
    public void AStoredLevelOutOfRangeIsIgnoredAndCanBeReplaced()
    {
        pilot.Do(() => Globals.Settings.SetInt("ShadowSetting", 9));
        pilot.Run("quit\nenter 새벽별\ntap 설정\ntap #LeftArrow:3\ntap #Apply");
        Assert.Equal(ShadowQuality.Medium, Shadows);
    }

    /// <summary>
    /// The chosen time lies between 290 and 302 idle seconds. Neither back nor this drag wakes the
    /// screen. One tap on Minus makes the volume 0.99, which must return after the silence.
    /// </summary>
    [Fact]
    public void TheScreenSleepsAfterTheChosenIdleTimeAndWakesOnlyByItsHandle()
    {
        pilot.Run("tap 설정\ntap 기타\ntap #Minus\ntap #RightArrow\naudit\ntap #Apply\nback");
        pilot.Run($"wait 290\nrefute {Sleeping}\nwait 12\nexpect {Sleeping}\naudit");
        Assert.Equal((0, false), (pilot.App.Platform.Audio.Volume, CameraIsOn));

        pilot.Run($"back\ndrag #Handle 0 300\nwait 1\nexpect {Sleeping}");
        // Added without a save of its own, so finding it on the server shows that the character
        // row was written by the time of the check.
        pilot.Do(() => GoodsManager.instance.Goods_Increase(GoodsId.Gold, 1_000_000, false));
        pilot.Run($"wake\nrefute {Sleeping}\nrefute 종료할까요");

        Assert.Equal((0.99f, true), (MathF.Round(pilot.App.Platform.Audio.Volume, 2), CameraIsOn));
        Assert.True(long.Parse(pilot.Stored("새벽별", "Character", "Gold")) >= 1_000_000);
    }

    [Theory]
    [InlineData("Gold")]
    [InlineData("Exp")]
    public void TheScreenSleepsInADungeonAsOnTheHunt(string dungeon)
    {
        // The row is written while the game is down, so that the next entry loads the Exp.
        pilot.Run("quit\nrow 새벽별 Character Exp 30000\nenter 새벽별");
        pilot.Run($"tap 모험\ntap 던전\ntap #{dungeon}DungeonEnter\nuntil 59초");
        pilot.Do(() => SaveMode.instance.TimeSet(5));
        pilot.Run($"wait 4.5\nrefute {Sleeping}\nwait 1\nexpect {Sleeping}");
        Assert.NotEqual(SpawnType.사냥터, pilot.Read(() => Spawner.instance.spawnType));
    }

    /// <summary>
    /// The save fails while the screen sleeps, and the alert must end the sleep and bring the
    /// camera back.
    /// </summary>
    [Theory]
    [InlineData("fail 500 5", "에러 코드 : 500")]
    [InlineData("fail 401 10", "접속 종료")]
    public void AnAlertThatStopsTheGameIsNeverHiddenBehindTheScreen(string failure, string alert)
    {
        pilot.Do(() => SaveMode.instance.SaveModeOn());
        pilot.Run($"wait 1\nexpect {Sleeping}\n{failure}");
        pilot.Do(() =>
        {
            Keys.Diamond.Value = 3;
            Save.Row(Tables.재화, Keys.Diamond);
        });
        pilot.Run($"wait 0.1\nexpect {alert}\nrefute {Sleeping}\naudit");
        Assert.True(CameraIsOn);
    }

    [Fact]
    public void LeavingDuringTheFadeInKeepsTheCamerasOn()
    {
        pilot.Do(() => SaveMode.instance.SaveModeOn());
        // Leaves before the fade has ended; the later wait gives a camera switch still pending
        // time to show itself.
        pilot.Wait(0.2);
        pilot.Do(() => SaveMode.instance.SaveModeOff());
        pilot.Run($"wait 1\nrefute {Sleeping}");
        Assert.True(CameraIsOn);
    }
}
