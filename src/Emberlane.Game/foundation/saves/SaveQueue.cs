namespace Emberlane.Game;

/// <summary>Reads the values of a save's keys now, and makes of them the write that goes to the server.</summary>
public delegate KeptWrite SaveDelegate(Tables table, Save_key[] save_keys);

/// <summary>A save that waits for its frame, or that has gone out and waits for its answer.</summary>
/// <param name="Loading">Whether the player waits behind the busy overlay for the reply.</param>
/// <param name="IsRank">Whether it enters a number on a ranking board, which only its first key counts for.</param>
public sealed record QueuedSave(SaveDelegate Write, Tables Table, Save_key[] Keys, bool Loading, bool IsRank)
{
    public string? FirstKey => Keys.FirstOrDefault()?.save_key;
}

/// <summary>The saves that wait for their frame, oldest first. They name keys; values are read when one is sent.</summary>
public sealed class SaveQueue
{
    readonly Queue<QueuedSave> saveQueue = [];

    public static int Count => Current.saveQueue.Count;

    /// <summary>What waits, oldest first.</summary>
    public static IReadOnlyCollection<QueuedSave> Waiting => Current.saveQueue;

    /// <summary>Grows with every change to what waits.</summary>
    public static long Changes => Current.changes;

    long changes;

    static SaveQueue Current => App.Current.Shared<SaveQueue>();

    public static void EnqueueSave(QueuedSave save)
    {
        Current.saveQueue.Enqueue(save);
        Current.changes++;
    }

    /// <summary>Makes one save of the row updates that a change queues, so that no crash can keep half of it.</summary>
    public static void Together(Action change)
    {
        var (queue, earlier) = (Current.saveQueue, Count);
        change();
        var saves = queue.ToList();
        var joined = saves.Skip(earlier).Where(save => save.Write == ServerManager.instance.DataSave).ToList();
        if (joined.Count < 2)
            return;

        queue.Clear();
        foreach (var save in saves.Where((save, place) => place < earlier || !joined.Contains(save)))
            queue.Enqueue(save);
        var rows = joined.GroupBy(
            save => save.Table,
            (table, all) => (table, all.SelectMany(save => save.Keys).ToArray())
        );
        EnqueueSave(
            new(
                ServerManager.instance.JointSave([.. rows]),
                joined[0].Table,
                joined[0].Keys,
                joined.Exists(save => save.Loading),
                IsRank: false
            )
        );
    }

    public static QueuedSave DequeueSave()
    {
        Current.changes++;
        return Current.saveQueue.Dequeue();
    }
}
