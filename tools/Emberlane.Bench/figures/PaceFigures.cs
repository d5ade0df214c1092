/*
 * Plays a game from a seed and notes when the character reaches levels 10 and 35, and how long it
 * goes without progress. Measure advances the game in short steps, lets Player watch after each
 * step and tend at longer intervals, then compares level and combat power with the values before.
 * Times are game time since the start, so the figures do not depend on how fast the machine runs.
 */
namespace Emberlane.Bench;

/// <summary>How fast a player who pays nothing grows, in game time.</summary>
sealed class PaceFigures : IFigureGroup
{
    /// <summary>How often the player looks after the character.</summary>
    const double TendSeconds = 60;

    /// <summary>
    /// The length of one step. Twelve of them make the 60 s between two tendings, and a level is
    /// noticed no sooner than the end of its step.
    /// </summary>
    const double WatchSeconds = 5;

    /// <summary>The stretch in which stalls are looked for.</summary>
    static readonly TimeSpan Watched = TimeSpan.FromHours(8);

    /// <summary>Past this a run gives up on level 35.</summary>
    static readonly TimeSpan Longest = TimeSpan.FromHours(12);

    static readonly Figure Level10 = new("pace.level10", "min", "game time to level 10, which opens founding a guild");
    static readonly Figure Level35 = new("pace.level35", "min", "game time to level 35");
    static readonly Figure Stall = new(
        "pace.stall",
        "min",
        "the longest stretch of the first 8 hours without a level or a rise in combat power"
    );

    /// <summary>
    /// Has to be set before Measure, which starts the player with it.
    /// </summary>
    public int Seed { get; set; } = 1;

    public IReadOnlyList<Figure> Figures => [Level10, Level35, Stall];

    public IEnumerable<(Figure, double)> Measure()
    {
        using var pilot = Player.Start(Seed);
        var player = new Player(pilot);
        // The game's own clock, which also runs while the player taps through the panels.
        var start = pilot.GameTime;
        var (time, lastRise, stall) = (TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero);
        var (level, power) = (player.Level, player.CombatPower);
        double? level10 = null,
            level35 = null;
        // Plays at least 8 hours, even if level 35 comes early, and goes on towards 12 only while
        // that level is missing.
        for (var sinceTend = 0.0; time < Watched || (level35 is null && time < Longest); )
        {
            pilot.Wait(WatchSeconds);
            time = pilot.GameTime - start;
            player.Watch();
            if ((sinceTend += WatchSeconds) >= TendSeconds)
            {
                player.Tend();
                sinceTend = 0;
                // With PACE_TRACE set, progress is printed when the whole minutes divide by 10,
                // such as at 0, 10 and 20.
                if (Environment.GetEnvironmentVariable("PACE_TRACE") is not null && (int)time.TotalMinutes % 10 == 0)
                    Console.Error.WriteLine($"{time.TotalMinutes:0} min: {player.Describe()}");
            }
            var (nowLevel, nowPower) = (player.Level, player.CombatPower);
            // Power is compared with the highest so far, so falling from 500 to 450 and climbing
            // back to 500 is no rise.
            if (nowLevel > level || nowPower > power)
            {
                if (time <= Watched)
                    stall = Max(stall, time - lastRise);
                lastRise = time;
            }
            (level, power) = (nowLevel, Math.Max(power, nowPower));
            // The first time is kept; later steps at or above the level leave it alone.
            if (level >= 10)
                level10 ??= time.TotalMinutes;
            if (level >= 35)
                level35 ??= time.TotalMinutes;
        }
        stall = Max(stall, Watched - lastRise);
        Console.Error.WriteLine($"seed {Seed}: level {level}, combat power {power} after {time.TotalHours:0.#} h");
        // A level that was not reached is reported as infinity, so it cannot pass for a fast time.
        return
        [
            (Level10, level10 ?? double.PositiveInfinity),
            (Level35, level35 ?? double.PositiveInfinity),
            (Stall, stall.TotalMinutes),
        ];
    }

    /// <summary>
    /// Math.Max has no overload for TimeSpan.
    /// </summary>
    static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;
}
