/*
 * Draws one reward slot of the attendance sheet and handles its tap. AttendCheckManager creates
 * the slots and marks them as due or claimed. A tap asks its Claim to pay the slot, and a refusal
 * opens the details of the reward instead.
 */
namespace Emberlane.Game;

/// <summary>One day of the attendance sheet. The last of each week stands out.</summary>
public sealed class AttendCheckItem : Button
{
    const float CellHeight = 126;

    static readonly Color hiddenColor = Palette.Grades[(int)Item_Rank.초월];

    readonly Control checkTrail = new Control().On(Surfaces.Glow).Hidden();
    readonly Control lock_GO = Kit.Stack(Kit.Icon("ui/check").Tinted(Palette.Good)).On(Surfaces.Veil).Hidden();
    readonly Label t_DayCount = Kit.Caption().CenterText();

    public AttendCheckItem(int count, itemInfo reward)
    {
        (this.count, this.reward, Clicked) = (count, reward, RewardButton);
        var row = RewardDB.instance[reward.itemType];
        // The count starts at 0, so counts 6, 13 and 20 are days 7, 14 and 21 and take the weekly
        // frame.
        var frame = (count + 1) % AttendCheckManager.DaysInWeek == 0 ? hiddenColor : Palette.Line;
        var cell = Kit.Cell().Show(row.rewardImage, frame, Amount(reward.count));
        t_DayCount.Text = $"{count + 1}일";
        this.Holding(Kit.Lines(t_DayCount, Kit.Stack(cell, checkTrail, lock_GO).Sized(height: CellHeight)))
            .Padded(0, Metrics.SmallGap)
            .Pressable()
            .Named($"Day{count + 1}");
    }

    /// <summary>The slot's place on the sheet, from 0.</summary>
    public int count { get; }

    public itemInfo reward { get; }

    public void MarkDue() => Mark(due: true);

    public void MarkClaimed() => Mark(due: false);

    /// <summary>
    /// One flag sets both overlays, so a slot cannot look due and claimed at once. A later day is
    /// left unmarked and keeps both hidden.
    /// </summary>
    void Mark(bool due) =>
        (checkTrail.Active, lock_GO.Active, t_DayCount.Color) = (due, !due, due ? Palette.Accent : Palette.Dim);

    void RewardButton()
    {
        // On success Claim has already paid and marked the slot, so nothing is left to do here.
        if (!AttendCheckManager.instance.Claim(this))
            MatInfomation.instance.OpenReward(reward.itemType);
    }
}
