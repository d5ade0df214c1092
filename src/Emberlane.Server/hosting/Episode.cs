namespace Emberlane.Server;

/// <summary>
/// A run of like events, such as refused connections or a database that does not answer, which is logged once as it
/// begins rather than once an event. It has ended once none has come for the quiet spell.
/// </summary>
sealed class Episode(TimeSpan quiet)
{
    static readonly TimeProvider Clock = TimeProvider.System;

    long last = long.MinValue;

    /// <summary>Notes an event, and tells whether it begins an episode.</summary>
    public bool Begins()
    {
        var now = Clock.GetTimestamp();
        var before = Interlocked.Exchange(ref last, now);
        return before == long.MinValue || Clock.GetElapsedTime(before, now) >= quiet;
    }
}
