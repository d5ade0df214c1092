namespace Emberlane.Game;

/// <summary>One reward for each day on which the player comes, in a cycle that waits through missed days.</summary>
public sealed partial class AttendCheckManager : Singleton<AttendCheckManager>
{
    readonly List<AttendCheckItem> attendItems = [];

    public IReadOnlyList<itemInfo> rewards { get; } = SceneData.Load<itemInfo[]>("attendance");

    static DateTime Today => ServerTimeManager.instance.GetServerTimeToday();

    /// <summary>Shows the sheet if a slot can be claimed.</summary>
    public void AttendCheck(DateTime today)
    {
        if (!IsDue(today))
            return;
        Refresh(today);
        CountryManager.instance.WhenAnswered(popup.Open);
    }

    public void Open()
    {
        Refresh(Today);
        popup.Open();
    }

    public void Refresh(DateTime today)
    {
        if (attendItems.Count == 0)
            BuildSlots();
        var due = IsDue(today);
        if (due)
            attendItems[Keys.AttendCheckDays.Value].MarkDue();
        ShowDue(due);
    }

    /// <summary>Pays a slot if it is today's, and says whether it was.</summary>
    internal bool Claim(AttendCheckItem slot)
    {
        if (slot.count != Keys.AttendCheckDays.Value || Today is var today && !IsDue(today))
            return false;
        Keys.AttendCheckDays.Value = (slot.count + 1) % rewards.Count;
        Keys.AttendCheckTime.Value = today;

        // The day is saved before its reward, so that a crash between the two cannot pay it twice.
        Save.Row(Tables.플레이기록, Keys.AttendCheckTime, Keys.AttendCheckDays);
        RewardManager.instance.RewardProvide(slot.reward, serverSave: true);
        slot.MarkClaimed();
        ShowDue(false);
        Notice($"{slot.count + 1}일차 출석 체크 완료!");
        return true;
    }

    bool IsDue(DateTime today) =>
        (uint)Keys.AttendCheckDays.Value < rewards.Count && !(today <= Keys.AttendCheckTime.Value);

    void BuildSlots()
    {
        foreach (var (index, reward) in rewards.Index())
        {
            var slot = new AttendCheckItem(index, reward);
            if (index < Keys.AttendCheckDays.Value)
                slot.MarkClaimed();
            attendItems.Add(slot);
            content.Add(slot);
        }
    }
}
