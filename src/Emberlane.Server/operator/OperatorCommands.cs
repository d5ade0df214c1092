/*
 * Gathers the operator's commands under a root command and holds the two helpers that their
 * builders share. A builder called by AddTo declares its arguments and options, then hands Does a
 * command and its work, or uses ForPlayer when a nickname is the only argument. On invocation,
 * Does runs the work through the write delegate and prints the sentence it returns. The work
 * captures the argument objects, as they are the keys to the parsed values.
 */
using System.CommandLine;

namespace Emberlane.Server;

/// <summary>What an operator can do. Each command is one transaction, and prints what it did once that is durable.</summary>
/// <param name="write">Carries out work on the database that the command line means.</param>
sealed partial class OperatorCommands(Func<ParseResult, Func<Sql, string>, string> write)
{
    const int LongestVersion = 32;
    const int LongestReason = 200;

    public void AddTo(Command root)
    {
        root.Add(Status());
        root.Add(Version());
        root.Add(Block());
        root.Add(Unblock());
        root.Add(Mail());
        root.Add(Coupon());
        root.Add(Seasons());
        root.Add(Chat());
        root.Add(ReportList());
    }

    Command Status()
    {
        // The keys are both the words that the parser accepts and the way to the status, so the
        // lookup in the work cannot miss. A further status needs only an entry here.
        var states = new Dictionary<string, ServerStatus>
        {
            ["open"] = ServerStatus.Open,
            ["pre-opening"] = ServerStatus.PreOpening,
            ["maintenance"] = ServerStatus.Maintenance,
        };
        var state = new Argument<string>("state").AcceptOnlyFromAmong([.. states.Keys]);
        return Does(
            new("status", "Sets the status that games are told as they start.") { state },
            (sql, line) =>
            {
                Info.SetStatus(sql, states[line.GetRequiredValue(state)]);
                return $"The status is {line.GetValue(state)}.";
            }
        );
    }

    Command Version()
    {
        var version = new Argument<string>("version");
        var forced = new Option<bool>("--forced") { Description = "Games of any other version must update." };
        return Does(
            new("version", "Sets the latest version of the game.") { version, forced },
            (sql, line) =>
            {
                var latest = Require.Line(line.GetValue(version), "the version", LongestVersion);
                // Without the flag the option reads as false, so the update is optional.
                Info.SetVersion(sql, latest, line.GetValue(forced) ? UpdateKind.Forced : UpdateKind.Optional);
                return $"The latest version is {latest}.";
            }
        );
    }

    Command Block()
    {
        var nickname = new Argument<string>("nickname");
        // Taking one or more words lets the reason be typed without quotes: block Ann rude names
        // gives the reason "rude names". The length limit applies to the joined text.
        var reason = new Argument<string[]>("reason") { Arity = ArgumentArity.OneOrMore };
        return Does(
            new("block", "Signs a player out and keeps them out. They are shown the reason.") { nickname, reason },
            (sql, line) =>
            {
                var account = Accounts.Named(sql, line.GetRequiredValue(nickname));
                var words = string.Join(' ', line.GetRequiredValue(reason));
                Accounts.Block(sql, account.Id, Require.Line(words, "the reason", LongestReason));
                return $"{account.Nickname} is blocked.";
            }
        );
    }

    Command Unblock() =>
        ForPlayer(
            "unblock",
            "Lets a blocked player sign in again.",
            (sql, account) =>
            {
                Accounts.Unblock(sql, account.Id);
                return $"{account.Nickname} can sign in.";
            }
        );

    Command Seasons() =>
        new("season", "The arena's seasons, which also end by themselves each Monday.")
        {
            Does(
                new("end", "Empties the arena's board now."),
                (sql, _) =>
                {
                    Season.End(sql);
                    return "The season has ended.";
                }
            ),
        };

    /// <summary>A command on the player whose nickname is its one argument.</summary>
    Command ForPlayer(string name, string description, Func<Sql, Account, string> work)
    {
        var nickname = new Argument<string>("nickname");
        // The account is looked up inside the transaction, on the same sql that the work then
        // uses.
        return Does(
            new(name, description) { nickname },
            (sql, line) => work(sql, Accounts.Named(sql, line.GetRequiredValue(nickname)))
        );
    }

    Command Does(Command command, Func<Sql, ParseResult, string> work)
    {
        // The sentence is written only after write returns, so work that throws prints no success.
        // Operator's delegate blocks until the commit, which is what lets the sentence claim a
        // durable change; it ignores the parsed line, as its database is already open.
        command.SetAction(line => line.InvocationConfiguration.Output.WriteLine(write(line, sql => work(sql, line))));
        return command;
    }
}
