/*
 * Runs whole dungeon visits, from the entry button to the return to the hunting ground, and checks
 * what a clear, a timeout, a refusal or a quit leaves behind. The constructor stores enough
 * experience and logs in, so a test starts in the hunt. Enter then opens a dungeon and waits for
 * its timer, and Kill strikes a blow that ends it, unless the test lets TimeLimit run out. Results
 * are read from the spawner's mode, the screen and the stored rows.
 */
namespace Emberlane.Game.Tests;

public sealed class DungeonRunTests : IDisposable
{
    const string Name = "새벽별";

    readonly Pilot pilot = new();

    public DungeonRunTests() => pilot.Run($"row {Name} Character Exp 30000\nenter {Name}");

    SpawnType Mode => pilot.Read(() => Spawner.instance.spawnType);

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// One free entry of the three is spent, which leaves 2 in the stored row. The last check waits
    /// for the hero to attack again, as the mode alone would not show that the hunt resumed.
    /// </summary>
    [Theory]
    [InlineData("Gold", "골드 던전 1단계 클리어", "3,000")]
    [InlineData("Exp", "경험치 던전 1단계 클리어", "EXP 300")]
    [InlineData("Week", "요일 던전 1단계 클리어", "최하급 강인함 각인석 1개")]
    public void AClearCostsOneEntryAndLeadsBackToTheHunt(string dungeon, string result, string reward)
    {
        Enter(dungeon);
        Kill();
        pilot.Run($"until {result}\nexpect {reward}\naudit\nwait 8\nrefute 제한 시간\nexpect 마리 처치");

        Assert.Equal(SpawnType.사냥터, Mode);
        Assert.Equal("2", pilot.Stored(Name, "HuntingGround", $"{dungeon}DungeonFree"));
        pilot.Until(() => PlayerController.instance.attack_on);
    }

    [Theory]
    [InlineData("Gold", "골드 던전 입장권이 부족합니다")]
    [InlineData("Exp", "경험치 던전 입장권이 부족합니다")]
    [InlineData("Week", "요일 던전 입장권이 부족합니다")]
    public void ADungeonWithNoEntryLeftNamesItsTicketAndStaysShut(string dungeon, string refusal)
    {
        pilot.Run("tap 모험\ntap 던전");
        pilot.Do(() =>
        {
            var dungeons = SpecialDungeonManager.instance;
            DungeonPanel panel = dungeon switch
            {
                "Gold" => dungeons.goldDungeonInfo,
                "Exp" => dungeons.expDungeonInfo,
                _ => dungeons.weekDungeonInfo,
            };
            // The count is emptied after Renew, so a refill by that call cannot undo the zero.
            panel.Entries.Renew();
            panel.Entries.Free.Value = 0;
        });
        pilot.Run($"tap #{dungeon}DungeonEnter\nexpect {refusal}\nwait 3\nrefute 제한 시간");

        Assert.Equal(SpawnType.사냥터, Mode);
    }

    [Fact]
    public void TimeRunningOutWhileAnotherGroundIsLookedAtLeadsToThatGround()
    {
        Enter("Gold");
        pilot.Do(() => PlayerController.instance.Idle(false));
        // The move itself is refused during the run, yet the ground looked at, number 3, is where
        // the timeout leads and what gets stored.
        pilot.Run(
            "tap #AdventureTab\ntap 사냥터\ntap 난파선 해안\ntap #MoveButton\nexpect 던전 진행중에는 사냥터 변경이"
        );
        pilot.Until(() => !TimeLimit.instance.IsRunning);
        pilot.Run("wait 3\nwake\nexpect 현재 사냥터\naudit\ntap #AdventureTab\nexpect 0마리 / 25마리 처치");

        Assert.Equal((SpawnType.사냥터, "3"), (Mode, pilot.Get("CurrentHuntingGround")));
        Assert.Equal("3", pilot.Stored(Name, "HuntingGround", "CurrentHuntingGround"));
    }

    [Fact]
    public void AStageChosenDuringADungeonIsWhereTheWayBackGoes()
    {
        // The constructor has already logged in, so the session is closed first and the new rows
        // are read by the next login.
        pilot.Run(
            $"""
            quit
            row {Name} Character Exp 99999999999
            row {Name} HuntingGround CurrentHuntingGround 15
            enter {Name}
            """
        );
        Enter("Gold");
        pilot.Do(() => PlayerController.instance.Idle(false));
        pilot.Run("tap #AdventureTab\ntap 사냥터\ntap #RightArrow\nexpect 2단계");
        pilot.Until(() => !TimeLimit.instance.IsRunning);
        pilot.Run("wait 3\nwake\ntap #AdventureTab\nexpect 잉걸불 심연 2단계");

        // Stages are stored from 0, one for each of the sixteen grounds, so stage 2 of ground 15
        // is a 1 in the last place.
        Assert.Equal("0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,1", pilot.Get("HGCurrentLevel"));
    }

    [Fact]
    public void AWeekdayRewardSurvivesQuittingBeforeItsPopup()
    {
        Enter("Week");
        Kill();
        // Quitting straight after the blow leaves no time for the result popup, so the material
        // must not depend on it.
        pilot.Run($"quit\nenter {Name}");
        Assert.Equal(1, pilot.Read(() => WeekDungeonInfomation.Days[(int)DayOfWeek.Monday].Material.Held));
    }

    [Fact]
    public void ARunningDungeonRefusesAnotherAndAHitAfterTheTimeClearsNothing()
    {
        Enter("Gold");
        pilot.Do(() => PlayerController.instance.Idle(false));
        // Noted while the run is on, so a payout for the late blow would show as a difference.
        var gold = pilot.Get("Gold");
        pilot.Run("tap 모험\ntap #ExpDungeonEnter\nexpect 진행중에는 입장이 불가합니다");
        pilot.Until(() => !TimeLimit.instance.IsRunning);
        Kill();
        pilot.Run("wait 2\nrefute 단계 클리어");

        Assert.Equal((SpawnType.사냥터, gold, "3"), (Mode, pilot.Get("Gold"), pilot.Get("ExpDungeonFree")));
    }

    /// <summary>
    /// Waiting for 59초 makes sure that the timer is running before a test strikes or looks away.
    /// </summary>
    void Enter(string dungeon) => pilot.Run($"tap 모험\ntap 던전\ntap #{dungeon}DungeonEnter\nuntil 59초\naudit");

    void Kill() => pilot.Do(() => PlayerController.instance.Strike(int.MaxValue));
}
