/*
 * Lays out the page that both talent kinds share, with the details of the chosen node over a
 * scrolling tree. A tap in the tree calls Infomation, which sets current_Skill and runs Refresh to
 * rewrite the tree and the panel. Refresh ends in ShowDetails, where the subclass fills in its own
 * line and buttons. OnFrame separately keeps the price shortage marks current.
 */
namespace Emberlane.Game;

public abstract partial class TalentPage<TPage, T>
{
    const float DetailsHeight = 440;

    readonly TalentTree tree;
    readonly TalentCell skill_Image = new(Metrics.Cell);
    readonly Label t_Title = Kit.Title();
    readonly Label t_Condition = Kit.Small().Tinted(Palette.Bad);
    readonly Label t_CurrentLevel = Kit.Text();
    readonly Label t_NextLevel = Kit.Text();
    readonly PriceTag t_TextBook = Kit.Price(GoodsId.Textbook);
    readonly PriceTag t_Gold = Kit.Price(GoodsId.Gold);
    readonly Control descript = Kit.EmptyState("아래에서 스킬을 선택해 주세요", "goods/Textbook");
    readonly Column mainPanel = Kit.Column();

    /// <summary>
    /// Uses the tapped code as an index into talents, so the list must stay in skillCode order.
    /// </summary>
    protected TalentPage(IReadOnlyList<T> talents, string nodeName) =>
        tree = new TalentTree(talents, nodeName, code => Infomation(talents[code]));

    /// <summary>The page, given the line under the title and the buttons beside the price.</summary>
    protected Column Page(Label subtitle, params IEnumerable<Control> buttons) =>
        Kit.Column(
            Kit.Stack(
                    descript,
                    mainPanel.Holding(
                        Kit.Row(skill_Image, Kit.Lines(t_Title, subtitle, t_Condition).Grow()),
                        Kit.Well(Effect("현재", t_CurrentLevel), Effect("다음", t_NextLevel)).Grow(),
                        Kit.Row([t_TextBook, t_Gold, Kit.Spacer(), .. buttons.Select(it => it.Sized(width: 230))])
                    ),
                    Kit.Purse(GoodsId.Textbook).Sized(width: 230).Aligned(Align.End, Align.Start)
                )
                .On(Surfaces.Card)
                .Padded(Metrics.Margin)
                .Sized(height: DetailsHeight),
            Kit.Scroll(tree).On(Surfaces.Well).Grow()
        );

    /// <summary>Shows what only this kind of node has.</summary>
    protected abstract void ShowDetails(T skill);

    /// <summary>
    /// The tree is redrawn even with nothing chosen; the rest then stops at the null check, leaving
    /// only the prompt to select a skill.
    /// </summary>
    protected void Refresh()
    {
        tree.Refresh(current_Skill);
        (mainPanel.Active, descript.Active) = (current_Skill is not null, current_Skill is null);
        if (current_Skill is not { Info: var info } skill)
            return;

        skill_Image.Show(skill);
        t_Title.Text = $"Lv.{skill.level} {info.name}";
        t_Condition.Active = !skill.canLearn;
        // Names one obstacle at a time, the level first. With the level reached, it lists the
        // prerequisites joined by "or", as any one of them suffices. The text is also set when
        // canLearn hides it.
        t_Condition.Text = skill.LevelLocked
            ? $"레벨 {info.limitLevel} 달성 필요"
            : $"{string.Join(" 또는 ", skill.conditionSkills.Select(it => it.Info.name))} 습득 필요";
        t_CurrentLevel.Text = skill.Learned ? info.Describe(skill.level) : TalentInfo.None;
        t_NextLevel.Text = info.DescribeNext(skill.level);
        t_TextBook.Label.Text = skill.Mastered ? TalentInfo.Highest : Amount(skill.TextbookPrice);
        t_Gold.Label.Text = skill.Mastered ? TalentInfo.Highest : Amount(skill.GoldPrice);
        ShowDetails(skill);
    }

    // Gold comes in while the page is open.
    protected override void OnFrame()
    {
        if (current_Skill is not { } skill)
            return;
        // A mastered skill has no next level to pay for, so the amount needed is 0, although
        // TextbookPrice would still compute one.
        t_TextBook.MarkShortage(GoodsId.Textbook, skill.Mastered ? 0 : skill.TextbookPrice);
        t_Gold.MarkShortage(GoodsId.Gold, skill.Mastered ? 0 : skill.GoldPrice);
    }

    static Row Effect(string when, Label text) => Kit.Row(Kit.Caption(when), text.Grow()).Grow();
}
