/*
 * Plays the materials tab and the boxes in the bag: making and selling stones, refusals, limits,
 * categories and opening boxes. Tests write the stored rows first and then enter, mostly through
 * OpenGlowingStone, which ends on the details of the glowing stone. Holdings gives the live
 * amounts and Stored the saved ones, so a test can tell a change in the running game from one that
 * was saved.
 */
namespace Emberlane.Game.Tests;

public sealed class MaterialTests : IDisposable
{
    const string Name = "새벽별";
    const string Plain = "w_inchant_stone_1";
    const string Glowing = "w_inchant_stone_2";
    const string Box = "WeaponBox_1";

    readonly Pilot pilot = new();

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void MakingAndSellingSurviveQuittingStraightAfterTheTap()
    {
        OpenGlowingStone(gold: 5000, plain: 25, glowing: 2);
        // One glowing stone takes 10 plain ones and 2,000 gold. The number starts at 1 and stops
        // at 2, since 25 plain stones do not reach for 3.
        pilot.Run("tap #Plus\ntap #Plus\nexpect 25/20\nexpect 4,000\naudit\ntap #MakingButton\nexpect 5/10");
        pilot.Run("tap 판매\ntap #Plus\ntap #Plus\nexpect 4,500\naudit\ntap #SaleButton\nquit");

        // Making leaves 1,000 gold, 5 plain and 4 glowing stones; selling three at 1,500 then
        // gives 5,500 gold and leaves one.
        Assert.Equal(("5500", "5", "1"), (pilot.Stored(Name, "Character", "Gold"), Stored(Plain), Stored(Glowing)));
    }

    /// <summary>
    /// The shortages miss by one: 9 of 10 plain stones, or 1,999 of 2,000 gold. In the last row the
    /// sale would pay 1,500, one more than a long still has room for.
    /// </summary>
    [Theory]
    [InlineData(9000, 9, 0, "#MakingButton", "제작 재료가 부족합니다")]
    [InlineData(1999, 10, 0, "#MakingButton", "골드가 부족합니다")]
    [InlineData(9000, 10, int.MaxValue, "#MakingButton", "더 이상 보유할 수 없습니다")]
    [InlineData(0, 10, 0, "판매\ntap #SaleButton", "재료가 부족합니다")]
    [InlineData(long.MaxValue - 1499, 0, 1, "판매\ntap #SaleButton", "골드를 더 이상 보유할 수 없습니다")]
    public void ARefusalChangesNothing(long gold, int plain, int glowing, string taps, string notice)
    {
        OpenGlowingStone(gold, plain, glowing);
        pilot.Run($"tap {taps}\nexpect {notice}");

        Assert.Equal((gold, plain, glowing), Holdings());
    }

    [Fact]
    public void TheLargestDealsStopAtWhatCanBeHeldAndPayInFull()
    {
        OpenGlowingStone(gold: 6000, plain: int.MaxValue, glowing: int.MaxValue - 3);
        // The gold and the room below int.MaxValue both allow exactly three, so the slider pulled
        // to its end takes 30 plain stones and 6,000 gold.
        pilot.Run("drag #slider 600 0\naudit\ntap #MakingButton");
        Assert.Equal((0, int.MaxValue - 30, int.MaxValue), Holdings());

        pilot.Run("tap 판매\ndrag #sale_slider 600 0\ntap #SaleButton");
        // The product is computed as a long because it is far beyond an int; the sale must pay it
        // without wrapping round.
        Assert.Equal((1500L * int.MaxValue, int.MaxValue - 30, 0), Holdings());
    }

    [Fact]
    public void TheDetailsFollowWhatIsGainedAndKeepTheChosenNumber()
    {
        OpenGlowingStone(gold: 0, plain: 20, glowing: 0);
        // Gold is 0 here, so only the plain stones limit the number that can be chosen.
        pilot.Run("tap #Plus");
        pilot.Do(() => GoodsManager.instance.Mat_Increase(Plain, 10, serverSave: false));
        // The gain raises what is held from 20 to 30 while the chosen two stay, and it allows a
        // third.
        pilot.Run("wait 0.1\nexpect 30/20\ntap #Plus\nexpect 30/30\nback\nrefute 보유");
    }

    [Fact]
    public void EachCategoryShowsItsOwnKindAndTheBoxesStayInTheItemGrid()
    {
        pilot.Run($"row {Name} Materials {Box} 1\nenter {Name}\ntap #MaterialsTab\naudit");
        foreach (var kind in MaterialTables.Kinds)
        {
            pilot.Run($"tap #{kind}\naudit");
            // The box category must show no material cell at all, because boxes have their cells
            // in the item grid.
            Assert.Equal(
                kind is Mat_Type.장비상자
                    ? []
                    : pilot.Read(() => MaterialTables.Of(kind).Select(row => row.name).ToArray()),
                pilot.Read(() =>
                    MaterialTables.All.Where(row => row.slot.Node.IsShown).Select(row => row.name).ToArray()
                )
            );
        }
        pilot.Run("tap #ArenaTicket\nexpect 제작할 수 없는 재료입니다");
    }

    [Fact]
    public void BoxesOpenOneOrAllAtOnceAndLeaveNothingInTheWay()
    {
        pilot.Run($"row {Name} Materials {Box} 8");
        Enter();
        var before = ItemCount();
        pilot.Run($"tap #BagTab\ntap #{Box}\nwait 0.3\nexpect 매직\nexpect 고대\naudit");
        pilot.Run("tap #useButton\nwait 2\nback\nexpect 보유 7개");
        // In spite of its name, this button opens all seven that remain. With none left the window
        // has to close by itself, since the script goes straight on to a tab.
        pilot.Run("tap #fiveUseButton\nwait 2\nback\nrefute 보유 0개\ntap #BagTab");

        Assert.Equal((before + 8, "0"), (ItemCount(), Stored(Box)));
        Assert.False(pilot.Read(() => MatManager.BoxCells.Any(cell => cell.Active)));
        // A camera left off or an entry left on the back stack would block the player after the
        // window is gone.
        Assert.True(pilot.Read(() => GameSystem.instance.mainCamera.Enabled && BackStack.backStack.Count == 0));

        int ItemCount() => pilot.Read(() => InventoryManager.instance.items.Count);
    }

    [Fact]
    public void NoMoreBoxesOpenThanTheBagCanSave()
    {
        pilot.Run($"row {Name} Materials {Box} {int.MaxValue}");
        Enter();
        pilot.Run($"tap #BagTab\ntap #{Box}\nwait 0.3\ntap #fiveUseButton\nwait 2\nback");
        // The bag is now at its limit, so even a single box is refused and none is spent.
        pilot.Run("tap #useButton\nexpect 가방을 정리한 뒤에\nquit");
        Enter();

        Assert.Equal($"{int.MaxValue - InventoryManager.MostItems}", Stored(Box));
        Assert.Equal($"{InventoryManager.MostItems}", pilot.Stored(Name, "Achievement", "MiddleChestOpenCount"));
        // Counted after a second entry, so a bag of the largest size must be both written and read
        // back whole.
        Assert.Equal(InventoryManager.MostItems, pilot.Read(() => InventoryManager.instance.items.Count));
    }

    [Fact]
    public void ARewardCellShowsItsCountAndDescribesItsKind()
    {
        Enter();
        // The popup is built by hand and hung on the main screen, so the cell is tested apart from
        // whatever grants rewards.
        pilot.Do(() =>
            MainButtonController
                .instance.Node.Add(Kit.Popup("보상", Kit.Reward(new itemInfo(RewardType.불멸무기상자, 1200))))
                .Open()
        );
        pilot.Run(
            "wait 0.3\nexpect 1,200\naudit\ntap #OpenReward\nwait 0.3\nexpect 꺼지지 않는 불\ntap 닫기\nrefute 꺼지지 않는 불"
        );
    }

    void Enter()
    {
        pilot.Enter(Name);
        pilot.Do(() => PlayerController.instance.Idle(true));
    }

    /// <summary>
    /// The rows go in before entering, and the hero is held so that the amounts change only through
    /// the taps.
    /// </summary>
    void OpenGlowingStone(long gold, int plain, int glowing)
    {
        pilot.Run($"row {Name} Character Gold {gold}");
        pilot.Run($"row {Name} Materials {Plain} {plain}\nrow {Name} Materials {Glowing} {glowing}");
        Enter();
        pilot.Run($"tap #MaterialsTab\ntap #{Glowing}\nwait 0.3");
    }

    (long, int, int) Holdings() =>
        pilot.Read(() => (Keys.Gold.Value, new IntKey(Plain).Value, new IntKey(Glowing).Value));

    string? Stored(string key) => pilot.Stored(Name, "Materials", key);
}
