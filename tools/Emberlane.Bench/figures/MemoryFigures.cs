/*
 * Plays one fight for eight game hours and reads the process's memory after the first hour and
 * after the last. PlayUntil carries the game forward to a given time, drawing once a game minute,
 * then collects garbage and takes both readings. Measure calls it twice on the same pilot and
 * screen, so that what the first hour left behind is still there at the end. The raw readings also
 * go to standard error.
 */
using System.Diagnostics;

namespace Emberlane.Bench;

/// <summary>What a long session holds in memory, the game's own server and the renderer included.</summary>
sealed class MemoryFigures : IFigureGroup
{
    const int Width = 540;
    static readonly TimeSpan First = TimeSpan.FromHours(1);
    static readonly TimeSpan Last = TimeSpan.FromHours(8);

    /// <summary>A frame is drawn now and then, so that what drawing keeps is kept, without the run taking hours.</summary>
    const double DrawEverySeconds = 60;

    static readonly Figure Resident = new("memory.rss", "MB", "resident memory in play, the larger of hours 1 and 8")
    {
        Target = "≤ 450",
        Conditions =
            "the fight of a new player on the first ground, drawn at 540 by 960 once a game minute, 8 game hours",
    };
    static readonly Figure Growth = new("memory.growth", "%", "growth of the live heap from hour 1 to hour 8")
    {
        Target = "≤ 5",
        Conditions = "the same run, the heap read after a full collection",
    };

    public IReadOnlyList<Figure> Figures => [Resident, Growth];

    public IEnumerable<(Figure, double)> Measure()
    {
        using var screen = new Screenshots(GameFactory.Font);
        using var pilot = Fight.Start();
        var start = pilot.GameTime;
        var (firstHeap, firstResident) = PlayUntil(pilot, screen, start + First);
        // The time is counted from the start and not from the first reading, so this call plays
        // seven more hours.
        var (lastHeap, lastResident) = PlayUntil(pilot, screen, start + Last);
        Console.Error.WriteLine(
            $"live heap {firstHeap / 1e6:0.0} MB after 1 h, {lastHeap / 1e6:0.0} MB after 8 h; "
                + $"resident {firstResident / 1e6:0} MB and {lastResident / 1e6:0} MB"
        );
        // Megabytes here are millions of bytes. A live heap that goes from 40 MB to 41 MB has
        // grown by 2.5 %, and one that shrinks gives a negative figure.
        return
        [
            (Resident, Math.Max(firstResident, lastResident) / 1e6),
            (Growth, 100.0 * (lastHeap - firstHeap) / firstHeap),
        ];
    }

    static (long Heap, long Resident) PlayUntil(Pilot pilot, Screenshots screen, TimeSpan until)
    {
        while (pilot.GameTime < until)
        {
            pilot.Wait(DrawEverySeconds);
            screen.Draw(pilot.App, Width);
        }
        // Objects with finalizers outlive the first collection. Their finalizers are waited for,
        // and the collection that GetTotalMemory forces can then free them, so the heap reading is
        // of live objects.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var self = Process.GetCurrentProcess();
        return (heap, self.WorkingSet64);
    }
}
