using System.Diagnostics;

namespace Emberlane.Bench;

/// <summary>An X display of its own with a window manager, which gives the newest window the keyboard.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process server;
    readonly Process manager;
    readonly string name;

    VirtualDisplay(string name, Process server, Process manager) =>
        (this.name, this.server, this.manager) = (name, server, manager);

    public static VirtualDisplay Start(string folder)
    {
        for (var number = Random.Shared.Next(200, 900); ; number++)
        {
            if (File.Exists($"/tmp/.X11-unix/X{number}"))
                continue;
            var server = Run(Quiet("Xvfb", $":{number}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"));
            var clock = Stopwatch.StartNew();
            while (!server.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}") && clock.Elapsed.TotalSeconds < 10)
                Thread.Sleep(50);
            if (server.HasExited)
                continue;
            var start = Quiet("openbox", "--sm-disable");
            start.Environment["DISPLAY"] = $":{number}";
            start.Environment["XDG_CONFIG_HOME"] = start.Environment["XDG_CACHE_HOME"] = folder;
            return new VirtualDisplay($":{number}", server, Run(start));
        }
    }

    /// <summary>Makes a program open its window here.</summary>
    public void Set(ProcessStartInfo program)
    {
        program.Environment["DISPLAY"] = name;
        program.Environment["SDL_VIDEO_DRIVER"] = "x11";
    }

    /// <summary>
    /// Starts a program that opens its window here. What it writes to standard error is read and dropped, so that it
    /// never waits on a full pipe.
    /// </summary>
    public Process Launch(ProcessStartInfo program)
    {
        program.RedirectStandardError = true;
        Set(program);
        var running =
            Process.Start(program) ?? throw new InvalidOperationException($"{program.FileName} did not start.");
        running.ErrorDataReceived += (_, _) => { };
        running.BeginErrorReadLine();
        return running;
    }

    /// <summary>Presses a key in the window that has the keyboard.</summary>
    public void Press(string key)
    {
        var press = Quiet("xdotool", "key", key);
        Set(press);
        using var pressing = Run(press);
        pressing.WaitForExit();
    }

    public void Dispose()
    {
        foreach (var process in new[] { manager, server })
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    /// <summary>Starts a program whose output is read and dropped, so that it never waits on a full pipe.</summary>
    static Process Run(ProcessStartInfo start)
    {
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new MissingToolException(
                $"{start.FileName} is not installed: on Debian and Ubuntu, apt-get install xvfb openbox xdotool"
            );
        }
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    static ProcessStartInfo Quiet(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }
}
