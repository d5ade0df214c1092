/*
 * Draws the ornaments that All numbers as the guild's deco layer. Side pieces are described once
 * and mirrored with Pair, Flip or Symmetric, so a change to one side carries over to the other.
 * Laurels and Flames place their pieces by angle through Towards, and Laurels takes its stem from
 * Arc.
 */
using static System.FormattableString;
using static Emberlane.Art.Figures;
using static Emberlane.Art.Motifs;
using static Emberlane.Art.Pen;
using static Emberlane.Art.Pigment;

namespace Emberlane.Art;

// The ornaments of an emblem. None reaches into the square from 26 to 74, where the device lies.
static partial class GuildPictures
{
    static Drawing Ring() => Line(Circle(50, 50, 47.5f), Gold.WithAlpha(0.7f), 2.2f);

    static Drawing Laurels()
    {
        Figure leaf = "M0 -9 Q6.5 0 0 9 Q-6.5 0 0 -9Z";
        var sprigs = Enumerable
            .Range(0, 8)
            .Select(i =>
            {
                // Eight leaves climb the left side from 198 to 296 degrees and alternate across
                // the stem of radius 42: side 5.5 puts a leaf 45.3 from the middle, side -5.5 puts
                // it at 38.7.
                var degrees = 198 + 14 * i;
                var side = i % 2 == 0 ? 5.5f : -5.5f;
                var at = Towards(degrees, 42 + side * 0.6f);
                // The leaf is drawn around 0 0, so it must be rotated before it is moved, or it
                // would swing about the grid's corner. Side tilts it 38.5 degrees one way or the
                // other.
                var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees + 90 + side * 7));
                return Outlined(leaf.Transform(turn * Matrix3x2.CreateTranslation(at)), Leaf.Lighter(0.15f));
            });
        Drawing branch = [Cord(Arc(42, 194, 312), Leaf.Shade(), 3), .. sprigs];
        // The bow comes last to cover the place where the two stems begin.
        return [branch, branch.Flip(), Solid(Symmetric("M50 86 L58 82 L60 92 L50 90"), Crimson)];
    }

    static Drawing Wings() =>
        Drawing
            .Of(
                Solid("M22 76 Q10 78 5 64 L21 60Z", Steel.Shade()),
                Solid("M21 66 Q5 66 2 44 L20 48Z", Steel),
                Solid("M21 52 Q2 46 4 16 Q12 32 21 34Z", Snow)
            )
            .Pair();

    static Drawing CrownAbove() =>
        [
            Solid(Symmetric("M50 3 L56 11 L64 4 L66 14 L73 9 L70 21 H50"), Gold),
            Outlined(Circle(50, 4, 3.2f), Ivory),
            Flat(Rhombus(50, 17, 3, 3.5f), Crimson),
            Flat(Circle(60, 17, 2.2f), Azure).Pair(),
        ];

    static Drawing Stars() =>
        [
            Solid(Star(50, 9, 10, 4.6f), Gold),
            Solid(Star(72, 12, 7.5f, 3.5f), Gold).Pair(),
            Solid(Star(88, 27, 6, 2.8f), Gold).Pair(),
        ];

    static Drawing Ribbon() =>
        [
            Solid("M4 76 L20 78 L22 92 L6 94 L11 85Z", Crimson.Shade()).Pair(),
            Solid("M15 79 Q50 90 85 79 L86 92 Q50 101 14 92Z", Crimson),
            Line("M20 84 Q50 93 80 84", Gold, 2),
        ];

    static Drawing Horns() =>
        [
            Solid("M27 37 C11 39 1 28 3 11 Q4 6 7 2 C9 15 16 23 28 24 Z", Ivory).Pair(),
            Line("M6 19 Q9 17 10 13 M9 27 Q13 25 14 21", Stone, 2.5f).Pair(),
            Outlined("M21 24 L28 24 L27 37 L19 37 Z", Gold).Pair(),
        ];

    static Drawing Flames() =>
        [
            .. ((float[])[-64, -38, 0, 38, 64]).Select(degrees =>
            {
                // Turn comes before At, so a flame first leans about its own middle and is then
                // placed; the upright one lands at 50 6 and is slightly larger.
                var at = Towards(degrees, 40);
                return Flame(Ember, Gold).Turn(degrees).At(at.X, at.Y - 4, degrees == 0 ? 0.32f : 0.28f);
            }),
        ];

    static Figure Arc(float radius, float fromDegrees, float toDegrees)
    {
        // The middle is the plain average of the angles, so they must run on in order: an arc over
        // the top goes from 350 to 370, not from 350 to 10.
        var (from, to) = (Towards(fromDegrees, radius), Towards(toDegrees, radius));
        var middle = Towards((fromDegrees + toDegrees) / 2, radius);
        // A quadratic through the middle point follows the circle closely over a third of a turn.
        var handle = 2 * middle - (from + to) / 2;
        return Invariant($"M{from.X} {from.Y} Q{handle.X} {handle.Y} {to.X} {to.Y}");
    }
}
