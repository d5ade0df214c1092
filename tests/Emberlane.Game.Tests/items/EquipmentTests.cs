/*
 * Checks how worn equipment affects the slots, the character views, the power figures and the item
 * cards. OpenBag seeds item records, enters the game and opens the bag, after which the tests tap
 * cells by their position in the seeded order. Rings and ShownWeapons read the outcome from the
 * slots and the views. The details card and the comparison are checked by the texts on screen.
 */
using static Emberlane.Game.Tests.Seed;

namespace Emberlane.Game.Tests;

public sealed class EquipmentTests : IDisposable
{
    const string Name = "새벽별";
    const int Weapon = 20;
    const int Armour = 71;
    /// <summary>
    /// Tests also use the codes next to these, so Ring + 1 and Ring + 2 must be rings and Weapon +
    /// 1 an item that can be compared with Weapon. CriticalRing is Ring + 2.
    /// </summary>
    const int Ring = 176;
    const int CriticalRing = 178;

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// The first two rings fill both slots and the third takes the second slot, which must also
    /// clear the worn mark of the ring it pushes out.
    /// </summary>
    [Fact]
    public void AThirdRingReplacesTheSecondAndEachLeavesItsOwnSlot()
    {
        OpenBag(Record(Ring), Record(Ring + 1), Record(Ring + 2));
        foreach (var cell in Enumerable.Range(0, 3))
            pilot.Run($"tap #ItemButton:{cell}\ntap #Equip");
        Assert.Equal([Ring, Ring + 2], Rings());
        Assert.Equal(2, pilot.Read(() => InventoryManager.instance.items.Count(item => item.equip_status)));

        // The loose ring is compared with the one in the first slot. A worn ring offers no
        // comparison, and taking it off must empty its own slot, not the first.
        pilot.Run($"tap #ItemButton:1\ntap 비교\nexpect {pilot.Read(() => ItemDB.instance.items_info[Ring].name)}");
        pilot.Run("audit\nback\ntap #ItemButton:2\nrefute 비교\ntap #UnEquip\nquit");
        Assert.Equal(Record(Ring, worn: true), pilot.Stored(Name, "EquipItem", "EquipItemData"));
        pilot.Enter(Name);
        Assert.Equal([Ring, null], Rings());
    }

    /// <summary>
    /// Code 0 means that no weapon is shown. The player's own look must be among the checked views,
    /// or agreement between them would say nothing about the character in the field.
    /// </summary>
    [Fact]
    public void TheWornWeaponShowsOnEveryViewAndCountsTowardsThePower()
    {
        OpenBag(Record(Weapon, worn: true));
        var armed = pilot.Read(() => CombatPowerManager.instance.combatPower);
        pilot.Expect($"{armed:N0}");
        Assert.Equal([Weapon], ShownWeapons());
        Assert.Contains(
            pilot.Read(() => PlayerController.instance.Look),
            pilot.Read(() => EquipManager.instance.players)
        );

        pilot.Run("tap #무기Slot\ntap #UnEquip");
        Assert.Equal([0], ShownWeapons());
        Assert.True(pilot.Read(() => CombatPowerManager.instance.combatPower) < armed);
    }

    /// <summary>
    /// Passive levels of 20 each contribute 1400, to which the worn weapon's own power is added.
    /// Taking the weapon off must leave exactly "1,400".
    /// </summary>
    [Fact]
    public void TheBagShowsThePowerOfItemsPassivesAndBookApartWithSeparators()
    {
        pilot.Run("row 새벽별 Skill PassiveLevels 20,20,20");
        OpenBag(Record(Weapon, worn: true));
        var weapon = pilot.Read(() => EquipManager.instance.equipItems.Single().itemCombatPower);
        Assert.Equal($"{1400 + weapon:#,###0}", EquipmentPower());

        pilot.Run("tap #무기Slot\ntap #UnEquip");
        Assert.Equal("1,400", EquipmentPower());

        // Takes the text that directly follows the label, so the figure has to come right after
        // its caption in the order of the texts.
        string EquipmentPower() => pilot.Texts().SkipWhile(text => text != "장비 전투력").Skip(1).First();
    }

    /// <summary>
    /// Opening a second item must not add a second step to go back through. The necklace label
    /// belongs to the preview, so it is hidden while details are open and returns after one close,
    /// with the back stack empty.
    /// </summary>
    [Theory]
    [InlineData("back")]
    [InlineData("tap #CloseDetails")]
    [InlineData("tap #ChatTab\ntap #BagTab")]
    public void ClosingOnceBringsThePreviewBackHoweverManyItemsWereOpened(string close)
    {
        OpenBag(Record(Weapon), Record(Armour));
        pilot.Run("tap #ItemButton:0\ntap #세공\ntap #ItemButton:1");
        pilot.Do(() => App.Current.Scene.Find<UIManager>()!.ExitCancel());
        pilot.Run($"refute 목걸이\nexpect 성공 확률\n{close}\nexpect 목걸이");

        Assert.Null(pilot.Read(() => ItemDetails.instance.currnet_item));
        Assert.Equal(0, pilot.Read(() => BackStack.backStack.Count));
    }

    /// <summary>
    /// The cards are opened one after another without closing, so a line left over from the
    /// previous item would be caught by the absent texts. Levels are stored from 0: 29 reads as
    /// "Lv.30 / 30", and a record without a level as "Lv.1 / 30".
    /// </summary>
    [Fact]
    public void TheCardShowsWhatEachKindOfItemHasAndNothingOfTheOneBefore()
    {
        (string Record, string[] Shown, string[] Absent)[] cases =
        [
            (Record(Weapon, special: 1, reinforce: 3), ["파괴의 ", "+3", "소모행동력", "Lv.1 / 30", "0.00%"], []),
            (Record(Armour, level: 29), ["강인함", "Lv.30 / 30", "MAX"], ["파괴", "소모행동력"]),
            (Record(CriticalRing), ["치명확률"], ["MAX"]),
        ];
        OpenBag([.. cases.Select(it => it.Record)]);
        foreach (var (cell, (_, shown, absent)) in cases.Index())
        {
            pilot.Run($"tap #ItemButton:{cell}\naudit");
            Assert.All(shown, pilot.Expect);
            Assert.All(absent, pilot.Refute);
        }
    }

    [Fact]
    public void TheComparisonNamesBothItemsWithoutTheEnhancementThatTheDetailsName()
    {
        OpenBag(Record(Weapon, worn: true, special: 1, reinforce: 3), Record(Weapon + 1, reinforce: 5));
        var (worn, candidate) = pilot.Read(() =>
            (EquipManager.instance.equipItems.Single().item_Name, ItemDB.instance.items_info[Weapon + 1].name)
        );
        pilot.Run($"tap #ItemButton:1\nexpect {candidate}+5\ntap 비교\naudit");

        // Reads just the labels inside the comparison, since the details card shows the candidate
        // with its "+5" at the same time.
        var names = pilot.Read(() =>
            ItemInfomation
                .instance.Node.Descendants()
                .OfType<Label>()
                .Where(label => label.IsShown)
                .Select(it => it.Text)
        );
        Assert.Contains($"파괴의 {worn}", names);
        Assert.Contains(candidate, names);
        Assert.DoesNotContain(names, text => text.Contains($"{worn}+") || text.Contains($"{candidate}+"));
    }

    /// <summary>
    /// The critical rate is held in hundredths of a percent, so 1234 reads as 12.34%. Other values
    /// are whole numbers with separators.
    /// </summary>
    [Theory]
    [InlineData(item_Ability_Type.치명확률, 1234, "12.34%")]
    [InlineData(item_Ability_Type.공격력, 12345, "12,345")]
    public void OnlyTheCriticalRateIsWrittenAsAPercentage(item_Ability_Type type, long value, string text) =>
        Assert.Equal(text, ItemTexts.MainAbility(type, value));

    void OpenBag(params string[] records)
    {
        pilot.SeedItems(Name, records);
        pilot.Enter(Name);
        pilot.Tap("#BagTab");
    }

    /// <summary>
    /// The last two equipment slots hold the rings; an empty slot gives null.
    /// </summary>
    int?[] Rings() =>
        pilot.Read(() =>
            EquipManager.instance.equipSlots.TakeLast(2).Select(slot => slot.equip_item?.itemCode).ToArray()
        );

    /// <summary>
    /// Distinct reduces views that agree to one element, so an expected array of one code also
    /// proves the agreement.
    /// </summary>
    int[] ShownWeapons() =>
        pilot.Read(() => EquipManager.instance.players.Select(view => view.current_weapon).Distinct().ToArray());
}
