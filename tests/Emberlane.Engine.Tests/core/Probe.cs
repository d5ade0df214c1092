/*
 * Records the callbacks of a component for the lifecycle tests. Each override passes a fixed word
 * to Note, which adds it to the caller's list and then runs the action stored under that word.
 */
namespace Emberlane.Engine.Tests;

/// <summary>Writes its callbacks down as "name.callback", and can act inside any of them.</summary>
sealed class Probe(string name, List<string> calls) : Component
{
    /// <summary>
    /// The keys are the words passed to Note; an action under any other key is never run and raises
    /// no error.
    /// </summary>
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnShow() => Note("show");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnAnimate() => Note("animate");

    protected override void OnFrame() => Note("frame");

    protected override void OnHide() => Note("hide");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    void Note(string callback)
    {
        // Noting comes before acting, so a callback stands ahead of those it causes and is kept
        // even if its action throws.
        calls.Add($"{name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
