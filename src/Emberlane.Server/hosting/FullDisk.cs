using System.Data.Common;

namespace Emberlane.Server;

/// <summary>
/// Tells the log once that the database's disk is full, and once that it takes writes again, however many writes it
/// refuses in between: a full disk must not fill what is left of it with the same line. Small writes may still fit
/// now and then, so the episode ends only with a write taken a while after the last one refused.
/// </summary>
sealed class FullDisk(ILogger<FullDisk> log, ServerOptions options)
{
    static readonly TimeSpan Calm = TimeSpan.FromMinutes(1);

    readonly Lock gate = new();
    DateTimeOffset? lastRefused;

    public void Refused(DbException failure)
    {
        bool began;
        lock (gate)
        {
            began = lastRefused is null;
            lastRefused = options.Clock.GetUtcNow();
        }
        if (began)
            log.LogError(
                "The database's disk is full ({Reason}): writes are refused with 507 until it has room",
                failure.Message
            );
    }

    public void Wrote()
    {
        bool ended;
        lock (gate)
        {
            ended = options.Clock.GetUtcNow() - lastRefused >= Calm;
            if (ended)
                lastRefused = null;
        }
        if (ended)
            log.LogWarning("The database's disk has room again: writes are taken");
    }
}
