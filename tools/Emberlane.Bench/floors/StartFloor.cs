using System.Diagnostics;
using System.Text;
using Silk.NET.OpenGL;

namespace Emberlane.Bench;

/// <summary>
/// The least that a start like the game's can take here: a process of the bench's own that starts the runtime, opens an
/// SDL window with an OpenGL context, finds the Korean font and traces a syllable of it, and presents one frame.
/// </summary>
static class StartFloor
{
    /// <summary>The argument on which the bench's program is this bare program instead.</summary>
    public const string Argument = "start-floor";

    const string Presented = "presented";

    /// <summary>Runs in the launched process; it prints the moment at which its frame was presented.</summary>
    public static int Run()
    {
        using var window = GlWindow.Open("floor");
        using (var glyph = new SystemFont().Trace(new Rune('잿'), bold: false, 32))
        {
            window.Gl.ClearColor(0.1f, 0.12f, 0.21f, 1);
            window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        window.Swap();
        Console.WriteLine($"{Presented} {DateTimeOffset.Now:O}");
        return 0;
    }

    /// <summary>Launches the bare program in the display and gives the seconds to its first presented frame.</summary>
    public static double Launch(VirtualDisplay display, TimeSpan patience)
    {
        var program = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Emberlane.Bench"))
        {
            ArgumentList = { Argument },
            RedirectStandardOutput = true,
        };
        var launched = DateTimeOffset.Now;
        using var running = display.Launch(program);
        var line = running.StandardOutput.ReadLineAsync();
        if (!line.Wait(patience) || line.Result?.Split(' ') is not [Presented, var at])
        {
            running.Kill();
            throw new InvalidOperationException($"The bare program presented no frame: {line.Result}");
        }
        running.WaitForExit();
        return (DateTimeOffset.Parse(at) - launched).TotalSeconds;
    }
}
