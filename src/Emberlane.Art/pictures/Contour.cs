/*
 * Reads SVG-style path data into runs of cubic curves, reshapes them and writes them back. Parse
 * cuts the text at each M, and Follow turns every command into cubic points, so Transform and
 * Symmetric handle one kind of curve. Points holds one start plus three per curve, a count that
 * each method relies on.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Emberlane.Art;

/// <summary>One unbroken run of cubic curves: a start, then two handles and an end for each curve.</summary>
sealed record Contour(Vector2[] Points, bool IsClosed)
{
    static readonly Regex Commands = new("[A-Za-z][^A-Za-z]*");
    /// <summary>
    /// Splits numbers that touch: "1-2" gives 1 and -2, "1.5.5" gives 1.5 and .5.
    /// </summary>
    static readonly Regex Numbers = new(@"-?\d*\.?\d+");

    public static IEnumerable<Contour> Parse(string pathData) =>
        pathData
            .Split('M', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(run => ParseRun("M" + run));

    public Contour Transform(Matrix3x2 matrix) =>
        this with
        {
            Points = Array.ConvertAll(Points, it => Vector2.Transform(it, matrix)),
        };

    public Contour Symmetric()
    {
        var mirrored = Points.Select(it => it with { X = Drawing.GridSize - it.X }).Reverse().ToArray();
        // The two points added between the halves are the handles of a straight joining curve.
        // With one curve a side, 4 + 2 + 4 = 10 points, still one plus a multiple of three.
        return new([.. Points, Points[^1], mirrored[0], .. mirrored], IsClosed: true);
    }

    public void WriteTo(StringBuilder data)
    {
        Write("M", Points[0]);
        for (var end = 3; end < Points.Length; end += 3)
        {
            // Matches the handles that Straight writes. Transform keeps them equal, as equal
            // points map to equal points.
            var isStraight = Points[end - 2] == Points[end - 3] && Points[end - 1] == Points[end];
            if (!isStraight)
            {
                Write("C", Points[end - 2]);
                Write(" ", Points[end - 1]);
            }
            Write(isStraight ? "L" : " ", Points[end]);
        }
        if (IsClosed)
            data.Append('Z');

        void Write(string lead, Vector2 at) =>
            data.Append(CultureInfo.InvariantCulture, $"{lead}{at.X:0.##} {at.Y:0.##}");
    }

    static Contour ParseRun(string run)
    {
        List<Vector2> points = [];
        foreach (var command in Commands.Matches(run).Select(it => it.Value))
        {
            float[] numbers =
            [
                .. Numbers.Matches(command).Select(it => float.Parse(it.Value, CultureInfo.InvariantCulture)),
            ];
            // Lower-case verbs and wrong number counts give null and end here. Parse is lazy, so
            // the exception comes during enumeration.
            points.AddRange(
                Follow(command[0], numbers, points.LastOrDefault())
                    ?? throw new FormatException($"Cannot draw \"{command}\" in \"{run}\".")
            );
        }
        return new([.. points], run.Contains('Z'));
    }

    static Vector2[]? Follow(char verb, float[] numbers, Vector2 start)
    {
        return (verb, numbers.Length) switch
        {
            ('M', 2) => [Point(0)],
            ('L', 2) => Straight(start, Point(0)),
            ('H', 1) => Straight(start, start with { X = numbers[0] }),
            ('V', 1) => Straight(start, start with { Y = numbers[0] }),
            ('Q', 4) => Bent(start, Point(0), Point(1)),
            ('C', 6) => [Point(0), Point(1), Point(2)],
            ('Z', 0) => [],
            _ => null,
        };

        Vector2 Point(int index) => new(numbers.AsSpan(index * 2));
    }

    static Vector2[] Straight(Vector2 start, Vector2 end) => [start, end, end];

    /// <summary>
    /// Raises a quadratic to the same curve as a cubic: 0, 3, 6 gives handles 2 and 4.
    /// </summary>
    static Vector2[] Bent(Vector2 start, Vector2 handle, Vector2 end) =>
        [(start + 2 * handle) / 3, (end + 2 * handle) / 3, end];
}
