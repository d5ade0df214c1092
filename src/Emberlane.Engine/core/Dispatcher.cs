using System.Collections.Concurrent;

namespace Emberlane.Engine;

/// <summary>Carries calls from any thread to the start of the game's next frame, in order.</summary>
public sealed class Dispatcher(App app)
{
    readonly ConcurrentQueue<Action> calls = new();

    public void Post(Action call) => calls.Enqueue(call);

    internal void Drain()
    {
        for (var waiting = calls.Count; waiting > 0 && calls.TryDequeue(out var call); waiting--)
            app.Guard(call);
    }
}
