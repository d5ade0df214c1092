namespace Emberlane.Game;

/// <summary>The power-saving screen. After a stretch without input it takes over, and the fight goes on unseen.</summary>
public sealed partial class SaveMode : Singleton<SaveMode>
{
    const double FadeTime = 0.5;

    static readonly TimeSpan SleepingDrawInterval = TimeSpan.FromSeconds(1);

    float SaverTime = 5;
    bool counting;
    Routine? countStart;
    Routine? currentTimeCount;

    public bool saveMode { get; private set; }

    public void TimeSet(float time)
    {
        SaverTime = time;
        RestartCount();
    }

    public void SaveModeOn()
    {
        countStart?.Stop();
        currentTimeCount?.Stop();
        currentTimeCount = Run(CurrentTimeCount());
        dragHandler.Arm();

        App.Log.Info("절전 모드");
        saveMode = true;
        saveModeCanvas.Active = true;
        Fade(
            to: 1,
            then: () =>
            {
                App.Platform.Audio.Volume = 0;
                App.Display.DrawInterval = SleepingDrawInterval;
                GameSystem.instance.AllCameraOff();
            }
        );
    }

    public void SaveModeOff()
    {
        ServerManager.instance.CharacterTableSave();
        EtcSetting.ApplyStoredVolume();
        SoundManager.instance.CraftLockSound(true);
        App.Display.DrawInterval = TimeSpan.Zero;
        GameSystem.instance.AllCameraOn();

        App.Log.Info("절전 모드 해제");
        saveMode = false;
        Fade(to: 0, then: () => saveModeCanvas.Active = false);
        currentTimeCount?.Stop();
        RestartCount();
    }

    /// <summary>
    /// Leaves at once, with no fade, for an alert after which the game cannot go on. Game time only ever stops behind
    /// such an alert, and the screen must not go on telling of a hunt that has stopped.
    /// </summary>
    public void GiveWay()
    {
        if (saveMode)
            SaveModeOff();
        saveModeCanvas.StopTweens();
        saveModeCanvas.Alpha = 0;
        saveModeCanvas.Active = false;
    }

    protected override void OnCreate() => RestartCount();

    protected override void OnFrame()
    {
        if (counting || saveMode || !App.Input.Any)
            return;
        counting = true;
        RestartCount();
    }

    void RestartCount()
    {
        countStart?.Stop();
        countStart = Run(CountStart());
    }

    IEnumerable<Wait> CountStart()
    {
        for (var left = SaverTime; left > 0; left--)
        {
            yield return Wait.Seconds(1);
            counting = false;
        }
        SaveModeOn();
    }

    IEnumerable<Wait> CurrentTimeCount()
    {
        while (true)
        {
            t_battery.Text = $"{App.Platform.Device.BatteryLevel * 100:G5}%";
            t_time.Text = $"{App.Time.LocalNow:HH:mm}";
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Replaces a fade that is under way, so leaving early cannot be followed by the cameras going off.</summary>
    void Fade(float to, Action then)
    {
        saveModeCanvas.StopTweens();
        saveModeCanvas.FadeTo(to, FadeTime).Unscaled().OnComplete(then);
    }
}
