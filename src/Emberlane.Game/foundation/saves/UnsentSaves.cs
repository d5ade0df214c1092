using System.Text.Json;

namespace Emberlane.Game;

/// <summary>
/// Every save that the server has not acknowledged, kept in the profile's folder as it is queued and sent, so that a
/// quit, a kill or an outage loses none of it: the saves that are out, under their numbers, then those that wait, with
/// their values as they are now. The next start sends them before it signs in (<see cref="LoginManager"/>).
/// </summary>
public sealed class UnsentSaves
{
    /// <summary>How often what is kept is written again while it waits, so that its values keep up with the play.</summary>
    const double Refresh = 1;

    readonly List<(QueuedSave Save, KeptWrite Write)> sent = [];
    long sentChanges;
    (long Sent, long Queued, KeptSession? Session) written;
    double writtenAt = double.NegativeInfinity;
    DateTimeOffset? since;
    bool forgotten;

    static KeptFile File => App.Current.Platform.Unsent;

    /// <summary>
    /// The last moment of play that the saves which this start sent for an earlier run held, if one of them wrote the
    /// character row: the time away began then, not when they landed.
    /// </summary>
    public DateTimeOffset? PlayedUntil { get; set; }

    public void Sent(QueuedSave save, KeptWrite write)
    {
        sent.Add((save, write));
        sentChanges++;
    }

    public void Answered(QueuedSave save)
    {
        if (sent.RemoveAll(entry => ReferenceEquals(entry.Save, save)) > 0)
            sentChanges++;
    }

    /// <summary>Writes what is unsent when it has changed, or when it has waited a while.</summary>
    public void Keep(IReadOnlyCollection<QueuedSave> waiting, long changes)
    {
        var (session, now) = (Service.Accounts.Session, App.Current.Time.UnscaledNow);
        if (forgotten || session is null)
            return;
        if (sent.Count == 0 && waiting.Count == 0)
        {
            if (since is null)
                return;
            since = null;
            File.Write(null);
            return;
        }
        if (written == (sentChanges, changes, session) && now - writtenAt < Refresh)
            return;

        (written, writtenAt) = ((sentChanges, changes, session), now);
        var time = ServerTimeManager.instance.ReckonedNow;
        since ??= time;
        KeptWrite[] writes =
        [
            .. sent.Select(entry => entry.Write),
            .. waiting.Select(save => save.Write(save.Table, save.Keys)),
        ];
        File.Write(JsonSerializer.SerializeToUtf8Bytes(new KeptSaves(since.Value, time, session, writes), Wire.Json));
    }

    /// <summary>Another device has the account, so that nothing of this one's is worth keeping.</summary>
    public void Forget()
    {
        if (forgotten)
            return;
        forgotten = true;
        File.Write(null);
    }
}

/// <summary>What the file of unsent saves holds.</summary>
/// <param name="Since">When the earliest of them was made, by the server's clock.</param>
/// <param name="KeptAt">When they were written down, the last moment of play that they hold.</param>
public sealed record KeptSaves(DateTimeOffset Since, DateTimeOffset KeptAt, KeptSession Session, KeptWrite[] Writes);
