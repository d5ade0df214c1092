using System.Data.Common;

namespace Emberlane.Server;

/// <summary>
/// The database did not answer within the call's deadline, or has more calls waiting than it takes: the call answers
/// 503 with this message, and whatever it would have written was never acknowledged.
/// </summary>
sealed class DatabaseTimeout(string message) : DbException(message)
{
    public static DatabaseTimeout Late() => new("the database did not answer in time");

    public static DatabaseTimeout Busy() => new("the database has too many calls waiting");
}
