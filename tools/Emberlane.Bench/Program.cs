/*
 * Runs the bench from the command line: a lone StartFloor argument goes straight to
 * StartFloor.Run, and anything else is parsed as figure names and a seed. The names choose which
 * groups run, each group measures its figures together, and the wanted ones are printed. Figures
 * go to standard output and notes on skipped groups to standard error, so the two can be told
 * apart.
 */
using System.CommandLine;
using Emberlane.Bench;

if (args is [StartFloor.Argument])
    return StartFloor.Run();

// Both are kept by name as well as in the array, because the seed is known only once the command
// line is parsed.
var (tutorial, pace) = (new TutorialFigures(), new PaceFigures());

// Memory is read from the whole process, so it is measured before anything else has run in it.
IFigureGroup[] groups =
[
    new MemoryFigures(),
    new LogicFigures(),
    new DrawFigures(),
    new CpuFigures(),
    new BagFigures(),
    new ServerFigures(),
    new ChatFigures(),
    new StartFigures(),
    tutorial,
    pace,
];
var figures = groups.SelectMany(group => group.Figures).ToList();

var names = new Argument<string[]>("NAME") { Description = "Figures, or families such as draw. Without any, all." };
names.Validators.Add(given =>
{
    foreach (var name in given.Tokens.Where(name => !figures.Exists(figure => figure.Answers(name.Value))))
        given.AddError($"No figure is named {name.Value}.");
});
var listing = string.Join('\n', figures.Select(figure => $"{figure.Name, -16}{figure.Meaning}"));
var seed = new Option<int>("--seed")
{
    Description = "Seeds the games whose figures depend on chance.",
    DefaultValueFactory = _ => 1,
};
var command = new RootCommand($"Prints a \"name value unit\" line for each figure:\n\n{listing}") { names, seed };

command.SetAction(given =>
{
    var asked = given.GetValue(names) ?? [];
    tutorial.Seed = pace.Seed = given.GetValue(seed);
    bool Wanted(Figure figure) => asked.Length == 0 || asked.Any(figure.Answers);

    var unmeasured = 0;
    // A group is measured whole even when one of its figures is asked for: draw.calls runs the
    // full Measure of DrawFigures, and the filter below drops the rest.
    foreach (var group in groups.Where(group => group.Figures.Any(Wanted)))
    {
        try
        {
            foreach (var (figure, value) in group.Measure().Where(measured => Wanted(measured.Figure)))
                Console.WriteLine($"{figure.Name} {value:0.####} {figure.Unit}{Described(figure)}");
        }
        catch (MissingToolException missing)
        {
            unmeasured++;
            var skipped = string.Join(", ", group.Figures.Where(Wanted).Select(figure => figure.Name));
            Console.Error.WriteLine($"Not measured: {skipped}. {missing.Message}");
        }
    }
    // One skipped group is enough for exit code 1, even though the other groups' figures have been
    // printed.
    return unmeasured == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();

// The machine is shared, so its load at the time goes with every figure that has conditions.
static string Described(Figure figure)
{
    // A target alone also brings the load with it, as for draw.ratio, which has no conditions.
    if (figure is { Target: "", Conditions: "" })
        return "";
    var load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
    var target = figure.Target is "" ? "" : $"target {figure.Target} {figure.Unit}";
    return $"  ({string.Join("; ", new[] { target, figure.Conditions }.Where(part => part != ""))}, load {load})";
}
