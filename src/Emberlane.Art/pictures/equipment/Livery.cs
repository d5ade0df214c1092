using static Emberlane.Art.Figures;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>A theme as pictures wear it: its colours, its emblem and its ornament.</summary>
sealed class Livery(Theme theme)
{
    public string Name => theme.Name;
    public int Grade => theme.Grade;
    public Color Main => Lifted(theme.Main);
    public Color Trim => Lifted(theme.Trim);
    public Color Grip => Lifted(theme.Grip);
    public Color Accent => theme.Accent;
    public Color Edge => Grade >= 4 || IsDark(theme.Trim) ? Accent.Lighter(0.35f) : Main.Lighter(0.55f);

    /// <summary>Hems and rims, which must stand out where the theme is dark.</summary>
    public Color Rim => IsDark(theme.Trim) ? Accent : Trim;

    /// <summary>What is worn is made of this. Only the blades of the leather theme are steel.</summary>
    public Color Plate => Name is "leather" ? Trim : Main;

    public Drawing Emblem => Emblems.Of(this);

    /// <summary>The emblem, turned so that it stands upright once the weapon is tilted.</summary>
    public Drawing WeaponEmblem => Emblem.Turn(-EquipmentIcons.Diagonal);

    /// <summary>A small stone, or a rivet in the lowest grade.</summary>
    public Drawing Stud(float x, float y, float radius) =>
        [
            Outlined(Grade >= 3 ? Rhombus(x, y, radius * 1.1f, radius * 1.35f) : Circle(x, y, radius), Accent),
            Flat(Circle(x - radius * 0.25f, y - radius * 0.3f, radius * 0.27f), Snow),
        ];

    /// <summary>The ornament, growing from a point at an angle clockwise from straight up.</summary>
    public Drawing Sprig(float x, float y, float degrees, float scale, Color? color = null) =>
        Solid(Ornament, color ?? Rim).Turn(degrees).At(x, y, scale);

    /// <summary>No ornament in the lowest grade, then one, and two in the high grades.</summary>
    public Drawing Fan(float x, float y, float degrees, float scale) =>
        [
            From(3, Sprig(x, y, degrees - 34, scale * 0.95f, Grade >= 4 ? Edge : Main)),
            From(1, Sprig(x, y, degrees, scale)),
        ];

    /// <summary>A part that only so fine a grade has.</summary>
    public Drawing From(int grade, params ReadOnlySpan<Drawing> parts) => Grade >= grade ? Drawing.Of(parts) : [];

    Figure Ornament =>
        theme.Flourish switch
        {
            Flourish.Binding => Box(41, 16, 18, 36, 6),
            Flourish.Studs => Symmetric("M50 6 L63 19 L56 29 L59 52 H50"),
            Flourish.Leaves => "M50 52 C28 38 36 16 46 4 C68 16 68 40 50 52Z",
            Flourish.Fins => "M41 52 Q44 24 32 5 Q52 8 56 20 L63 17 Q68 36 59 52Z",
            Flourish.Shards => Symmetric("M50 3 L62 20 L56 52 H50"),
            Flourish.Fangs => "M39 52 Q48 28 32 5 C62 14 66 34 61 52Z",
            Flourish.Rays => Symmetric("M50 2 L62 40 L56 52 H50"),
            Flourish.Bolts => "M42 52 L36 26 L46 29 L44 2 L66 38 L56 35 L59 52Z",
            _ => "M42 52 Q30 38 34 24 L43 30 Q48 16 40 3 C66 14 70 40 58 52Z",
        };

    static bool IsDark(Color color) => color.R + color.G + color.B < 0.85f;

    // The darkest colours would be lost in the ink of the outline.
    static Color Lifted(Color color) => IsDark(color) ? color.Lighter(0.15f) : color;
}
