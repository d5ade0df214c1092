/*
 * Drives item promotion through the game's own screens and checks what it changes and what it
 * spends. Each test seeds the player's rows with a Pilot and only then enters the game, so the
 * rows are there to be loaded. Open takes the shorter tests as far as the upgrade panel, while the
 * first test swaps the opened item's code and calls the manager directly to cover the item table
 * in one session.
 */
namespace Emberlane.Game.Tests;

public sealed class PromotionTests : IDisposable
{
    const string Name = "새벽별";
    const int Top = 29;

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void EveryPromotableRowBecomesItsKindInTheNextGrade()
    {
        // The purse and the stones are never refilled inside the loop, so they have to cover the
        // whole table.
        pilot.SeedPurse(Name, gold: 100_000_000);
        pilot.SeedMaterials(Name, 100_000, "WeaponUpgradeStone", "ArmorUpgradeStone", "AccessoryUpgradeStone");
        pilot.SeedItems(Name, Seed.Record(0));
        pilot.Run($"enter {Name}\ntap 가방\ntap #ItemButton:0");

        pilot.Do(() =>
        {
            var item = InventoryManager.instance.items[0];
            foreach (var row in ItemDB.instance.items_info)
            {
                (item.itemCode, item.itemLevel) = (row.code, Top);
                item.Refresh(Mode.아레나정보);
                // Read again for each row, since the cost is checked as the difference across a
                // single promotion.
                var gold = Keys.Gold.Value;

                UpgradeManager.instance.Upgrade_Button();
                UpgradeManager.instance.Upgrade();

                // The top rank has no next grade, so it must keep its rank and cost nothing.
                // Otherwise the price is 5000 times the rank's number plus one: rank 0 pays 5000,
                // rank 1 pays 10000.
                var steps = row.rank is Item_Rank.초월 ? 0 : 1;
                Assert.Equal((row.rank + steps, Kind(row)), (item.rank, Kind(item.Info)));
                Assert.Equal(steps * 5000 * ((int)row.rank + 1), gold - Keys.Gold.Value);
            }
        });

        static object Kind(Item_info row) =>
            (row.part, row.weapon_Type, row.ability_Type, row.type is Item_Type.방어구 ? row.sub_ability_Type : 0);
    }

    [Theory]
    [InlineData(28, 10, 5000, "장비 승급은 장비 레벨 30 달성 후 가능합니다")]
    [InlineData(Top, 9, 0, "무기 승급석이 부족합니다")]
    [InlineData(Top, 10, 1000, "골드가 부족합니다")]
    public void ARefusalSpendsNothing(int level, int stones, int gold, string notice)
    {
        // Stored levels count from 0: 28 is refused for not being level 30, while 29 gets past
        // that check. The level refusal already shows on opening the panel, so the button is
        // tapped only at Top.
        Open(Seed.Record(1, level: level), stones, gold);
        if (level == Top)
            pilot.Tap("#Upgrade");

        pilot.Expect(notice);
        Assert.Equal($"{stones}", pilot.Get("WeaponUpgradeStone"));
        Assert.Equal(1, pilot.Read(() => InventoryManager.instance.items[0].itemCode));
    }

    [Fact]
    public void AWornItemKeepsItsGrowthAlsoWhenTheGameQuitsStraightAfterTheTap()
    {
        Open(Record(1, Top, 1400), stones: 12, gold: 5000);
        var damage = pilot.Read(() => PlayerController.instance.damage);
        pilot.Run("expect 의 ???\nexpect 12 / 10\naudit\ntap #Upgrade\nexpect 승급 완료");
        Assert.NotEqual(damage, pilot.Read(() => PlayerController.instance.damage));
        pilot.Run($"quit\nenter {Name}");

        var item = pilot.Read(() => InventoryManager.instance.items[0]);
        Assert.Equal(Item_Rank.매직, item.rank);
        // Level and experience restart at 0, while quality, special, reinforce and grooves come
        // through as seeded. Stones go from 12 to 2.
        Assert.Contains(Record(item.itemCode, 0, 0), pilot.Stored(Name, "EquipItem", "EquipItemData"));
        Assert.Equal("1", pilot.Stored(Name, "Achievement", "ItemUpgradeCount"));
        Assert.Equal("2", pilot.Get("WeaponUpgradeStone"));
        Assert.True(pilot.Read(() => BookManager.instance.bookList[item.itemCode].complete));

        static string Record(int code, int level, int exp) =>
            Seed.Record(code, worn: true, quality: 3, level, exp, special: 1, reinforce: 7, grooves: "2_1_0_0");
    }

    [Theory]
    [InlineData("wait 3")]
    [InlineData("tap #SkipReveal")]
    public void TheRevealGivesTheBagBack(string step)
    {
        Open(Seed.Record(1, level: Top), stones: 10, gold: 5000);
        pilot.Run($"tap #Upgrade\n{step}\ntap #LevelUp_Button\nexpect 0 / 10");
    }

    void Open(string record, int stones, int gold)
    {
        pilot.SeedItems(Name, record);
        pilot.SeedPurse(Name, gold);
        pilot.SeedMaterials(Name, stones, "WeaponUpgradeStone");
        pilot.Run($"enter {Name}\ntap 가방\ntap #ItemButton:0\ntap #Upgrade_Button");
    }
}
