/*
 * Models the game's economy as a graph of conversions and asks two things of it: whether a loop of
 * steps yields more than it takes, and whether a player who never pays can reach every material
 * and book entry. Game builds the graph from the shipped tables, the shop, the guild, boxes, gear
 * and dungeons, and FreeSources gives the starting nodes. Both name nodes through the same Name,
 * NameOfKey and Node helpers, since two spellings of one thing would split it into unconnected
 * nodes and hide loops.
 */
using System.Reflection;

namespace Emberlane.Game.Tests;

public sealed class EconomyTests : ContentCheck
{
    readonly Reward[] rewards;
    readonly ItemDB items;
    readonly ItemBoxDB boxes;
    readonly MaterialInfo[] materials;
    readonly Dictionary<Mat_Type, MaterialInfo[]> byKind;

    // The tables are read in the body, once the base has started the game that reads them.
    public EconomyTests()
    {
        (rewards, items, boxes) = (new RewardDB().rewards, new ItemDB(), new ItemBoxDB());
        byKind = new()
        {
            [Mat_Type.강화석] = new InchantStoneDB().inchantStone_info,
            [Mat_Type.승급석] = new UpgradeStoneDB().upgradeStone_info,
            [Mat_Type.세공석] = new CraftDB().craft_info,
            [Mat_Type.각인석] = new JewelryDB().jewelry_info,
            [Mat_Type.장비상자] = boxes.itemBox_info,
            [Mat_Type.입장권] = new TicketDB().ticket_info,
        };
        materials = [.. MaterialTables.Kinds.SelectMany(kind => byKind[kind])];
    }

    [Fact]
    public void NoLoopOfBuyingMakingAndSellingGains()
    {
        var loop = Game().GainingLoop();
        Assert.True(loop is null, $"A loop gains: {loop}");
    }

    /// <summary>
    /// In the second row 1/3000 × 4000 = 1.333, a gain. In the third 1/10000 × 0.5 × 30000 = 1.5.
    /// The first row returns a third of the gold through the stone and far less through the box, so
    /// no loop is named.
    /// </summary>
    [Theory]
    [InlineData(1000, 300, null)]
    [InlineData(
        4000,
        300,
        "골드 → 강화석 (buy, 0.0003333 each) → 골드 (sell, 4,000 each) gives back 1.333 for each one put in"
    )]
    [InlineData(
        1000,
        30000,
        "골드 → 상자 (buy, 0.0001 each) → 장비 (open, 0.5 each) → 골드 (decompose, 30,000 each) gives back 1.5 for each one put in"
    )]
    public void ALoopThatGainsIsNamedStepByStep(double salePrice, double decomposedGold, string? named)
    {
        Conversion[] shop =
        [
            new("골드", "강화석", 1 / 3000.0, "buy"),
            new("강화석", "골드", salePrice, "sell"),
            new("골드", "상자", 1 / 10000.0, "buy"),
            new("상자", "장비", 0.5, "open"),
            new("장비", "골드", decomposedGold, "decompose"),
            new("장비", "강화석", 0.2, "decompose"),
        ];
        Assert.Equal(named, new Economy(shop).GainingLoop());
    }

    [Fact]
    public void EveryMaterialCanBeHadWithoutPaying()
    {
        var reached = Game().Reachable(FreeSources());
        foreach (var kind in MaterialTables.Kinds)
        {
            // Collected before the rule is stated, so that the failure can name what is missing.
            var missing = byKind[kind].Where(it => !reached.Contains(it.name)).Select(it => it.name).ToList();
            Table(TableOf(kind), byKind[kind])
                .Whole(
                    $"give each material to a player who never pays; nothing gives {string.Join(", ", missing)}",
                    missing.Count == 0
                );
        }
    }

    [Fact]
    public void EveryBookEntryCanBeHadWithoutPaying()
    {
        // A promote step says only that a type rises a grade, not which item comes out. Those
        // steps are left out here, and the loop below follows the actual candidates item by item.
        var drawn = new Economy([.. Game().Conversions.Where(step => step.How != Promoted)]).Reachable(FreeSources());
        var found = items.items_info.Where(item => drawn.Contains(Node(item.type, item.rank))).ToHashSet();
        // Repeats until a pass adds nothing new. ToList copies the set, because adding to it while
        // it is enumerated throws. The single | matters as well: Add has to run even when an
        // earlier one already succeeded.
        for (var grown = true; grown; )
            grown = found
                .ToList()
                .SelectMany(item => items.Candidates(item))
                .Aggregate(false, (any, next) => found.Add(next) | any);
        Table("items", items.items_info)
            .Each("be found by a player who never pays, so that its book entry can be filled", found.Contains);
    }

    const string Promoted = "promote";

    /// <summary>Every way in which the game turns one thing into another, at its rate.</summary>
    Economy Game()
    {
        var steps = new List<Conversion>();
        foreach (var product in ShopProduct.LoadAll().Where(it => !it.IsCash))
        {
            // The cast keeps the division from being done in integers: 3 pieces for 1000 must give
            // 0.003, not 0.
            foreach (var item in product.items)
                steps.Add(
                    new(
                        Name(product.goodsType),
                        Name(item.itemType),
                        (double)item.count / product.price,
                        $"buy 「{product.productName}」"
                    )
                );
        }
        foreach (var article in GuildShopManager.Articles)
            steps.Add(
                new(
                    Name(GoodsId.GuildPoint),
                    NameOfKey(article.save_key),
                    1.0 / article.price,
                    $"buy 「{article.itemName}」 from the guild"
                )
            );
        foreach (var donation in Private<System.Collections.IEnumerable>(typeof(MyGuildManager), "Donations"))
        {
            // The donation entries are read by property name through reflection, so renaming a
            // property breaks this at run time, not at compile time.
            var (goods, unitCost) = (Property<GoodsId>(donation, "goods"), Property<long>(donation, "unitCost"));
            steps.Add(new(Name(goods), Name(GoodsId.GuildPoint), 1.0 / unitCost, "donate to the guild"));
        }

        var sale = Private<long>(typeof(MatDetails), "SaleGoldPerGrade");
        var needed = Private<int>(typeof(MatDetails), "number_of_materials_required");
        foreach (var material in materials)
        {
            // The sale price grows with rank, the lowest paying one times the base. Above the
            // lowest rank, making one piece takes several of the material one code lower, hence
            // the rate of 1 / needed.
            steps.Add(new(material.name, Name(GoodsId.Gold), sale * ((int)material.rank + 1), "sell"));
            if (material.rank > Mat_Rank.최하급)
                steps.Add(new(byKind[material.type][material.code - 1].name, material.name, 1.0 / needed, "make"));
        }

        foreach (var box in boxes.itemBox_info)
        {
            foreach (var (grade, chance) in GradesOf(box))
            {
                // A box of all equipment gives each type the full chance of the grade, as if the
                // draw always fell on the most profitable type. Other boxes open to the one type
                // whose number is one below their own.
                foreach (
                    var type in Enum.GetValues<Item_Type>()
                        .Where(type => box.boxType is ItemBox_Type.전체장비상자 || (int)box.boxType - 1 == (int)type)
                )
                    steps.Add(new(box.name, Node(type, grade), chance, "open"));
            }
        }

        foreach (var type in Enum.GetValues<Item_Type>())
        {
            foreach (var grade in Enum.GetValues<Item_Rank>())
            {
                // Averaging over the rolls 0 to 99 gives the expected yield directly, with no
                // random draws that could make the test waver.
                var yields = Enumerable.Range(0, 100).Select(roll => DecomYield.Of(grade, roll)).ToList();
                steps.Add(
                    new(
                        Node(type, grade),
                        byKind[Mat_Type.세공석][0].name,
                        yields.Average(it => it.Stones),
                        "decompose"
                    )
                );
                steps.Add(new(Node(type, grade), Name(GoodsId.Gold), yields.Average(it => it.Gold), "decompose"));
                // The highest grade has nothing above it, so it gets no step.
                if (grade < Item_Rank.초월)
                    steps.Add(new(Node(type, grade), Node(type, grade + 1), 1, Promoted));
            }
        }

        // Each run at the best that a player can reach every time: the top level, and a win.
        var dungeons = DungeonTables.Load();
        var tickets = byKind[Mat_Type.입장권];
        steps.Add(new(tickets[0].name, Name(GoodsId.Gold), dungeons.goldDungeonRewards[^1], "run the gold dungeon"));
        // The number of weekly levels serves as the amount won, so a ladder of 3 levels counts as
        // 3 pieces per ticket.
        foreach (var day in WeekDungeonInfomation.Days)
            steps.Add(
                new(
                    tickets[2].name,
                    byKind[day.rewardType][day.rewardCode].name,
                    dungeons.week_limit_Level.Length,
                    $"run the {day.Name} dungeon"
                )
            );
        steps.Add(
            new(
                tickets[3].name,
                Name(GoodsId.ArenaPoint),
                ArenaResult.Of(Outcome.Victory, 0).ArenaPoints,
                "win in the arena"
            )
        );
        return new(steps);
    }

    /// <summary>What a player who never pays is given by play itself.</summary>
    IEnumerable<string> FreeSources()
    {
        var grounds = new HuntingGroundDB().huntingGrounds;
        foreach (
            var drop in grounds
                .SelectMany(ground => new[] { ground.getItem, ground.getBossItem })
                .Where(it => it is not getItems.없음)
        )
        {
            // The drop enum has its "none" value in front, so one less gives the matching item
            // rank.
            foreach (var type in Enum.GetValues<Item_Type>())
                yield return Node(type, (Item_Rank)(drop - 1));
        }
        foreach (var type in Enum.GetValues<Item_Type>())
        {
            // The offline reward's items are of these two grades.
            yield return Node(type, Item_Rank.일반);
            yield return Node(type, Item_Rank.매직);
        }
        yield return Name(GoodsId.Gold);
        yield return Name(GoodsId.GuildPoint);
        yield return Name(GoodsId.ArenaPoint);
        foreach (var reward in SceneData.Load<itemInfo[]>("attendance"))
            yield return Name(reward.itemType);
        foreach (var reward in Achievement.LoadAll().SelectMany(it => it.rewards))
            yield return Name(reward.rewardType);
        foreach (var offer in VideoOffer.LoadAll())
            yield return Name(offer.rewardType);
        foreach (var reward in ArenaRules.Load().arenaRewards.SelectMany(tier => tier.Rewards()))
            yield return Name(reward.itemType);
        // Weekly rewards are counted as free sources in their own right, whether or not the ticket
        // can be reached.
        var days = WeekDungeonInfomation.Days;
        foreach (var day in days)
            yield return byKind[day.rewardType][day.rewardCode].name;
    }

    /// <summary>The chance of each grade that a box opens to.</summary>
    IEnumerable<(Item_Rank, double)> GradesOf(ItemBox_info box)
    {
        int[][] odds = [boxes.low_Probabilitys, boxes.middle_Probabilitys, boxes.high_Probabilitys];
        // A box ranked beyond the three odds tables opens to its lowest grade for certain.
        if ((int)box.boxRank >= odds.Length)
            return [(box.min_Grade, 1.0)];
        // Runs through the 1000 possible draws and counts the grades: one hit by 250 draws has a
        // chance of 0.25.
        return Enumerable
            .Range(0, 1000)
            .CountBy(draw => Draws.GradeAt(draw, odds[(int)box.boxRank], box.min_Grade))
            .Select(grade => (grade.Key, grade.Value / 1000.0));
    }

    static string Node(Item_Type type, Item_Rank grade) => $"{grade} {type}";

    string Name(GoodsId goods) => NameOfKey($"{goods}");

    string Name(RewardType type) => NameOfKey(rewards[(int)type].saveKey);

    /// <summary>
    /// Materials are searched first and the rewards only after, so a key found in both takes the
    /// material's name, the one the other steps use. A key found in neither throws.
    /// </summary>
    string NameOfKey(string key) =>
        materials.FirstOrDefault(it => it.save_key == key)?.name ?? rewards.First(it => it.saveKey == key).name;

    static string TableOf(Mat_Type kind) =>
        kind switch
        {
            Mat_Type.강화석 => "enhancement-stones",
            Mat_Type.승급석 => "promotion-stones",
            Mat_Type.세공석 => "craft-stones",
            Mat_Type.각인석 => "engraving-stones",
            Mat_Type.장비상자 => "boxes",
            _ => "tickets",
        };

    /// <summary>A rate that the game keeps beside its rules rather than in a table.</summary>
    static T Private<T>(Type owner, string name)
    {
        // A renamed or missing field throws with its name instead of leaving a step out. Constants
        // are read as raw values and other static fields normally. The cast unboxes, so T must
        // match a numeric field's type exactly: a long can't be read as an int.
        var field =
            owner.GetField(name, BindingFlags.NonPublic | BindingFlags.Static)
            ?? throw new MissingFieldException(owner.Name, name);
        return (T)(field.IsLiteral ? field.GetRawConstantValue() : field.GetValue(null))!;
    }

    static T Property<T>(object owner, string name) => (T)owner.GetType().GetProperty(name)!.GetValue(owner)!;
}
