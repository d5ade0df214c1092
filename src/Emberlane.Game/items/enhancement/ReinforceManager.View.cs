/*
 * Draws the enhancement panel: the cost, and either the outlook for the next level or a notice
 * that the highest is reached. Refresh reads the open item and the chosen stone, and runs when the
 * stone changes or ItemDetails redraws. The spark effect is hung on the item card's picture, while
 * the result banner has a canvas of its own.
 */
namespace Emberlane.Game;

public sealed partial class ReinforceManager
{
    readonly Label t_AfterReinforce_Name = Kit.Text().Bold();
    readonly Label t_ability = Kit.Text().Tinted(Palette.Good).RightText();
    readonly Label chance = Kit.Text().Accent();
    readonly Label risk = Kit.Caption().RightText();
    readonly Control finished = Kit.Well(Kit.Heading("최고 강화 단계에 도달했습니다").CenterText().Grow());
    readonly ReinforceAnimation anim = new();
    readonly ReinforceEffect reinforceEffect = new();
    readonly Control outlook;
    readonly TabStrip dropDown;
    readonly CostBar costBar;

    public ReinforceManager()
    {
        dropDown = Kit.Segments(["일반", "빛나는"], _ => Refresh());
        costBar = new(dropDown, Kit.PrimaryButton("강화", ReinforceButton));
        outlook = Kit.Well(
            Kit.Row(t_AfterReinforce_Name.Grow(), t_ability).Grow(),
            Kit.Row(chance, risk.Grow()).Grow()
        );
    }

    public void Refresh()
    {
        if (ItemDetails.instance.currnet_item is not { } item)
            return;
        costBar.Show(Cost(item));
        // Also guards the lines below: at the highest level odds.Chance would read past the end of
        // the table.
        outlook.Active = odds.CanRise(item.reinforce);
        finished.Active = !outlook.Active;
        if (finished.Active)
            return;

        t_AfterReinforce_Name.Text = $"{item.item_Name}+{item.reinforce + 1}";
        t_AfterReinforce_Name.Color = Palette.GradeNames[(int)item.rank];
        // A fifth of the main ability, cut to a whole number, plus 1: 57 gives 11 + 1 = 12, so
        // even a tiny ability shows a gain.
        var gain = ItemTexts.MainAbility(item.mainAbility_Type, (long)(item.mainAbility * 0.2) + 1);
        t_ability.Text = $"{item.mainAbility_Type} +{gain}";
        // A table entry of 499 succeeds on 500 of 1000 rolls and reads as 50%.
        chance.Text = $"성공 확률 {odds.Chance(item.reinforce) * 100:0.#}%";
        (risk.Text, risk.Color) =
            Glowing ? ("성공하면 1~3 상승, 실패해도 유지", Palette.Dim)
            : item.reinforce < EnhancementOdds.RiskyLevel ? ("실패해도 강화 수치 유지", Palette.Dim)
            : ("실패하면 강화 수치가 내려갈 수 있음", Palette.Bad);
    }

    public void EffectInit() => reinforceEffect.Node.Active = false;

    protected override Node View() =>
        Kit.Column(Kit.Stack(outlook, finished).Grow(), costBar, Kit.Canvas(Layer.Banner, anim).Untouchable())
            .Spaced(Metrics.SmallGap);

    /// <summary>
    /// The effect's node belongs to the card from here on, so EffectInit is needed to hide it when
    /// the tab changes.
    /// </summary>
    protected override void OnCreate() => ItemDetails.instance.Picture.Add(reinforceEffect.Node);

    protected override void OnHide() => anim.Node.Active = false;
}
