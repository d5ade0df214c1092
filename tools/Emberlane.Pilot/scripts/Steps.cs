/*
 * Holds the table of steps that a script can use, and turns the arguments of each into an action
 * on a Pilot. Script looks a step up by name and calls its Read, which parses and checks the
 * arguments at once; the action it returns runs only after that, so a malformed line fails before
 * it touches the pilot. Bare, Named and Line build the common shapes of step, and the Read methods
 * at the end serve lines with several parts or checks of their own.
 */
using static Emberlane.Piloting.Arguments;

namespace Emberlane.Piloting;

/// <summary>A step of the script language.</summary>
/// <param name="Read">Takes the step's arguments, and gives what playing it does.</param>
sealed record Step(string Usage, string Summary, Func<Arguments, Action<Pilot>> Read)
{
    /// <summary>
    /// The usage is the only source of the name: "drag TARGET DX DY" gives "drag", so a change to
    /// its first word renames the step for scripts.
    /// </summary>
    public string Name => Usage.Split(' ')[0];
}

/// <summary>The script language.</summary>
static class Steps
{
    /// <summary>
    /// Script takes the first step whose name matches exactly, so a second entry with the same name
    /// would never be reached.
    /// </summary>
    public static IReadOnlyList<Step> All { get; } =
    [
        new(
            "clock TIME",
            "sets the time and zone, as in 2027-01-04T12:00:00+09:00",
            it => With(Moment(it.Word()), (pilot, time) => pilot.Clock(time))
        ),
        new("row NAME TABLE KEY VALUE", "writes a column on the server, making the account if need be", ReadRow),
        Named("launch", "starts a game for a profile and makes it current", (pilot, name) => pilot.Launch(name)),
        Named("arrive", "launches, and goes on to the look choice", (pilot, name) => pilot.Arrive(name)),
        Named(
            "enter",
            "arrives, keeps the look, collects an offline reward and closes the attendance sheet; a new player starts past the tutorials, which arrive plays",
            (pilot, name) => pilot.Enter(name)
        ),
        Named("use", "makes a profile's earliest running game current", (pilot, name) => pilot.Use(name)),
        Bare("quit", "closes the game as its window's close button does", pilot => pilot.Quit()),
        Bare("kill", "drops the game with no warning", pilot => pilot.Kill()),
        Line("tap TARGET", "taps #name, #name:N (from 0) or a control's text", (pilot, target) => pilot.Tap(target)),
        new("drag TARGET DX DY", "drags in the 1080 by 1920 space, y up", ReadDrag),
        Line("type TEXT", "types into the field that has the keyboard", (pilot, text) => pilot.Type(text)),
        new(
            "key KEY",
            $"presses one of {string.Join(", ", Enum.GetNames<Key>())}",
            it => With(ReadKey(it.Word()), (pilot, key) => pilot.Press(key))
        ),
        Bare("back", "presses the back key", pilot => pilot.Back()),
        Bare("wake", "leaves the power-saving screen, if it is up", pilot => pilot.Wake()),
        new(
            "wait SECONDS",
            "runs game time",
            it => With(Amount<double>(it.Word()), (pilot, seconds) => pilot.Wait(seconds))
        ),
        Line("until TEXT", "waits up to 120 s for a text", (pilot, text) => pilot.Until(text)),
        Line("expect TEXT", "fails unless a text is visible", (pilot, text) => pilot.Expect(text)),
        Line("refute TEXT", "fails if a text is visible", (pilot, text) => pilot.Refute(text)),
        Bare("texts", "prints what is visible", pilot => pilot.Print(pilot.Texts())),
        Bare("controls", "prints what can be tapped", pilot => pilot.Print(pilot.Controls())),
        Line("get KEY", "prints a value of the state store", (pilot, key) => pilot.Print($"{key}={pilot.Get(key)}")),
        new("stored NAME TABLE KEY", "prints a column of a row on the server", ReadStored),
        Line("operator ARGS", "runs an operator command", (pilot, line) => pilot.Print(pilot.Operator(line))),
        Bare(
            "restart",
            "stops the server and starts it again a second later, while the games play on",
            pilot => pilot.RestartServer()
        ),
        new("fail STATUS COUNT", "answers the next requests with a status", ReadFail),
        new(
            "down SECONDS",
            "refuses the games' connections for that much game time, then lets them through",
            it => With(Amount<double>(it.Word()), (pilot, seconds) => pilot.Down(seconds))
        ),
        new(
            "hang SECONDS",
            "takes the games' requests and answers nothing for that much game time, then answers them",
            it => With(Amount<double>(it.Word()), (pilot, seconds) => pilot.Hang(seconds))
        ),
        Line(
            "shot FILE",
            "saves the frame as a PNG; a relative FILE is taken from the working folder",
            (pilot, file) => pilot.Shot(file)
        ),
        Bare("audit", "fails on defects of layout, glyphs, pictures and handlers", pilot => pilot.Audit()),
        new(
            "monkey STEPS",
            "plays at random, and stops early where the game stops for good behind an alert that only quits",
            it => With(Amount<int>(it.Word()), (pilot, steps) => pilot.Monkey(steps))
        ),
    ];

    /// <summary>One line a step: its usage, and its summary in a column of its own.</summary>
    public static IEnumerable<string> Help
    {
        get
        {
            // The longest usage still gets two spaces before its summary, and shorter ones are
            // padded to the same column.
            var width = All.Max(step => step.Usage.Length) + 2;
            return All.Select(step => step.Usage.PadRight(width) + step.Summary);
        }
    }

    /// <summary>
    /// Leaves the arguments untouched, so that End refuses extra words: "quit now" fails because
    /// "now" is too much.
    /// </summary>
    static Step Bare(string name, string summary, Action<Pilot> play) => new(name, summary, _ => play);

    /// <summary>
    /// Takes a single word, so a name cannot hold a space; a second word is left for End to refuse.
    /// </summary>
    static Step Named(string name, string summary, Action<Pilot, string> play) =>
        new($"{name} NAME", summary, it => With(it.Word(), play));

    /// <summary>
    /// Takes the whole remainder, so the text may hold spaces and needs no quotes. An empty
    /// remainder fails as missing.
    /// </summary>
    static Step Line(string usage, string summary, Action<Pilot, string> play) =>
        new(usage, summary, it => With(it.Rest(), play));

    /// <summary>
    /// The argument is already parsed when this is called, and the closure only carries it until
    /// the step is played.
    /// </summary>
    static Action<Pilot> With<T>(T argument, Action<Pilot, T> play) => pilot => play(pilot, argument);

    static Action<Pilot> ReadDrag(Arguments arguments)
    {
        // The numbers come off the end, because the target may hold spaces. "drag Sound volume 120
        // -40" gives dy = -40, then dx = 120, and leaves "Sound volume" as the target. Swapping
        // these two reads would swap the axes.
        var dy = Number<float>(arguments.LastWord());
        var dx = Number<float>(arguments.LastWord());
        return With(arguments.Rest(), (pilot, target) => pilot.Drag(target, dx, dy));
    }

    static Action<Pilot> ReadRow(Arguments arguments)
    {
        // The parts are read from left to right, in the order of the usage. The value comes last
        // and takes the remainder, so it may hold spaces.
        var (name, table, key, text) = (arguments.Word(), arguments.Word(), arguments.Word(), arguments.Rest());
        // Only a number in its plain form is one, so that a text such as "007" stays as it was written.
        var value = long.TryParse(text, out var number) && $"{number}" == text ? number : (ColumnValue)text;
        // The value is a number or a text by now: "50" goes as a number, while "+5" or digits too
        // many for a long go as text.
        return pilot => pilot.Row(name, table, key, value);
    }

    static Action<Pilot> ReadStored(Arguments arguments)
    {
        var (name, table, key) = (arguments.Word(), arguments.Word(), arguments.Word());
        return pilot => pilot.Print($"{key}={pilot.Stored(name, table, key)}");
    }

    static Action<Pilot> ReadFail(Arguments arguments)
    {
        // Both must be whole numbers and not negative; a count of 0 is accepted.
        var (status, count) = (Amount<int>(arguments.Word()), Amount<int>(arguments.Word()));
        // Only 400 to 599 pass. The check runs while the line is read, so "fail 200 1" is refused
        // with the usage and no request is affected.
        return status is >= 400 and < 600
            ? pilot => pilot.Fail(status, count)
            : throw new FormatException($"{status} is not the status of a failure");
    }

    /// <summary>
    /// Case is ignored here, unlike in step names, which must match exactly.
    /// </summary>
    static Key ReadKey(string word) =>
        Enum.TryParse<Key>(word, ignoreCase: true, out var key)
            ? key
            : throw new FormatException($"No key is named {word}");
}
