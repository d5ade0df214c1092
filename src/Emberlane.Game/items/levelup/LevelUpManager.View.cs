/*
 * Shows the level-up panel: the target, the materials picked for it, and what feeding them would
 * bring and cost. Each pick or drop in material_Items calls UIRefresh, which reads the plan afresh
 * and redraws everything from it. Between those calls only the gold shortage is checked again,
 * once a frame.
 */
namespace Emberlane.Game;

public sealed partial class LevelUpManager
{
    readonly ItemHeader header = new();
    readonly AbilityChange level = new();
    readonly AbilityChange ability = new();
    readonly Label t_materialCount = Kit.Text().Bold().CenterText();
    readonly PriceTag t_GoldCount = Kit.Price(GoodsId.Gold);
    readonly ItemCell[] material_Bag;
    readonly UpperPanel LevelUp_panel;
    /// <summary>
    /// The cost last shown, kept so that OnFrame can compare it with the player's gold without
    /// working out the plan again.
    /// </summary>
    int goldCount;

    public LevelUpManager()
    {
        // Has to be made before the cells below, whose tap handlers bind to this object as they
        // are created.
        material_Items = new((item, on) => item.material_in = on, Refusal, UIRefresh);
        material_Bag =
        [
            .. Enumerable
                .Range(0, MostMaterials)
                .Select(_ => new ItemCell(material_Items.Remove_Item).Named(nameof(ItemPicks.Remove_Item))),
        ];
        LevelUp_panel = new UpperPanel(
            Close,
            header,
            Kit.Well(level, ability).Spaced(0).Padded(Metrics.Margin, 10),
            Kit.Row(
                    Kit.CellGrid(MostMaterials / 2, material_Bag)
                        .Sized(MostMaterials / 2 * Metrics.Cell)
                        .Aligned(y: Align.Center),
                    Kit.Lines(
                            Kit.Caption("재료").CenterText(),
                            t_materialCount,
                            Kit.Divider().Margined(Metrics.Gap),
                            Kit.Caption("비용").CenterText(),
                            t_GoldCount
                        )
                        .Grow()
                )
                .Grow(),
            Kit.Caption("아래 가방에서 재료를 선택해 주세요. 재료로 쓴 장비는 사라집니다").CenterText(),
            Kit.EvenRow(Kit.SecondaryButton("닫기", Close).Named("CloseLevelUp"), Kit.PrimaryButton("레벨 업", LevelUp))
        );
    }

    /// <summary>The fight goes on behind the panel, and may pay what was lacking.</summary>
    protected override void OnFrame() => t_GoldCount.MarkShortage(GoodsId.Gold, goldCount);

    protected override Node View() => LevelUp_panel;

    void UIRefresh()
    {
        // Read once, so that the header, the level, the ability and the cost all describe the same
        // plan.
        var plan = Plan;
        header.Show(Target).ShowReach(Target, plan.nextLevel, plan.Total);
        // Levels count from zero inside and from one on screen: a stored level of 0 reads Lv.1.
        level.Show("레벨", $"Lv.{Target.itemLevel + 1}", $"Lv.{plan.nextLevel + 1}");

        var (name, now) = ItemTexts.Abilities(Target).First();
        // The same item previewed at the planned level, so its first ability lines up with the one
        // read above and only the value is taken.
        var (_, then) = ItemTexts.Abilities(Target.Preview(Target.itemCode, plan.nextLevel)).First();
        ability.Show(name, now, then);

        var picked = material_Items.Items;
        // Goes through all the cells, not just the picked items, so that a cell whose item was
        // dropped is emptied: with 3 picked, the fourth cell and those after it get null.
        foreach (var (index, cell) in material_Bag.Index())
            cell.Show(picked.ElementAtOrDefault(index));
        t_materialCount.Text = $"{picked.Count} / {MostMaterials}";
        t_GoldCount.Show(goldCount = plan.goldCount);
    }

    void Celebrate()
    {
        SoundManager.instance.ReinforceSound(success: true);
        // A second level-up can come while the last pulse is still running. Stopping it and
        // restoring the full scale first keeps the header from settling at a size caught in
        // mid-pulse.
        header.StopTweens();
        header.Scale = Vector3.One;
        header.ScaleTo(1.04f, 0.3).From().Eased(Ease.OutBack).Unscaled();
    }
}
