/*
 * Builds the operator's commands for the chat and for the reports that players make of each other.
 * Each is handed to Does or ForPlayer with its work as a lambda, which runs on the transaction's
 * sql and returns the sentence to print. The report list takes the same write path as the commands
 * that change something.
 */
using System.CommandLine;
using System.Text;

namespace Emberlane.Server;

sealed partial class OperatorCommands
{
    Command Chat()
    {
        var on = Does(
            new("on", "Lets players chat; it is on unless switched off."),
            (sql, _) =>
            {
                ChatSwitch.Set(sql, on: true);
                return "The chat is on.";
            }
        );
        var off = Does(
            new("off", "Switches the chat off for everyone; the game says so."),
            (sql, _) =>
            {
                ChatSwitch.Set(sql, on: false);
                return "The chat is off.";
            }
        );
        // The nickname only finds the account and words the answer; the ban itself is set by the
        // account's id.
        var ban = ForPlayer(
            "ban",
            "Keeps a player from writing in the chat; they can still read it.",
            (sql, account) =>
            {
                ChatSwitch.Ban(sql, account.Id);
                return $"{account.Nickname} may not chat.";
            }
        );
        var unban = ForPlayer(
            "unban",
            "Lets a banned player chat again.",
            (sql, account) =>
            {
                ChatSwitch.Unban(sql, account.Id);
                return $"{account.Nickname} may chat.";
            }
        );
        return new("chat", "The chat: on, off, ban NICKNAME, unban NICKNAME.") { on, off, ban, unban };
    }

    Command ReportList() =>
        Does(
            new("reports", "Lists what players have reported of each other, the oldest first."),
            (sql, _) =>
            {
                var reports = Reports.All(sql);
                // An empty list would join to an empty string and print a blank line, so it gets a
                // sentence.
                if (reports.Count == 0)
                    return "There are no reports.";
                return string.Join(
                    '\n',
                    reports.Select(report =>
                        $"{Timestamp.Text(report.MadeAt)} {report.Reporter} reported {report.Reported}"
                        + $" for {Printable(report.Reason)}: {Printable(report.Details)}"
                    )
                );
            }
        );

    /// <summary>What a player wrote, with no control character that a terminal would act on.</summary>
    static string Printable(string text)
    {
        // Each control character becomes one space, so a line break in a player's text cannot
        // split a report over two lines: an "a" and a "b" with a line break between them print as
        // "a b".
        var printable = new StringBuilder(text.Length);
        foreach (var character in text)
            printable.Append(char.IsControl(character) ? ' ' : character);
        return printable.ToString();
    }
}
