/*
 * Checks the material tables, the equipment boxes and the rewards that grant them. The first test
 * sends each material table through Materials, which applies the common rules and records save
 * keys in a shared set, so a key used in two tables is found. The box test ties the grades a box
 * shows to the length of its odds list. The reward test rebuilds the expected order of materials
 * and compares it with the reward rows, so reordering a material table can break the rewards too.
 */
namespace Emberlane.Game.Tests;

public sealed class MaterialContentTests : ContentCheck
{
    /// <summary>
    /// Serves two purposes: these keys are taken before any material is checked, and their number
    /// is the reward row at which materials begin.
    /// </summary>
    static readonly string[] Currencies =
    [
        "Gold",
        "Diamond",
        "Textbook",
        "GuildPoint",
        "GuildToken",
        "GuildOrders",
        "ArenaPoint",
        "Mileage",
    ];

    /// <summary>
    /// Grows as materials are checked, so running the same table through Materials twice in one
    /// test would report its keys as duplicates. xUnit creates a new instance for each test, which
    /// starts the set afresh.
    /// </summary>
    readonly HashSet<string> keys = [.. Currencies];

    [Fact]
    public void MaterialsStandWhereTheRulesLookForThem()
    {
        string[] tickets = ["GoldDungeonTicket", "ExpDungeonTicket", "WeekDungeonTicket", "ArenaTicket"];
        string[] promotion = ["WeaponUpgradeStone", "ArmorUpgradeStone", "AccessoryUpgradeStone"];
        // The class letter is the outer loop and the grade the inner one, giving
        // w_inchant_stone_0, _1 and _2, then the same for a and o. This order is what makes the
        // grade equal to row % 3 below.
        string[] enhancement = [.. from type in "wao" from grade in "012" select $"{type}_inchant_stone_{grade}"];
        Keyed("tickets", new TicketDB().ticket_info, Mat_Type.입장권, tickets);
        Keyed("promotion-stones", new UpgradeStoneDB().upgradeStone_info, Mat_Type.승급석, promotion);
        Keyed("enhancement-stones", new InchantStoneDB().inchantStone_info, Mat_Type.강화석, enhancement)
            .Each("run through three grades for each class", (stone, row) => (int)stone.rank == row % 3);
        Materials("craft-stones", new CraftDB().craft_info, Mat_Type.세공석)
            .Count(1)
            .Each("be of the lowest grade, having none to be made from", stone => stone.rank == Mat_Rank.최하급);
        // The 24 rows are four stats of six grades each: row 13 must have grade 13 % 6 = 1 and
        // stat 13 / 6 + 1 = 3. Each lowest grade starts a new run, so it is not compared with the
        // last stone of the stat before.
        Materials("engraving-stones", new JewelryDB().jewelry_info, Mat_Type.각인석)
            .Count(24)
            .Each(
                "run through six grades for each stat",
                (stone, row) => (int)stone.rank == row % 6 && (int)stone.ability_Type == row / 6 + 1
            )
            .Each("end its key in its grade", stone => stone.save_key.EndsWith($"{(int)stone.rank}"))
            .Each(
                "grant and describe a stat",
                stone => stone.ability_value > 0 && stone.ability_descript.Contains($"{stone.ability_value}")
            )
            .InOrder(
                "be stronger than the stone that it is made from, and share its key but for the grade",
                (before, stone) =>
                    stone.rank == Mat_Rank.최하급
                    || before.save_key[..^1] == stone.save_key[..^1] && stone.ability_value > before.ability_value
            );
        Materials("boxes", new ItemBoxDB().itemBox_info, Mat_Type.장비상자);
    }

    [Fact]
    public void BoxesGiveTheGradesThatTheyShow()
    {
        // The odds that follow must stand in the order of the first three box ranks, because Range
        // indexes them by rank.
        var db = new ItemBoxDB();
        (string Name, int[] Thresholds)[] odds =
        [
            (nameof(db.low_Probabilitys), db.low_Probabilitys),
            (nameof(db.middle_Probabilitys), db.middle_Probabilitys),
            (nameof(db.high_Probabilitys), db.high_Probabilitys),
        ];
        foreach (var (name, thresholds) in odds)
        {
            Scene("box-odds", $"$.{name}", thresholds)
                .Whole("begin with 1000, so that the lowest grade is certain", thresholds is [1000, ..])
                .InOrder("fall and stay positive", (before, threshold) => threshold < before && threshold > 0);
        }
        // The first five rows must stand in rank order, since Range reads a rank's lowest grade
        // from the row of that number. Later boxes of the same rank must then show the same
        // grades.
        Table("boxes", db.itemBox_info)
            .Count(20)
            .Distinct("grade and type", box => (box.boxRank, box.boxType))
            .Each("begin with the five grades in order", (box, row) => row >= 5 || (int)box.boxRank == row)
            .Each("show the grades that it opens to", box => (box.min_Grade, box.max_Grade) == Range(box.boxRank));

        (Item_Rank, Item_Rank) Range(ItemBox_Rank rank)
        {
            var lowest = db.itemBox_info[(int)rank].min_Grade;
            // Three thresholds on a lowest grade g give the range g to g + 2. The two top ranks
            // have no odds list and open to a single grade, so their arms must come before the one
            // that indexes odds.
            return rank switch
            {
                ItemBox_Rank.전설장비상자 => (Item_Rank.전설, Item_Rank.전설),
                ItemBox_Rank.불멸장비상자 => (Item_Rank.불멸, Item_Rank.불멸),
                _ => (lowest, lowest + odds[(int)rank].Thresholds.Length - 1),
            };
        }
    }

    [Fact]
    public void EachRewardGrantsTheMaterialThatItNames()
    {
        // Tuples compare the type first and then the rank, so boxes are grouped by type.
        var boxes = new ItemBoxDB().itemBox_info.OrderBy(box => (box.boxType, box.boxRank)).ToArray();
        var enhancement = new InchantStoneDB().inchantStone_info;
        // Lists materials in the order of the reward rows after the currencies, so with 8
        // currencies row 8 must match the first entry. OrderBy is stable, which keeps enhancement
        // stones of one grade in table order.
        MaterialInfo[] granted =
        [
            .. boxes.Where(box => box.boxType == ItemBox_Type.전체장비상자),
            .. new UpgradeStoneDB().upgradeStone_info,
            .. new CraftDB().craft_info,
            .. enhancement.Where(stone => stone.rank != Mat_Rank.최하급).OrderBy(stone => stone.rank),
            .. new JewelryDB().jewelry_info.Where(stone => stone.rank == Mat_Rank.명품),
            .. new TicketDB().ticket_info,
            .. boxes.Where(box => box.boxType != ItemBox_Type.전체장비상자),
        ];
        // A row beyond the granted list finds no material and fails. In the brace rule, "+{0}"
        // passes while "{0} {1}" fails, because braces remain once {0} is removed.
        Table("rewards", new RewardDB().rewards)
            .Count(Enum.GetValues<RewardType>().Length)
            .Each("stand at the value of its kind", (reward, row) => (int)reward.rewardType == row)
            .Each("be described", reward => reward.item_Descript != "")
            .Each("have a picture", reward => reward.rewardImage is not null)
            .Each(
                "leave {0} for the amount, and no other brace",
                reward => reward.descript.Contains("{0}") && !reward.descript.Replace("{0}", "").Any("{}".Contains)
            )
            .Each(
                "have the key, code and picture of its material",
                (reward, row) =>
                    row < Currencies.Length
                    || granted.ElementAtOrDefault(row - Currencies.Length) is { } material
                        && (reward.saveKey, reward.code, reward.rewardImage)
                            == (material.save_key, material.code, material.image)
            );
    }

    /// <summary>
    /// Keys must match in order as well as in number; a surplus row is compared with null and
    /// reported.
    /// </summary>
    Rules<T> Keyed<T>(string file, T[] materials, Mat_Type type, string[] expected)
        where T : MaterialInfo =>
        Materials(file, materials, type)
            .Count(expected.Length)
            .Each(
                $"follow the keys {string.Join(", ", expected)}",
                (material, row) => material.save_key == expected.ElementAtOrDefault(row)
            );

    /// <summary>
    /// An empty key fails before it reaches the shared set. The "Box" rule works both ways: a box
    /// without the word fails, as does another material with it.
    /// </summary>
    Rules<T> Materials<T>(string file, T[] materials, Mat_Type type)
        where T : MaterialInfo =>
        Table(file, materials)
            .Each($"be a {type}", material => material.type == type)
            .Each("have its position as its code", (material, row) => material.code == row)
            .Each("be described", material => material.descript != "")
            .Each("have a picture", material => material.image is not null)
            .Distinct("picture", material => material.image)
            .Distinct("name", material => material.name)
            .Each(
                "have a key that nothing else has",
                material => material.save_key != "" && keys.Add(material.save_key)
            )
            .Each(
                "have \"Box\" in its key only if it is a box",
                material => material.save_key.Contains("Box") == (type == Mat_Type.장비상자)
            );
}
