/*
 * Saves play records and writes their current values into the popup's labels. The labels do not
 * follow the values by themselves: Open refreshes them before showing the popup, and the refresh
 * button does so while it is up.
 */
namespace Emberlane.Game;

/// <summary>Keeps the player's records, and lists them in a popup.</summary>
public sealed partial class PlayRecordManager : Singleton<PlayRecordManager>
{
    /// <summary>
    /// Turns achievement levels into points: 12 levels of 40 show as 60 / 200.
    /// </summary>
    const int PointsPerAchievement = 5;

    public void Open()
    {
        Refresh();
        Popup.Open();
    }

    /// <summary>For the 32-bit records. The best damage is wider and ranked, and is saved by the hit that beats it.</summary>
    public void SavePlayRecord(RecordType recordType, RecordSaveType recordSaveType, long value)
    {
        // The member's name is the storage key, so renaming a member would lose touch with the
        // value already stored.
        var key = new IntKey(recordType.ToString());
        // 더하기 adds to the stored record; 대입 replaces it, with a value beyond the int range cut to
        // the nearest limit.
        if (recordSaveType == RecordSaveType.더하기)
            key.Add(value);
        else if (recordSaveType == RecordSaveType.대입)
            key.Value = int.CreateSaturating(value);
        Save.Row(Tables.플레이기록, key);
    }

    public void Refresh()
    {
        var (book, items, achievements) = (BookManager.instance, ItemDB.instance, AchievementManager.instance);
        Write(RecordType.BestDamage, Amount(Keys.BestDamage.Value));
        Write(RecordType.MonsterBookClear, "0 / 0");
        Write(RecordType.WeaponBookClear, $"{book.weaponComplete} / {items.weaponCount}");
        Write(RecordType.ArmorBookClear, $"{book.armorComplete} / {items.armorCount}");
        Write(RecordType.AccessoryBookClear, $"{book.accessoryComplete} / {items.accessoryCount}");
        Write(RecordType.ArenaAccrueWin, $"{Keys.ArenaVictory.Value}승");
        Write(RecordType.ArenaWinningStreak, $"{Amount(Keys.ArenaWinningStreak.Value)}승");
        Write(
            RecordType.AchievementClear,
            $"{achievements.totalCurrentLevel * PointsPerAchievement} / {achievements.totalMaxLevel * PointsPerAchievement}점"
        );
    }

    void Write(RecordType record, string text) => t_PlayRecords[record].Text = text;
}
