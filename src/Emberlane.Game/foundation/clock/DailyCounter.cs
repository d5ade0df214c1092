namespace Emberlane.Game;

/// <summary>Counts that start each server day at <paramref name="Fresh"/>, and the stamp of the day they belong to.</summary>
public sealed record DailyCounter(Tables Table, DateKey Stamp, int Fresh, params IReadOnlyList<IntKey> Counts)
{
    /// <summary>Starts the counts afresh and saves them, unless that was done today. Says whether it did.</summary>
    public bool Renew()
    {
        var today = ServerTimeManager.instance.GetServerTimeToday();
        if (Stamp.Covers(today))
            return false;

        foreach (var count in Counts)
            count.Value = Fresh;
        Stamp.Value = today;
        Save.Row(Table, [.. Counts, Stamp]);
        return true;
    }
}
