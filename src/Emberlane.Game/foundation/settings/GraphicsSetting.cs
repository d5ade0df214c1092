/*
 * Drives the graphics options from one array of LevelSetting, each pairing labels with actions
 * that change the display or the field's stage. OnCreate applies the stored choices, OnShow loads
 * and shows them again, and the arrows move one setting's choice and redraw its label. Only Apply
 * puts the new choices into effect, for the whole array at once.
 */
namespace Emberlane.Game;

/// <summary>Frame rate, resolution, picture detail and shadows.</summary>
public sealed class GraphicsSetting : Component
{
    readonly LevelSetting[] settings =
    [
        new("프레임", "FrameSetting", FrameRate(60), FrameRate(30)),
        new("해상도", "ResolutionSetting", Resolution(1080, 1920), Resolution(720, 1280)),
        new("텍스처 품질", "TextureSetting", Texture("상", 0), Texture("하", 2), Texture("중", 1)),
        new(
            "그림자 품질",
            "ShadowSetting",
            Shadow("상", ShadowQuality.VeryHigh),
            Shadow("없음", ShadowQuality.None),
            Shadow("하", ShadowQuality.Low),
            Shadow("중", ShadowQuality.Medium)
        ),
    ];

    /// <summary>
    /// The type given to the arrows is the setting's position in the array, so 2 is the texture
    /// line; both handlers index settings with it.
    /// </summary>
    protected override Node View() =>
        SettingsPopup.Panel(
            Apply,
            settings.Select(
                (setting, type) =>
                    SettingsPopup.Line(setting.Title, setting.Label, () => LeftArrow(type), () => RightArrow(type))
            )
        );

    protected override void OnCreate() => Array.ForEach(settings, setting => setting.ApplyStored());

    protected override void OnShow() => UIRefresh();

    void UIRefresh()
    {
        foreach (var setting in settings)
        {
            setting.Load();
            setting.Show();
        }
    }

    void LeftArrow(int type)
    {
        settings[type].Lower();
        Arrow_UIRefresh(type);
    }

    void RightArrow(int type)
    {
        settings[type].Raise();
        Arrow_UIRefresh(type);
    }

    void Arrow_UIRefresh(int type) => settings[type].Show();

    void Apply()
    {
        Array.ForEach(settings, setting => setting.ApplyChosen());
        Notice("그래픽 설정이 완료되었습니다");
    }

    static (string, Action) FrameRate(int rate) => ($"{rate}FPS", () => App.Display.TargetFrameRate = rate);

    static (string, Action) Resolution(int width, int height) =>
        ($"{width} X {height}", () => App.Display.Resolution = (width, height));

    /// <summary>
    /// The limit runs against the quality: 0 goes with the highest label, 2 with the lowest.
    /// </summary>
    static (string, Action) Texture(string label, int limit) => (label, () => App.Display.TextureLimit = limit);

    /// <summary>
    /// The field's stage is reached only when the action runs, so building the options does not
    /// need Field.instance.
    /// </summary>
    static (string, Action) Shadow(string label, ShadowQuality quality) =>
        (label, () => Field.instance.Stage.Shadows = quality);
}
