/*
 * Pairs the names of the state signs with their drawings. Simple ones are put together in the list
 * from shared motifs, and the rest have a method of their own. Padlock is public because the
 * barred guild gate draws it too, so a change to it shows in three pictures.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>Small pictures that mark a state or a kind of value.</summary>
static class SignIcons
{
    public static IEnumerable<Asset> All() =>
        [
            Icon("ui/lock", () => Padlock("M32 48 V32 C32 7 68 7 68 32 V48", Gold)),
            Icon("ui/unlock", () => Padlock("M58 48 V28 C58 6 90 6 90 28 V32", Steel).Move(-4, 0)),
            Icon("ui/clock", Clock),
            Icon("ui/battery", Battery),
            Icon("ui/warning", Warning),
            Icon("ui/empty", EmptyCrate),
            Icon("ui/star", () => Solid(Star(50, 54, 45, 23), Gold)),
            Icon("ui/heart", Heart),
            Icon("ui/sword", () => Sword(Steel, Gold).Turn(45)),
            Icon("ui/shield", () => [Shield(Azure, Steel), Outlined(Rhombus(50, 49, 11, 16), Gold)]),
        ];

    /// <summary>
    /// The shackle is painted first, and the body, which begins at 44, hides whatever runs below
    /// that line. A closed shackle therefore needs both ends lower than 44, as with 48; the open
    /// one leaves an end in sight at 32.
    /// </summary>
    public static Drawing Padlock(Figure shackle, Color body) =>
        [
            Cord(shackle, Steel, 9),
            Solid(Box(17, 44, 66, 48, 11), body),
            Flat(Circle(50, 62, 7.5f), Ink),
            Flat(Symmetric("M50 62 H52.5 L55 80"), Ink),
        ];

    /// <summary>
    /// One mark is drawn at the top and Around sets it at the four quarters. The hands are a single
    /// bent line, and the red disc covers the bend.
    /// </summary>
    static Drawing Clock() =>
        [
            Solid(Circle(50, 50, 43), Gold),
            Outlined(Circle(50, 50, 32), Ivory),
            Line("M50 23 V26", Slate).Around(4),
            Line("M50 32 V50 L63 59", Ink, 6),
            Flat(Circle(50, 50, 5), Crimson),
        ];

    /// <summary>
    /// The cap starts at 82 and the case, which ends at 85, covers the joint. Three bars of 17 set
    /// 20 apart fill 17 to 74, leaving 4 free at both ends of the dark window.
    /// </summary>
    static Drawing Battery() =>
        [
            Outlined(Box(82, 40, 12, 20, 4), Iron),
            Solid(Box(6, 26, 79, 48, 10), Steel),
            Flat(Box(13, 33, 65, 34, 5), Ink),
            Flat(Box(17, 37, 17, 26, 3), Leaf).Repeat(3, 20, 0),
        ];

    static Drawing Warning() =>
        [
            Solid(Symmetric("M50 10 Q55 10 58 15 L92 76 Q97 88 84 88"), Gold),
            Line("M50 36 V57", Ink, 10),
            Flat(Circle(50, 72, 5.5f), Ink),
        ];

    /// <summary>
    /// The dark inside and the side flaps come before the front, which hides their lower edges.
    /// </summary>
    static Drawing EmptyCrate() =>
        [
            Outlined(Symmetric("M50 38 H72 L82 54"), Night),
            Outlined("M72 38 L82 28 L94 43 L82 54Z", Iron).Pair(),
            Solid(Box(18, 54, 64, 37, 3), Slate),
            Outlined(Symmetric("M50 54 H82 L88 69"), Iron),
            Line("M50 26 V12 M36 28 L30 18 M64 28 L70 18", Iron, 4.5f),
        ];

    /// <summary>
    /// The gleam is drawn on the left side without a mirror image, as the light falls from there.
    /// </summary>
    static Drawing Heart() =>
        [
            Solid(Symmetric("M50 28 C60 6 93 11 93 39 C93 61 68 77 50 90"), Crimson),
            Line("M20 38 Q21 27 31 27", Snow, 5),
        ];
}
