/*
 * Plays feeding items to another item: picking materials, paying, being refused and leaving
 * halfway. Open seeds the bag and the gold, enters, and opens the level-up view of the first item;
 * from there tests tap cells or call Pick. A pick marks the material with material_in and sets the
 * Picker of the bag, and both must be gone once the view is left.
 */
namespace Emberlane.Game.Tests;

public sealed class LevelUpTests : IDisposable
{
    const string Name = "새벽별";

    readonly Pilot pilot = new();

    /// <summary>
    /// The list is fetched on each use, so after a restart it is the one of the newly loaded bag.
    /// </summary>
    IReadOnlyList<Item> Items => pilot.Read(() => InventoryManager.instance.items);

    public void Dispose() => pilot.Dispose();

    /// <summary>
    /// A material gives 100, and 30 experience of its own adds 10 while 2 adds nothing. At the top
    /// the total is capped: 1,324 + 100 becomes 1,400. Levels are stored from 0 and shown from 1,
    /// so 4 reads Lv.5.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 110, 4, "Lv.5")]
    [InlineData(0, 2, 100, 4, "Lv.5")]
    [InlineData(1324, 0, 1400, 29, "MAX")]
    public void FeedingSurvivesAQuitStraightAfterTheTap(int exp, int materialExp, int total, int level, string shown)
    {
        Open(1000, Seed.Record(1, worn: true, level: exp > 0 ? 28 : 0, exp: exp), Seed.Record(2, exp: materialExp));
        pilot.Run($"tap #ItemButton:1\nexpect {shown}\naudit\ntap #LevelUp\nexpect 레벨 업 완료\nquit\nenter {Name}");

        var item = Assert.Single(Items);
        Assert.Equal((level, total), (item.itemLevel, item.itemExp));
        Assert.Contains($",{level},{total},", pilot.Stored(Name, "EquipItem", "EquipItemData"));
        // The fee for one material is the whole 1,000. Nothing here holds the hero, so the check
        // is a band and not an exact 0.
        Assert.InRange(long.Parse(pilot.Get("Gold")), 0, 999);
    }

    [Fact]
    public void RefusedPicksAndPaymentsChangeNothing()
    {
        Open(0, [Seed.Record(1), Seed.Record(2, worn: true), .. Enumerable.Repeat(Seed.Record(3), 11)]);
        pilot.Run(
            """
            tap #LevelUp
            expect 재료가 없습니다
            tap #ItemButton:0
            expect 현재 선택중인 장비입니다
            tap #ItemButton:1
            expect 장착중인 장비는 재료로 사용할 수 없습니다
            """
        );
        // Eleven are offered and the last is refused, which leaves ten picks at 1,000 gold each.
        Pick(Items.Skip(2));
        pilot.Run("expect 재료는 최대 10개까지\nexpect 10,000\ntap #LevelUp\nexpect 골드가 부족합니다");
        // One place is freed first; with ten picks the ring below could be refused for the number
        // instead of for its type.
        pilot.Run("tap #Remove_Item:0\nexpect 9 / 10");
        // Preview makes a ring that is not in the bag, so the total of 13 below is not disturbed
        // by it.
        Pick([pilot.Read(() => InventoryManager.instance.items[0].Preview(ItemDB.instance.rings[0].items[0].code, 0))]);

        pilot.Expect("같은 타입의 장비만");
        Assert.Equal((13, 0), (Items.Count, Items[0].itemExp));
    }

    [Fact]
    public void WhatIsWornAfterBeingPickedIsNeitherFedNorCounted()
    {
        Open(5000, Seed.Record(1), Seed.Record(2), Seed.Record(3));
        Pick(Items.Skip(1));
        var worn = Items[1];
        pilot.Do(() => EquipManager.instance.Equip(worn));
        pilot.Tap("#LevelUp");

        // Only the item with code 3 was fed, for 100 experience; the one put on after being picked
        // stays in the bag, unmarked.
        Assert.Equal([(1, 100), (2, 0)], Items.Select(item => (item.itemCode, item.itemExp)));
        Assert.False(worn.material_in);
    }

    [Theory]
    [InlineData("back")]
    [InlineData("tap #CloseLevelUp")]
    [InlineData("tap 캐릭터\ntap 가방")]
    public void LeavingInMidPickLeavesNothingPicked(string leave)
    {
        Open(0, Seed.Record(1), Seed.Record(2));
        // The same tap means two things: it picks while the view is open, and opens the details
        // once the view has been left.
        pilot.Run($"tap #ItemButton:1\n{leave}\ntap #ItemButton:1");

        Assert.DoesNotContain(Items, item => item.material_in);
        Assert.Same(Items[1], pilot.Read(() => ItemDetails.instance.currnet_item));
        pilot.Run("tap #LevelUp_Button\nexpect 0 / 10");
    }

    [Theory]
    [InlineData("", "Lv.1 / 30")]
    [InlineData("tap #ItemButton:1\ntap #Remove_Item:0", "Lv.1 / 30")]
    [InlineData("tap #ItemButton:1", "→ Lv.5")]
    public void TheHeaderShowsTheItemsOwnLevelOrPlainlyTheOneThatThePicksReach(string picks, string shown)
    {
        Open(0, Seed.Record(1), Seed.Record(2));
        // The refuted text would join the level to be reached with the item's own limit, as if the
        // item were there already.
        pilot.Run($"{picks}\nexpect {shown}\nrefute Lv.5 / 30\naudit");
    }

    [Fact]
    public void ABoxOpenedInMidPickEndsThePickAndAddsToTheBag()
    {
        pilot.SeedMaterials(Name, 2, "WeaponBox_1");
        Open(0, Seed.Record(1), Seed.Record(2));
        pilot.Run("tap #ItemButton:1\ntap #상자\nrefute 가진 장비 상자가 없습니다\naudit");
        // One of the two boxes is opened, which makes three items out of two. Coming back from it
        // must not return to the pick, so the hint about materials may not show.
        pilot.Run("tap #WeaponBox_1\nwait 0.3\ntap #useButton\nwait 2\nback\nback\nrefute 재료로 쓴 장비는 사라집니다");

        Assert.Equal(3, Items.Count);
        Assert.DoesNotContain(Items, item => item.material_in);
        Assert.False(
            pilot.Read(() => LevelUpManager.instance.levelUp_On || InventoryManager.instance.Picker is not null)
        );
    }

    void Open(int gold, params IEnumerable<string> records)
    {
        pilot.SeedItems(Name, records);
        pilot.SeedPurse(Name, gold);
        pilot.Run($"enter {Name}\ntap 가방\ntap #ItemButton:0\ntap #LevelUp_Button");
    }

    /// <summary>
    /// Calls the bag's handler directly, so it also reaches items that the grid does not show. The
    /// sequence is copied first, before any pick can change the bag.
    /// </summary>
    void Pick(IEnumerable<Item> items) => pilot.Do(() => items.ToList().ForEach(InventoryManager.instance.ItemButton));
}
