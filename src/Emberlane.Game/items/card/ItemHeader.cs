/*
 * Shows one item's identity and its progress towards the next level. Show fills every field from
 * the item, while ShowReach redraws only the level and bar for a level and experience that the
 * caller worked out. Both go through ShowLevel, which reads the thresholds for the item's rank.
 * Levels count from 0 in the data and from 1 on screen.
 */
namespace Emberlane.Game;

/// <summary>An item's picture, beside its grade, quality, name and level.</summary>
public sealed class ItemHeader : Row
{
    readonly Cell item_Image = Kit.Cell(156);
    readonly Tag rank_Panel = Kit.Tag();
    readonly Label t_ItemQuality = Kit.Small().Bold();
    readonly Label t_ItemType = Kit.Caption();
    readonly Tag item_equip = Kit.Tag("장착 중", Palette.Experience);
    readonly Label t_item_Name = Kit.Title().AtSize(42);
    readonly Label t_itemLevel = Kit.Caption().Sized(140);
    readonly Gauge itemExpBar = Kit.Gauge(Palette.Experience, 38);

    public ItemHeader()
    {
        Gap = Metrics.Margin;
        this.Holding(
            item_Image,
            Kit.Lines(
                    Kit.Row(rank_Panel, t_ItemQuality, t_ItemType, item_equip),
                    t_item_Name.Sized(height: 56),
                    Kit.Row(t_itemLevel, itemExpBar.Grow())
                )
                .Grow()
        );
    }

    /// <summary>For an effect to play over.</summary>
    public Control Picture => item_Image;

    /// <param name="enhancement">Whether the name ends in the enhancement, as "+3".</param>
    /// <param name="markWorn">Whether a worn item says so; another player's items are all worn.</param>
    public ItemHeader Show(Item item, bool enhancement = true, bool markWorn = true)
    {
        item_Image.Show(
            item.Info.image,
            Palette.Grades[(int)item.rank],
            Amount(item.itemCombatPower),
            ItemTexts.Enhancement(item)
        );
        rank_Panel.Show($"{item.rank}", Palette.Grades[(int)item.rank]);
        (t_ItemQuality.Text, t_ItemQuality.Color) = ($"{item.itemQuality}", NameColor((int)item.itemQuality));
        // Only a weapon shows its type; for other parts the label is hidden, though its text is
        // still set.
        t_ItemType.Active = item.itemPart is Item_Part.무기;
        t_ItemType.Text = $"{item._weapon_Type}";
        var name = enhancement ? ItemTexts.FullName(item) : ItemTexts.Name(item);
        (t_item_Name.Text, t_item_Name.Color) = (name, NameColor((int)item.rank));
        item_equip.Active = markWorn && item.equip_status;
        ShowLevel(item.rank, item.itemLevel, item.itemExp);
        return this;
    }

    /// <summary>Shows where an item would stand with more experience, and says so once that is a higher level.</summary>
    public void ShowReach(Item item, int level, long experience)
    {
        // Must come first, because ShowLevel resets the text and colour that the lines below
        // replace. Reaching level 4 from level 3 reads "→ Lv.5".
        ShowLevel(item.rank, level, experience);
        if (level > item.itemLevel)
            (t_itemLevel.Text, t_itemLevel.Color) = ($"→ Lv.{level + 1}", Palette.Good);
    }

    void ShowLevel(Item_Rank rank, int level, long experience)
    {
        // Thresholds are running totals, not the cost of each level. With needExp 0, 100, 300,
        // level 1 and experience 150, the bar is (150 - 100) / (300 - 100) = 0.25, written as
        // "25.00%" beside "Lv.2 / 3".
        var needExp = ItemExpDB.instance.item_Exp_info[(int)rank].needExp;
        level = Math.Clamp(level, 0, needExp.Length - 1);
        // The last level has no next threshold, so the bar is simply full; reading level + 1 there
        // would run past the array.
        var atTop = level == needExp.Length - 1;
        itemExpBar.Bar.Fill = atTop ? 1 : (float)(experience - needExp[level]) / (needExp[level + 1] - needExp[level]);
        itemExpBar.Label.Text = atTop ? "MAX" : $"{itemExpBar.Bar.Fill * 100:f2}%";
        (t_itemLevel.Text, t_itemLevel.Color) = ($"Lv.{level + 1} / {needExp.Length}", Palette.Dim);
    }

    /// <summary>
    /// Serves both quality and rank. A value beyond the list takes the nearest end, so with five
    /// colours a 7 gets the fifth.
    /// </summary>
    static Color NameColor(int grade) => Palette.GradeNames[Math.Clamp(grade, 0, Palette.GradeNames.Count - 1)];
}
