using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Emberlane.Piloting;

public sealed partial class Pilot
{
    public const int FramesPerSecond = 60;

    const double Patience = 120;

    /// <summary>A tween of up to this many seconds brings something in; a longer one is part of the scenery.</summary>
    const double LongestEntrance = 0.35;

    static readonly DateTimeOffset FirstMoment = new(2027, 1, 4, 12, 0, 0, TimeSpan.FromHours(9));

    readonly FakeTimeProvider calendar = new();

    /// <summary>The games' virtual time, which only runs forwards, with the frames: what the clients' patience waits by.</summary>
    readonly FakeTimeProvider pace = new();
    long frames;

    /// <summary>Sets the time of the server and of every device, forwards or back. The offset becomes their zone.</summary>
    public void Clock(DateTimeOffset now)
    {
        calendar.AdjustTime(now.ToUniversalTime());
        calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone($"UTC{now:zzz}", now.Offset, null, null));
    }

    /// <summary>The virtual time that has run since the pilot began.</summary>
    public TimeSpan GameTime => Elapsed(frames);

    /// <summary>Runs all the games for some virtual time.</summary>
    public void Wait(double seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs until a text is visible, for two minutes at most.</summary>
    public void Until(string text) => Until(() => Sees(text), $"\"{text}\"");

    /// <summary>Runs until something holds in the current game, for two minutes at most.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!RunUntil(() => Read(condition), Patience))
            throw Failure($"Waited {Patience} s in vain for {awaited}.");
    }

    static long FramesIn(double seconds) => (long)Math.Ceiling(seconds * FramesPerSecond - 1e-3);

    /// <summary>Lets the entrance tweens of the controls that matter run out.</summary>
    void Settle(Func<Control, bool> matters) =>
        RunUntil(
            () => !App.Tweens.Targets(LongestEntrance).OfType<Control>().Any(it => it.IsShown && matters(it)),
            LongestEntrance
        );

    bool RunUntil(Func<bool> condition, double seconds)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            RunFrames(1);
        }
        return true;
    }

    void RunFrames(long count)
    {
        for (; count > 0; count--)
        {
            // A frame is no whole number of ticks, so each one's length comes from the total.
            var length = Elapsed(++frames) - Elapsed(frames - 1);
            calendar.Advance(length);
            pace.Advance(length);
            for (var i = 0; i < games.Count; i++)
                games[i].Tick(1.0 / FramesPerSecond);
            if (current is not null)
                window?.Show(current.App);
            for (var i = games.Count - 1; i >= 0; i--)
            {
                if (games[i].App.QuitRequested)
                    Close(games[i], warned: true);
            }
            log.ThrowIfFailed();
        }
    }

    static TimeSpan Elapsed(long frames) => new(frames * TimeSpan.TicksPerSecond / FramesPerSecond);
}
