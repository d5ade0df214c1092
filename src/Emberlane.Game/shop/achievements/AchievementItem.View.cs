/*
 * Builds one achievement's row and redraws it from the counter and the claimed level. View lays
 * the parts out once, and Refresh fills them. Nothing here listens for changes, so Refresh must be
 * called again after the counter or the level moves.
 */
using System.Globalization;

namespace Emberlane.Game;

public sealed partial class AchievementItem
{
    const float ButtonWidth = 136;

    static readonly BoxStyle completeColor = Surfaces.Glossy(Palette.Experience);
    static readonly BoxStyle notCompleteColor = Surfaces.Glossy(Palette.Action);

    readonly Label t_title = Kit.Heading();
    readonly Label t_descript = Kit.Caption();
    readonly Gauge countBar = Kit.Gauge(Palette.Action);
    readonly RewardCell[] rewardCells =
    [
        .. achievement.rewards.Select(line => Kit.Reward(line.rewardType, size: Metrics.SmallCell)),
    ];

    Label t_count => countBar.Label;
    /// <summary>
    /// Built on first use, since a field initializer could not refer to the instance method that
    /// handles the click.
    /// </summary>
    PushButton rewardButton => field ??= Kit.PrimaryButton("받기", RewardButton);
    PushButton lockButton => field ??= Kit.GlyphButton("ui/lock", RewardButton).Named("Locked");

    public void Refresh()
    {
        // A finished row has a level one past the last index, so it keeps showing the last one:
        // with 3 thresholds, level 3 shows index 2, titled Lv3.
        var shown = IsComplete ? level - 1 : level;
        var (count, threshold) = (achievement.Counter.Value, achievement.counts[shown]);
        t_title.Text = $"Lv{shown + 1}. {achievement.name}";
        t_descript.Text = string.Format(CultureInfo.InvariantCulture, achievement.descript, Amount(threshold));
        t_count.Text = IsComplete ? $"{achievement.name} 업적 완료" : $"{Amount(count)} / {Amount(threshold)}";
        // The cast avoids integer division, which would give 0 below the threshold. The clamp is
        // for counts that run past an unclaimed level: 150 of 100 fills the bar to 1.
        countBar.Bar.Fill = IsComplete ? 1 : Math.Clamp((float)count / threshold, 0, 1);
        countBar.Bar.Background = IsComplete || reward ? completeColor : notCompleteColor;
        foreach (var (cell, line) in rewardCells.Zip(achievement.rewards))
            cell.Show(line.rewardType, line.CountAt(shown)).Active = !IsComplete;
        // The two buttons exclude each other, and a finished row shows neither. Both lead to
        // RewardButton, which answers with a notice when nothing can be claimed.
        rewardButton.Active = reward;
        lockButton.Active = !reward && !IsComplete;
    }

    protected override Node View() =>
        Kit.Card(
            Kit.Row(
                Kit.Icon(achievement.icon, Metrics.ButtonHeight).Centered(),
                Kit.Lines(t_title, t_descript, countBar).Grow(),
                Kit.Row(rewardCells.Select(cell => cell.Centered())).Spaced(Metrics.SmallGap),
                rewardButton.Sized(ButtonWidth, Metrics.ButtonHeight).Centered(),
                lockButton.Sized(ButtonWidth, Metrics.ButtonHeight).Centered()
            )
        );
}
