/*
 * Stores one player's complaint about another in chat_reports and reads the rows back with
 * nicknames in place of account ids. Make resolves the reported nickname and checks both texts
 * before its single insert, so a refused report leaves no row behind. All joins accounts once for
 * each side, so it shows the nicknames those accounts hold at the time of reading.
 */
namespace Emberlane.Server;

sealed record Report(long MadeAt, string Reporter, string Reported, string Reason, string Details);

/// <summary>What players report of each other, kept for the operator.</summary>
static class Reports
{
    public static void Make(Sql sql, string reporter, ReportRequest request)
    {
        var reported = Accounts.FindNamed(sql, request.Nickname) ?? throw Refusal.NotFound("no such player");
        // Comes before the length check because details may be null, and also refuses text that is
        // only white space.
        if (string.IsNullOrWhiteSpace(request.Details))
            throw Refusal.BadRequest("bad details of report");
        if (request.Details.Length > Limits.ReportDetailsLength)
            throw Refusal.BadRequest("bad details");
        // The pattern fails on null as well as on excess length, so the reason is not null from
        // here on. An empty reason passes, unlike empty details.
        if (request.Reason is not { Length: <= Limits.ReportReasonLength } reason)
            throw Refusal.BadRequest("bad reason");
        sql.Run(
            """
            INSERT INTO chat_reports (reporter_id, reported_id, made_at, reason, details)
            VALUES (@reporter, @reported, @Now, @reason, @details)
            """,
            new
            {
                reporter,
                reported = reported.Id,
                sql.Now,
                reason,
                details = request.Details,
            }
        );
    }

    /// <summary>Every report, the oldest first.</summary>
    public static List<Report> All(Sql sql) =>
        sql.All<Report>(
            """
            SELECT made_at AS MadeAt, reporter.nickname AS Reporter, reported.nickname AS Reported, reason AS Reason,
                   details AS Details
            FROM chat_reports
            JOIN accounts AS reporter ON reporter.id = chat_reports.reporter_id
            JOIN accounts AS reported ON reported.id = chat_reports.reported_id
            ORDER BY made_at
            """
        );
}
