/*
 * Builds the ranking popup's labels and list once, as fields, and lays them out in View between
 * the tabs that call Choose and the arrows that turn pages. Loading code writes into these same
 * controls, so a reply changes text or rows and not the layout.
 */
namespace Emberlane.Game;

public sealed partial class RankingManager
{
    const float ListHeight = 650;

    readonly Label t_Rank = Kit.Title();
    readonly Label t_ScoreType = Kit.Caption().RightText();
    readonly Label t_Score = Kit.Heading().RightText();
    readonly Label t_Page = Kit.Text().CenterText();
    readonly ListView rankingContent = Kit.ServerList(
        "아직 순위에 오른 기사가 없습니다",
        "랭킹을 불러오지 못했습니다\n랭킹을 닫았다가 다시 열어 주세요"
    );

    protected override Node View() =>
        Kit.Popup(
                "랭킹",
                Kit.Segments(Rankings.Select(ranking => ranking.Title), Choose),
                Kit.Well(
                    Kit.Row(
                        Kit.Icon("ui/ranking", Metrics.ButtonHeight),
                        Kit.Lines(Kit.Caption("내 순위"), t_Rank).Grow(),
                        Kit.Lines(t_ScoreType, t_Score).Grow()
                    )
                ),
                rankingContent.Sized(height: ListHeight),
                Kit.Arrows(t_Page, PrevButton, NextButton)
            )
            .Wide();

    /// <summary>
    /// The shown board's own Write formats the score, so a row of the level board shows a level,
    /// not experience.
    /// </summary>
    Control RankingItem(BoardRow row) =>
        row.Line($"{Markup.Colored(Shown.Title, Palette.Dim)} {Shown.Write(row.score)}");
}
