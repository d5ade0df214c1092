/*
 * Plays the bag through its screen and through direct calls: extending it, re-rolling quality,
 * sorting, filtering, picking, opening boxes and saving. Most tests seed the player's stored rows,
 * call OpenBag to enter and show the bag tab, then drive it with scripts of taps and expected
 * texts. What was saved is read back with Stored, usually after quitting. Seeding has to come
 * before OpenBag, because entering is what loads the rows. Each case gets its own Pilot, disposed
 * at the end.
 */
namespace Emberlane.Game.Tests;

public sealed class InventoryTests : IDisposable
{
    const string Name = "새벽별";

    readonly Pilot pilot = new();

    static InventoryManager Bag => InventoryManager.instance;

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void TheLastExtensionIsPaidForOnceAndThenRefused()
    {
        // One diamond short of the 1,400 asked, and one step short of the last: step 14 is the one
        // that shows 100 places.
        pilot.SeedPurse(Name, diamonds: 1399);
        pilot.Run($"row {Name} Inventory ItemHaveLimit 13");
        OpenBag();
        pilot.Run("tap #InventoryExtend\nexpect 1,400\ntap #ExtendOK\nexpect 다이이가 부족합니다");
        // The refused window stays open, so adding the missing diamond is enough for the same
        // button to work on the next tap.
        pilot.Do(() => Keys.Diamond.Add(1));
        pilot.Run("tap #ExtendOK\nexpect 0/100\ntap #InventoryExtend\nexpect 최대 100칸\nquit");

        Assert.Equal("14", pilot.Stored(Name, "Inventory", "ItemHaveLimit"));
        Assert.Equal("0", pilot.Stored(Name, "Goods", "Diamond"));
    }

    [Fact]
    public void TheCharacterStepsAsideWhileABoxIsOpenInTheBag()
    {
        pilot.SeedMaterials(Name, 1, "WeaponBox_1");
        OpenBag();
        pilot.Run("tap #상자\ntap #WeaponBox_1\nwait 0.3\naudit");
        Assert.False(PreviewShown());

        pilot.Run("back");
        Assert.True(PreviewShown());

        // The first equipment slot stands for the whole character preview, which hides while the
        // box window is open and returns once it closes.
        bool PreviewShown() => pilot.Read(() => EquipManager.instance.equipSlots[0].IsShown);
    }

    [Fact]
    public void ABurstOfQualityResetsSavesTheWornItemThatItBeganWith()
    {
        pilot.SeedPurse(Name, diamonds: 250);
        pilot.SeedItems(Name, Seed.Record(3, worn: true, quality: 5), Seed.Record(4));
        OpenBag();
        // Each reset costs 100 diamonds: 250 falls to 150 for the worn item, to 50 for the spare,
        // and the third is refused. The worn item is changed first, so its own record must still
        // be saved although the later taps go to another item.
        foreach (var cell in new[] { 0, 1, 1 })
        {
            pilot.Tap($"#ItemButton:{cell}");
            pilot.Tap("#QualityReset");
            pilot.Tap("#QualityResetOK");
        }
        pilot.Expect("다이이가 부족합니다");
        var text = pilot.Read(() => ItemText.Write(Bag.items));
        pilot.Quit();

        Assert.Equal(text, pilot.Stored(Name, "Inventory", "InventoryData"));
        // Records are joined by a slash and the worn item is the first in the bag, so the first
        // piece must equal the separately stored outfit.
        Assert.Equal(text.Split('/')[0], pilot.Stored(Name, "EquipItem", "EquipItemData"));
        Assert.Equal("50", pilot.Stored(Name, "Goods", "Diamond"));
    }

    [Fact]
    public void TheGridSortsFiltersAndHandsTapsToAPicker()
    {
        pilot.SeedItems(Name, Seed.Record(1), Seed.Record(12), Seed.Record(2, reinforce: 99));
        OpenBag();
        List<int> picked = [];
        pilot.Do(() => Bag.Picker = item => picked.Add(item.itemCode));

        // The first tap sorts by combat power and puts the +99 weapon, code 2, in cell 0; the
        // second sorts by grade and puts code 12 there. While a Picker is set it receives the
        // taps, so the item details stay without an item.
        pilot.Run("tap #Sort\nexpect 전투력순\ntap #ItemButton:0\ntap #Sort\nexpect 등급순\ntap #ItemButton:0");
        Assert.Equal([2, 12], picked);
        Assert.Null(pilot.Read(() => ItemDetails.instance.currnet_item));
        pilot.Run("expect +99\ntap #방어구\nrefute +99\ntap #무기\nexpect +99\naudit");
    }

    [Fact]
    public void AnEmptyTabSaysSoUntilSomethingArrivesInIt()
    {
        OpenBag();
        pilot.Run("expect 아직 가진 장비가 없습니다\ntap #상자\nexpect 가진 장비 상자가 없습니다\naudit");

        pilot.Do(() => GoodsManager.instance.Mat_Increase("EquipmentBox_0", 1, serverSave: false));
        pilot.Run("refute 가진 장비 상자가 없습니다\ntap #EquipmentBox_0\ntap 1개 열기\nwait 2\nback\nback");
        pilot.Run("expect 가진 장비 상자가 없습니다\ntap #전체\nrefute 없습니다\nexpect 1/30");
        var held = pilot.Read(() => $"#{Bag.items[0].itemType}");
        // What the box gives is left to chance, so the test reads its type and then looks at a tab
        // of another type, which must still be empty. The slice drops the # to get the name that
        // the message uses.
        var other = held == "#무기" ? "#방어구" : "#무기";
        pilot.Run($"tap {held}\nrefute 없습니다\ntap {other}\nexpect 가진 {other[1..]}가 없습니다");
    }

    [Fact]
    public void AThousandBoxesOverfillTheBagWhichStillScrollsToItsEndAndSaves()
    {
        OpenBag();
        // This direct call is not held back by the 30 places, so the bag shows 1000/30 instead of
        // losing items.
        pilot.Do(() => Bag.ItemAdd_ItemBox(ItemBox_Type.장신구상자, ItemBox_Rank.전설장비상자, 1000));
        pilot.Run("wait 2\nexpect 전설 1,000\naudit\ntap #CloseResults\nexpect 1000/30");
        pilot.Do(() =>
        {
            Assert.All(Bag.items, item => Assert.Equal((Item_Type.장신구, Item_Rank.전설), (item.itemType, item.rank)));
            var grid = (ScrollView)App.Current.Scene.Root.Descendants().Single(node => node.Name == "BagGrid");
            grid.ScrollToEnd();
        });
        // The grid needs a moment after the scroll to bring the cells of the last rows into place
        // before they are looked up.
        pilot.Wait(0.1);
        pilot.Do(() =>
        {
            var cells = App.Current.Scene.Root.Descendants().OfType<ItemCell>().Where(cell => cell.IsShown).ToList();
            Assert.Contains(cells, cell => cell.Item == Bag.items[^1]);
            // Far fewer cells than items may be shown: one for each of the 1,000 would break this
            // bound.
            Assert.InRange(cells.Count, 1, 60);
        });

        pilot.Run($"quit\nenter {Name}\ntap #BagTab\nexpect 1000/30");
    }

    [Theory]
    [InlineData(ItemBox_Rank.중급장비상자, "MiddleChestOpenCount", "3")]
    [InlineData(ItemBox_Rank.전설장비상자, "ReinforceCount", "0")]
    public void ABoxOpeningSavesItsTwoCountsTogether(ItemBox_Rank rank, string boxCount, string opened)
    {
        // This test needs the log of saves, so it starts its own Pilot with Remarks sent to a
        // writer instead of using the shared field.
        var log = new StringWriter();
        using var player = new Pilot(new() { Remarks = log });
        player.Enter(Name);
        player.Do(() => PlayerController.instance.Idle(true));
        player.Wait(3);
        // The three seconds before this let the saves made on entering pass; clearing the log then
        // leaves only those caused by the boxes.
        log.GetStringBuilder().Clear();
        player.Do(() => Bag.ItemAdd_ItemBox(ItemBox_Type.전체장비상자, rank, 3));
        player.Wait(2);

        // Two counts are stored but just one success line may appear, which shows that both went
        // out in a single save. For the 전설 box that line names ReinforceCount, whose value stays
        // 0.
        var saves = log.ToString().Split('\n').Where(line => line.Contains("Count 저장 성공")).ToList();
        Assert.StartsWith($"{boxCount} 저장 성공", Assert.Single(saves));
        Assert.Equal(
            (opened, "3"),
            (player.Stored(Name, "Achievement", boxCount), player.Stored(Name, "Achievement", "ItemObtainCount"))
        );
    }

    /// <summary>
    /// The thresholds start at the lowest grade and fall as grades rise, and a draw must be
    /// strictly below one to earn its grade: 299 gives 레어 but 300 only 매직. With 950 against 900 and
    /// 300 none is above the draw, and the result is 일반.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 1000, 300, 50 }, Item_Rank.고대)]
    [InlineData(299, new[] { 1000, 300, 50 }, Item_Rank.레어)]
    [InlineData(300, new[] { 1000, 300, 50 }, Item_Rank.매직)]
    [InlineData(950, new[] { 900, 300 }, Item_Rank.일반)]
    public void ABoxGivesTheHighestGradeWhoseThresholdIsAboveTheDraw(int draw, int[] thresholds, Item_Rank grade) =>
        Assert.Equal(grade, Draws.GradeAt(draw, thresholds, lowest: Item_Rank.매직));

    [Fact]
    public void NewItemsKeepTheOddsAndCanAllBeReadBack()
    {
        OpenBag();
        pilot.Do(() =>
        {
            // A negative count must add nothing, or the exact total of 3,000 below would not hold.
            Bag.ItemAdd_Offline(Item_Rank.레어, -3);
            Bag.ItemAdd_Offline(Item_Rank.레어, 3000);

            Assert.Equal(3000, ItemText.Read(Keys.InventoryData.Value).Items.Count);
            // The bands are centred on a third, a twelfth, a sixth and a half of 3,000, that is
            // 1000, 250, 500 and 1500, and leave room for chance.
            Assert.InRange(Bag.items.Count(item => item.itemPart is Item_Part.무기), 900, 1100);
            Assert.InRange(Bag.items.Count(item => item.itemPart is Item_Part.신발), 190, 310);
            Assert.InRange(Bag.items.Count(item => item.itemPart is Item_Part.반지), 420, 580);
            Assert.InRange(Bag.items.Count(item => item.jewelrys.Sum() == 0), 1400, 1600);
            Assert.Equal(Enum.GetValues<item_Quality>(), Bag.items.Select(item => item.itemQuality).Distinct().Order());
            Assert.All(Bag.items, item => Assert.Equal(item.jewelrys.OrderDescending(), item.jewelrys));
        });
    }

    /// <summary>
    /// Holding the hero with Idle keeps hunting from adding items or money while a test counts
    /// them.
    /// </summary>
    void OpenBag()
    {
        pilot.Enter(Name);
        pilot.Do(() => PlayerController.instance.Idle(true));
        pilot.Tap("#BagTab");
    }
}
