using Emberlane.Engine;
using Emberlane.Game;

namespace Emberlane.Bench;

/// <summary>
/// A player who pays nothing and does the plain things that the screen offers: lets the fight run, spends status points,
/// learns skills, wears better items and grows them, moves on to the next ground when it can hold it, and takes the free
/// dungeons.
/// </summary>
sealed partial class Player(Pilot pilot)
{
    /// <summary>Deaths on one ground within a short while that send the player back to the one before.</summary>
    const int DeathsToRetreat = 2;

    /// <summary>Levels to gain after a retreat before trying the ground again.</summary>
    const int LevelsAfterRetreat = 3;

    int retreatedAt = -1;
    int deathsHere;
    bool dead;

    public int Level => pilot.Read(() => LevelSystem.instance.level);

    public long CombatPower => pilot.Read(() => CombatPowerManager.instance.combatPower);

    public string Describe() => pilot.Read(() => string.Join(" ", Account()));

    IEnumerable<string> Account()
    {
        yield return $"level {LevelSystem.instance.level} ground {HuntingGroundManager.instance.currentHG.id}";
        yield return $"power {CombatPowerManager.instance.combatPower} points {Keys.StatPoint.Value}";
        yield return $"gold {Keys.Gold.Value} textbooks {Keys.Textbook.Value} deaths {deathsHere}";
        var worn = EquipManager.instance.equipItems.Select(item => $"Lv.{item.itemLevel + 1}+{item.reinforce}");
        yield return $"items {InventoryManager.instance.items.Count} worn {string.Join(",", worn)}";
        yield return $"skills {SkillEquipManager.instance.equipSkills.Count} auto {PlayerController.instance.auto_skill}";
        yield return $"free entries {string.Join(",", dungeons.Select(dungeon => dungeon.Panel().Entries.Free.Value))}";
    }

    public static Pilot Start(int seed)
    {
        var pilot = new Pilot(new PilotOptions { Seed = seed });
        pilot.Enter("pace");
        pilot.Do(() => SaveMode.instance.TimeSet(float.PositiveInfinity));
        return pilot;
    }

    /// <summary>Notices a death, which the revival countdown brings back by itself.</summary>
    public void Watch()
    {
        var fallen = pilot.Sees("쓰러졌습니다");
        if (fallen && !dead)
            deathsHere++;
        dead = fallen;
    }

    /// <summary>One round of looking after the character, as a player does now and then.</summary>
    public void Tend()
    {
        if (dead || InDungeon())
            return;
        // A notice, such as the chat's after a long silence, waits for its button.
        if (pilot.Sees("알림"))
            Safely(() => pilot.Tap("확인"));
        Safely(SpendPoints);
        Safely(LearnSkills);
        Safely(WearBetter);
        Safely(Enhance);
        Safely(FeedItems);
        Safely(Decompose);
        Safely(ChooseGround);
        Safely(Leave);
        Safely(EnterDungeon);
    }

    void SpendPoints()
    {
        var points = pilot.Read(() => Keys.StatPoint.Value);
        if (points <= 0)
            return;
        Open("CharacterTab");
        pilot.Tap("#스텟");
        // Attack first, with one point in four to defence and health.
        for (var i = 0; i < points; i++)
            pilot.Tap(i % 4 == 3 ? "#Stat_Plus:1" : "#Stat_Plus:0");
        pilot.Tap("#Apply");
    }

    void ChooseGround()
    {
        var (current, level, open) = pilot.Read(() =>
            (
                HuntingGroundManager.instance.currentHG.id,
                LevelSystem.instance.level,
                HuntingGroundDB.instance.huntingGrounds.Count(ground => ground.limitLevel <= LevelSystem.instance.level)
            )
        );
        var wanted = current;
        if (deathsHere >= DeathsToRetreat && current > 0)
        {
            (wanted, retreatedAt) = (current - 1, level);
        }
        else if (current + 1 < open && (retreatedAt < 0 || level >= retreatedAt + LevelsAfterRetreat))
        {
            wanted = current + 1;
            retreatedAt = -1;
        }
        if (wanted == current)
            return;
        Open("AdventureTab");
        pilot.Tap("#사냥터");
        pilot.Tap($"#Ground:{wanted}");
        pilot.Tap("#MoveButton");
        pilot.Until(() => HuntingGroundManager.instance.currentHG.id == wanted && !Cover.instance.Node.Active);
        deathsHere = 0;
    }

    /// <summary>A step that finds the screen otherwise than expected is given up, and the popups are closed.</summary>
    void Safely(Action step)
    {
        try
        {
            step();
        }
        catch (PilotException failure)
        {
            if (Environment.GetEnvironmentVariable("PACE_TRACE") is not null)
                Console.Error.WriteLine(
                    string.Join(" | ", [failure.Message.Split('\n')[0], .. pilot.Texts().TakeLast(6)])
                );
            Recover();
        }
    }

    /// <summary>Closes the open tab, so that the field and its switches show.</summary>
    void Leave()
    {
        foreach (var tab in new[] { "CharacterTab", "AdventureTab", "BagTab", "ShopTab" })
        {
            if (IsOpen(tab))
                pilot.Tap($"#{tab}");
        }
        CastAutomatically();
    }

    bool IsOpen(string tab) => pilot.Read(() => pilot.App.Scene.Root.Find(tab) is Toggle { IsOn: true });

    /// <summary>Taps a tab unless it is already open, since a second tap closes it.</summary>
    void Open(string tab)
    {
        if (!IsOpen(tab))
            pilot.Tap($"#{tab}");
    }

    /// <summary>Goes back until the field shows, which the question whether to quit tells.</summary>
    void Recover()
    {
        for (var i = 0; i < 6 && !pilot.Sees("게임 종료"); i++)
            pilot.Back();
        pilot.Back();
    }
}
