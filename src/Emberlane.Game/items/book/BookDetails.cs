/*
 * Shares one fixed-height place between a hint and an entry's picture, name and bonus. The hint
 * shows first; the first call to Open swaps the two, and nothing here swaps them back.
 */
namespace Emberlane.Game;

/// <summary>What a completed entry of the book gives.</summary>
public sealed class BookDetails : Component
{
    readonly Cell item_Image = Kit.Cell(Metrics.Cell);
    readonly Label t_name = Kit.Title();
    readonly Label t_ability = Kit.Text().Tinted(Palette.Good);
    readonly Label descript = Kit.Paragraph(
            "장비를 처음 얻으면 도감에 올라 능력치가 영구히 오릅니다.\n장비를 눌러 보상을 받고 효과를 확인하세요."
        )
        .Dim();
    readonly Control details;

    public BookDetails() =>
        details = Kit.Row(item_Image, Kit.Lines(t_name, t_ability).Grow()).Spaced(Metrics.Margin).Hidden();

    public void Open(Item_info item)
    {
        (descript.Active, details.Active) = (false, true);
        var grade = Palette.Grades[(int)item.rank];
        item_Image.Show(item.image, grade);
        (t_name.Text, t_name.Color) = (item.name, grade.Lighter(0.35f));
        // The bonus is computed from the item on each call, so the text follows StatSources and no
        // copy is kept here.
        var (kind, points) = StatSources.BookBonus(item);
        t_ability.Text = $"{kind} {points} 영구 증가";
    }

    protected override Node View() => Kit.Stack(descript, details).Sized(height: Metrics.Cell);
}
