/*
 * Builds the bottom tab buttons and the column that holds them, and repaints a tab when it is
 * switched. Faces, the three arrays made from it, buttons and menuPanels share one index, the
 * MainTab value, so the rows of Faces must keep the enum's order. A toggle's change reaches
 * ToggleOn or ToggleOff through its ToggleController, and both call Paint.
 */
namespace Emberlane.Game;

public sealed partial class MainButtonController
{
    const float BarHeight = 168;

    static readonly Color textColor_none = Palette.Dim;
    static readonly Color textColor_press = Palette.Accent;
    static readonly Color iconColor_none = Color.White.Darker(0.12f);
    static readonly Color iconColor_press = Color.White;

    static readonly IReadOnlyList<(string Caption, string Icon)> Faces =
    [
        ("캐릭터", "ui/helmet"),
        ("모험", "ui/map"),
        ("가방", "ui/bag"),
        ("채팅", "ui/chat"),
        ("재료함", "ui/materials"),
        ("상점", "ui/shop"),
    ];

    readonly Image[] buttons_icon = [.. Faces.Select(face => Kit.Icon(face.Icon, 84).Tinted(iconColor_none))];
    readonly Label[] buttons_t = [.. Faces.Select(face => Kit.Small(face.Caption).CenterText().Tinted(textColor_none))];
    readonly Control[] dots = [.. Faces.Select(_ => Kit.RedDot().At(-14, -4))];

    /// <summary>
    /// One toggle for each row of Faces; MainTab.Field is -1, so it has none and must not be used
    /// as an index.
    /// </summary>
    public IReadOnlyList<Toggle> buttons { get; } = [.. Faces.Select(_ => new Toggle())];

    protected override Node View() =>
        Kit.Column(
                topBar,
                Kit.Stack([fieldPanel, .. menuPanels.Select(panel => panel.Hidden())]).Grow(),
                Kit.Divider(),
                Kit.EvenRow(buttons.Select((_, index) => Tab((MainTab)index)))
                    .Spaced(Metrics.SmallGap)
                    .On(Surfaces.Bar)
                    .Padded(Metrics.SmallGap)
                    .Sized(height: BarHeight)
            )
            .Spaced(0)
            .With(panels);

    /// <summary>
    /// Joining the tabs group, which allows none on, is what lets ReturnToField leave every tab
    /// off.
    /// </summary>
    Toggle Tab(MainTab type)
    {
        var (index, toggle) = ((int)type, buttons[(int)type]);
        toggle.Group = tabs;
        return toggle
            .Holding(Kit.Lines(buttons_icon[index], buttons_t[index]), dots[index])
            .With(new ToggleController(toggle, () => ToggleOn(type), () => ToggleOff(type)))
            .Pressable()
            .Named($"{type}Tab");
    }

    /// <summary>
    /// A null face, as ToggleOff passes, leaves the tab without a background.
    /// </summary>
    void Paint(MainTab type, BoxStyle? face, Color icon, Color text)
    {
        buttons[(int)type].Background = face;
        buttons_icon[(int)type].Color = icon;
        buttons_t[(int)type].Color = text;
    }
}
