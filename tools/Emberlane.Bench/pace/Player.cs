using Emberlane.Engine;
using Emberlane.Game;

namespace Emberlane.Bench;

/// <summary>
/// A player who pays nothing and does the plain things that the screen offers: lets the fight run, spends status points,
/// wears better items, moves on to the next ground when it can hold it, and takes the free dungeons.
/// </summary>
sealed class Player(Pilot pilot)
{
    /// <summary>Deaths on one ground within a short while that send the player back to the one before.</summary>
    const int DeathsToRetreat = 2;

    /// <summary>Levels to gain after a retreat before trying the ground again.</summary>
    const int LevelsAfterRetreat = 3;

    /// <summary>The cells of the bag that show without scrolling.</summary>
    const int FirstScreen = 18;

    /// <summary>The grades that the player decomposes as soon as they drop, by the ground from which it does so.</summary>
    static readonly (int Ground, string Grade)[] Decomposed = [(2, "일반"), (5, "매직")];

    int decomposing;
    int retreatedAt = -1;
    int deathsHere;
    bool dead;

    public int Level => pilot.Read(() => LevelSystem.instance.level);

    public long CombatPower => pilot.Read(() => CombatPowerManager.instance.combatPower);

    public string Describe() =>
        pilot.Read(() =>
            $"level {LevelSystem.instance.level} ground {HuntingGroundManager.instance.currentHG.id} power {CombatPowerManager.instance.combatPower} points {Keys.StatPoint.Value} items {InventoryManager.instance.items.Count} worn {EquipManager.instance.equipItems.Count} gold {Keys.Gold.Value} deaths {deathsHere}"
        );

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
        if (dead)
            return;
        // A notice, such as the chat's after a long silence, waits for its button.
        if (pilot.Sees("알림"))
            Safely(() => pilot.Tap("확인"));
        Safely(SpendPoints);
        Safely(WearBetter);
        Safely(Decompose);
        Safely(ChooseGround);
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

    /// <summary>Turns automatic decomposition on for a grade that the ground's drops have left behind.</summary>
    void Decompose()
    {
        var ground = pilot.Read(() => HuntingGroundManager.instance.currentHG.id);
        if (decomposing >= Decomposed.Length || ground < Decomposed[decomposing].Ground)
            return;
        Open("BagTab");
        pilot.Tap("#AutoDecom");
        pilot.Tap($"#Arrow:{decomposing}");
        foreach (var kind in new[] { "무기", "방어구", "장신구" })
            pilot.Tap($"#{Decomposed[decomposing].Grade}{kind}");
        pilot.Tap("#Apply");
        decomposing++;
    }

    void WearBetter()
    {
        for (var round = 0; round < 8; round++)
        {
            var better = pilot.Read(BestUpgrade);
            if (better < 0)
                return;
            Open("BagTab");
            pilot.Tap("#전체");
            pilot.Tap($"#ItemButton:{better}");
            pilot.Tap("#Equip");
            if (pilot.Read(() => ItemDetails.instance.Node.IsShown))
                pilot.Tap("#CloseDetails");
        }
    }

    /// <summary>The place in the bag of an item that beats what is worn in its slot, or -1.</summary>
    static int BestUpgrade()
    {
        var items = InventoryManager.instance.items;
        for (var i = 0; i < Math.Min(items.Count, FirstScreen); i++)
        {
            var item = items[i];
            if (item.equip_status)
                continue;
            var worn = EquipManager.instance.equipItems.Where(it => it.itemPart == item.itemPart).ToList();
            var slots = item.itemPart is Item_Part.반지 ? 2 : 1;
            if (worn.Count < slots || worn.Min(it => it.itemCombatPower) < item.itemCombatPower)
                return i;
        }
        return -1;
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

    /// <summary>Taps a tab unless it is already open, since a second tap closes it.</summary>
    void Open(string tab)
    {
        if (!pilot.Read(() => pilot.App.Scene.Root.Find(tab) is Toggle { IsOn: true }))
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
