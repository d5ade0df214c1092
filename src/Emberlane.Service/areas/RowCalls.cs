namespace Emberlane.Backend;

/// <summary>The players' rows in each <see cref="ServiceTable"/>.</summary>
public sealed class RowCalls
{
    readonly RequestLine line;

    internal RowCalls(RequestLine line) => this.line = line;

    /// <inheritdoc cref="Routes.InsertRow"/>
    public void Insert(string table, Action<Reply> done) =>
        line.Send(Request.Write(Routes.InsertRow, new InsertRowRequest(table)), done);

    public void ReadOwn(string table, Action<Reply> done) =>
        line.Send(Request.Read(Routes.ReadRow, new ReadRowRequest(table, Owner: null)), done);

    /// <summary>Reads the row of the player whose user record has the identifier <paramref name="owner"/>.</summary>
    public void ReadPublic(string table, string owner, Action<Reply> done) =>
        line.Send(Request.Read(Routes.ReadRow, new ReadRowRequest(table, owner)), done);

    public void Update(string table, string rowId, ColumnValues columns, Action<Reply> done) =>
        line.Send(RowUpdate(table, rowId, columns), done);

    /// <summary>A row update as it can be kept, before it is sent.</summary>
    public static KeptWrite Updating(string table, string rowId, ColumnValues columns) =>
        RowUpdate(table, rowId, columns).Kept();

    /// <inheritdoc cref="UpdateRowsRequest"/>
    public static KeptWrite UpdatingTogether(UpdateRowRequest[] rows) =>
        Request.Write(Routes.UpdateRows, new UpdateRowsRequest(rows)).Kept();

    /// <summary>A rank update as it can be kept, before it is sent.</summary>
    public static KeptWrite Ranking(string table, string rowId, string column, long value) =>
        RankUpdate(table, rowId, column, value).Kept();

    /// <summary>Sends a kept write: under its own number if it has one, or else under the next.</summary>
    /// <returns>The write with the number that it went out under.</returns>
    public KeptWrite Send(KeptWrite write, Action<Reply> done) => line.Send(Request.Of(write), done).Kept();

    public Reply Update(string table, string rowId, ColumnValues columns) =>
        line.SendAndWait(RowUpdate(table, rowId, columns));

    /// <inheritdoc cref="UpdateRowsRequest"/>
    public void UpdateTogether(UpdateRowRequest[] rows, Action<Reply> done) => Send(UpdatingTogether(rows), done);

    /// <summary>Writes one column and enters it on the <see cref="Board"/> over that column.</summary>
    public void UpdateRank(string table, string rowId, string column, long value, Action<Reply> done) =>
        line.Send(RankUpdate(table, rowId, column, value), done);

    public Reply UpdateRank(string table, string rowId, string column, long value) =>
        line.SendAndWait(RankUpdate(table, rowId, column, value));

    static Request RowUpdate(string table, string rowId, ColumnValues columns) =>
        Request.Write(Routes.UpdateRow, new UpdateRowRequest(table, rowId, columns));

    static Request RankUpdate(string table, string rowId, string column, long value) =>
        Request.Write(Routes.UpdateRank, new UpdateRankRequest(table, rowId, column, value));
}
