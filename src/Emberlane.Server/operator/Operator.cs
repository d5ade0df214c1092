using System.CommandLine;

namespace Emberlane.Server;

/// <summary>Runs the command line's operator commands on a database that is already open.</summary>
/// <param name="done">Runs after each command, as it may have ended sessions.</param>
public sealed class Operator(Database database, Func<Task>? done = null)
{
    /// <summary>Gives the exit code: 0 when the command was carried out.</summary>
    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        var root = new RootCommand();
        new OperatorCommands((_, work) => database.Write(work).GetAwaiter().GetResult()).AddTo(root);
        var exitCode = CommandLine.Invoke(root, args, output, output);
        done?.Invoke().GetAwaiter().GetResult();
        return exitCode;
    }
}
