/*
 * Holds the shared palette and derives the tones that give a painted body its light. SvgWriter
 * calls Shade and Highlight for each solid layer, and pictures call them for facets. Shade
 * multiplies by a tint chosen by comparing red with blue, and equal channels, as in Snow, take the
 * cool tint. Highlight lightens by half the strongest channel, so dark colours are lifted less
 * than bright ones.
 */
namespace Emberlane.Art;

/// <summary>The colours that all pictures share.</summary>
public static class Pigment
{
    /// <summary>
    /// SvgWriter also draws outlines with this, so a change reaches every solid, outlined or cord
    /// layer.
    /// </summary>
    public static Color Ink => Color.Hex(0x0E1120);
    public static Color Night => Color.Hex(0x262D4A);
    public static Color Slate => Color.Hex(0x56628F);
    public static Color Stone => Color.Hex(0x8D93A6);
    public static Color Iron => Color.Hex(0x8494B5);
    public static Color Steel => Color.Hex(0xC3D0E8);
    public static Color Snow => Color.Hex(0xFFFFFF);
    public static Color Ivory => Color.Hex(0xF6F0E0);
    public static Color Parchment => Color.Hex(0xEFD9A3);
    public static Color Gold => Color.Hex(0xFFC845);
    public static Color Bronze => Color.Hex(0xD98A4B);
    public static Color Leather => Color.Hex(0xBE7A42);
    public static Color Wood => Color.Hex(0x8E5632);
    public static Color Ember => Color.Hex(0xFF8A30);
    public static Color Crimson => Color.Hex(0xE8473F);
    public static Color Rose => Color.Hex(0xFF8FB1);
    public static Color Violet => Color.Hex(0xB073F2);
    public static Color Azure => Color.Hex(0x4C8BF0);
    public static Color Ice => Color.Hex(0x62DDF7);
    public static Color Teal => Color.Hex(0x2FBFAE);
    public static Color Leaf => Color.Hex(0x62C454);

    /// <summary>The colour out of the light: warm ones turn redder, cool ones bluer.</summary>
    public static Color Shade(this Color color) => color * Color.Hex(color.R > color.B ? 0xDDB4A8u : 0xA8B0D8u);

    /// <summary>The colour in full light.</summary>
    public static Color Highlight(this Color color) =>
        color.Lighter(0.5f * MathF.Max(color.R, MathF.Max(color.G, color.B)));
}
