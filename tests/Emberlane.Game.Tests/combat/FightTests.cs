/*
 * Plays whole fights and checks pay, stun, recovery, death and revival, the looping lane and saved
 * progress. The constructor enters the game and keeps the player, which the tests then steer
 * through pilot. Befall runs one step of a scripted sequence: a number lets time pass, and a name
 * is turned by Event into an action on the game.
 */
namespace Emberlane.Game.Tests;

public sealed class FightTests : IDisposable
{
    const string Name = "새벽별";
    const string Countdown = "초 후 부활합니다";

    readonly Pilot pilot = new();
    readonly PlayerController player;

    public FightTests()
    {
        pilot.Enter(Name);
        player = pilot.Read(() => PlayerController.instance);
    }

    public void Dispose() => pilot.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(60, 2)]
    public void AKillPaysOnceAndTheBuffsDoubleIt(int buffSeconds, int times)
    {
        pilot.Until(() => player.enemy_component is { attack_on: true });
        var monster = player.enemy_component!;
        pilot.Expect($"Lv.1 {monster.enemyInfo.name}");
        // Everything happens in one action, so no other kill can change the gold and experience
        // between the two readings.
        pilot.Do(() =>
        {
            Keys.goldbuff_Count.Value = Keys.expbuff_Count.Value = buffSeconds;
            var (gold, exp) = (Keys.Gold.Value, Keys.Exp.Value);
            monster.TakeDamage(new Blow(5000));
            // This blow hits a monster that is already dead: it must pay nothing more, yet its
            // 6000 still counts as the best damage.
            monster.TakeDamage(new Blow(6000));
            Assert.Equal(monster.Stats.getGold * times, Keys.Gold.Value - gold);
            Assert.Equal(monster.Stats.getExp * times, Keys.Exp.Value - exp);
        });
        pilot.Wait(0.2);

        // The message names the single amount even when the buff doubles the pay.
        pilot.Expect($"골드를 얻었습니다 (+{monster.Stats.getGold})");
        Assert.Equal(times == 2, pilot.Sees($"경험치 추가 획득 (+{monster.Stats.getExp})"));
        pilot.Refute($"Lv.1 {monster.enemyInfo.name}");
        Assert.Equal("6000", pilot.Stored(Name, "PlayRecord", "BestDamage"));
        Assert.False(player.skill_Ready, "The next monster must start beyond skill range.");
    }

    [Fact]
    public void RunningOutOfActionPointsStunsForThreeSeconds()
    {
        // Makes a single attack use up all action points, which sets off the stun.
        pilot.Do(() => player.ap_System.consome_AP = player.ap_System.max_AP);
        pilot.Until(() => player.stun_on);
        var monster = player.enemy_component!;
        var health = monster.currentHealth;
        pilot.Expect("AP 0 / 100");

        pilot.Wait(2.9);
        Assert.Equal((true, health), (player.stun_on, monster.currentHealth));
        // Lowered before the stun ends at 3 seconds, or the first attack afterwards would empty
        // the refilled points again.
        pilot.Do(() => player.ap_System.consome_AP = 1);
        pilot.Until("AP 100 / 100");
        pilot.Until(() => monster.currentHealth < health);
    }

    [Fact]
    public void HealthIsRegainedUpToItsMaximumButNotByTheDead()
    {
        pilot.Do(() =>
        {
            player.Idle(true);
            player.hp_System.hp_Recovery = 5;
            player.TakeDamage(new Blow(8));
        });
        // The blow leaves 92 of 100. The first recovery adds its full 5 to reach 97, and the
        // second is cut to the 3 that are missing.
        pilot.Run("until HP 97 / 100\nexpect +5\nuntil HP 100 / 100\nexpect +3");

        Befall("death");
        pilot.Run("wait 10\nexpect HP 0 / 100");
    }

    [Fact]
    public void TheCountdownRevivesAfterAMinuteAtTheStartOfTheLane()
    {
        // Lets the hero get away from the start, so that the position after the revival means
        // something.
        pilot.Wait(15);
        Befall("death");
        pilot.Run($"wait 3.1\nexpect 59{Countdown}\naudit\nwait 50");
        pilot.Wake();
        pilot.Run($"until 1{Countdown}\nwait 1.9\nexpect 0{Countdown}");
        pilot.Until(() => !player.deathOn);

        // The lane starts at z −3, so this leaves the revived hero room for a few frames of
        // walking.
        Assert.InRange(player.Node.Position.Z, -3, -2.8);
        // The tap at the end proves that the countdown no longer covers the buttons.
        pilot.Run($"wait 1.6\nrefute {Countdown}\nexpect HP 100 / 100\ntap 모험");
    }

    [Theory]
    [InlineData("death, 3.1, revive")]
    [InlineData("death, 1, level-up")]
    [InlineData("death, 1, level-up, 2.5, death, 3.1, revive")]
    [InlineData("death, 3.1, level-up, revive")]
    [InlineData("death, 3.1, revive, revive, 0.6, death, 3.1, revive")]
    [InlineData("death, 3.1, move")]
    [InlineData("death, 3.1, revive, 0.2, move")]
    [InlineData("move, 0.2, death")]
    [InlineData("stun, 1, move")]
    [InlineData("stun, death, 3.1, revive")]
    [InlineData("stun, 1, death, level-up")]
    [InlineData("stun, 3.1, stun")]
    [InlineData("stun, kill")]
    [InlineData("kill, death, 3.1, revive")]
    [InlineData("death, kill, level-up")]
    [InlineData("empty, death, 3.1, revive, release")]
    [InlineData("hold, 1, release")]
    [InlineData("pause, 1, resume")]
    public void NoOrderOfEventsLeavesTheCharacterStuck(string events)
    {
        // Starts from a fight in progress, so that each event hits a busy hero and a living
        // monster.
        pilot.Until(() => player.enemy_component is { attack_on: true });
        foreach (var step in events.Split(", "))
            Befall(step);
        pilot.Wait(4);

        pilot.Refute(Countdown);
        Assert.False(player.deathOn || player.stun_on);
        // Only a different monster that has joined the fight proves that the hero kills and walks
        // on; the present one might have been there all along.
        var before = player.enemy_component;
        pilot.Until(() => player.enemy_component != before && player.enemy_component is { attack_on: true });
        pilot.Tap("모험");
    }

    [Fact]
    public void TheLaneIsTakenBackUnseenBeforeItGrowsLong()
    {
        var camera = pilot.Read(() => GameSystem.instance.mainCamera);
        var segments = pilot.Read(() => MapManager.instance.currnet_maps);
        // Strong enough to kill quickly, so the laps take little game time.
        pilot.Do(() => player.damage = 1000);

        var (laps, last) = (0, player.Node.Position.Z);
        while (laps < 2)
        {
            pilot.Wait(1.0 / Pilot.FramesPerSecond);
            var z = player.Node.Position.Z;
            // The position falls only when the lane is taken back, so each fall counts as a lap.
            laps += z < last ? 1 : 0;
            // Adding Lap back after a fall gives the true distance walked in the frame. It must
            // stay within a normal step, or the jump would be visible.
            Assert.InRange(z - last + (z < last ? Lane.Lap : 0), 0, 0.076);
            // Camera and map segments must be moved back together with the hero, so their
            // distances keep to the same range across the jump.
            Assert.InRange(z - camera.Position.Z, 0, 10);
            Assert.InRange(z - segments.Min(segment => segment.Position.Z), -3, 50);
            // Also ends the loop with a failure if the lane is never taken back.
            Assert.True(z < 2 * Lane.Lap && pilot.App.Time.Now < 1800);
            last = z;
        }
    }

    [Fact]
    public void AnHourOfFightingGainsLevelsThatARestartKeeps()
    {
        pilot.Wait(3600);
        var progress = pilot.Read(Progress);
        Assert.True(progress.Level >= 5, $"{progress}");

        // Quits and enters again, so the second reading comes from what was stored.
        pilot.Quit();
        pilot.Enter(Name);
        Assert.Equal(progress, pilot.Read(Progress));

        static (int Level, long Exp, long Gold, int Points) Progress() =>
            (LevelSystem.instance.level, Keys.Exp.Value, Keys.Gold.Value, Keys.StatPoint.Value);
    }

    void Befall(string step)
    {
        // The invariant culture reads 3.1 alike on any machine.
        if (double.TryParse(step, System.Globalization.CultureInfo.InvariantCulture, out var seconds))
            pilot.Wait(seconds);
        else
            pilot.Do(Event(step));
    }

    /// <summary>
    /// Looks up the action for a step. An unknown name throws here, before anything reaches the
    /// game.
    /// </summary>
    Action Event(string name) =>
        name switch
        {
            "death" => () => player.TakeDamage(new Blow(1_000_000)),
            "kill" => () => player.Strike(1_000_000),
            "level-up" => () => LevelSystem.instance.OnEnemyKilled(200),
            "revive" => player.hp_System.Warning_OK,
            "move" => () => HuntingGroundInfomation.instance.MoveReturn(),
            "hold" => () => player.Idle(true),
            "release" => () => player.IdleClear(false),
            "pause" => () => GameSystem.instance.GamePause(),
            "resume" => () => GameSystem.instance.GameResume(),
            "stun" => SpendAll,
            "empty" => EmptyTheLane,
            _ => throw new ArgumentException(name),
        };

    void SpendAll()
    {
        // Runs within a single action, so no frame passes between the spending and the stun.
        while (!player.stun_on)
            player.ap_System.Consome_AP();
    }

    void EmptyTheLane()
    {
        // Holds the hero before the lane is cleared. The hold lasts until a release step.
        player.Idle(true);
        Lane.Reset();
    }
}
