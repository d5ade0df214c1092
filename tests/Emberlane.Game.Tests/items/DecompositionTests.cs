/*
 * Checks breaking equipment down, both by hand in the bag and automatically as items drop. The
 * manual path picks items in the bag, confirms, shows a result and has to hand the bag and the
 * character preview back afterwards. The automatic path follows a stored setting for each pair of
 * rank and type. Tests that work in the bag start from OpenBag, which puts the worn item in cell 0
 * and the spares behind it; the setting is seeded as a row instead.
 */
namespace Emberlane.Game.Tests;

public sealed class DecompositionTests : IDisposable
{
    const string Player = "새벽별";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// For the lowest of these grades a roll of 20 still gives a stone and 21 gives gold.
    /// </summary>
    [Theory]
    [InlineData(Item_Rank.일반, 20, 1, 0)]
    [InlineData(Item_Rank.일반, 21, 0, 100)]
    [InlineData(Item_Rank.전설, 99, 0, 500)]
    public void ARollGivesAStoneOrGoldByGrade(Item_Rank rank, int roll, int stones, long gold) =>
        Assert.Equal(new DecomYield(stones, gold), DecomYield.Of(rank, roll));

    [Fact]
    public void EveryPickedItemPaysOnceAndAWornOneIsNeverDestroyed()
    {
        OpenBag(spares: 30);
        // The worn item is refused both as the first pick and as a later tap, so the count stays
        // at 1 and adding all reaches 30, not 31.
        pilot.Run(
            """
            tap #ItemButton:0
            tap #Decomposition_Button
            expect 장착중인 장비는 분해할 수 없습니다
            tap #ItemButton:1
            tap #Decomposition_Button
            tap #ItemButton:0
            expect 1개 선택
            tap #Add_All_Item:0
            expect 30개 선택
            audit
            """
        );
        // Puts on an item that is already picked. It must be spared, which leaves 29 to destroy.
        pilot.Do(() => EquipManager.instance.Equip(InventoryManager.instance.items[2]));
        pilot.Run("tap #Decomposition\nexpect 분해 결과\naudit");
        Assert.Null(pilot.Read(() => ItemDetails.instance.currnet_item));
        pilot.Quit();

        pilot.Enter(Player);
        // Two items remain: the one worn at first, now taken off, and the picked one that replaced
        // it.
        Assert.Equal([false, true], pilot.Read(() => InventoryManager.instance.items.Select(it => it.equip_status)));
        // A payout is either one stone or 100 gold, so dividing the gold by 100 and adding the
        // stones counts the payouts.
        Assert.Equal(29, pilot.Read(() => DecomYield.Stone.Held + Keys.Gold.Value / 100));
        Assert.Equal("29", pilot.Stored(Player, "Achievement", "DecomCount"));
    }

    /// <summary>
    /// Leaving must clear both the bag's Picker, which redirects taps on items, and the mark on the
    /// picked item. Otherwise later taps would still pick instead of opening details.
    /// </summary>
    [Theory]
    [InlineData("back")]
    [InlineData("tap #CloseDecomposition")]
    [InlineData("tap #Remove_Item:0")]
    [InlineData("tap #ItemButton:1")]
    [InlineData("tap 캐릭터")]
    public void EveryWayOutGivesBackThePicksAndTheTaps(string wayOut)
    {
        OpenBag(spares: 1);
        pilot.Run($"tap #OpenDecomposition\ntap #ItemButton:1\nexpect 1개 선택\n{wayOut}\nrefute 장비 분해");
        Assert.Null(pilot.Read(() => InventoryManager.instance.Picker));
        Assert.Equal([false, false], pilot.Read(() => InventoryManager.instance.items.Select(it => it.decom_in)));
    }

    /// <summary>
    /// The first equipment slot stands for the whole preview: it stays hidden while the result is
    /// open.
    /// </summary>
    [Theory]
    [InlineData("tap #Decom_Complete")]
    [InlineData("back")]
    [InlineData("tap 가방")]
    public void TheCharacterComesBackOnlyOnceTheResultIsPutAway(string wayOut)
    {
        OpenBag(spares: 1);
        pilot.Run("tap #ItemButton:1\ntap #Decomposition_Button\ntap #Decomposition\nexpect 분해 결과\naudit");
        Assert.False(PreviewShown());

        // The field comes back without a tap when an entry elsewhere starts, and then the bag is opened again.
        if (wayOut == "tap 가방")
            pilot.Do(() => MainButtonController.instance.ReturnToField());
        pilot.Run($"{wayOut}\nrefute 분해 결과");
        Assert.True(PreviewShown());

        bool PreviewShown() => pilot.Read(() => EquipManager.instance.equipSlots[0].IsShown);
    }

    /// <summary>
    /// The tab has to tell having no boxes from hiding them during decomposition. The boxes are
    /// hidden in both cases, and come back afterwards if there are some.
    /// </summary>
    [Theory]
    [InlineData(2, "장비 상자는 분해할 수 없습니다", "가진 장비 상자가 없습니다")]
    [InlineData(0, "가진 장비 상자가 없습니다", "장비 상자는 분해할 수 없습니다")]
    public void TheBoxTabSaysThatBoxesAreNotBrokenDownAndShowsThemAgainAfterwards(
        int boxes,
        string shown,
        string hidden
    )
    {
        pilot.SeedMaterials(Player, boxes, "WeaponBox_1");
        OpenBag(spares: 1);
        pilot.Run($"tap #ItemButton:1\ntap #Decomposition_Button\ntap #상자\nexpect {shown}\nrefute {hidden}\naudit");
        Assert.False(pilot.Read(() => MatManager.instance.ShowsBoxes));

        pilot.Run("back\nrefute 분해할 수 없습니다");
        Assert.Equal(boxes > 0, pilot.Read(() => MatManager.instance.ShowsBoxes));
    }

    /// <summary>
    /// A record has one group per rank, and in a group a switch comes before the three types. So
    /// "1,0,1,0" in the second group means 매직방어구, and "0,1,1,1" does nothing because its switch is
    /// off. A group that is too short, too long or holds other values is ignored, as is a fifth
    /// group; a record of a single group turns nothing on.
    /// </summary>
    [Theory]
    [InlineData("0,1,1,1/1,0,1,0/0,0,0,0/1,0,0,1", "매직방어구 고대장신구")]
    [InlineData("1,1,1,1", "")]
    [InlineData("1,1/x,1,1,1/2,1,1,1/1,1,1,1,1", "")]
    [InlineData("/1,1,0,0///1,1,1,1", "매직무기")]
    public void OnlyASoundRecordTurnsAutomaticDecompositionOn(string stored, string expected)
    {
        pilot.Run($"row {Player} Inventory AutoDecomSetting {stored}\nenter {Player}");
        Assert.Equal(expected, Decomposed());
    }

    /// <summary>
    /// The setting is read before the dialog closes, which proves that it needs no confirmation.
    /// Closing by either way must then store it.
    /// </summary>
    [Theory]
    [InlineData("tap #Apply")]
    [InlineData("back")]
    public void ASettingActsAtOnceAndIsKept(string wayOut)
    {
        pilot.Run($"enter {Player}\ntap 가방\ntap 자동 분해\ntap #Arrow:1\ntap #매직방어구\naudit");
        Assert.Equal("매직방어구", Decomposed());
        pilot.Run($"{wayOut}\nquit");
        Assert.Equal("0,0,0,0/1,0,1,0/0,0,0,0/0,0,0,0", pilot.Stored(Player, "Inventory", "AutoDecomSetting"));
    }

    [Fact]
    public void ADecomposedDropIsCountedAndNeverReachesTheBag()
    {
        pilot.Run($"row {Player} Inventory AutoDecomSetting 1,1,1,1/1,1,1,1/1,1,1,1/1,1,1,1\nenter {Player}");
        var owned = pilot.Read(() => InventoryManager.instance.items.Count);
        var drops = new IntKey("ItemObtainCount");
        var before = pilot.Read(() => drops.Value);
        pilot.Do(() => SaveMode.instance.TimeSet(1e6f));
        // Drops come by chance, so this polls once a second for up to 1800 seconds. If none came,
        // the checks below would fail.
        for (var second = 0; second < 1800 && pilot.Read(() => drops.Value) == before; second++)
            pilot.Wait(1);
        Assert.True(pilot.Sees("분해"));
        Assert.Equal(owned, pilot.Read(() => InventoryManager.instance.items.Count));
        pilot.Run("quit");
        Assert.Equal($"{before + 1}", pilot.Stored(Player, "Achievement", drops.save_key));
    }

    /// <summary>
    /// Lists the active pairs by rank and then by type, which fixes the order of the expected
    /// strings.
    /// </summary>
    string Decomposed() =>
        pilot.Read(() =>
            string.Join(
                ' ',
                from rank in Enum.GetValues<Item_Rank>()
                from type in Enum.GetValues<Item_Type>()
                where AutoDecomManager.instance.Decomposes(rank, type)
                select $"{rank}{type}"
            )
        );

    /// <summary>
    /// Seeds the items before entering, because the bag is filled from the stored rows at the
    /// start.
    /// </summary>
    void OpenBag(int spares)
    {
        pilot.SeedItems(Player, [Seed.Record(1, worn: true), .. Enumerable.Repeat(Seed.Record(1), spares)]);
        pilot.Enter(Player);
        pilot.Do(() => PlayerController.instance.Idle(true));
        pilot.Tap("가방");
    }
}
