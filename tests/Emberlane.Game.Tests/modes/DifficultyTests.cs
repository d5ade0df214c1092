/*
 * Measures balance by letting seeded characters fight and watching the outcome. The theories take
 * their cases from the content tables, then Deaths or Clears writes a PlainPlayer's rows, enters,
 * fights and kills the session so that the same pilot can run the next one. The harder run uses
 * another player name, so it does not start from what the first run saved. The two remaining tests
 * load the character built by TopOfEveryScale and look for numbers that overflow.
 */
using System.Text.RegularExpressions;

namespace Emberlane.Game.Tests;

/// <summary>
/// Each ground is fought by a plain player at the level that opens it: that ground must not fell it, and the ground two
/// further on must. Each dungeon level is cleared in its time by the plain player at the level that opens it, and the
/// level two further on is not.
/// </summary>
public sealed class DifficultyTests : IDisposable
{
    /// <summary>
    /// Also the number of polls in Deaths, which waits one second per turn.
    /// </summary>
    const double FightSeconds = 180;

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    public static TheoryData<int> Grounds()
    {
        // The database is built while the host is open, and the ids are copied out before it is
        // disposed.
        using var host = new ContentHost();
        return [.. new HuntingGroundDB().huntingGrounds.Select(ground => ground.id)];
    }

    [Theory]
    [MemberData(nameof(Grounds))]
    public void AGroundIsSurvivableWhereItOpensAndTheOneTwoFurtherIsNot(int ground)
    {
        var player = PlainPlayer.AtGround(ground);
        // The last two grounds have nothing two further on. Their -1 stays and passes the check
        // for a value other than 0, so only survival on the ground itself is judged.
        var (opened, further) = (Deaths("개척자", ground, player), -1);
        if (ground + 2 < Grounds().Count)
            further = Deaths("원정대", ground + 2, player);
        Assert.True(opened == 0 && further != 0, $"ground {ground}: {opened} deaths there, {further} two further");
    }

    /// <summary>The gold and the experience dungeon share their health and level tables, so one stands for both.</summary>
    public static TheoryData<SpawnType, int> DungeonLevels()
    {
        using var host = new ContentHost();
        var tables = DungeonTables.Load();
        var levels = new TheoryData<SpawnType, int>();
        // Cases are indexes into the limit tables, and the entry at an index is the player level
        // that opens that dungeon level.
        foreach (var level in Enumerable.Range(0, tables.limit_Level.Length))
            levels.Add(SpawnType.골드던전, level);
        foreach (var level in Enumerable.Range(0, tables.week_limit_Level.Length))
            levels.Add(SpawnType.요일던전, level);
        return levels;
    }

    [Theory]
    [MemberData(nameof(DungeonLevels))]
    public void ADungeonLevelIsClearedWhereItOpensAndTheOneTwoFurtherIsNot(SpawnType dungeon, int level)
    {
        int[] limits;
        // Only the limits leave this block, so the host is closed before the pilot starts a fight.
        using (new ContentHost())
        {
            var tables = DungeonTables.Load();
            limits = dungeon is SpawnType.요일던전 ? tables.week_limit_Level : tables.limit_Level;
        }
        var player = PlainPlayer.At(limits[level]);
        // The last two levels keep false for the harder run, so they are judged on their own clear
        // alone.
        var (opened, further) = (Clears("개척자", dungeon, level, player), false);
        if (level + 2 < limits.Length)
            further = Clears("원정대", dungeon, level + 2, player);
        Assert.True(opened && !further, $"{dungeon} {level}: cleared {opened}, two further {further}");
    }

    [Fact]
    public void EveryMainScreenShowsTheTopOfEveryScaleWhole()
    {
        pilot.Run(
            $"""
            {TopOfEveryScale("정상")}
            enter 정상
            wait 5
            expect Lv200. 정상
            audit
            """
        );
        // Hunting may already have added gold during the wait, so the check is a lower bound. A
        // sum that wrapped round would be negative and fail it.
        Assert.True(long.Parse(pilot.Get("Gold")) >= long.MaxValue - 1000, pilot.Get("Gold"));
        foreach (var tab in Enum.GetValues<MainTab>().Where(tab => tab is not MainTab.Field))
        {
            pilot.Run($"tap #{tab}Tab\nwait 1\naudit");
            // A minus sign before a digit is taken as the mark of an overflowed number.
            Assert.DoesNotContain(pilot.Texts(), text => Regex.IsMatch(text, @"-\d"));
            pilot.Tap($"#{tab}Tab");
        }
        pilot.Run(
            """
            tap #CharacterTab
            tap 스킬
            audit
            tap 패시브
            audit
            tap 코스튬
            audit
            tap 도감
            audit
            tap #BagTab
            tap #ItemButton:0
            audit
            tap #ReinforceButton
            audit
            """
        );
        Assert.DoesNotContain(pilot.Texts(), text => Regex.IsMatch(text, @"-\d"));
    }

    [Fact]
    public void TheTopOfEveryScaleFightsAndPaysWhole()
    {
        int last;
        using (new ContentHost())
        {
            last = new HuntingGroundDB().huntingGrounds.Length - 1;
            foreach (var row in new EnemyDB().enemys)
            {
                // Scaling to the highest stage may only raise a value. One that overflowed would
                // come out below its base row.
                var top = MonsterStats.OnGround(row, HighestStage);
                Assert.True(
                    top.maxHealth >= row.maxHealth
                        && top.damage >= row.damage
                        && top.def >= row.def
                        && top.getGold >= row.getGold
                        && top.getExp >= row.getExp,
                    $"{row.name}: {top}"
                );
            }
        }
        // One stage per ground, 0 except for the last. With three grounds this gives 0,0,98.
        var stages = string.Join(
            ',',
            Enumerable.Range(0, last + 1).Select(ground => ground == last ? HighestStage : 0)
        );
        pilot.Run(
            $"""
            {TopOfEveryScale("정상")}
            row 정상 HuntingGround CurrentHuntingGround {last}
            row 정상 HuntingGround HGCurrentLevel {stages}
            enter 정상
            tap #AutoSkill
            """
        );
        // Taken before the fighting, to prove later that experience did not drop.
        var exp = long.Parse(pilot.Get("Exp"));
        pilot.Wait(30);
        foreach (var dungeon in new[] { "Gold", "Exp" })
        {
            pilot.Do(() =>
            {
                var dungeons = SpecialDungeonManager.instance;
                DungeonPanel panel = dungeon == "Gold" ? dungeons.goldDungeonInfo : dungeons.expDungeonInfo;
                // Chooses the last dungeon level directly on the panel before the entry button is
                // tapped.
                panel.currentLevel = dungeons.tables.limit_Level.Length - 1;
            });
            pilot.Run($"tap 모험\ntap 던전\ntap #{dungeon}DungeonEnter\nuntil 단계 클리어\ntap #ReturnButton\nwait 3");
        }

        var (player, power, best) = pilot.Read(() =>
            (PlayerController.instance, CombatPowerManager.instance.combatPower, Keys.BestDamage.Value)
        );
        Assert.True(player.damage > 0 && player.def > 0 && player.hp_System.maxHealth > 0 && power > 0 && best > 0);
        // Gold starts 1000 short of the largest long, and the winnings must bring it to exactly
        // that limit and stop there.
        Assert.Equal((long.MaxValue, true), (long.Parse(pilot.Get("Gold")), long.Parse(pilot.Get("Exp")) >= exp));
        Assert.DoesNotContain(pilot.Texts(), text => Regex.IsMatch(text, @"-\d"));
    }

    /// <summary>
    /// Counts how often the player goes down, not how long he lies there: down for three polls in a
    /// row is one death. A fall and recovery between two polls would go unseen.
    /// </summary>
    int Deaths(string name, int ground, PlainPlayer player)
    {
        pilot.Run($"{player.Rows(name)}\nrow {name} HuntingGround CurrentHuntingGround {ground}\nenter {name}");
        player.Fight(pilot);
        var fighter = pilot.Read(() => PlayerController.instance);
        var (deaths, down) = (0, false);
        for (var second = 0; second < FightSeconds; second++)
        {
            pilot.Wait(1);
            if (fighter.deathOn && !down)
                deaths++;
            down = fighter.deathOn;
        }
        pilot.Kill();
        return deaths;
    }

    /// <summary>Enters a dungeon level, locked or not, and tells whether its monster fell in the time.</summary>
    bool Clears(string name, SpawnType dungeon, int level, PlainPlayer player)
    {
        pilot.Run($"{player.Rows(name)}\nenter {name}");
        player.Fight(pilot);
        pilot.Do(() =>
        {
            var dungeons = SpecialDungeonManager.instance;
            if (dungeon is SpawnType.요일던전)
            {
                // The weekday dungeon needs its day chosen as well as its level, and today's is
                // used.
                dungeons.weekDungeonInfo.currentWeekOfDay = WeekDungeonInfomation.Today;
                dungeons.weekDungeonInfo.currentLevel = level;
                dungeons.WeekDungeonEnter();
            }
            else
            {
                // The theory supplies no experience dungeon cases, so whatever is not the weekday
                // dungeon is the gold one.
                dungeons.goldDungeonInfo.currentLevel = level;
                dungeons.GoldDungeonEnter();
            }
        });
        // The clock must be seen running first. Otherwise the next wait could find it not yet
        // started and take the fight for finished.
        pilot.Run("until 59초");
        pilot.Until(() => !TimeLimit.instance.IsRunning);
        // The result comes a moment after the monster falls; a run out of time goes straight back.
        pilot.Wait(2);
        // Has to be read before the session is killed, since the answer is on the screen.
        var cleared = pilot.Sees("단계 클리어");
        pilot.Kill();
        return cleared;
    }

    /// <summary>The highest stage of the last ground, counted from 0.</summary>
    const int HighestStage = 98;

    /// <summary>
    /// The rows of a character at the top of every scale: the last level, the best item of every part with the
    /// highest quality, enhancement and options, far more status points than a level gives, every skill and passive
    /// mastered, and nearly all the gold and diamonds that the counters hold.
    /// </summary>
    static string TopOfEveryScale(string name)
    {
        using var host = new ContentHost();
        var exp = new ExpDB().expList[ExpDB.MaxLevel - 1];
        var items = new ItemDB().items_info;
        // The ring is added a second time, so the character wears two.
        Item_Part[] parts = [.. Enum.GetValues<Item_Part>(), Item_Part.반지];
        // The best item is taken to be the last named one of its part, and its index in the table
        // serves as the item code.
        var gear = string.Join(
            '/',
            parts.Select(part =>
                $"True,{Array.FindLastIndex(items, item => item.name != "" && item.part == part)},"
                + $"{(int)item_Quality.명품},0,0,0,30,0_0_0_0,1_2_4_5,30_30_30_30"
            )
        );
        var skills = SceneData.Load<Skill_info[]>("skills");
        var passives = SceneData.Load<Passive_Skill_info[]>("passives");
        // Buffs are left out, and the five attack skills with the highest limit level fill the
        // equipped slots.
        var strongest = skills.Where(skill => !skill.buffSkill).OrderByDescending(skill => skill.limitLevel).Take(5);
        // Gold and diamonds stop 1000 below their type's limit, so that small earnings in a test
        // reach the edge.
        return $"""
            row {name} Character Exp {exp}
            row {name} Character Gold {long.MaxValue - 1000}
            row {name} Goods Diamond {int.MaxValue - 1000}
            row {name} Inventory InventoryData {gear}
            row {name} Status Strong 99999
            row {name} Status Solidity 99999
            row {name} Status Prudence 99999
            row {name} Status Quick 99999
            row {name} Skill SkillLevels {string.Join(',', skills.Select(skill => skill.maxLevel))}
            row {name} Skill EquipSkill {string.Join(',', strongest.Select(skill => skill.skillCode))}
            row {name} Skill PassiveLevels {string.Join(',', passives.Select(passive => passive.maxLevel))}
            """;
    }
}
