/*
 * Supplies the chat icons. All pairs each asset path with the method that draws it, and passes the
 * method itself, not its result. Each drawing lists its parts from back to front, in fixed
 * colours.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The chat's signs: a whisper, blocking a player, reporting one, and the channels.</summary>
static class ChatIcons
{
    public static IEnumerable<Asset> All() =>
        [
            Icon("chat/whisper", Whisper),
            Icon("chat/block", Block),
            Icon("chat/report", Report),
            Icon("chat/channel", Channel),
        ];

    /// <summary>
    /// The finger follows the lips so that it crosses them, and its box, 44.5 plus half of 11, is
    /// centred on x = 50 like the mouth.
    /// </summary>
    static Drawing Whisper() =>
        [
            Solid("M26 12 H74 Q92 12 92 30 V52 Q92 70 74 70 H44 L22 88 L27 69 Q8 66 8 50 V30 Q8 12 26 12Z", Violet),
            Outlined(Symmetric("M50 36 Q58 31 68 42 Q58 56 50 56"), Rose),
            Line("M34 43 Q50 48 66 43", Rose.Shade().Shade(), 3),
            Outlined(Box(44.5f, 18, 11, 40, 5.5f), Parchment),
            Flat(Box(46.5f, 20.5f, 7, 8, 3.5f), Rose.Lighter(0.6f)),
        ];

    /// <summary>
    /// The bar is centred on the red disc at (67, 67): 52 + 15 and 61.5 + 5.5.
    /// </summary>
    static Drawing Block() =>
        [
            Solid("M8 92 C8 68 22 58 40 58 C58 58 72 68 72 92Z", Slate),
            Solid(Circle(40, 34, 18), Steel),
            Solid(Circle(67, 67, 25), Crimson),
            Flat(Box(52, 61.5f, 30, 11, 4), Snow),
        ];

    /// <summary>
    /// The flag's edge at x = 25 meets the side of the pole, which is 6 wide around x = 22.
    /// </summary>
    static Drawing Report() =>
        [
            Cord("M22 12 V94", Wood, 6),
            Solid("M25 16 C42 8 54 24 84 14 L76 38 L88 60 C60 70 46 52 25 60Z", Crimson),
            Line("M30 36 C45 30 56 44 78 37", Gold, 3.5f),
            Solid(Circle(22, 10, 6), Gold),
        ];

    /// <summary>
    /// Only the left waves are written out, and Pair mirrors them. The glow goes under the lamp so
    /// that the lamp keeps its full colour.
    /// </summary>
    static Drawing Channel() =>
        [
            Line("M32 14 Q22 30 32 46 M20 6 Q6 30 20 54", Ice, 5).Pair(),
            Solid(Symmetric("M50 38 H55 L70 92 H50"), Steel),
            Line("M44 52 L60 72 M56 52 L40 72 M41 72 L63 90 M59 72 L37 90", Iron, 3),
            Glow(Circle(50, 30, 24), Gold),
            Solid(Circle(50, 30, 9), Gold),
        ];
}
