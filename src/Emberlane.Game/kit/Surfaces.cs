namespace Emberlane.Game;

/// <summary>The boxes that the interface is built from.</summary>
public static class Surfaces
{
    const float Round = 1000;

    /// <summary>What stands in for the field while it is not drawn.</summary>
    public static readonly BoxStyle Backdrop = new(Palette.Ink);
    public static readonly BoxStyle Bar = new(Palette.Ink.Lighter(0.03f));
    public static readonly BoxStyle Page = new(Palette.Panel);
    public static readonly BoxStyle Rule = new(Palette.Line);
    public static readonly BoxStyle Shade = new(Palette.Ink.WithAlpha(0.78f));

    public static readonly BoxStyle Card = Rounded(Palette.Card).Bordered(Palette.Line, 2);
    public static readonly BoxStyle Well = Rounded(Palette.Panel.Darker(0.26f), 16);
    public static readonly BoxStyle Slot = Rounded(Palette.Ink.Lighter(0.025f), 18);
    public static readonly BoxStyle Popup = Rounded(Palette.Panel, 32).Bordered(Palette.Accent, 4);
    public static readonly BoxStyle Chosen = Rounded(Palette.Card).Bordered(Palette.Accent, 3);
    public static readonly BoxStyle Ring = Rounded(Color.White.WithAlpha(0), 18).Bordered(Color.White, 6);

    /// <summary>Over a cell that cannot be used yet, and over one that is in use.</summary>
    public static readonly BoxStyle Veil = Rounded(Palette.Ink.WithAlpha(0.72f), 18);
    public static readonly BoxStyle Glow = Rounded(Palette.Accent.WithAlpha(0.18f), 18).Bordered(Palette.Critical, 8);

    /// <summary>For what floats over the field.</summary>
    public static readonly BoxStyle Glass = Rounded(Palette.Ink.WithAlpha(0.72f));

    public static readonly BoxStyle Track = Pill(Palette.Ink).Bordered(Palette.Line, 2);

    public static BoxStyle Rounded(Color fill, float radius = Metrics.Corner) => new(fill) { Radius = radius };

    public static BoxStyle Pill(Color fill) => Rounded(fill, Round);

    /// <summary>A pill that is lit from above.</summary>
    public static BoxStyle Glossy(Color fill) => new(fill.Lighter(0.25f), fill.Darker(0.08f)) { Radius = Round };

    /// <summary>The frame behind a picture, in its grade's colour.</summary>
    public static BoxStyle Frame(Color grade) =>
        new BoxStyle(Color.Lerp(Palette.Ink, grade, 0.2f), Color.Lerp(Palette.Ink, grade, 0.62f))
        {
            Radius = 18,
        }.Bordered(grade, 4);

    /// <summary>A card that is lit from above in a colour of its own.</summary>
    public static BoxStyle Banner(Color theme) =>
        new BoxStyle(Color.Lerp(Palette.Card, theme, 0.24f), Palette.Card) { Radius = Metrics.Corner }.Bordered(
            Color.Lerp(Palette.Line, theme, 0.5f),
            2
        );

    public static BoxStyle Bordered(this BoxStyle style, Color color, float width) =>
        style with
        {
            BorderColor = color,
            BorderWidth = width,
        };
}
