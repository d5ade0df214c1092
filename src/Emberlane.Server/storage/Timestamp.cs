using System.Globalization;

namespace Emberlane.Server;

static class Timestamp
{
    /// <summary>A stored time as it is sent, such as "2027-01-04T03:00:00.000Z".</summary>
    public static string Text(long stored) =>
        DateTimeOffset
            .FromUnixTimeMilliseconds(stored)
            .ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
}
