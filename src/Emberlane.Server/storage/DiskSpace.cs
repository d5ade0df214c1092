using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Emberlane.Server;

/// <summary>How each database says that its disk is full.</summary>
static class DiskSpace
{
    const int SqliteFull = 13;

    public static bool IsFull(DbException failure) =>
        failure
            is SqliteException { SqliteErrorCode: SqliteFull }
                or PostgresException { SqlState: PostgresErrorCodes.DiskFull };
}
