/*
 * Edits the volume and the power-saving delay, and puts them into effect only through Apply.
 * OnCreate applies what is stored, and OnShow sets the controls from it again, so a slider move
 * that was never applied is gone at the next showing. The arrows change only the choice held by
 * saveMode.
 */
namespace Emberlane.Game;

/// <summary>The master volume, and the idle time before the power-saving screen.</summary>
public sealed class EtcSetting : Component
{
    const string VolumeKey = "Volume";

    readonly Slider volumeSlider = Kit.Slider(0, 100);
    readonly Label volume = Kit.Text().Bold();
    readonly LevelSetting saveMode = new(
        "절전 모드",
        "SaveModeSetting",
        Delay("1분", 60),
        Delay("5분", 300),
        Delay("10분", 600),
        Delay("30분", 1800),
        Delay("1시간", 3600)
    );

    /// <summary>
    /// Falls back to 100 when nothing is stored, and clamps the rest: 250 reads as 100, -5 as 0.
    /// </summary>
    static int StoredVolume => Math.Clamp(Settings.GetInt(VolumeKey, 100), 0, 100);

    /// <summary>
    /// Turns the percentage into a fraction, so 70 gives 0.7.
    /// </summary>
    public static void ApplyStoredVolume() => App.Platform.Audio.Volume = StoredVolume * 0.01f;

    protected override Node View()
    {
        var tooltip = new SliderTooltip(volumeSlider, volume, percent: true);
        return SettingsPopup.Panel(
            Apply,
            [
                Kit.Well(Kit.Entry("소리 크기", volume), Kit.Stepper(volumeSlider, tooltip.Refresh)).With(tooltip),
                SettingsPopup.Line(saveMode.Title, saveMode.Label, LeftArrow, RightArrow),
                Kit.Caption("이 시간 동안 조작이 없으면 화면과 소리를 끄고 사냥을 이어 갑니다.").Wrapped().CenterText(),
            ]
        );
    }

    protected override void OnCreate()
    {
        ApplyStoredVolume();
        saveMode.ApplyStored();
    }

    protected override void OnShow() => UIRefresh();

    void UIRefresh()
    {
        volumeSlider.Value = StoredVolume;
        saveMode.Load();
        saveMode.Show();
    }

    void LeftArrow()
    {
        saveMode.Lower();
        saveMode.Show();
    }

    void RightArrow()
    {
        saveMode.Raise();
        saveMode.Show();
    }

    void Apply()
    {
        // The volume must be stored before ApplyStoredVolume, which reads it back from the
        // settings and not from the slider.
        Settings.SetInt(VolumeKey, volumeSlider.Value);
        Settings.Flush();
        ApplyStoredVolume();
        saveMode.ApplyChosen();
        Notice("기타 설정이 완료되었습니다");
    }

    /// <summary>
    /// SaveMode.instance is looked up when the option is applied, not while this component's fields
    /// are being set.
    /// </summary>
    static (string, Action) Delay(string label, float seconds) => (label, () => SaveMode.instance.TimeSet(seconds));
}
