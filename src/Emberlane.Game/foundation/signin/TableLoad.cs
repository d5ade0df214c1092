using System.Globalization;

namespace Emberlane.Game;

/// <summary>Brings the player's row of one table into the state store, or creates the row if there is none.</summary>
sealed partial record TableLoad(Tables Source, string ProgressText)
{
    bool Copies { get; init; } = true;
    bool KeepsSaveTime { get; init; }
    string[] Skipped { get; init; } = [];

    /// <summary>The columns that hold 64 bits.</summary>
    string[] Wide { get; init; } = [];

    /// <summary>Sends the read of the player's row, whose reply waits for <see cref="Run"/>.</summary>
    public Read Send(string indate)
    {
        var read = new Read();
        var table = Table.Of(Source);
        if (ServiceTable.Find(table.tableName)!.IsPublic)
            Service.Rows.ReadPublic(table.tableName, indate, read.Answer);
        else
            Service.Rows.ReadOwn(table.tableName, read.Answer);
        return read;
    }

    /// <summary>Takes the row of a read once it is answered, or makes one, and then calls one of the two.</summary>
    public void Run(Read read, Action done, Action<Reply> failed)
    {
        var table = Table.Of(Source);
        read.Then(OnRead);

        void OnRead(Reply reply)
        {
            if (reply.IsSuccess && reply.Body["rows"] is { Exists: true, Items: [] })
                Service.Rows.Insert(table.tableName, inserted => Keep(inserted, inserted.Body["inDate"], row: default));
            else
                Keep(reply, reply.Body.FirstRow["inDate"], reply.Body.FirstRow);
        }

        void Keep(Reply reply, Document rowId, Document row)
        {
            if (!reply.IsSuccess || rowId.Text is "")
            {
                failed(reply);
                return;
            }
            State.SetString(table.indate_Save_Key, rowId.Text);
            if (Copies)
                CopyColumns(row);
            State.Flush();
            done();
        }
    }

    /// <summary>A read that has been sent; its reply is kept until the load comes to its table.</summary>
    public sealed class Read
    {
        Reply? reply;
        Action<Reply>? taker;

        public void Answer(Reply answer)
        {
            if (taker is { } take)
                take(answer);
            else
                reply = answer;
        }

        public void Then(Action<Reply> take)
        {
            if (reply is { } answer)
                take(answer);
            else
                taker = take;
        }
    }

    void CopyColumns(Document row)
    {
        foreach (var (name, cell) in row.Members)
        {
            if (ServiceTable.Attributes.Contains(name) || Skipped.Contains(name))
                continue;
            if (cell.IsTextCell)
                State.SetString(name, cell.Text);
            else if (cell.IsNumberCell)
                State.SetLong(name, Wide.Contains(name) ? cell.Long : cell.Int);
        }
        if (KeepsSaveTime && row["updatedAt"].Time is { } written)
        {
            // A save that an earlier run kept was written only now, but the time away began when it was made.
            var saved =
                App.Current.Shared<UnsentSaves>().PlayedUntil is { } played && played < written ? played : written;
            var local = TimeZoneInfo.ConvertTime(saved, App.Current.Time.Calendar.LocalTimeZone).DateTime;
            Keys.LastSaveTime.Value = local.ToString(CultureInfo.InvariantCulture);
        }
    }
}
