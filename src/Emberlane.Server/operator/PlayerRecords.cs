namespace Emberlane.Server;

/// <summary>Players and their columns by nickname, for tools that prepare or inspect a database. Calls block.</summary>
public sealed class PlayerRecords(Database database, ServerOptions options)
{
    readonly Passwords passwords = new(options);

    /// <summary>Makes the account if there is none, and gives it the nickname if it has none. Signs nobody in or out.</summary>
    public void Ensure(Credentials credentials, string nickname)
    {
        var hash = passwords.Hash(credentials);
        Change(sql =>
        {
            var account =
                Accounts.Find(sql, Passwords.Provider, credentials.Id)
                ?? Accounts.Create(sql, Passwords.Provider, credentials.Id, hash);
            if (account.Nickname is null)
                Accounts.Name(sql, account.Id, nickname);
        });
    }

    /// <summary>Writes a column as its owner would: a number in a rank column also goes on its board.</summary>
    public void Write(string nickname, string table, string column, ColumnValue value) =>
        Change(sql =>
        {
            var player = Accounts.Named(sql, nickname).Id;
            var row = Rows.Insert(sql, player, table);
            if (Cell.From(column, value).Number is { } score && Boards.Over(table, column) is not null)
                Rows.UpdateRank(sql, player, table, row, column, score);
            else
                Rows.Update(sql, player, table, row, new ColumnValues { [column] = value });
        });

    /// <summary>The column as text, or null when it was never written.</summary>
    public string? Read(string nickname, string table, string column) =>
        database
            .Read(sql =>
            {
                var player = Accounts.Named(sql, nickname).Id;
                var value = Rows.Read(sql, player, player, table)?.GetValueOrDefault(column);
                return value?.Text ?? value?.Number;
            })
            .GetAwaiter()
            .GetResult();

    void Change(Action<Sql> work) => database.Write(work).GetAwaiter().GetResult();
}
