/*
 * Builds the promotion popup and fills it with a comparison of the item as it is and as it would
 * be. UIRefresh makes a preview item from the next grade's row and hands it to the two sides, the
 * ability rows and the costs. While an item is held, OnFrame repeats only the cost part. The
 * reveal shares the view with the popup and is started by Upgrade.
 */
namespace Emberlane.Game;

public sealed partial class UpgradeManager
{
    /// <summary>
    /// The rows are built once. AbilityRefresh hides those it does not need, and changes beyond
    /// this number would not be displayed.
    /// </summary>
    const int MostAbilities = 5;

    readonly Side current = new();
    readonly Side next = new();
    readonly AbilityChange[] abilities = [.. Enumerable.Range(0, MostAbilities).Select(_ => new AbilityChange())];
    readonly PriceTag t_materialCount = Kit.Price();
    readonly PriceTag t_GoldCount = Kit.Price(GoodsId.Gold);
    readonly PromotionReveal reveal = new();
    readonly Popup upgrade_Popup;

    public UpgradeManager() =>
        upgrade_Popup = Kit.Popup(
                "장비 승급",
                Close,
                Kit.Row(current.Grow(), Kit.Icon("ui/right").Tinted(Palette.Accent), next.Grow()),
                Kit.Well(abilities),
                Kit.Caption("품질, 강화, 각인, 세공은 그대로 남고 레벨은 1부터 다시 시작합니다").CenterText(),
                Kit.Well(Kit.EvenRow(t_materialCount, t_GoldCount)),
                Kit.Answers(Close, "승급하기", Upgrade, noName: "CancelUpgrade")
            )
            .Wide();

    /// <summary>The fight goes on behind the popup, and may pay what was lacking.</summary>
    protected override void OnFrame()
    {
        // Close sets the item to null, so nothing is recomputed while no promotion is open.
        if (current_Item is { } item)
            CostRefresh(item);
    }

    protected override Node View() => Kit.Stack(upgrade_Popup, reveal);

    void UIRefresh(Item item)
    {
        // Takes the first candidate, so the preview is the same each time, while Upgrade draws
        // among all of them. There must be at least one candidate, which Upgrade_Button checks
        // before it comes here.
        var preview = InventoryManager.GetDefaultAbility(GetNextItem(item, random: false).code, item);
        current.Show(item, ItemTexts.Name(item), item.equip_status ? "장착" : "");

        // Below the top grade the outcome is drawn, so only its outline is shown.
        var known = preview.rank is Item_Rank.초월;
        // Only 불멸 leads to 초월, and Candidates returns at most one row for it, so the preview and
        // the draw cannot differ there.
        next.Show(preview, ItemTexts.Name(item, known ? $"초월 {item.item_Name}" : "???"));
        // Set in both cases because the cell is reused: a silhouette tint from the last item would
        // otherwise stay on a known one.
        next.item_Image.Image.Color = known ? Color.White : Palette.Ink;

        AbilityRefresh(item, preview);
        CostRefresh(item);
    }

    void AbilityRefresh(Item item, Item preview)
    {
        // Pairs the abilities by position, so both lists have to name them in the same order. The
        // label is taken from the current item.
        var changes = ItemTexts.Abilities(item).Zip(ItemTexts.Abilities(preview)).ToList();
        if (item is { itemPart: Item_Part.무기, subAbility_Type: not Status_Type.없음 and var sub })
            changes.Add((($"{sub}", Amount(item.subAbility)), ($"{sub}", Amount(preview.subAbility))));
        foreach (var (index, row) in abilities.Index())
            row.Active = index < changes.Count;
        // The cost flag is found by name, so the text for 소모행동력 has to match the name of the enum
        // member.
        foreach (var (row, ((name, now), (_, then))) in abilities.Zip(changes))
            row.Show(name, now, then, isCost: name == nameof(item_Ability_Type.소모행동력));
    }

    /// <summary>
    /// Runs each frame while the popup is open, so it should stay cheap and only read. The stone
    /// depends on the item type, so its icon is set here, whereas the gold tag has a fixed one.
    /// </summary>
    void CostRefresh(Item item)
    {
        var (stone, stones, gold) = Cost(item);
        var owned = GoodsManager.instance.GetMatCount(stone.save_key);
        t_materialCount.Icon.Picture = stone.image;
        t_materialCount.Label.Tinted(owned >= stones ? Palette.Text : Palette.Bad).Text = $"{owned} / {stones}";
        t_GoldCount.Show(gold).MarkShortage(GoodsId.Gold, gold);
    }

    /// <summary>The item on one side of the arrow.</summary>
    sealed class Side : Column
    {
        readonly Tag rank_Panel = Kit.Tag();
        readonly Label t_Name = Kit.Text().Bold().CenterText();

        public Side()
        {
            Gap = Metrics.Gap;
            this.Holding(rank_Panel, item_Image, t_Name);
        }

        /// <summary>
        /// Exposed so that UIRefresh can darken the picture of an outcome that is not known yet.
        /// </summary>
        public Cell item_Image { get; } = Kit.Cell(Metrics.LargeCell).Centered();

        public void Show(Item item, string name, string worn = "")
        {
            var color = Palette.Grades[(int)item.rank];
            rank_Panel.Show($"{item.rank}", color);
            item_Image.Show(item.Info.image, color, worn, ItemTexts.Enhancement(item));
            (t_Name.Text, t_Name.Color) = (name, Palette.GradeNames[(int)item.rank]);
        }
    }
}
