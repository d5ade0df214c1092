/*
 * Checks the monsters, the hunting grounds where they appear and the experience curves. Grounds
 * refer to monsters by number, so the first two tests each load both tables: one asks whether each
 * monster is met where it should be, the other whether each ground lists suitable monsters. The
 * last test compares the loaded thresholds with the text they were read from.
 */
namespace Emberlane.Game.Tests;

public sealed class FieldContentTests : ContentCheck
{
    /// <summary>
    /// Splits the monsters by id: those below it must appear on a ground, the others on none.
    /// </summary>
    const int FirstDungeonMonster = 63;

    [Fact]
    public void MonstersCanFightAndBeMet()
    {
        var met = new HuntingGroundDB().huntingGrounds.SelectMany(ground => ground.enemyCodes).ToHashSet();
        // The appearance rule works both ways: id 62 fails if no ground lists it, and id 63 fails
        // if one does. Dungeon monsters may have zero damage or pay, but no negative figure.
        Table("monsters", new EnemyDB().enemys)
            .Count(68)
            .Distinct("name", monster => monster.name)
            .Each("have a model", monster => monster.enemyTemplate is not null)
            .Each("have a portrait", monster => monster.enemySprite is not null)
            .Each(
                "appear on a ground unless it belongs to a dungeon",
                monster => met.Contains(monster.id) == monster.id < FirstDungeonMonster
            )
            .Each(
                "have health, a reach and no negative figure",
                monster =>
                    monster
                        is {
                            maxHealth: > 0,
                            attackRange: > 0,
                            def: >= 0,
                            damage: >= 0,
                            attackSpeed: >= 0,
                            getGold: >= 0,
                            getExp: >= 0
                        }
            )
            .Each(
                "attack and pay on a ground",
                monster =>
                    monster
                        is { id: >= FirstDungeonMonster }
                            or { damage: > 0, attackSpeed: > 0, getGold: > 0, getExp: > 0 }
            );
    }

    [Fact]
    public void GroundsOpenInOrderWithABossAQuestAndDrops()
    {
        var monsters = new EnemyDB().enemys;
        // The level rules work together: the first ground opens by level 1, none later than 200,
        // and neighbours may share a level.
        Table("grounds", new HuntingGroundDB().huntingGrounds)
            .Count(16)
            .Distinct("name", ground => ground.name)
            .Each("have a map", ground => ground.mapTemplate is not null)
            .Each("have its position as its code", (ground, row) => ground.id == row)
            .Each(
                "list only field monsters",
                ground => ground.enemyCodes.All(code => code is >= 0 and < FirstDungeonMonster)
            )
            .Each("have a boss", ground => ground.enemyCodes.Any(IsBoss))
            .Each("have a monster that is no boss", ground => !ground.enemyCodes.All(IsBoss))
            .Each("have a quest that pays", ground => ground is { questClearCondition: > 0, questClearReward: > 0 })
            .Each("drop equipment", ground => ground.getItem != getItems.없음 && ground.getBossItem >= ground.getItem)
            .Each(
                "be within reach, the first from the start",
                (ground, row) => ground.limitLevel <= (row == 0 ? 1 : 200)
            )
            .InOrder(
                "open no earlier than the ground before",
                (before, ground) => ground.limitLevel >= before.limitLevel
            );

        // Takes the code as a position in the monster list. A code outside the list gives null and
        // counts as no boss, so the lookup does not throw.
        bool IsBoss(int code) => monsters.ElementAtOrDefault(code)?.grade == Enemy_Grade.필드보스;
    }

    [Fact]
    public void LevelCurvesRiseFromZeroAndReadBackExactly()
    {
        var thresholds = new ExpDB().expList;
        // Splitting at commas, quotes and line breaks leaves each number as its own text. A
        // threshold that lost digits in loading prints differently and is not found in the set.
        var written = App
            .Current.Resources.Load<string>("tables/experience")!
            .Split([',', '"', '\r', '\n'])
            .ToHashSet();
        // Entry 0 must be 0, so the end of level 200 is entry 200 and the list needs at least 201
        // entries.
        Table("experience", thresholds)
            .Whole("hold the threshold at which level 200 ends", thresholds.Length > 200)
            .RisingFromZero()
            .Each(
                "read back as written, which beyond 32 bits allows 7 significant digits",
                threshold => written.Contains($"{threshold}")
            );
        var fame = new GuildExpDB().guildExpList;
        Table("guild-experience", fame).Whole("hold a level", fame.Length > 1).RisingFromZero();
    }
}
