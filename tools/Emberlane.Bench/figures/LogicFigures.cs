using System.Diagnostics;

namespace Emberlane.Bench;

/// <summary>What the fight costs when nothing is drawn.</summary>
sealed class LogicFigures : IFigureGroup
{
    const int Seconds = 600;
    const double Frames = Seconds * Pilot.FramesPerSecond;

    static readonly Figure Frame = new("logic.frame", "ms", "a frame without drawing, mean");
    static readonly Figure Allocation = new("logic.alloc", "bytes", "allocated on the game thread a frame, mean");

    /// <summary>Real time, because that is what the runtime needs in order to optimise the hot code.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    public IReadOnlyList<Figure> Figures => [Frame, Allocation];

    public IEnumerable<(Figure, double)> Measure()
    {
        var clock = Stopwatch.StartNew();
        using (var rehearsal = Fight.Start())
        {
            for (clock.Restart(); clock.Elapsed < WarmUp; )
                rehearsal.Wait(1);
        }

        using var pilot = Fight.Start();
        var before = GC.GetAllocatedBytesForCurrentThread();
        clock.Restart();
        pilot.Wait(Seconds);
        var (elapsed, allocated) = (clock.Elapsed, GC.GetAllocatedBytesForCurrentThread() - before);
        return [(Frame, elapsed.TotalMilliseconds / Frames), (Allocation, allocated / Frames)];
    }
}
