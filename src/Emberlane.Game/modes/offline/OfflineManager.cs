namespace Emberlane.Game;

/// <summary>The reward for the time since the character row was last written.</summary>
public sealed partial class OfflineManager : Singleton<OfflineManager>
{
    const int MagicItemLevel = 35;

    /// <summary>Whether this run's offline reward is settled: collected, or found to be nothing.</summary>
    public static bool receipt
    {
        get => App.Shared<Settlement>().IsDone;
        set => App.Shared<Settlement>().IsDone = value;
    }

    /// <summary>Holds back what would write the character row, and so end the time away, until that is paid for.</summary>
    public void WhenSettled(Action call)
    {
        App.Scene.Root.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            do yield return Wait.Frame;
            while (!receipt);
            call();
        }
    }

    public void OfflineTimeCheck()
    {
        // Settled until there is something to collect, so that a failure here cannot hold back the saves.
        receipt = true;
        if (Keys.MainTutorial.Value != 1)
            return;
        var now = ServerTimeManager.instance.GetServerTimeNow();
        if (RewardAt(now) is not { } reward)
        {
            AttendCheckManager.instance.AttendCheck(now.Date);
            return;
        }
        Show(reward);
        PlayerController.instance.Idle(false);
        CountryManager.instance.WhenAnswered(popup.Open);
        receipt = false;
    }

    public void Reward_Button()
    {
        var owed = !receipt;
        receipt = true;
        popup.Close();
        PlayerController.instance.IdleClear(false);

        var now = ServerTimeManager.instance.GetServerTimeNow();
        if (owed && RewardAt(now) is { } reward)
            Grant(reward);
        AttendCheckManager.instance.AttendCheck(now.Date);
    }

    static void Grant(OfflineReward reward)
    {
        // First in the queue: this row ends the time away, so a crash among the other saves cannot pay it again.
        ServerManager.instance.CharacterTableSave();
        GoodsManager.instance.Goods_Increase(GoodsId.Gold, reward.Gold, save: false);
        LevelSystem.instance.OnEnemyKilled(reward.Exp);
        var grade = LevelSystem.instance.level >= MagicItemLevel ? Item_Rank.매직 : Item_Rank.일반;
        InventoryManager.instance.ItemAdd_Offline(grade, reward.Items);
    }

    static OfflineReward? RewardAt(DateTime now)
    {
        // A new account has never saved, so it has been away from nothing.
        if (Keys.LastSaveTime.Value.Length == 0)
            return null;
        if (DateKey.Parse(Keys.LastSaveTime.Value) is not { } left)
        {
            App.Log.Warning($"The time of the last save cannot be read: \"{Keys.LastSaveTime.Value}\"");
            return null;
        }

        // Both times are local, and the zone's clocks may have been changed between them.
        var zone = App.Time.Calendar.LocalTimeZone;
        var away = now - left - (zone.GetUtcOffset(now) - zone.GetUtcOffset(left));
        if (away < OfflineReward.Shortest)
            return null;
        var bag = InventoryManager.instance;
        return OfflineReward.For(
            away,
            LevelSystem.instance.level,
            freePlaces: bag.Capacity - bag.items.Count,
            goldBoost: Keys.goldbuff_Count.Value > 0,
            expBoost: Keys.expbuff_Count.Value > 0
        );
    }

    sealed class Settlement
    {
        public bool IsDone { get; set; }
    }
}
