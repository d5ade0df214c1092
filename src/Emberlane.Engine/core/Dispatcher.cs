using System.Collections.Concurrent;

namespace Emberlane.Engine;

/// <summary>Carries calls from any thread to the start of the game's next frame, in order.</summary>
public sealed class Dispatcher(App app)
{
    readonly ConcurrentQueue<Action> calls = new();

    internal int Waiting => calls.Count;

    public void Post(Action call) => calls.Enqueue(call);

    /// <summary>Runs the waiting calls at once: for a game that is quitting, where no frame follows.</summary>
    public void Drain() => Run(Waiting);

    internal void Run(int count)
    {
        for (; count > 0 && calls.TryDequeue(out var call); count--)
            app.Guard(call);
    }
}
