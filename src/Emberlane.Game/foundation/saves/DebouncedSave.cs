namespace Emberlane.Game;

/// <summary>
/// Gathers everything that a burst of changes touches, and queues it once the burst is over or the game quits. Each
/// call starts the wait anew: <c>saveDelay.First(WriteLevels).Row(Tables.스킬, Keys.SkillLevels, Keys.Textbook)</c>.
/// </summary>
public sealed class DebouncedSave(double seconds = 1)
{
    readonly List<Action> preparations = [];
    readonly List<(Tables Table, Save_key Key)> columns = [];
    readonly List<(Tables Table, Save_key Key)> ranks = [];
    Routine? wait;

    internal static bool AnyWaiting => Waiting.Count > 0;

    static List<DebouncedSave> Waiting => App.Current.Shared<List<DebouncedSave>>();

    /// <summary>Runs before the saves are queued. A method runs once however often it is named; a new closure again.</summary>
    public DebouncedSave First(Action prepare) => Gather(preparations, prepare);

    public DebouncedSave Row(Tables table, params ReadOnlySpan<Save_key> keys)
    {
        foreach (var key in keys)
            Gather(columns, (table, key));
        return this;
    }

    public DebouncedSave Rank(Tables table, Save_key key) => Gather(ranks, (table, key));

    internal static void FlushAll()
    {
        foreach (var save in Waiting.ToArray())
            save.Flush();
    }

    static T[] Take<T>(List<T> gathered)
    {
        var all = gathered.ToArray();
        gathered.Clear();
        return all;
    }

    DebouncedSave Gather<T>(List<T> gathered, T entry)
    {
        if (!gathered.Contains(entry))
            gathered.Add(entry);
        if (wait is null)
            Waiting.Add(this);
        wait?.Stop();

        // On the scene's root, so that the wait outlives the panel or the cell that began it.
        wait = App.Current.Scene.Root.After(seconds, Flush);
        return this;
    }

    void Flush()
    {
        wait?.Stop();
        wait = null;
        Waiting.Remove(this);

        foreach (var prepare in Take(preparations))
            prepare();
        foreach (var row in Take(columns).GroupBy(column => column.Table, column => column.Key))
            Save.Row(row.Key, [.. row]);
        foreach (var (table, key) in Take(ranks))
            Save.Rank(table, key);
    }
}
