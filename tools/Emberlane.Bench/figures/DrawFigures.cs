/*
 * Compares the game's frame time with that of DrawFloor, a bare frame with a similar load of
 * triangles and shadows. Measure first warms up the game's drawing and learns its triangle count,
 * which sets the size of the floor. It then times both in turn, and last draws a separate run of
 * frames to split the cost into parts. Whole frames are given as medians, and the parts as means.
 */
using System.Diagnostics;

namespace Emberlane.Bench;

/// <summary>What drawing the fight costs, to its last pixel, beside the least that a frame like it costs here.</summary>
sealed class DrawFigures : IFigureGroup
{
    const int Width = 540;
    const int WarmUpFrames = 60;
    const int Frames = 900;
    const int PartFrames = 300;
    const int FightShadowMap = 1600;

    static readonly Figure Floor = new("draw.floor", "ms", "a bare frame of as many triangles and shadows, median")
    {
        Conditions = "the same context, 540 by 960, a 1600² shadow map, one depth pass and one lit pass",
    };
    static readonly Figure Frame = new("draw.frame", "ms", "drawing a frame at 540 by 960, median")
    {
        Target = "≤ 1.3 × draw.floor and ≤ 16.7",
    };
    static readonly Figure Ratio = new("draw.ratio", "× floor", "draw.frame as a multiple of draw.floor")
    {
        Target = "≤ 1.3",
    };
    static readonly Figure Calls = new("draw.calls", "calls", "draw calls in a frame, at most");
    static readonly Figure Triangles = new(
        "draw.triangles",
        "triangles",
        "drawn in a frame, shadows included, at most"
    );

    /// <summary>
    /// The order must follow the values of FramePart, because Measure picks the figure for a part
    /// by its number.
    /// </summary>
    static readonly Figure[] Parts =
    [
        new("draw.recording", "ms", "of a frame: walking the scene and laying it out, mean"),
        new("draw.shadows", "ms", "of a frame: the shadow map, mean"),
        new("draw.world", "ms", "of a frame: the world seen, mean"),
        new("draw.interface", "ms", "of a frame: boxes and pictures, mean"),
        new("draw.text", "ms", "of a frame: glyphs, mean"),
    ];

    public IReadOnlyList<Figure> Figures => [Floor, Frame, Ratio, Calls, Triangles, .. Parts];

    public IEnumerable<(Figure, double)> Measure()
    {
        using var screen = new Screenshots(GameFactory.Font);
        using var pilot = Fight.Start();
        long triangles = 0;
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            pilot.Wait(1.0 / Pilot.FramesPerSecond);
            screen.Draw(pilot.App, Width);
            // The highest count of the warm-up frames serves both as the size of the floor and as
            // the reported figure; later frames do not change it.
            triangles = Math.Max(triangles, screen.Triangles);
        }

        // The floor draws each of its triangles twice, into the shadow map and into the frame.
        using var floor = new DrawFloor(Width, (int)(triangles / 2), FightShadowMap);
        // The floor gets a warm-up as long as the game's, so that its first frames do not weigh on
        // its median.
        for (var frame = 0; frame < WarmUpFrames; frame++)
            floor.Frame();

        // Frames of the two take turns, so that a change in the machine's load falls on both alike.
        List<double> floors = [];
        List<(double Milliseconds, int Calls)> samples = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            // The game moves on before the clock is read, so its logic is not part of the drawing
            // time.
            pilot.Wait(1.0 / Pilot.FramesPerSecond);
            var start = Stopwatch.GetTimestamp();
            screen.Draw(pilot.App, Width);
            samples.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, screen.DrawCalls));
            floors.Add(floor.Frame());
        }

        // Asked for only after the timed frames, so that timing the parts cannot slow the frames
        // behind the medians. The totals are read after the 300 frames below.
        var parts = screen.TimeParts();
        for (var frame = 0; frame < PartFrames; frame++)
        {
            pilot.Wait(1.0 / Pilot.FramesPerSecond);
            screen.Draw(pilot.App, Width);
        }

        var median = Samples.Percentile(samples.Select(sample => sample.Milliseconds), 0.5);
        var floorMedian = Samples.Percentile(floors, 0.5);
        // With medians of 2.6 ms for the game and 2 ms for the floor, the ratio is 1.3. Each
        // part's total is divided by 300 to give its mean for a frame.
        return
        [
            (Floor, floorMedian),
            (Frame, median),
            (Ratio, median / floorMedian),
            (Calls, samples.Max(sample => sample.Calls)),
            (Triangles, triangles),
            .. Enum.GetValues<FramePart>()
                .Select(part => (Parts[(int)part], parts[part].TotalMilliseconds / PartFrames)),
        ];
    }
}
