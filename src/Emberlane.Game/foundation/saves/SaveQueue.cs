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

    public static void DequeueSave()
    {
        var (func, table, save_keys, loading) = Current.saveQueue.Dequeue();
        func(table, save_keys, loading);
    }
}
