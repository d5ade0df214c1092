/*
 * Follows one dropped item from the hunt to a restart: it is equipped, enhanced, engraved,
 * crafted, levelled, upgraded and crafted again, and must then be the same after quitting and
 * entering. Hunt supplies the drop and leaves the hero held, which keeps the amounts still for the
 * comparison. Belongings writes the bag, both currencies and the materials as text, once before
 * the quit and once after.
 */
namespace Emberlane.Game.Tests;

public sealed class ItemJourneyTests
{
    const string Name = "새벽별";
    /// <summary>
    /// The three fodder items fill cells 0 to 2, so the first drop lands in cell 3.
    /// </summary>
    const string Drop = "#ItemButton:3";

    /// <summary>A weapon, gloves and a necklace: whatever drops, one of them can level it.</summary>
    static readonly int[] Fodder = [1, 120, 170];

    [Fact]
    public void ADropIsGrownInEveryWayAndIsTheSameAfterARestart()
    {
        using var pilot = new Pilot();
        pilot.SeedPurse(Name, gold: 1_000_000, diamonds: 10_000);
        pilot.SeedItems(Name, Fodder.Select(code => Seed.Record(code, level: 29, exp: 1_000_000)));
        pilot.Enter(Name);
        var item = Hunt(pilot);
        // The item object is changed in place by the steps below, so its rank and the combat power
        // have to be noted now.
        var (found, power) = (item.rank, pilot.Read(() => CombatPowerManager.instance.combatPower));
        pilot.Do(() =>
        {
            // Boxes are left out; 100 of each other material goes in, with saving on so that the
            // gifts also outlast the restart.
            foreach (var material in MaterialTables.All.Where(material => material is not ItemBox_info))
                GoodsManager.instance.Mat_Increase(material.save_key, 100, serverSave: true);
        });

        pilot.Run($"tap #BagTab\nexpect 신규\ntap {Drop}\ntap #Equip\ntap {Drop}\ntap #ReinforceButton\ntap #각인");
        // Whether the first groove is open depends on the drop. A locked one has to be opened
        // first, because the script below expects a tap on it to offer the stones.
        if (new Groove(item.jewelrys[0]).IsLocked)
            pilot.Run("tap #GrooveButton:0\ntap #ExtendOK");
        pilot.Run(
            $"""
            tap #GrooveButton:0
            tap #strong_jewelry_0
            tap #EquipButton
            tap #세공
            tap #Craft
            tap #LevelUp_Button
            tap #ItemButton:0
            tap #LevelUp
            expect 레벨 업 완료
            tap #CloseLevelUp
            tap #Upgrade_Button
            tap #Upgrade
            expect 승급 완료
            wait 3
            tap #세공
            tap #Craft
            """
        );

        // The same object must now be worn, one rank higher and still carrying the stone: the
        // upgrade may not replace the item or empty its groove.
        Assert.Equal((true, found + 1, Item.FirstStone), (item.equip_status, item.rank, item.jewelrys[0]));
        Assert.True(item.reinforce > 0 && pilot.Read(() => CombatPowerManager.instance.combatPower) > power);
        var (belongings, worn) = (pilot.Read(Belongings), ItemText.Write([item]));
        pilot.Quit();

        Assert.Equal(worn, pilot.Stored(Name, "EquipItem", "EquipItemData"));
        pilot.Enter(Name);
        Assert.Equal(belongings, pilot.Read(Belongings));
    }

    /// <summary>Fights until something drops, and then holds the hero so that the amounts stand still.</summary>
    static Item Hunt(Pilot pilot)
    {
        var bag = pilot.Read(() => InventoryManager.instance);
        pilot.Do(() => SaveMode.instance.TimeSet(float.PositiveInfinity));
        // Waits in steps of one second, for at most 1,800. If nothing has dropped by then, the
        // index below is out of range and the test fails there.
        for (var second = 0; second < 1800 && bag.items.Count == Fodder.Length; second++)
            pilot.Wait(1);
        pilot.Do(() => PlayerController.instance.Idle(true));
        return bag.items[Fodder.Length];
    }

    /// <summary>
    /// Reads the live managers, so it has to be run through pilot.Read.
    /// </summary>
    static string[] Belongings() =>
        [
            ItemText.Write(InventoryManager.instance.items),
            $"{Keys.Gold.Value} gold, {Keys.Diamond.Value} diamonds",
            .. MaterialTables.All.Select(material => $"{material.save_key} {material.Held}"),
        ];
}
