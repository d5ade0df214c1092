/*
 * Holds the shared lengths that the kit's controls are built from, so changing one resizes each
 * control that uses it.
 */
namespace Emberlane.Game;

/// <summary>The sizes of the interface, in its 1080 by 1920 space.</summary>
public static class Metrics
{
    /// <summary>
    /// These must stay const, because some, such as Icon, serve as default parameter values.
    /// </summary>
    public const float Text = 32;
    public const float SmallText = 26;
    public const float TitleText = 44;

    public const float Margin = 24;
    public const float Gap = 16;
    public const float SmallGap = 8;
    public const float Corner = 20;

    public const float TouchTarget = 72;
    public const float ButtonHeight = 88;

    public const float SmallIcon = 48;
    public const float Icon = 72;
    public const float SmallCell = 112;
    public const float Cell = 152;
    public const float LargeCell = 208;

    public const float PopupWidth = 860;
    /// <summary>
    /// With Margin on both sides a wide popup takes 1008 + 2 * 24 = 1056 of the 1080 units.
    /// </summary>
    public const float WidePopupWidth = 1008;
}
