using Emberlane.Game;

namespace Emberlane.Bench;

/// <summary>
/// How the player takes the special dungeons: each free entry, at the highest level it may enter, and one level lower
/// after a run that ran out of time.
/// </summary>
sealed partial class Player
{
    /// <summary>The three dungeons in the order in which the page shows them, with the highest level still worth trying.</summary>
    readonly Dungeon[] dungeons =
    [
        new(
            "GoldDungeonEnter",
            () => SpecialDungeonManager.instance.goldDungeonInfo,
            Gained: () => Keys.Gold.Value,
            Reward: level => Tables.goldDungeonRewards[level]
        ),
        new(
            "ExpDungeonEnter",
            () => SpecialDungeonManager.instance.expDungeonInfo,
            Gained: () => LevelSystem.instance.exp,
            Reward: level => Tables.expDungeonRewards[level]
        ),
        new(
            "WeekDungeonEnter",
            () => SpecialDungeonManager.instance.weekDungeonInfo,
            Gained: () => WeekDungeonInfomation.Days[WeekDungeonInfomation.Today].Material.Held,
            Reward: level => level + 1
        ),
    ];

    static DungeonTables Tables => SpecialDungeonManager.instance.tables;

    /// <summary>The run under way: which dungeon, at which level, and what it had gained before.</summary>
    (Dungeon Dungeon, int Level, long Before)? run;

    bool InDungeon()
    {
        if (pilot.Read(() => Spawner.instance.spawnType != SpawnType.사냥터 || Cover.instance.Node.Active))
            return true;
        if (run is { } over)
        {
            // A run that did not pay its reward ran out of time.
            if (pilot.Read(() => over.Dungeon.Gained() - over.Before < over.Dungeon.Reward(over.Level)))
                over.Dungeon.Highest = over.Level - 1;
            run = null;
        }
        return false;
    }

    /// <summary>Enters the first dungeon that has an entry left today and a level that the player may try.</summary>
    void EnterDungeon()
    {
        // Experience first, since it is what the player most wants.
        foreach (var (order, dungeon) in dungeons.Index().OrderBy(it => it.Item.Enter != "ExpDungeonEnter"))
        {
            var level = pilot.Read(() => dungeon.Wanted(LevelSystem.instance.level));
            var today = pilot.Read(() => ServerTimeManager.instance.GetServerTimeToday());
            if (level < 0 || dungeon.SpentOn == today)
                continue;
            // Showing the page gives back the day's free entries.
            Open("AdventureTab");
            pilot.Tap("#던전");
            if (!pilot.Read(() => dungeon.Panel().Entries.Any))
            {
                dungeon.SpentOn = today;
                continue;
            }
            for (var step = 0; step < 8 && pilot.Read(() => dungeon.Panel().currentLevel) != level; step++)
                pilot.Tap($"#LevelArrow_Right:{order}");
            run = (dungeon, level, pilot.Read(dungeon.Gained));
            pilot.Tap($"#{dungeon.Enter}");
            return;
        }
    }

    /// <param name="Enter">The name of the entry button.</param>
    /// <param name="Gained">What a cleared run adds to.</param>
    /// <param name="Reward">What a cleared run adds, by the dungeon's level.</param>
    sealed class Dungeon(string Enter, Func<DungeonPanel> Panel, Func<long> Gained, Func<int, long> Reward)
    {
        public string Enter { get; } = Enter;
        public Func<DungeonPanel> Panel { get; } = Panel;
        public Func<long> Gained { get; } = Gained;
        public Func<int, long> Reward { get; } = Reward;

        public int Highest { get; set; } = int.MaxValue;

        /// <summary>The day on which the entries ran out.</summary>
        public DateTime? SpentOn { get; set; }

        /// <summary>The highest level that the character's level opens and that has not been too much, or -1.</summary>
        public int Wanted(int characterLevel)
        {
            var limits = Panel() is WeekDungeonInfomation ? Tables.week_limit_Level : Tables.limit_Level;
            var opened = Array.FindLastIndex(limits, limit => limit <= characterLevel);
            return Math.Min(opened, Highest);
        }
    }
}
