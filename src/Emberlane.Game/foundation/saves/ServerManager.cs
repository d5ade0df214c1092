using System.Diagnostics;

namespace Emberlane.Game;

/// <summary>Sends the queued saves, one a frame, and what is left of them when the game quits.</summary>
public sealed partial class ServerManager : Singleton<ServerManager>
{
    const int KillsPerSave = 30;

    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(4);

    /// <summary>
    /// How long the pump rests after a save fails behind the network alert, so that a server that is down is not asked
    /// again every frame, while one that answers again soon has what is queued.
    /// </summary>
    const double StoppedRetryPause = 2;

    double pumpRestsUntil;

    int characterTableCount;

    static Save_key[] CharacterKeys => [Keys.Gold, Keys.Exp, Keys.EnemyKillCount, Keys.GoldObtainCount];

    /// <summary>Another device has the account now, and whatever this one holds is out of date.</summary>
    bool IsSignedOut => overlapLoginAlert.Active;

    /// <summary>The game waits behind the network alert. Its saves still go out, as the server may answer again.</summary>
    bool IsStopped => networkDefect.Active;

    public KeptWrite DataSave(Tables table, Save_key[] save_keys)
    {
        var row = Table.Of(table);
        return RowCalls.Updating(row.tableName, row.RowId, Columns(save_keys));
    }

    /// <summary>Only the first key counts.</summary>
    public KeptWrite RT_DataSave(Tables table, Save_key[] save_keys)
    {
        var (row, column) = (Table.Of(table), save_keys[0].save_key);
        return RowCalls.Ranking(row.tableName, row.RowId, column, State.GetLong(column));
    }

    /// <summary>A save of several rows, which the server applies wholly or not at all.</summary>
    public SaveDelegate JointSave(IReadOnlyList<(Tables Table, Save_key[] Keys)> rows) =>
        (_, _) =>
            RowCalls.UpdatingTogether([
                .. rows.Select(row => new UpdateRowRequest(
                    Table.Of(row.Table).tableName,
                    Table.Of(row.Table).RowId,
                    Columns(row.Keys)
                )),
            ]);

    /// <summary>Does nothing while an offline reward waits, whose time the write would wipe out.</summary>
    public void CharacterTableSave()
    {
        if (!OfflineManager.receipt)
            return;
        Save.Row(Tables.캐릭터, CharacterKeys);
        Save.Rank(Tables.랭킹, Keys.Exp);
    }

    public void CharacterTableCountSave()
    {
        if (++characterTableCount < KillsPerSave)
            return;
        characterTableCount = 0;
        CharacterTableSave();
    }

    /// <summary>Writes the character row before it returns, outside the queue and with no retry.</summary>
    public void SyncCharacterTableSave()
    {
        var (character, ranking) = (Table.Of(Tables.캐릭터), Table.Of(Tables.랭킹));
        var reply = Service.Rows.Update(character.tableName, character.RowId, Columns(CharacterKeys));
        Service.Rows.UpdateRank(ranking.tableName, ranking.RowId, Keys.Exp.save_key, Keys.Exp.Value);
        App.Log.Info($"{character.tableName} : {reply}");
    }

    protected override void OnFrame()
    {
        if (Service.TakeSessionDoubt())
            CheckSession();
        if (SaveQueue.Count > 0 && App.Time.UnscaledNow >= pumpRestsUntil)
            Send(SaveQueue.DequeueSave());
        KeepUnsent();
    }

    // Writing the character row restarts the time away, so it waits until the offline reward is settled.
    protected override void OnPause(bool paused)
    {
        if (paused && OfflineManager.receipt && !IsSignedOut)
            SyncCharacterTableSave();
    }

    protected override void OnQuit()
    {
        var spent = Stopwatch.StartNew();
        SendEverything(spent);
        CharacterTableSave();
        SendEverything(spent);
        // What the server did not take by now waits for the next start.
        DebouncedSave.FlushAll();
        KeepUnsent();
    }

    static UnsentSaves Unsent => App.Shared<UnsentSaves>();

    void KeepUnsent()
    {
        if (IsSignedOut)
            Unsent.Forget();
        else
            Unsent.Keep(SaveQueue.Waiting, SaveQueue.Changes);
    }

    void Send(QueuedSave save)
    {
        var write = Service.Rows.Send(save.Write(save.Table, save.Keys), Begin(save));
        Unsent.Sent(save, write);
    }

    static ColumnValues Columns(Save_key[] keys)
    {
        var columns = new ColumnValues();
        foreach (var (name, type) in keys.Where(key => key.type != Save_Type.Double))
        {
            columns[name] = type switch
            {
                Save_Type.String => State.GetString(name),
                Save_Type.Long => State.GetLong(name),
                _ => State.GetInt(name),
            };
        }
        return columns;
    }

    /// <summary>No frame follows, so the replies are taken here, and a failed save still gets its retries.</summary>
    void SendEverything(Stopwatch spent)
    {
        while (!IsSignedOut && QuitPatience - spent.Elapsed is { Ticks: > 0 } left)
        {
            DebouncedSave.FlushAll();
            while (SaveQueue.Count > 0)
                Send(SaveQueue.DequeueSave());
            if (!Service.Drain(left))
                return;
            App.Dispatcher.Drain();
            if (SaveQueue.Count == 0 && !DebouncedSave.AnyWaiting)
                return;
        }
    }
}
