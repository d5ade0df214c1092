using System.Diagnostics;

namespace Emberlane.Bench;

/// <summary>What drawing the fight costs, to its last pixel.</summary>
sealed class DrawFigures : IFigureGroup
{
    const int Width = 540;
    const int WarmUpFrames = 60;
    const int Frames = 900;

    static readonly Figure Frame = new("draw.frame", "ms", "drawing a frame at 540 by 960, median");
    static readonly Figure Calls = new("draw.calls", "calls", "draw calls in a frame, at most");

    public IReadOnlyList<Figure> Figures => [Frame, Calls];

    public IEnumerable<(Figure, double)> Measure()
    {
        using var screen = new Screenshots(GameFactory.Font);
        using var pilot = Fight.Start();

        List<(double Milliseconds, int Calls)> samples = [];
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            pilot.Wait(1.0 / Pilot.FramesPerSecond);
            var start = Stopwatch.GetTimestamp();
            screen.Draw(pilot.App, Width);
            if (frame >= 0)
                samples.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, screen.DrawCalls));
        }
        samples.Sort();
        return [(Frame, samples[Frames / 2].Milliseconds), (Calls, samples.Max(sample => sample.Calls))];
    }
}
