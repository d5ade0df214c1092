/*
 * Times the built game from its launch to the touch hint, and from the touch to the field's first
 * frame, beside a bare program that only presents one frame. Measure first makes a profile through
 * Pilot, then launches the bare program and the game in turns on one virtual display and takes
 * medians. Launch learns the moments from the game's own log, which GameLog reads while the game
 * runs, and Stop ends each game before the next starts on the same data folder. The password check
 * is timed apart, within this process.
 */
using System.Diagnostics;
using Emberlane.Server;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Emberlane.Bench;

/// <summary>How long the built game takes to start, its own server included, in a real window on a virtual display.</summary>
sealed class StartFigures : IFigureGroup
{
    const int Launches = 3;
    const string Profile = "bench";

    /// <summary>
    /// These marks are looked for, case and all, within the game's log lines. If the game words a
    /// line differently, the wait for it ends in a TimeoutException or with the game's exit.
    /// </summary>
    const string Titled = "The title waits for a touch";
    const string Touched = "The title was touched";
    const string Fielded = "The first frame of MainScene is drawn";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    const string Conditions = "a returning player, the Release build under Xvfb, 3 launches";

    static readonly Figure Floor = new("start.floor", "s", "a bare program to its first presented frame, median")
    {
        Conditions = "the runtime, an SDL window, an OpenGL context and the Korean font, under Xvfb, 3 launches",
    };
    static readonly Figure SignIn = new("start.signin", "s", "from the launch to the touch hint, median")
    {
        Target = "≤ start.floor + 1",
        Conditions = Conditions,
    };
    /// <summary>
    /// The difference of the two medians, not the median of the differences: with medians of 2.5 s
    /// and 1.6 s it is 0.9.
    /// </summary>
    static readonly Figure OverFloor = new("start.overfloor", "s", "start.signin less start.floor") { Target = "≤ 1" };
    static readonly Figure Main = new("start.main", "s", "from the touch to the field's first frame, median")
    {
        Target = "≤ 1",
        Conditions = Conditions,
    };

    /// <summary>Marks that the game logs on its way to the title, each timed from the launch.</summary>
    static readonly (Figure Figure, string Mark)[] Stages =
    [
        (new("start.runtime", "s", "from the launch to the game's first line, median"), "Emberlane starts"),
        (new("start.window", "s", "from the launch to an open window with its renderer, median"), "The window is open"),
        (
            new("start.server", "s", "from the launch to the embedded server listening, median"),
            "The embedded server listens"
        ),
        (
            new("start.title", "s", "from the launch to the title's first frame, median"),
            "The first frame of SignInScene is drawn"
        ),
    ];

    static readonly Figure Hash = new("start.hash", "s", "checking a password as the embedded server does at sign-in")
    {
        Conditions = "its default iterations, in the bench's own process",
    };

    public IReadOnlyList<Figure> Figures =>
        [Floor, SignIn, OverFloor, Main, .. Stages.Select(stage => stage.Figure), Hash];

    public IEnumerable<(Figure, double)> Measure()
    {
        var (floors, starts) = ScratchFolder.Use(folder =>
        {
            var data = Path.Combine(folder, "data");
            using (var pilot = new Pilot(new PilotOptions { DataFolder = data }))
            {
                // Entering once leaves a profile in the data folder, so that even the first timed
                // launch is that of a returning player.
                pilot.Enter(Profile);
                pilot.Quit();
            }
            using var display = VirtualDisplay.Start(folder);
            // Taken in turns, so that a change in the machine's load falls on both alike.
            List<double> floors = [];
            List<Start> starts = [];
            for (var launch = 0; launch < Launches; launch++)
            {
                floors.Add(StartFloor.Launch(display, Patience));
                starts.Add(Launch(data, display));
            }
            return (floors, starts);
        });
        var floor = Samples.Percentile(floors, 0.5);
        var signIn = Samples.Percentile(starts.Select(start => start.SignIn), 0.5);
        return
        [
            (Floor, floor),
            (SignIn, signIn),
            (OverFloor, signIn - floor),
            (Main, Samples.Percentile(starts.Select(start => start.Main), 0.5)),
            .. Stages.Select(
                (stage, i) => (stage.Figure, Samples.Percentile(starts.Select(start => start.Stages[i]), 0.5))
            ),
            (Hash, PasswordCheck()),
        ];
    }

    static double PasswordCheck()
    {
        // The ServerOptions object is made only to read its default iteration count, so the figure
        // follows when that default changes.
        var hasher = new PasswordHasher<string>(
            Options.Create(
                new PasswordHasherOptions { IterationCount = new ServerOptions { Database = "" }.PasswordIterations }
            )
        );
        // Hashing stays outside the clock; only the check is timed, and once, without a median.
        var hash = hasher.HashPassword(Profile, Profile);
        var clock = Stopwatch.StartNew();
        hasher.VerifyHashedPassword(Profile, hash, Profile);
        return clock.Elapsed.TotalSeconds;
    }

    sealed record Start(double SignIn, double Main, double[] Stages);

    static Start Launch(string data, VirtualDisplay display)
    {
        // Made before the launch, because it notes where the log ends now; lines of earlier
        // launches would otherwise match the marks at once.
        var log = new GameLog(Path.Combine(data, "profiles", Profile, "game.log"));
        var game = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "emberlane"))
        {
            ArgumentList = { "--data", data, "--profile", Profile },
        };
        var launched = DateTimeOffset.Now;
        using var running = display.Launch(game);
        try
        {
            var titled = log.WaitFor(Titled, running, Patience);
            // A key is a touch too; it is pressed until the game says that it took one.
            var touched = log.WaitFor(Touched, running, Patience, () => display.Press("Return"));
            var fielded = log.WaitFor(Fielded, running, Patience);
            // The query is lazy and runs when the array below is filled, still inside the try.
            // Lines read during the waits above are kept, so a mark that has already passed is
            // found at its own time.
            var stages = Stages.Select(stage => (log.WaitFor(stage.Mark, running, Patience) - launched).TotalSeconds);
            return new Start((titled - launched).TotalSeconds, (fielded - touched).TotalSeconds, [.. stages]);
        }
        finally
        {
            // Runs after a failed wait too, so no game stays behind on the display or holds the
            // profile.
            Stop(running);
        }
    }

    /// <summary>As the system asks a program to end, so that the game saves and closes its server.</summary>
    static void Stop(Process running)
    {
        if (running.HasExited)
            return;
        using (var ending = Process.Start("kill", ["-TERM", $"{running.Id}"]))
            ending.WaitForExit();
        // A game that has not ended 15 s after the signal is killed with its children. Kill does
        // not wait for the end, hence the last WaitForExit.
        if (!running.WaitForExit(TimeSpan.FromSeconds(15)))
            running.Kill(entireProcessTree: true);
        running.WaitForExit();
    }

    /// <summary>The lines that a game adds to its log after this was made, with the times that they carry.</summary>
    sealed class GameLog(string path)
    {
        const int StampLength = 29;

        /// <summary>
        /// Counts bytes, not characters, since it is used as a position in the file. A log that
        /// does not exist yet is read from 0.
        /// </summary>
        long read = File.Exists(path) ? new FileInfo(path).Length : 0;
        readonly List<(DateTimeOffset At, string Text)> lines = [];

        /// <summary>
        /// Gives the time written in the first line that holds the mark, not the time at which it
        /// was seen here, so the pauses between looks do not blur the result. Patience starts anew
        /// with each call.
        /// </summary>
        public DateTimeOffset WaitFor(string mark, Process game, TimeSpan patience, Action? meanwhile = null)
        {
            var clock = Stopwatch.StartNew();
            while (true)
            {
                ReadNew();
                if (lines.FindIndex(line => line.Text.Contains(mark, StringComparison.Ordinal)) is var at and >= 0)
                    return lines[at].At;
                if (game.HasExited)
                    throw new InvalidOperationException($"The game ended with {game.ExitCode} before \"{mark}\".");
                if (clock.Elapsed > patience)
                    throw new TimeoutException($"The game did not log \"{mark}\" within {patience.TotalSeconds} s.");
                // Reached only when the mark is still missing, so key presses stop once the log
                // shows the touch. They come about 300 ms apart, while plain waits look every 10
                // ms.
                meanwhile?.Invoke();
                Thread.Sleep(meanwhile is null ? 10 : 300);
            }
        }

        void ReadNew()
        {
            if (!File.Exists(path))
                return;
            // The sharing flags let the game keep the log open for writing, or replace it, during
            // the read.
            using var file = new FileStream(
                path,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            file.Seek(read, SeekOrigin.Begin);
            using var reader = new StreamReader(file);
            var text = reader.ReadToEnd();
            // Only whole lines are taken. From "abc\nde" the first four characters count as read,
            // and "de" is read again next time with the rest of its line; without a line break the
            // result is 0 and nothing moves on.
            var complete = text.LastIndexOf('\n') + 1;
            // Turned back into bytes, because a Korean syllable is one character but three bytes
            // in UTF-8.
            read += reader.CurrentEncoding.GetByteCount(text.AsSpan(0, complete));
            foreach (var line in text[..complete].Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                // Lines without a readable time at the front, such as the further lines of a
                // longer message, are passed over.
                if (line.Length > StampLength && DateTimeOffset.TryParse(line[..StampLength], out var at))
                    lines.Add((at, line[StampLength..]));
            }
        }
    }
}
