/*
 * Draws the equipment box icons: one plain chest for each rank, and the same chest with a gear
 * badge laid over it for each class. All pairs the ranks with GearSign.All and hands Icon a
 * delegate that calls Chest, which stacks crest, body, trim and clasp from back to front. The
 * rank's number links it all, since it ends the asset's path, picks the colours and orders the
 * comparisons that add rivets and change the clasp.
 */
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

/// <summary>The equipment boxes: a chest for each grade, badged with the class that it holds if it holds only one.</summary>
static class BoxIcons
{
    /// <summary>
    /// Indexed by the number of the rank, so the rows follow the enum's order; a rank without a row
    /// would throw once its chest is drawn.
    /// </summary>
    static readonly IReadOnlyList<(Color Body, Color Trim)> Chests =
    [
        (Leather, Wood),
        (Wood, Steel),
        (Teal, Gold),
        (Violet.Shade(), Gold),
        (Night.Lighter(0.08f), Ember),
    ];

    public static IEnumerable<Asset> All()
    {
        foreach (var rank in Enum.GetValues<Rank>())
        {
            // Five ranks with one plain box and three badged ones each make 20 assets.
            yield return Icon($"materials/box-equipment-{(int)rank}", () => Chest(rank));
            foreach (var gear in GearSign.All)
            {
                yield return Icon(
                    $"materials/box-{gear.Name}-{(int)rank}",
                    () => [Chest(rank), gear.Badge(Ivory).At(25, 74, 0.46f)]
                );
            }
        }
    }

    static Drawing Chest(Rank rank)
    {
        var (body, trim) = Chests[(int)rank];
        // The rivet at (29, 37) repeats 35 lower, at y 72, and Pair gives both a twin on the other
        // strap, so four show from Middle up.
        return
        [
            Crest(rank),
            Solid(Box(13, 54, 74, 34, 4), body),
            Solid(Symmetric("M50 26 H70 Q88 26 88 48 V56"), body),
            Line("M15 41 H85 M15 73 H85", Ink.WithAlpha(0.35f), 2),
            Outlined("M24 27 L34 26 V88 H24Z", trim).Pair(),
            Outlined(Box(10, 51, 80, 9, 3), trim),
            rank >= Rank.Middle ? Flat(Circle(29, 37, 2), Ink).Repeat(2, 0, 35).Pair() : [],
            Clasp(rank, trim),
        ];
    }

    /// <summary>
    /// Ranks without a crest give an empty drawing, so Chest can include the result
    /// unconditionally.
    /// </summary>
    static Drawing Crest(Rank rank) =>
        rank switch
        {
            Rank.Legend => [Glow(Circle(50, 50, 50), Violet), Solid(Symmetric("M50 5 L59 18 L72 9 L68 30"), Gold)],
            Rank.Immortal =>
            [
                Glow(Circle(50, 50, 50), Ember),
                Solid("M72 40 Q88 30 86 10 Q102 32 86 54Z", Ivory).Pair(),
                Flame(Crimson, Gold).At(50, 25, 0.52f),
            ],
            _ => [],
        };

    static Drawing Clasp(Rank rank, Color trim) =>
        rank < Rank.High
            ? [Solid(Box(40, 46, 20, 23, 5), rank is Rank.Low ? Iron : Gold), Line("M50 54 V61", Ink, 5)]
            :
            [
                Solid(Rhombus(50, 57, 17, 20), trim),
                Outlined(Rhombus(50, 57, 8, 10), rank is Rank.Legend ? Ice : Crimson),
            ];

    enum Rank
    {
        /// <summary>
        /// The implicit values 0 to 4 appear in the asset paths, so reordering the members would
        /// rename icons as well as shift their colours.
        /// </summary>
        Low,
        Middle,
        High,
        Legend,
        Immortal,
    }
}
