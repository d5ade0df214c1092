/*
 * Checks how rewards, currencies and materials are added, capped, spent and stored. Changes run
 * inside pilot.Do on the game's own managers, and the results are read from the keys, the save
 * queue, the screen or the server's rows.
 */
namespace Emberlane.Game.Tests;

public sealed class GoodsTests : IDisposable
{
    const string Name = "새벽별";

    readonly Pilot pilot = new();

    public GoodsTests() => pilot.Enter(Name);

    static GoodsManager Goods => GoodsManager.instance;

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void EveryRewardReachesItsOwnColumn()
    {
        // Indexed by reward code, in step with GoodsId; codes from 8 up are materials, stored
        // under the reward's own saveKey.
        string[] currencyTables = ["Character", "Goods", "Skill", "Guild", "Guild", "Guild", "Arena", "Goods"];
        var rewards = pilot.Read(() => RewardDB.instance.rewards);
        // Each amount carries its reward's type, so a reward written to another's column shows up:
        // type 3 must store 103. The check below counts by list position, so the list must be in
        // type order.
        foreach (var reward in rewards)
            pilot.Do(() => RewardManager.instance.RewardProvide(reward, 100 + (int)reward.rewardType, true));
        pilot.Wait(1);

        Assert.All(
            rewards,
            (reward, code) =>
            {
                var (table, key) =
                    code < currencyTables.Length
                        ? (currencyTables[code], $"{(GoodsId)code}")
                        : ("Materials", reward.saveKey);
                Assert.Equal($"{100 + code}", pilot.Stored(Name, table, key));
            }
        );
    }

    /// <summary>
    /// Gold is a long and starts one below its top, while Diamond and Stone are ints. The second
    /// round adds to amounts already at the top, where an unchecked sum would wrap to a negative
    /// number.
    /// </summary>
    [Fact]
    public void AmountsStopAtTheTopOfTheirRangeAndThePursesFollow()
    {
        pilot.Do(() =>
        {
            Keys.Gold.Value = long.MaxValue - 1;
            for (var time = 0; time < 2; time++)
            {
                Goods.Goods_Increase(GoodsId.Gold, int.MaxValue, save: false);
                Goods.Goods_Increase(GoodsId.Diamond, int.MaxValue, save: false);
                Goods.Mat_Increase("Stone", int.MaxValue, serverSave: false);
            }
            Assert.Equal(int.MaxValue, Goods.GetMatCount("Stone"));
            Assert.Equal(0, SaveQueue.Count);
        });
        pilot.Run("wait 0.1\nexpect 9,223,372,036,854,775,807\nexpect 2,147,483,647\naudit");
    }

    /// <summary>
    /// KRW compares as unaffordable even at a price of 0. The final queue count of 1 spans the
    /// whole block, so the KRW increase adds no save although it asks for one.
    /// </summary>
    [Fact]
    public void TheLastCoinCanBeSpentAndRealMoneyNever() =>
        pilot.Do(() =>
        {
            Goods.Goods_Increase(GoodsId.KRW, 5, save: true);
            Goods.Goods_Increase(GoodsId.GuildToken, 5, save: false);
            Assert.False(Goods.Goods_Compare(GoodsId.KRW, 0));
            Assert.False(Goods.Goods_Compare(GoodsId.GuildToken, 6));
            Assert.True(Goods.Goods_Compare(GoodsId.GuildToken, 5));

            Goods.Goods_Decrease(GoodsId.GuildToken, 5, serverSave: true);
            Assert.Equal((0, 1), (Keys.GuildToken.Value, SaveQueue.Count));
        });

    [Fact]
    public void ARewardIsDescribedUntilTheBackKey()
    {
        pilot.Do(() => MatInfomation.instance.OpenReward(RewardType.다이아몬드));
        pilot.Run("wait 0.3\nexpect 다이아몬드\naudit\nback\nrefute 다이아몬드");
    }
}
