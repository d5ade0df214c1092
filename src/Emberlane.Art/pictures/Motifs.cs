/*
 * Composes whole reusable drawings from painted figures, listed back to front, so that a picture
 * can lay one in with At at its own place and size. Each call builds a new drawing from the
 * colours it is given, and works out lighter and darker tones from those. Many outlines are given
 * as one half and mirrored about x = 50. Figures may pass the grid's edge a little: the sword runs
 * from y = -5 to 104.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>Things that recur in many pictures. Each fills the grid; place it with <see cref="Drawing.At"/>.</summary>
public static class Motifs
{
    /// <summary>
    /// The control points sit close to the middle and pull the sides inward, which leaves four thin
    /// tips.
    /// </summary>
    public static Drawing Sparkle(Color color) => Flat(Symmetric("M50 0 Q56 44 100 50 Q56 56 50 100"), color);

    /// <summary>
    /// The inner flames are flat and cover any ink beneath them, so they must stay inside the outer
    /// one. The middle flame's lower handles reach y = 93, but its curve stops at 73 + 0.75 * 20 =
    /// 88.
    /// </summary>
    public static Drawing Flame(Color outer, Color inner) =>
        [
            Solid(
                "M52 6 C54 24 72 30 71 46 Q77 42 78 35 C94 60 82 93 50 93 C20 93 9 66 25 42 Q27 50 33 53 C28 34 38 16 52 6Z",
                outer
            ),
            Flat("M51 40 C54 54 68 60 68 73 C68 93 32 93 32 73 Q32 67 36 62 Q38 67 42 68 C40 56 44 47 51 40Z", inner),
            Flat(Symmetric("M50 66 C55 73 59 76 58 81 Q57 87 50 87"), inner.Lighter(0.75f)),
        ];

    public static Drawing Gem(Color color)
    {
        // Painted twice: the facets share its edges and cover the inner half of the first ink
        // line, so it is traced again above them.
        var outline = Symmetric("M50 17 H73 L93 41 L50 90");
        return
        [
            Outlined(outline, color),
            Flat("M27 17 L34 41 H7Z M50 17 L66 41 H34Z", color.Lighter(0.65f)),
            Flat("M27 17 H50 L34 41Z M73 17 L93 41 H66Z M7 41 H34 L50 90Z", color.Lighter(0.28f)),
            Flat("M66 41 H93 L50 90Z", color.Shade()),
            Line(outline, Ink),
            Sparkle(Snow).At(30, 32, 0.24f),
        ];
    }

    /// <summary>A blank coin, for a device to be laid on.</summary>
    public static Drawing Coin(Color metal) =>
        [
            Solid(Circle(50, 50, 42), metal),
            Flat(Circle(50, 50, 29), metal.Shade().Shade()),
            Flat(Circle(51, 51.5f, 27), metal.Shade()),
        ];

    /// <summary>An upright sword.</summary>
    public static Drawing Sword(Color blade, Color guard) =>
        [
            Outlined(Box(44, 72, 12, 22), Leather),
            Outlined(Symmetric("M50 -5 L62 11 L60 68"), blade.Highlight()),
            Flat("M50 -2 L60.4 11.5 L58.4 68 H50Z", blade.Shade()),
            Solid(Box(27, 65, 46, 13, 6), guard),
            Solid(Circle(50, 96, 8), guard),
        ];

    /// <summary>A blank shield, for a device to be laid on.</summary>
    public static Drawing Shield(Color field, Color rim) =>
        [
            Solid(Symmetric("M50 7 Q66 17 86 18 V46 C86 70 70 85 50 94"), rim),
            Outlined(Symmetric("M50 19 Q62 26 76 27 V46 C76 64 65 75 50 83"), field),
            Flat("M50 21 Q62 27.5 74.4 28.5 V46 C74.4 63 64 74 50 81Z", field.Shade()),
        ];

    /// <summary>
    /// The shell is open below y = 53, where the ink box behind it shows as the dark of the face.
    /// The plume comes first so that the shell covers its root.
    /// </summary>
    public static Drawing Helmet(Color metal, Color plume) =>
        [
            Solid("M41 28 C36 6 60 1 76 8 Q89 14 91 34 Q83 25 76 27 L60 34Z", plume),
            Flat(Box(24, 48, 52, 36, 8), Ink),
            Solid(Symmetric("M50 22 C72 22 83 36 83 55 V73 L86 84 L57 94 V70 L72 64 V53 H50"), metal),
            Solid(Symmetric("M50 18 L57 22 V48 L55 63 L50 68"), Gold),
            Line("M25 44 Q27 35 35 31", Snow, 4),
        ];

    /// <summary>The castle tower that stands for guilds.</summary>
    public static Drawing Tower(Color color) =>
        Flat(Symmetric("M50 8 H60 V23 H71 V8 H89 V38 L77 48 L84 92 H62 V76 Q62 62 50 62"), color);

    /// <summary>A closed book with a blank cover.</summary>
    public static Drawing Book(Color cover) =>
        [
            Outlined(Box(18, 66, 63, 26, 8), cover.Shade()),
            Outlined("M30 76 H81 Q77 82 81 87 H30 Q23 82 30 76Z", Ivory),
            Outlined("M57 76 H69 V94 L63 89 L57 94Z", Crimson),
            Solid("M28 8 H78 Q82 8 82 12 V76 H28 Q18 76 18 84 V18 Q18 8 28 8Z", cover),
            Line("M31 9 V75", Ink, 3),
        ];
}
