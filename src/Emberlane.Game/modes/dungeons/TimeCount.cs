namespace Emberlane.Game;

/// <summary>Runs a dungeon against the clock, shows what a clear paid, and leads back to the hunting ground.</summary>
public sealed partial class TimeCount : Singleton<TimeCount>
{
    const double ResultDelay = 1.5;

    static TimeLimit timeCount => TimeLimit.instance;

    public void TimeCountStart(int time) => timeCount.Start(time, Failed);

    public void Clear()
    {
        timeCount.Stop();
        Halt();
        ShowReward(SpecialDungeonManager.instance.Entered!);
        AchievementManager.instance.AchievementAddCount(AchievementValueNames.던전클리어, 1, serverSave: true);
        After(ResultDelay, popup.Open);
    }

    static void Halt()
    {
        PlayerController.instance.skillController.SkillCancel();
        PlayerController.instance.Idle(true);
    }

    /// <summary>Takes the monster away at once, so that no late hit can also clear the run.</summary>
    void Failed()
    {
        Halt();
        Spawner.instance.Restart(Spawner.instance.spawnType);
        ReturnButton();
    }

    /// <summary>A weekday's material is granted here, with the kill, so that quitting before the popup loses nothing.</summary>
    void ShowReward(DungeonRun run)
    {
        var dungeon = SpecialDungeonManager.instance.PanelOf(run.Kind).Title;
        popup.Title.Text = $"{dungeon} 클리어";
        t_Descript.Text = $"{dungeon} {run.Level + 1}단계 클리어";

        if (run.Kind == SpawnType.요일던전)
        {
            SpecialDungeonManager.instance.weekDungeonInfo.WeekRewardCheck(
                run.Weekday,
                run.Level,
                rewardImage,
                t_Value,
                provision: true
            );
            // A bare count says nothing of which of the many stones it is.
            t_Value.Text = $"{WeekDungeonInfomation.Days[run.Weekday].Material.name} {t_Value.Text}개";
        }
        else if (run.Kind == SpawnType.골드던전)
            (rewardImage.Picture, t_Value.Text) = (Load<Picture>("goods/Gold"), Amount(run.Stats.getGold));
        else
            (rewardImage.Picture, t_Value.Text) = (Load<Picture>("ui/star"), $"EXP {Amount(run.Stats.getExp)}");
    }

    void ReturnButton()
    {
        HuntingGroundInfomation.instance.MoveReturn();
        popup.Close();
        timeCount.Hide();
    }
}
