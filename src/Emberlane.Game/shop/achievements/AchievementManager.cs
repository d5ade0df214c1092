/*
 * Takes counts from the game's features, lights the red dot when a level can be claimed, and
 * stores the claimed levels. AchievementAddCount raises a counter and passes the row to OnCounted,
 * which redraws it only while the popup is open. A claim starts in AchievementItem.RewardButton,
 * which pays, raises the level and then calls OnClaimed to save and redraw. OnCreate restores the
 * levels from one comma-separated text.
 */
using System.Globalization;

namespace Emberlane.Game;

/// <summary>The long-running counters to which every feature reports.</summary>
public sealed partial class AchievementManager : Singleton<AchievementManager>
{
    /// <summary>
    /// AchievementValueNames is cast to an index into this array, and the saved levels follow its
    /// order too, so the loaded data must keep the order of the enum.
    /// </summary>
    readonly AchievementItem[] achievementItems = [.. Achievement.LoadAll().Select(it => new AchievementItem(it))];
    readonly DebouncedSave saveDelay = new();

    public int totalCurrentLevel => achievementItems.Sum(item => item.level);
    public int totalMaxLevel => achievementItems.Sum(item => item.achievement.counts.Length);

    /// <summary>Runs for every kill, so it allocates nothing unless it saves or the panel is open.</summary>
    public void AchievementAddCount(AchievementValueNames achievementCode, int value, bool serverSave)
    {
        var item = achievementItems[(int)achievementCode];
        // Counting stops once the last threshold is reached, though the last step may pass it:
        // with a top of 100, 95 plus 10 stays at 105.
        if (value <= 0 || item.achievement.IsAtTop)
            return;

        var counter = item.achievement.Counter;
        counter.Add(value);
        if (serverSave)
            Save.Row(Home(counter), counter);
        OnCounted(item);
    }

    /// <summary>The key that holds an achievement's count.</summary>
    public IntKey CounterOf(AchievementValueNames achievementCode) =>
        achievementItems[(int)achievementCode].achievement.Counter;

    public void OpenAchievement()
    {
        // Rows are not redrawn while the popup is closed, so they may be out of date here.
        foreach (var item in achievementItems)
            item.Refresh();
        Sort();
        AchievementRate();
        achievementPopup.Open();
    }

    public void CloseAchievement() => achievementPopup.Close();

    internal void OnClaimed()
    {
        // The levels are joined into their key before a save of that key is requested.
        AchievementLevelSave();
        SaveDelay();
        AchievementRate();
        NotifyCheck();
        Sort();
    }

    protected override void OnCreate()
    {
        // Subscribed ahead of the early return below, so that a player with no saved levels is
        // covered as well.
        LevelSystem.instance.LevelGained += () => OnCounted(achievementItems[(int)AchievementValueNames.레벨]);
        if (string.IsNullOrWhiteSpace(Keys.AchievementLevels.Value))
            return;
        // Zip stops at the shorter side, so "2,1" sets two rows and leaves the others at 0. Text
        // that is no number counts as 0, and the level setter clamps the rest to the number of
        // thresholds.
        foreach (var (item, text) in achievementItems.Zip(Keys.AchievementLevels.Value.Split(',')))
            item.level = int.TryParse(text, CultureInfo.InvariantCulture, out var level) ? level : 0;
        NotifyCheck();
    }

    /// <summary>A counter is kept in one row only: at sign-in, an older copy in another would overwrite it.</summary>
    static Tables Home(IntKey counter) =>
        counter == Keys.EnemyKillCount || counter == Keys.GoldObtainCount ? Tables.캐릭터 : Tables.업적;

    void OnCounted(AchievementItem item)
    {
        // Only lights the dot. Turning it off is left to NotifyCheck, as another row may still be
        // waiting.
        if (item.reward)
            notify.Active = true;
        if (!achievementPopup.Active)
            return;
        item.Refresh();
        Sort();
    }

    void AchievementLevelSave() =>
        Keys.AchievementLevels.Value = string.Join(',', achievementItems.Select(item => item.level));

    /// <summary>
    /// RewardButton grants with serverSave off, so this request carries the textbook and diamond
    /// keys together with the levels.
    /// </summary>
    void SaveDelay() =>
        saveDelay
            .Row(Tables.스킬, Keys.Textbook)
            .Row(Tables.재화, Keys.Diamond)
            .Row(Tables.업적, Keys.AchievementLevels);

    void NotifyCheck() => notify.Active = achievementItems.Any(item => item.reward && !item.achievement.IsAtTop);
}
