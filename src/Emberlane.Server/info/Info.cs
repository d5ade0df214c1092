/*
 * Answers the open routes for status, version and time, the first two from settings rows and the
 * last from the clock of the database call. SetStatus and SetVersion write the keys that those
 * routes read, and a key with no row falls back on a default.
 */
namespace Emberlane.Server;

/// <summary>What the server tells anyone: whether it is open, the latest version, and the time.</summary>
static class Info
{
    const string Status = "status";
    const string Version = "version";
    const string Update = "update";

    static readonly string OwnVersion = typeof(Info).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public static void MapInfo(this Api api)
    {
        api.Open(Routes.Status, sql => new { serverStatus = Settings.Get(sql, Status) ?? $"{ServerStatus.Open:D}" });
        api.Open(
            Routes.Version,
            sql => new
            {
                version = Settings.Get(sql, Version) ?? OwnVersion,
                type = Settings.Get(sql, Update) ?? $"{UpdateKind.Optional:D}",
            }
        );
        api.Open(Routes.Time, sql => new { utcTime = Timestamp.Text(sql.Now) });
    }

    /// <summary>
    /// Stored as the enum's number in text, the form that the route's fallback has too.
    /// </summary>
    public static void SetStatus(Sql sql, ServerStatus status) => Settings.Set(sql, Status, $"{status:D}");

    public static void SetVersion(Sql sql, string version, UpdateKind kind)
    {
        Settings.Set(sql, Version, version);
        Settings.Set(sql, Update, $"{kind:D}");
    }
}
