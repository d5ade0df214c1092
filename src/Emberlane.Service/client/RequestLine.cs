namespace Emberlane.Backend;

/// <summary>Sends one request at a time, so that writes land in order and a read sees the writes before it.</summary>
sealed class RequestLine(Transport transport, Action<Action> deliver, TimeSpan blockingTimeout)
{
    readonly Lock gate = new();
    Task last = Task.CompletedTask;

    /// <returns>The request as it joined the line, with its number if it is a write.</returns>
    public Request Send(Request request, Action<Reply> done) => Join(request, reply => deliver(() => done(reply)));

    /// <summary>A request that outlasts the wait keeps its place in the line, and may still be applied.</summary>
    public Reply SendAndWait(Request request) => Await(Turn(request, answered: null));

    /// <summary>For a question whose answer no write changes, and which need not hold the frame until they are through.</summary>
    public Reply AskAndWait(Request request) => Await(transport.Send(request, transport.Clock.GetTimestamp()));

    public bool Drain(TimeSpan timeout) => Volatile.Read(ref last).Wait(timeout);

    Request Join(Request request, Action<Reply>? answered) => Enter(request, answered).Request;

    Task<Reply> Turn(Request request, Action<Reply>? answered) => Enter(request, answered).Turn;

    (Request Request, Task<Reply> Turn) Enter(Request request, Action<Reply>? answered)
    {
        lock (gate)
        {
            if (request is { IsWrite: true, Number: null })
                request = request with { Number = transport.NextNumber() };
            var turn = TakeTurn(last, request, answered);
            last = turn;
            return (request, turn);
        }
    }

    async Task<Reply> TakeTurn(Task ahead, Request request, Action<Reply>? answered)
    {
        var madeAt = transport.Clock.GetTimestamp();
        await ahead.ConfigureAwait(ConfigureAwaitOptions.ForceYielding | ConfigureAwaitOptions.SuppressThrowing);
        var reply = await transport.Send(request, madeAt).ConfigureAwait(false);
        answered?.Invoke(reply);
        return reply;
    }

    Reply Await(Task<Reply> reply) => reply.Wait(blockingTimeout) ? reply.Result : Reply.TimedOut;
}
