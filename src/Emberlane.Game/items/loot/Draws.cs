namespace Emberlane.Game;

/// <summary>The random draws that decide what an item is.</summary>
public static class Draws
{
    extension(Random random)
    {
        /// <summary>A kind of equipment of one grade. The classes are equally likely, and so are a class's parts.</summary>
        public Item_info Equipment(Item_Rank rank, ItemBox_Type among = ItemBox_Type.전체장비상자)
        {
            var type = (Item_Type)(among is ItemBox_Type.전체장비상자 ? random.Next(3) : (int)among - 1);
            var (from, to) = type switch
            {
                Item_Type.방어구 => (Item_Part.갑옷, Item_Part.신발),
                Item_Type.장신구 => (Item_Part.목걸이, Item_Part.반지),
                _ => (Item_Part.무기, Item_Part.무기),
            };
            var rows = ItemDB.instance.GradesOf((Item_Part)random.Next((int)from, (int)to + 1))[(int)rank].items;
            return rows[random.Next(rows.Count)];
        }

        public Item_Rank GradeFrom(ItemBox_Rank box)
        {
            var boxes = ItemBoxDB.instance;
            return box switch
            {
                ItemBox_Rank.하급장비상자 => Drawn(boxes.low_Probabilitys),
                ItemBox_Rank.중급장비상자 => Drawn(boxes.middle_Probabilitys),
                ItemBox_Rank.고급장비상자 => Drawn(boxes.high_Probabilitys),
                ItemBox_Rank.전설장비상자 => Item_Rank.전설,
                ItemBox_Rank.불멸장비상자 => Item_Rank.불멸,
                _ => Item_Rank.일반,
            };

            Item_Rank Drawn(int[] thresholds) =>
                GradeAt(random.Next(1000), thresholds, boxes.itemBox_info[(int)box].min_Grade);
        }

        /// <summary>A new item: its special ability, quality, open grooves and options.</summary>
        public Item NewItem(int code)
        {
            var item = new Item
            {
                itemCode = code,
                isNew = true,
                specialAbility_Type = (SAType)random.Next(SpecialAbilityDB.instance.specialability_info.Length),
                itemQuality = (item_Quality)WeightedDraw.From(InventoryManager.instance.resetProbability),
            };
            for (var groove = 0; groove < Item.Places && random.Next(2) == 1; groove++)
                item.jewelrys[groove] = 1;
            CraftManager.instance.RollOptions(item);
            item.Refresh(Mode.아레나정보);
            return item;
        }
    }

    /// <param name="thresholds">In thousandths, the chance of at least each grade from the lowest up.</param>
    public static Item_Rank GradeAt(int draw, int[] thresholds, Item_Rank lowest) =>
        Array.FindLastIndex(thresholds, threshold => draw < threshold) is >= 0 and var step
            ? lowest + step
            : Item_Rank.일반;
}
