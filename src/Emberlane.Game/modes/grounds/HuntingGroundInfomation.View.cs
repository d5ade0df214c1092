/*
 * Lays out the ground panel and fills it for one ground. View arranges controls that are kept in
 * fields, and ShowGround replaces their contents whenever another ground is chosen. The stage
 * label is not set there but by ChooseStage, which Infomation calls right after ShowGround.
 */
namespace Emberlane.Game;

public sealed partial class HuntingGroundInfomation
{
    const float PictureHeight = 380;
    const float SlotSize = 112;

    readonly GroundPreview preview = new();
    readonly Label t_name = Kit.Title().Outlined();
    readonly Tag currentMark = Kit.Tag("현재 사냥터", Palette.Experience);
    readonly Row monsters = Kit.Row().Spaced(Metrics.SmallGap);
    readonly Row drops = Kit.Row();
    readonly Label t_quest = Kit.Text();
    readonly PriceTag questClearReward = Kit.Price(GoodsId.Gold);
    readonly Label t_currentLevel = Kit.Heading().CenterText();
    readonly Control stageSelector = Kit.Stack();

    protected override Node View() =>
        Kit.Card(
            Kit.Stack(
                    preview,
                    Kit.Row(t_name, currentMark)
                        .On(Surfaces.Glass)
                        .Padded(Metrics.Margin, Metrics.SmallGap)
                        .Margined(Metrics.Gap)
                        .Aligned(Align.Start, Align.Start)
                )
                .Sized(height: PictureHeight),
            Kit.Row(
                Kit.Well(Kit.Caption("출몰 마물"), monsters),
                Kit.Well(Kit.Caption("획득 가능"), drops.Grow()).Grow()
            ),
            Kit.Well(Kit.Row(Kit.Caption("반복 퀘스트"), t_quest.Grow(), questClearReward)),
            Kit.EvenRow(
                stageSelector.Holding(Kit.Arrows(t_currentLevel, LeftArrow, RightArrow)),
                Kit.PrimaryButton("이동", MoveButton)
            )
        );

    /// <summary>
    /// Needs an entry from GroundDrop.Of, since the colour cannot be read for tier 0. The mark is
    /// empty except on the boss's drop.
    /// </summary>
    static Control DropSlot(GroundDrop drop) =>
        Kit.Row(
                Kit.Cell(SlotSize).Show(Load<Picture>(drop.Icon), drop.Color, mark: drop.Mark),
                Kit.Small(drop.GetItemText()).Grow()
            )
            .Spaced(Metrics.SmallGap);

    void ShowGround(HuntingGround ground)
    {
        preview.Show(ground);
        t_name.Text = ground.name;
        t_quest.Text = $"출몰 마물 {ground.questClearCondition}마리 토벌";
        questClearReward.Show(ground.questClearReward);
        // The arrows belong only to the ground with stages. For the others ChooseStage still
        // writes the label inside this inactive selector.
        stageSelector.Active = ground.HasStages();
        // The rows are reused from ground to ground, so the previous slots go before the new ones
        // are added.
        monsters.DestroyChildren();
        monsters.Holding(ground.Monsters().Select(MonsterSlot));
        drops.DestroyChildren();
        drops.Holding(GroundDrop.Of(ground).Select(drop => DropSlot(drop).Grow()));
    }

    /// <summary>
    /// The tap reads the stage only when it happens, so the arrows change the figures in the popup
    /// without the slots being rebuilt.
    /// </summary>
    Node MonsterSlot(Enemy monster) => Kit.Tappable(monster.Portrait(SlotSize), () => InfoSet(monster));
}
