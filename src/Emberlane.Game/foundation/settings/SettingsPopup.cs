/*
 * Builds the settings popup: two tabs, graphics and other settings, over a row of buttons for
 * coupons and the community. Panel and Line are shared building blocks that give a settings tab
 * its apply button and its rows with arrows.
 */
namespace Emberlane.Game;

/// <summary>What the settings side button opens.</summary>
public sealed class SettingsPopup : Singleton<SettingsPopup>
{
    const float PanelHeight = 760;

    /// <summary>
    /// The cast holds because View returns what Kit.Popup builds; wrapping that in another node
    /// would break Open.
    /// </summary>
    Popup Popup => (Popup)Node;

    public void Open() => Popup.Open();

    /// <summary>Some settings above the button that puts them into effect.</summary>
    internal static Control Panel(Action apply, IEnumerable<Node> lines) =>
        Kit.Column([.. lines, Kit.Spacer(), Kit.PrimaryButton("적용", apply, "Apply")]);

    internal static Control Line(string title, Label level, Action lower, Action raise) =>
        Kit.Well(
            Kit.Row(Kit.Text(title).Dim().Grow(2), Kit.Arrows(level, lower, raise, "LeftArrow", "RightArrow").Grow(4))
        );

    protected override Node View() =>
        Kit.Popup(
            "설정",
            Kit.SegmentedTabs(("그래픽", new GraphicsSetting()), ("기타", new EtcSetting())).Sized(height: PanelHeight),
            Kit.Divider(),
            Kit.EvenRow(
                Kit.SecondaryButton("쿠폰", () => CouponManager.instance.Open()),
                Kit.SecondaryButton("커뮤니티", () => GameSystem.instance.CommunityLink())
            )
        );
}
