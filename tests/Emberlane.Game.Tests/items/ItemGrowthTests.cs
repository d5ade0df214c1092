/*
 * Plays enhancement and option crafting through the item window, and checks what they cost, when
 * they are refused, which options they leave alone and what is saved. Begin seeds two items, three
 * kinds of stone and a purse, enters, and opens the worn weapon; Open switches to another item.
 * Items and Owned turn the bag and the holdings into text, so that a test can compare them before
 * and after an action or a restart.
 */
namespace Emberlane.Game.Tests;

/// <summary>Enhancement and re-roll, played on a worn weapon and a spare one.</summary>
public sealed class ItemGrowthTests : IDisposable
{
    const string Name = "새벽별";
    const string Plain = "w_inchant_stone_1";
    const string Glowing = "w_inchant_stone_2";
    const string Whetstone = "craft_stone_0";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void ABurstOverItemsStonesAndCurrenciesSurvivesQuittingAtOnce()
    {
        Begin();
        var power = pilot.Get("CombatPower");
        // The first attempt is confirmed by its message, so the second starts from +1 and costs
        // more.
        pilot.Run("tap #ReinforceButton\nwait 0.3\nexpect 강화 성공\ntap #ReinforceButton\ntap 세공\ntap #Craft");
        Assert.NotEqual(power, pilot.Get("CombatPower"));
        Open(1);
        pilot.Run("tap 빛나는\ntap #ReinforceButton\ntap 세공\ntap 다이아\ntap #Craft");
        var items = Items();

        pilot.Quit();
        Assert.Contains(items[0], pilot.Stored(Name, Table.Of(Tables.장착아이템).tableName, "EquipItemData"));
        pilot.Enter(Name);

        Assert.Equal(items, Items());
        // An enhancement from level n takes n + 1 stones and 1,000 gold for each: 1 and 2 plain,
        // then 1 glowing, for 4,000 gold. Crafting takes 1 whetstone and 1,000 gold, or 2
        // whetstones and 10 diamonds. That leaves 47, 49, 47, 90 and 95,000.
        Assert.Equal("47 49 47 90 95000", Owned());
        Assert.Equal(("3", "2"), (pilot.Get("ReinforceCount"), pilot.Get("CraftCount")));
    }

    /// <summary>
    /// Each row that fails on a price is a single unit short of it: at level 2 the price is 3
    /// stones and 3,000 gold, so 2 stones or 2,999 gold is refused. Diamonds are set to 9, one
    /// below the price of a craft.
    /// </summary>
    [Theory]
    [InlineData(30, 50, 100_000, "tap #ReinforceButton", "더 이상 강화할 수 없습니다")]
    [InlineData(2, 2, 0, "tap #ReinforceButton", "강화석이 부족합니다")]
    [InlineData(2, 3, 2999, "tap #ReinforceButton", "골드가 부족합니다")]
    [InlineData(0, 1, 1000, "tap 세공\ntap 다이아\ntap #Craft", "세공석이 부족합니다")]
    [InlineData(0, 1, 999, "tap 세공\ntap #Craft", "골드가 부족합니다")]
    [InlineData(0, 2, 1000, "tap 세공\ntap 다이아\ntap #Craft", "다이아몬드가 부족합니다")]
    public void ARefusalSaysWhyAndTakesNothing(int level, int stones, long gold, string taps, string notice)
    {
        Begin(level, stones, gold, diamonds: 9);
        var (owned, items) = (Owned(), Items());
        pilot.Run(taps);
        pilot.Expect(notice);
        Assert.Equal(owned, Owned());
        Assert.Equal(items, Items());
    }

    [Fact]
    public void ThreeOptionsCanBeLockedAndEachCostsAStone()
    {
        Begin();
        // A locked option loses its lock button, so index 0 moves on to the next open one: three
        // taps lock three options and the fourth is refused.
        pilot.Run("tap 세공\ntap #LockButton:0\ntap #LockButton:0\ntap #LockButton:0\ntap #LockButton:0");
        // The price is multiplied by one plus the locks: 4 whetstones with gold, 8 with diamonds,
        // which leaves 42 of 50.
        pilot.Run("expect 최대 3개의 옵션을 고정할 수 있습니다\nexpect 50/4\ntap 다이아\ntap #Craft\nexpect 42/8");
        var item = pilot.Read(() => InventoryManager.instance.items[0]);
        Assert.Equal([99, 99, 99], item.option[..3]);
        // The seeded 99 lies outside the range a craft can draw, so a value of 1 to 50 proves that
        // the open option was drawn again.
        Assert.InRange(item.option[3], 1, 50);

        // Changing tabs keeps the two remaining locks but goes back to paying with gold, hence 3
        // and not 6.
        pilot.Run("tap #DisLockButton:1\ntap 강화\ntap 세공\nexpect 42/3");
    }

    [Fact]
    public void TheCombatPowerBannerCoversNoFigureOfTheItemNorTheTitleOfWhatTheBoxesHeld()
    {
        pilot.SeedMaterials(Name, 40, "WeaponBox_1");
        Begin();
        pilot.Run("tap #ReinforceButton\nwait 0.3\nexpect 전투력");
        Assert.Empty(UnderBanner(() => ItemDetails.instance.Node));

        pilot.Run("back\ntap #상자\ntap #WeaponBox_1\nwait 0.3\ntap #fiveUseButton\nwait 0.5\nexpect 장비 40개 획득!");
        Assert.DoesNotContain("장비 40개 획득!", UnderBanner(() => ItemBoxPopup.instance.Node));
    }

    /// <summary>The texts of a view that the combat-power banner, which must be up, lies over.</summary>
    List<string> UnderBanner(Func<Node> view) =>
        pilot.Read(() =>
        {
            // The banner is asserted to be up, since with a hidden one the overlap test would
            // prove nothing.
            var banner = (Control)pilot.App.Scene.Find<CombatPowerAnimation>()!.Node;
            Assert.True(banner.IsShown);
            return view()
                .Descendants()
                .OfType<Label>()
                .Where(label =>
                    label.IsShown && label.PlainText != "" && label.ScreenBounds.Overlaps(banner.ScreenBounds)
                )
                .Select(label => label.PlainText)
                .ToList();
        });

    void Begin(int level = 0, int stones = 50, long gold = 100_000, int diamonds = 100)
    {
        // The stored rows are written before entering, which loads them; the hero is then held so
        // that no gold is earned during the count.
        pilot.SeedItems(Name, Seed.Record(1, worn: true, reinforce: level, values: "99_99_99_99"), Seed.Record(0));
        pilot.SeedMaterials(Name, stones, Plain, Glowing, Whetstone);
        pilot.SeedPurse(Name, gold, diamonds);
        pilot.Enter(Name);
        pilot.Do(() => PlayerController.instance.Idle(true));
        pilot.Tap("가방");
        Open(0);
    }

    void Open(int index)
    {
        pilot.Do(() => ItemDetails.instance.Open(InventoryManager.instance.items[index]));
        pilot.Wait(0.05);
    }

    /// <summary>
    /// Each item is written on its own, so that the array index matches the place in the bag.
    /// </summary>
    string[] Items() =>
        pilot.Read(() => InventoryManager.instance.items.Select(item => ItemText.Write([item])).ToArray());

    string Owned() => string.Join(' ', new[] { Plain, Glowing, Whetstone, "Diamond", "Gold" }.Select(pilot.Get));
}
