/*
 * Plays a script of steps against the game and reports the outcome in the exit code. The command
 * line supplies the script and the options, from which one Pilot is built; Script.Play then feeds
 * it the lines. A run that gets through the script and quits returns 0, while an expected failure
 * prints its message to standard error and returns 1.
 */
using System.CommandLine;
using System.Text;
using Emberlane.Piloting;

var script = new Argument<string>("SCRIPT") { Description = "A file with one step a line, or - for standard input." };
var window = new Option<bool>("--window") { Description = "Show the game while it is played." };
var data = new Option<string>("--data")
{
    Description = "Keep the profiles here, not in a temporary folder.",
    HelpName = "DIR",
};
var seed = new Option<int>("--seed")
{
    Description = "Seed the games and the monkey.",
    HelpName = "N",
    DefaultValueFactory = _ => 1,
};
var steps = string.Join('\n', Pilot.Help);
var command = new RootCommand($"Plays the game from a script, in virtual time. The steps:\n\n{steps}")
{
    script,
    window,
    data,
    seed,
};

command.SetAction(given =>
{
    // Texts of the game are Korean, which a console's default encoding may be unable to print.
    Console.OutputEncoding = new UTF8Encoding();
    var path = given.GetRequiredValue(script);
    try
    {
        // Opened ahead of the pilot, so a path that cannot be read fails before any game starts.
        using var lines = path == "-" ? new StreamReader(Console.OpenStandardInput()) : new StreamReader(path);
        using var pilot = new Pilot(
            new()
            {
                Window = given.GetValue(window),
                DataFolder = given.GetValue(data),
                Seed = given.GetValue(seed),
            }
        );
        Script.Play(pilot, lines);
        pilot.QuitAll();
        return 0;
    }
    catch (Exception failure)
        when (failure is PilotException or StartupException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
