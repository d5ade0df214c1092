/*
 * Covers the hunting grounds: which of them a level opens, how a stage is chosen, when a move is
 * refused, and what is kept after a crash. Most tests log in through a Pilot and press the
 * adventure window's buttons, and some call the managers inside Pilot.Do to bring about a kill
 * count or a move directly. A choice on screen is only a preview; the move, which runs under a
 * cover, makes it current and stores it. The last theory reads stored stages without a game.
 */
namespace Emberlane.Game.Tests;

public sealed class HuntingGroundTests : IDisposable
{
    const string Name = "새벽별";

    readonly Pilot pilot = new();

    static HuntingGroundManager Grounds => HuntingGroundManager.instance;

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void AGroundOpensWithItsLevelAndAMoveThereIsKept()
    {
        pilot.Enter(Name);
        pilot.Run(
            """
            tap 모험
            tap 단풍 오솔길
            expect 출몰 마물 10마리 토벌
            tap #MoveButton
            expect 현재 사냥터와 동일한 사냥터입니다
            """
        );
        // Reaching level 3 removes the lock text from the window while it stays open.
        pilot.Do(() => LevelSystem.instance.OnEnemyKilled(ExpDB.instance.expList[2]));
        Assert.DoesNotContain("레벨 3", pilot.Texts());
        // One kill is counted before the move, so the 0마리 expected afterwards shows that a move
        // starts the quest afresh.
        pilot.Do(() => Grounds.QuestCountAdd());
        pilot.Run(
            """
            wait 3
            tap 단풍 오솔길
            audit
            tap #MoveButton
            wait 2.6
            expect 0마리 / 15마리 처치
            refute 출몰 마물
            kill
            enter 새벽별
            expect 단풍 오솔길
            """
        );
        Assert.Equal("", pilot.Get("HGCurrentLevel"));
    }

    /// <summary>
    /// From stage 1 the left arrow wraps to 99, and closing the window drops that choice. Left,
    /// right, right then goes 99, 1, 2, which crosses the wrap both ways. The stored row changes
    /// only with the move.
    /// </summary>
    [Fact]
    public void StagesWrapScaleTheMonstersAndCountOnlyAfterAMove()
    {
        pilot.Run(
            """
            row 새벽별 Character Exp 99999999999
            row 새벽별 HuntingGround CurrentHuntingGround 15
            enter 새벽별
            tap 모험
            tap #LeftArrow
            expect 99단계
            tap 모험
            tap 모험
            refute 99단계
            tap #LeftArrow
            tap #RightArrow
            tap #RightArrow
            tap #InfoSet:0
            expect Lv.2 잿더미 거미
            expect 58,500
            audit
            back
            """
        );
        // A hero without health is refused a move, so the health is filled first.
        pilot.Do(() => PlayerController.instance.hp_System.Restore());
        pilot.Run("tap #MoveButton\nwait 2.6\nexpect 잉걸불 심연 2단계");
        Assert.Equal("0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,1", pilot.Stored(Name, "HuntingGround", "HGCurrentLevel"));
    }

    [Fact]
    public void EveryMoveIsCoveredAndRunsOnce()
    {
        pilot.Enter(Name);
        // The second round shows that a finished move lets the next one start.
        for (var move = 0; move < 2; move++)
        {
            pilot.Do(() => HuntingGroundInfomation.instance.MoveReturn());
            pilot.Wait(1.5);
            Assert.Equal(1, pilot.Read(() => ((Control)Cover.instance.Node).Alpha));
            Assert.Throws<PilotException>(() => pilot.Tap("#AdventureTab"));

            // Asked for again under the cover, the move must not start over. At 1.1 seconds more,
            // 2.6 after the first call, the cover is gone; a restarted move would be only 1.1
            // seconds in.
            pilot.Do(() => HuntingGroundInfomation.instance.MoveReturn());
            pilot.Wait(1.1);
            Assert.False(pilot.Read(() => Cover.instance.Node.Active));
            Assert.True(pilot.Read(() => MapNameAlert.instance.Node.IsShown));
        }
    }

    [Fact]
    public void ADungeonOrADeathRefusesTheMove()
    {
        pilot.Run("row 새벽별 Character Exp 99999999999\nenter 새벽별\ntap 모험\ntap 단풍 오솔길");
        pilot.Do(() => (Spawner.instance.spawnType, Spawner.instance.wait) = (SpawnType.골드던전, true));
        pilot.Run("tap #MoveButton\nexpect 던전 진행중에는 사냥터 변경이 불가합니다");

        pilot.Do(() =>
        {
            // The dungeon mode is taken back first, so the next refusal can come only from the
            // missing health.
            Spawner.instance.spawnType = SpawnType.사냥터;
            PlayerController.instance.hp_System.maxHealth = 0;
            PlayerController.instance.hp_System.HP_UIRefresh();
        });
        pilot.Run("tap #MoveButton\nexpect HP가 모두 소진되었습니다\nwait 1");
        Assert.Equal(0, pilot.Read(() => Grounds.currentHG.id));
    }

    /// <summary>
    /// Ground numbers end at 15, so a stored 16 falls back to ground 0. Its quest takes 10 kills:
    /// 23 kills pay two rounds of 120 gold and leave 3 towards the next.
    /// </summary>
    [Fact]
    public void TheQuestPaysOnceARoundOnTheFirstGroundWhenTheStoredOneIsUnknown()
    {
        pilot.Run("row 새벽별 HuntingGround CurrentHuntingGround 16\nenter 새벽별");
        pilot.Do(() =>
        {
            for (var kill = 0; kill < 23; kill++)
                Grounds.QuestCountAdd();
        });
        pilot.Expect("3마리 / 10마리 처치");
        Assert.Equal("240", pilot.Get("Gold"));
    }

    [Fact]
    public void TheSegmentsLeapInTurn()
    {
        pilot.Enter(Name);
        pilot.Do(() =>
        {
            // The steps share one map and must run in this order. A segment leaps 80 ahead once
            // the monster is 10 past the start of the other: at 50 the first goes from 0 to 80, at
            // 90 the second from 40 to 120.
            var map = MapManager.instance;
            (float Monster, float First, float Second)[] steps =
            [
                (49.99f, 0, 40),
                (50, 80, 40),
                (89, 80, 40),
                (90, 80, 120),
            ];
            foreach (var (monster, first, second) in steps)
            {
                map.MapLengthCheck(Vector3.UnitZ * monster);
                Assert.Equal([first, second], map.currnet_maps.Select(segment => segment.Position.Z));
            }
            map.MapInit();
            Assert.Equal([0, 40], map.currnet_maps.Select(segment => segment.Position.Z));
        });
    }

    /// <summary>
    /// Stages run from 0 to 98, and an entry that is no such number becomes 0 without shifting its
    /// neighbours. Blanks are trimmed, missing entries are 0, and those beyond the number of
    /// grounds are dropped.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 0)]
    [InlineData("1, 2 ,98,4", 1, 2, 98)]
    [InlineData("x,7", 0, 7, 0)]
    [InlineData("-1,99,99999999999", 0, 0, 0)]
    public void AnUnusableStoredStageIsZero(string stored, params int[] stages) =>
        Assert.Equal(stages, GroundStages.Read(stored, grounds: 3));
}
