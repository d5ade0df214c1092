/*
 * Runs the game in a hidden window through MainLoop and compares the processor time it uses in
 * four states: normal play, a material's details, another player's view and the power-saving
 * screen. Measure moves one pilot from state to state and calls CoresUsedBy in each. The first
 * result is both a figure and the divisor for the other three, so normal play has to come first.
 */
using System.Diagnostics;
using Emberlane.Game;

namespace Emberlane.Bench;

/// <summary>What the whole process costs in the window's own loop, by the real clock.</summary>
sealed class CpuFigures : IFigureGroup
{
    const int Width = 540;

    /// <summary>Long enough for the compiler to finish its work, and for the power-saving screen to fade in.</summary>
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);
    static readonly TimeSpan Spell = TimeSpan.FromSeconds(8);

    static readonly Figure Playing = new("cpu.playing", "cores", "CPU time for each second of normal play")
    {
        Target = "≤ 3",
        Conditions = "the fight in the window's own loop, 8 s",
    };
    static readonly Figure Frames = new("cpu.fps", "frames/s", "frames drawn each second meanwhile")
    {
        Target = "≥ 59",
    };
    static readonly Figure Details = new(
        "cpu.details",
        "share",
        "the same with a material's details open, as a share of it"
    );
    static readonly Figure Viewing = new(
        "cpu.viewing",
        "share",
        "the same with another player's view open over the field, as a share of it"
    );
    static readonly Figure Saving = new("cpu.saving", "share", "the same on the power-saving screen, as a share of it");

    public IReadOnlyList<Figure> Figures => [Playing, Frames, Details, Viewing, Saving];

    public IEnumerable<(Figure, double)> Measure()
    {
        using var window = GlWindow.OpenHidden(Width);
        using var renderer = new Renderer(window.Gl, GameFactory.Font);
        using var pilot = Fight.Start();
        var loop = new MainLoop(pilot.App, window, renderer);

        var (playing, frames) = CoresUsedBy(loop);
        pilot.Run("tap #MaterialsTab\ntap #w_inchant_stone_1");
        var details = CoresUsedBy(loop).Cores;
        // Each script first leaves the state before it, so that the costs of two open screens are
        // not added together.
        pilot.Run("back\ntap #MaterialsTab\nrow rival Ranking CombatPower 101\ntap 랭킹\ntap rival");
        var viewing = CoresUsedBy(loop).Cores;
        pilot.Run("back\ntap #Close");
        pilot.Do(() => SaveMode.instance.SaveModeOn());
        return
        [
            (Playing, playing),
            (Frames, frames),
            (Details, details / playing),
            (Viewing, viewing / playing),
            (Saving, CoresUsedBy(loop).Cores / playing),
        ];
    }

    /// <summary>
    /// Settles for 4 s and then measures for 8 s, so the four calls take at least 48 s of real
    /// time.
    /// </summary>
    static (double Cores, double FramesPerSecond) CoresUsedBy(MainLoop loop)
    {
        var clock = Stopwatch.StartNew();
        loop.RunUntil(() => clock.Elapsed >= Settling);
        // Processor time is summed over the threads of the process, so the result can pass 1: 16 s
        // of it in an 8 s spell are 2 cores.
        var (before, drawn) = (Environment.CpuUsage.TotalTime, loop.FramesDrawn);
        clock.Restart();
        loop.RunUntil(() => clock.Elapsed >= Spell);
        // Divides by the time that really passed, because the loop may end a little after the
        // spell.
        return (
            (Environment.CpuUsage.TotalTime - before) / clock.Elapsed,
            (loop.FramesDrawn - drawn) / clock.Elapsed.TotalSeconds
        );
    }
}
