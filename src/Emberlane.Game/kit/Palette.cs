/*
 * Gives the interface one shared set of colours, which the kit's surfaces, labels and icons read
 * by role. GradeNames is computed from Grades by lightening each entry, so it keeps the same order
 * and length. Static initialisers run from top to bottom, so Grades must stay declared above
 * GradeNames, or the latter would read null when the class is first used.
 */
namespace Emberlane.Game;

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x0E1120);
    public static readonly Color Panel = Color.Hex(0x1A1F36);
    public static readonly Color Card = Color.Hex(0x262D4A);
    /// <summary>
    /// Also the fallback frame of a Cell and the fallback fill of a Tag when no colour is passed.
    /// </summary>
    public static readonly Color Line = Color.Hex(0x3B4570);

    public static readonly Color Text = Color.Hex(0xF3EFE4);
    public static readonly Color Dim = Color.Hex(0x9AA3C4);
    public static readonly Color Accent = Color.Hex(0xF2C15A);
    public static readonly Color Good = Color.Hex(0x7BD96B);
    public static readonly Color Bad = Color.Hex(0xFF6B5E);
    public static readonly Color Option = Color.Hex(0x7FB0F5);
    /// <summary>
    /// Built from channel fractions instead of a hex value: 0.92 is about 235 of 255.
    /// </summary>
    public static readonly Color Bonus = new(1, 0.92f, 0.016f);
    public static readonly Color Critical = Color.Hex(0xFFC933);

    public static readonly Color Health = Color.Hex(0xE5483C);
    public static readonly Color Action = Color.Hex(0x3E8FE0);
    public static readonly Color Experience = Color.Hex(0x5DBB4A);

    /// <summary>The colours of the grades, from the lowest up.</summary>
    public static readonly IReadOnlyList<Color> Grades =
    [
        Color.Hex(0x818181),
        Color.Hex(0x6588C8),
        Color.Hex(0xCB7B50),
        Color.Hex(0xD4C14D),
        Color.Hex(0x8E3BD6),
        Color.Hex(0xCB5C50),
        Color.Hex(0x4FE0D0),
    ];

    /// <summary>The grades' colours for text, which also serve the qualities.</summary>
    public static readonly IReadOnlyList<Color> GradeNames = [.. Grades.Select(grade => grade.Lighter(0.38f))];
}
