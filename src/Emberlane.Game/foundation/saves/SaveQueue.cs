namespace Emberlane.Game;

public delegate void SaveDelegate(Tables table, Save_key[] save_keys, bool loading);

/// <summary>The saves that wait for their frame, oldest first. They name keys; values are read when one is sent.</summary>
public sealed class SaveQueue
{
    readonly Queue<(SaveDelegate Func, Tables Table, Save_key[] Keys, bool Loading)> saveQueue = [];

    public static int Count => Current.saveQueue.Count;

    static SaveQueue Current => App.Current.Shared<SaveQueue>();

    public static void EnqueueSave(SaveDelegate func, Tables table, Save_key[] save_keys, bool loading) =>
        Current.saveQueue.Enqueue((func, table, save_keys, loading));

    /// <summary>Makes one save of the row updates that a change queues, so that no crash can keep half of it.</summary>
    public static void Together(Action change)
    {
        var (queue, earlier) = (Current.saveQueue, Count);
        change();
        var saves = queue.ToList();
        var joined = saves.Skip(earlier).Where(save => save.Func == ServerManager.instance.DataSave).ToList();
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
            ServerManager.instance.JointSave([.. rows]),
            joined[0].Table,
            joined[0].Keys,
            joined.Exists(save => save.Loading)
        );
    }

    public static void DequeueSave()
    {
        var (func, table, save_keys, loading) = Current.saveQueue.Dequeue();
        func(table, save_keys, loading);
    }
}
