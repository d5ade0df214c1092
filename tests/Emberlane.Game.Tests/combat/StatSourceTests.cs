/*
 * Checks how passives, costumes, the item book, engraved grooves and gear add up on an Ability
 * sheet. Each test body runs inside the Pilot's Do after a player has entered, because the item
 * tables and AbilityManager are reached through their instances. Sheet does the common work: it
 * refreshes the items and has the manager fill a fresh sheet.
 */
using static Emberlane.Game.item_Ability_Type;

namespace Emberlane.Game.Tests;

public sealed class StatSourceTests : IDisposable
{
    readonly Pilot pilot = new();

    public StatSourceTests() => pilot.Enter("새벽별");

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void PassivesCostumesAndTheBookCountByPosition() =>
        pilot.Do(() =>
        {
            var book = ItemDB.instance.items_info;
            Item_info[] found =
            [
                book.First(it => it is { type: Item_Type.무기, rank: Item_Rank.레어 }),
                book.First(it => it is { type: Item_Type.장신구, rank: Item_Rank.매직 }),
            ];

            // Position decides what an entry means. In "x,0,-4,3" the first three count as
            // nothing, and the 3 gives three levels of the fourth passive, 18 defence. The book
            // text has a 1 at the two found items and 0 elsewhere.
            var sheet = Sheet([], "x,0,-4,3", "1,1,2", string.Join(',', book.Select(it => found.Contains(it) ? 1 : 0)));

            var flat = sheet.standardAbility;
            Assert.Equal((3, 18, 60), (flat[공격력], flat[방어력], flat[체력]));
            Assert.Equal((5, 30 + 10 + 5), (sheet.total_Status, sheet.all_CombatPower));
        });

    [Fact]
    public void OnlyTheLeadingRunOfEngravedGroovesCounts() =>
        pilot.Do(() =>
        {
            var stone = JewelryDB.instance.jewelry_info[0].ability_value;
            // A 2 marks an engraved groove, and counting stops at the first other value: 1,2,0,0
            // gives nothing, and 2,2,1,2 gives two stones despite its last 2.
            Assert.Equal(0, Sheet([new Item { jewelrys = [1, 2, 0, 0] }]).total_Status);
            Assert.Equal(2 * stone, Sheet([new Item { jewelrys = [2, 2, 1, 2] }]).total_Status);
        });

    [Fact]
    public void AnotherPlayersNonsenseNeitherThrowsNorWraps() =>
        pilot.Do(() =>
        {
            const int Huge = int.MaxValue;
            // Enum values lie outside their ranges, and the grooves, option codes and options have
            // different lengths (2, 3 and 4), so nothing may index one by another's length.
            Item Odd(int code, int kind) =>
                new()
                {
                    itemCode = code,
                    itemQuality = (item_Quality)kind,
                    specialAbility_Type = (SAType)kind,
                    reinforce = Huge,
                    itemLevel = Huge,
                    jewelrys = [Huge, 2],
                    optionCode = [(item_Ability_Type)kind, 공격력, 치명확률],
                    option = [Huge, Huge, Huge, Huge],
                };

            var sheet = Sheet(
                [Odd(-1, -1), Odd(Huge, Huge), .. Enumerable.Repeat(Odd(1, 99), 20)],
                "99999999999,,-",
                " ",
                "1,1,,ㅋ",
                Huge
            );

            Assert.Equal(long.MaxValue, sheet.total_standardAbility[공격력]);
            Assert.Equal(10_000, sheet.CriticalChance);
            Assert.True(CombatPowerManager.GetCombatPower(sheet) > Huge);
            // The player's own combat power must be untouched by evaluating somebody else's sheet.
            Assert.Equal(100, CombatPowerManager.instance.combatPower);
        });

    static Ability Sheet(Item[] items, string passives = "", string costumes = "", string book = "", int points = 0)
    {
        foreach (var item in items)
            item.Refresh(Mode.아레나정보);
        var sheet = new Ability();
        AbilityManager.instance.SetEquipItemAbility(
            items,
            sheet,
            passives,
            costumes,
            book,
            points,
            points,
            points,
            points
        );
        return sheet;
    }
}
