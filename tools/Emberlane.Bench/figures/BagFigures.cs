/*
 * Times two things a player does with the bag: scrolling it and opening boxes in bulk. Measure
 * plays one fight throughout and works on the same bag, so the order matters: scroll 100 items,
 * open 1,000 boxes, then scroll what has piled up. ScrollingFrame does both scrolling runs.
 */
using System.Diagnostics;
using Emberlane.Engine;
using Emberlane.Game;

namespace Emberlane.Bench;

/// <summary>What a full bag costs to scroll, and a heap of boxes to open.</summary>
sealed class BagFigures : IFigureGroup
{
    const int Width = 540;
    const int Frames = 240;
    const int PixelsPerFrame = 20;

    static readonly Figure Scroll = new("bag.scroll", "ms", "a drawn frame of scrolling 100 items, median");
    static readonly Figure Boxes = new("bag.boxes", "ms", "opening 1,000 boxes, until they are saved");
    static readonly Figure Overfull = new("bag.overfull", "ms", "a drawn frame of scrolling 1,100 items, median");

    public IReadOnlyList<Figure> Figures => [Scroll, Boxes, Overfull];

    public IEnumerable<(Figure, double)> Measure()
    {
        using var screen = new Screenshots(GameFactory.Font);
        using var pilot = Fight.Start();
        pilot.Tap("#BagTab");
        pilot.Do(() => InventoryManager.instance.ItemAdd_Offline(Item_Rank.레어, 100));
        var scroll = ScrollingFrame(pilot, screen);

        var clock = Stopwatch.StartNew();
        pilot.Do(() =>
            InventoryManager.instance.ItemAdd_ItemBox(ItemBox_Type.전체장비상자, ItemBox_Rank.고급장비상자, 1000)
        );
        // The clock runs on until the save queue is empty, and the short wait after it is part of
        // the figure too.
        pilot.Until(() => SaveQueue.Count == 0);
        pilot.Wait(0.05);
        var boxes = clock.Elapsed.TotalMilliseconds;

        pilot.Back();
        return [(Scroll, scroll), (Boxes, boxes), (Overfull, ScrollingFrame(pilot, screen))];
    }

    static double ScrollingFrame(Pilot pilot, Screenshots screen)
    {
        var grid = (ScrollView)pilot.App.Scene.Root.Find("BagGrid")!;
        List<double> samples = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            // The sample takes in moving the grid and one frame of game logic as well as the
            // drawing.
            var start = Stopwatch.GetTimestamp();
            // The product is taken before the remainder, so the list moves 20 pixels a frame and
            // starts again from the top when it passes the end of its range.
            pilot.Do(() => grid.Offset = frame * PixelsPerFrame % grid.Range);
            pilot.Wait(1.0 / Pilot.FramesPerSecond);
            screen.Draw(pilot.App, Width);
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        // With 240 sorted samples this is index 120, the upper of the two in the middle.
        return samples.Order().ElementAt(Frames / 2);
    }
}
