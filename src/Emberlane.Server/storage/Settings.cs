namespace Emberlane.Server;

/// <summary>Named values that the operator sets, shared by every process on the database.</summary>
static class Settings
{
    public static string? Get(Sql sql, string name) =>
        sql.First<string>("SELECT value FROM settings WHERE name = @name", new { name });

    public static void Set(Sql sql, string name, string value) =>
        sql.Run(
            """
            INSERT INTO settings (name, value) VALUES (@name, @value)
            ON CONFLICT (name) DO UPDATE SET value = excluded.value
            """,
            new { name, value }
        );
}
