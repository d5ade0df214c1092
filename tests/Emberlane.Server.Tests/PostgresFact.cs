namespace Emberlane.Server.Tests;

/// <summary>A test of what only PostgreSQL does, skipped unless <c>EMBERLANE_TEST_POSTGRES</c> names a server.</summary>
sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        if (TestServer.Postgres is null)
            Skip = "EMBERLANE_TEST_POSTGRES names no PostgreSQL server";
    }
}
