/*
 * Builds the achievement popup and its side button, and keeps the total rate and the order of the
 * rows current. The other half of the class calls AchievementRate and Sort when the popup opens
 * and after a claim, and Sort also after a count while it is open.
 */
namespace Emberlane.Game;

public sealed partial class AchievementManager
{
    readonly Gauge achievementRateBar = Kit.Gauge(Palette.Accent);

    public Control notify { get; } = Kit.RedDot();

    Popup achievementPopup => (Popup)Node;
    Label t_achievementRate => achievementRateBar.Label;

    public Button SideButton() => Kit.SideButton("ui/trophy", "업적", OpenAchievement).Dotted(notify);

    protected override Node View() =>
        Kit.Popup(
                "업적",
                CloseAchievement,
                Kit.Row(Kit.Icon("ui/trophy", Metrics.SmallIcon), Kit.Text("달성률"), achievementRateBar.Grow()),
                Kit.Scroll(Kit.Column(achievementItems.Select(item => (Node)item))).Grow()
            )
            .Wide()
            .Tall();

    void AchievementRate()
    {
        // Divides as floats, so 3 of 12 levels gives 0.25, shown as 25.0%.
        var rate = (float)totalCurrentLevel / totalMaxLevel;
        achievementRateBar.Bar.Fill = rate;
        t_achievementRate.Text = $"{rate * 100:f1}%";
    }

    /// <summary>What can be claimed comes first, the last of it on top.</summary>
    void Sort()
    {
        // Walks the array and not the current order, so the result is the same each time. With
        // rows A to D, of which B and D can be claimed, the order becomes D, B, A, C.
        foreach (var item in achievementItems)
        {
            if (item.reward)
                item.Node.SiblingIndex = 0;
            else
                item.Node.MoveToEnd();
        }
    }
}
