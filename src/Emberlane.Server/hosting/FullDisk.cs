using System.Data.Common;

namespace Emberlane.Server;

/// <summary>
/// Tells the log once that the database's disk is full, and once that it takes writes again, however many writes it
/// refuses in between: a full disk must not fill what is left of it with the same line.
/// </summary>
sealed class FullDisk(ILogger<FullDisk> log)
{
    int isFull;

    public void Refused(DbException failure)
    {
        if (Interlocked.Exchange(ref isFull, 1) == 0)
            log.LogError(
                "The database's disk is full ({Reason}): writes are refused with 507 until it has room",
                failure.Message
            );
    }

    public void Wrote()
    {
        if (Volatile.Read(ref isFull) == 1 && Interlocked.Exchange(ref isFull, 0) == 1)
            log.LogWarning("The database's disk has room again: writes are taken");
    }
}
