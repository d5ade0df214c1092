namespace Emberlane.Server.Tests;

/// <summary>A test of the SQLite file itself, skipped while the tests run on PostgreSQL.</summary>
sealed class SqliteTheoryAttribute : TheoryAttribute
{
    public SqliteTheoryAttribute()
    {
        if (TestServer.Postgres is not null)
            Skip = "the tests run on PostgreSQL, which keeps no file";
    }
}

/// <inheritdoc cref="SqliteTheoryAttribute"/>
sealed class SqliteFactAttribute : FactAttribute
{
    public SqliteFactAttribute()
    {
        if (TestServer.Postgres is not null)
            Skip = "the tests run on PostgreSQL, which keeps no file";
    }
}
