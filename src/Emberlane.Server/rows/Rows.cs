using Dapper;

namespace Emberlane.Server;

/// <summary>Each player's one row in each <see cref="ServiceTable"/>.</summary>
public static class Rows
{
    /// <summary>Gives the id of the player's row, which is made if there is none.</summary>
    public static string Insert(Sql sql, string player, string table)
    {
        if (Find(sql, player, Table(table)) is { } row)
            return row.Id;
        var id = Secrets.NewId();
        sql.Run(
            "INSERT INTO player_rows (id, account_id, table_name, updated_at) VALUES (@id, @player, @table, @Now)",
            new
            {
                id,
                player,
                table,
                sql.Now,
            }
        );
        return id;
    }

    /// <summary>The owner's columns and the server's attributes, or null when there is no row.</summary>
    public static ColumnValues? Read(Sql sql, string reader, string owner, string table)
    {
        var kind = Table(table);
        if (reader != owner && !kind.IsPublic)
            throw Refusal.Forbidden($"{table} is private");
        if (Find(sql, Require.Line(owner, "owner", Limits.AccountIdLength), kind) is not { } row)
            return null;

        var columns = new ColumnValues { ["inDate"] = row.Id, ["updatedAt"] = Timestamp.Text(row.UpdatedAt) };
        if (Accounts.Get(sql, owner).Nickname is { } nickname)
            columns["nickname"] = nickname;
        var cells = sql.All<Cell>(
            "SELECT name, number_value AS Number, text_value AS Text FROM cells WHERE row_id = @Id ORDER BY name",
            new { row.Id }
        );
        foreach (var cell in cells)
            columns[cell.Name] = cell.Value;
        return columns;
    }

    /// <summary>Writes the given columns and leaves the others. It never moves a player on a board.</summary>
    /// <param name="quota">
    /// The characters of text that the player's rows may hold together; a write that would add to them past it is
    /// refused, and one that keeps or shrinks them is not. None for the operator's own writes.
    /// </param>
    public static void Update(
        Sql sql,
        string player,
        string table,
        string rowId,
        ColumnValues columns,
        long? quota = null
    )
    {
        var kind = Table(table);
        // The player's own row of that table is the only one that this can touch; a refusal undoes the date.
        var owned = sql.Run(
            "UPDATE player_rows SET updated_at = @Now WHERE id = @rowId AND account_id = @player AND table_name = @Name",
            new
            {
                sql.Now,
                rowId,
                player,
                kind.Name,
            }
        );
        if (owned == 0)
            throw Refusal.Forbidden($"that is not your row of {table}");
        if (columns.Count > Limits.ColumnsPerRow)
            throw Refusal.BadRequest("too many columns");
        var cells = columns.Select(column => Cell.From(column.Key, column.Value)).ToList();
        // Numbers add no text.
        var counted = quota is not null && cells.Exists(cell => cell.Text is not null);
        var before = counted ? StoredText(sql, player) : 0;
        if (cells.Count > 0)
            WriteCells(sql, rowId, cells);

        var size = sql.First<(long Columns, long Text)>(
            "SELECT COUNT(*), COALESCE(SUM(LENGTH(text_value)), 0) FROM cells WHERE row_id = @rowId",
            new { rowId }
        );
        if (size.Columns > Limits.ColumnsPerRow || size.Text > Limits.RowTextLength)
            throw Refusal.BadRequest("the row would grow too large");
        if (counted && StoredText(sql, player) is var after && after > quota && after > before)
            throw new Refusal(
                StatusCodes.Status507InsufficientStorage,
                Failure.QuotaExceeded,
                $"a player's rows may hold at most {quota} characters of text"
            );
    }

    /// <summary>Writes one column and enters its value on the board over it.</summary>
    public static void UpdateRank(Sql sql, string player, string table, string rowId, string column, long value)
    {
        Update(sql, player, table, rowId, new ColumnValues { [column] = value });
        // The game answers this status with a plain row update.
        var board =
            Boards.Over(table, column)
            ?? throw new Refusal(StatusCodes.Status428PreconditionRequired, "NoBoard", $"no board ranks {column}");
        Boards.Enter(sql, Season.Current(sql, board), player, value);
        if (board == Board.Arena)
            Season.ForgetPast(sql);
    }

    /// <summary>All the cells in one statement, for the writer's time is the server's.</summary>
    static void WriteCells(Sql sql, string rowId, List<Cell> cells)
    {
        var values = new DynamicParameters();
        values.Add(nameof(rowId), rowId);
        var tuples = cells
            .Select(
                (cell, i) =>
                {
                    values.Add($"n{i}", cell.Name);
                    values.Add($"v{i}", cell.Number);
                    values.Add($"t{i}", cell.Text);
                    return $"(@rowId, @n{i}, @v{i}, @t{i})";
                }
            )
            .ToList();
        sql.Run(
            $"""
            INSERT INTO cells (row_id, name, number_value, text_value) VALUES {string.Join(", ", tuples)}
            ON CONFLICT (row_id, name) DO UPDATE
            SET number_value = excluded.number_value, text_value = excluded.text_value
            """,
            values
        );
    }

    static long StoredText(Sql sql, string player) =>
        sql.First<long>(
            """
            SELECT COALESCE(SUM(LENGTH(cells.text_value)), 0)
            FROM cells JOIN player_rows ON cells.row_id = player_rows.id WHERE player_rows.account_id = @player
            """,
            new { player }
        );

    static ServiceTable Table(string name) => ServiceTable.Find(name) ?? throw Refusal.NotFound("no such table");

    static Row? Find(Sql sql, string player, ServiceTable table) =>
        sql.First<Row>(
            "SELECT id, updated_at AS UpdatedAt FROM player_rows WHERE account_id = @player AND table_name = @Name",
            new { player, table.Name }
        );

    sealed record Row(string Id, long UpdatedAt);
}
