namespace Emberlane.Game;

/// <summary>How a feature has its keys reach the server. For what changes in bursts, see <see cref="DebouncedSave"/>.</summary>
public static class Save
{
    public static void Row(Tables table, params Save_key[] keys) => Row(table, loading: false, keys);

    /// <param name="loading">Whether the player waits behind the busy overlay for the reply.</param>
    public static void Row(Tables table, bool loading, params Save_key[] keys) =>
        SaveQueue.EnqueueSave(new(ServerManager.instance.DataSave, table, keys, loading, IsRank: false));

    /// <summary>Saves a number that has a ranking board over it.</summary>
    public static void Rank(Tables table, Save_key key) =>
        SaveQueue.EnqueueSave(new(ServerManager.instance.RT_DataSave, table, [key], Loading: false, IsRank: true));
}
