/*
 * Maps the requests on player rows to the methods of Rows, which do the checks on tables and
 * ownership and the SQL. Each handler passes on the player it is given as the one who acts, so
 * only a read can name another owner.
 */
namespace Emberlane.Server;

static class RowRoutes
{
    /// <param name="quota">The characters of text that one player's rows may hold together.</param>
    public static void MapRows(this Api api, long quota)
    {
        api.Write<InsertRowRequest>(
            Routes.InsertRow,
            (sql, player, request) => new { inDate = Rows.Insert(sql, player, request.Table) }
        );
        api.Read<ReadRowRequest>(
            Routes.ReadRow,
            (sql, player, request) =>
            {
                // No owner means the player's own row, and a row that does not exist gives an
                // empty array, not an error.
                ColumnValues[] rows = Rows.Read(sql, player, request.Owner ?? player, request.Table) is { } row
                    ? [row]
                    : [];
                return new { rows };
            }
        );
        api.Write<UpdateRowRequest>(
            Routes.UpdateRow,
            (sql, player, request) => Rows.Update(sql, player, request.Table, request.RowId, request.Columns, quota),
            Limits.BodyBytes
        );
        api.Write<UpdateRowsRequest>(
            Routes.UpdateRows,
            (sql, player, request) =>
            {
                Require.Within(request.Rows.Length, "the number of rows", 1, Limits.RowsPerWrite);
                // The quota is checked after each row, so order counts: a row that adds text past
                // the quota is refused even if a later one would shrink the total.
                foreach (var row in request.Rows)
                    Rows.Update(
                        sql,
                        player,
                        (row ?? throw Refusal.BadRequest("a row is null")).Table,
                        row.RowId,
                        row.Columns,
                        quota
                    );
            },
            Limits.BodyBytes
        );
        // No quota is passed, as the value is a number and adds no text.
        api.Write<UpdateRankRequest>(
            Routes.UpdateRank,
            (sql, player, request) =>
                Rows.UpdateRank(sql, player, request.Table, request.RowId, request.Column, request.Value)
        );
    }
}
