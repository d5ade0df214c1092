/*
 * Starts a pilot that writes into memory, enters the game as tester, and lets derived tests lay
 * small controls over it. Text, Button and List build nodes, Layer puts them on a canvas, and Show
 * and Add attach them to the scene's root through Pilot.Do. A test then acts through Pilot and
 * checks Output, Clicks or the message from Failure.
 */
namespace Emberlane.Piloting.Tests;

/// <summary>A running game with small screens of the test's own laid over it.</summary>
public abstract class PilotTest : IDisposable
{
    const int AboveTheGame = 100_000;

    protected static readonly BoxStyle Solid = new(Color.Black);
    protected static readonly BoxStyle Dim = new(Color.Black.WithAlpha(0.5f));

    protected PilotTest()
    {
        // Output is already set here, because property initializers run before the constructor's
        // body.
        Pilot = new Pilot(new() { Output = Output });
        Pilot.Enter("tester");
    }

    protected Pilot Pilot { get; }
    /// <summary>
    /// The fixed line end lets tests compare whole outputs alike on each platform.
    /// </summary>
    protected StringWriter Output { get; } = new() { NewLine = "\n" };

    /// <summary>The texts of the buttons that were clicked.</summary>
    protected List<string> Clicks { get; } = [];

    public void Dispose() => Pilot.Dispose();

    protected static Label Text(string text) => new Label { Text = text }.Centered();

    protected static Canvas Layer(params Node[] contents) => new Canvas(AboveTheGame).Holding(contents);

    protected static string Failure(Action step) => Assert.Throws<PilotException>(step).Message;

    protected Button Button(string name, string text) =>
        new Button { Name = name, Clicked = () => Clicks.Add(text) }
            .Sized(400, 100)
            .Holding(Text(text));

    protected ScrollView List(int rows, Func<int, Node> row) =>
        new ScrollView(new Column().Holding(Enumerable.Range(0, rows).Select(row))) { Name = "List" }.Sized(600, 500);

    protected void Show(params Node[] contents) => Add(Layer(contents).On(Solid));

    protected void Add(Node node) => Pilot.Do(() => Pilot.App.Scene.Root.Add(node));
}
