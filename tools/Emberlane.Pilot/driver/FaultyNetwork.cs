using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;

namespace Emberlane.Piloting;

/// <summary>
/// Lies between every game and the server, and on demand answers in the server's place, refuses the connections or
/// takes them and answers nothing. Outages are measured by <paramref name="pace"/>, the games' virtual time.
/// </summary>
sealed class FaultyNetwork(TimeProvider pace) : IDisposable
{
    readonly SocketsHttpHandler outbound = new() { UseProxy = false, ConnectCallback = Loopback };
    readonly Lock gate = new();
    HttpStatusCode status;
    int failuresLeft;
    int passesLeft;
    long downUntil;
    long hangsUntil;

    /// <summary>A way onto this network for one game.</summary>
    public Link Join() => new(this);

    public void Fail(HttpStatusCode status, int count, int after)
    {
        lock (gate)
            (this.status, failuresLeft, passesLeft) = (status, count, after);
    }

    /// <summary>Every connection is refused until the time is up.</summary>
    public void Down(TimeSpan time)
    {
        lock (gate)
            downUntil = pace.GetTimestamp() + Ticks(time);
    }

    /// <summary>Every request is taken and left unanswered until the time is up, and then answered.</summary>
    public void Hang(TimeSpan time)
    {
        lock (gate)
            hangsUntil = pace.GetTimestamp() + Ticks(time);
    }

    public void Dispose() => outbound.Dispose();

    Task<HttpResponseMessage> Carry(
        Link link,
        HttpRequestMessage request,
        CancellationToken cancellation,
        Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> send
    )
    {
        lock (gate)
        {
            var now = pace.GetTimestamp();
            if (now < downUntil)
                return Task.FromException<HttpResponseMessage>(
                    new HttpRequestException(HttpRequestError.ConnectionError, "refused on purpose")
                );
            if (now < hangsUntil)
                return link.Hold(
                    pace,
                    pace.GetElapsedTime(now, hangsUntil),
                    () => send(request, cancellation),
                    cancellation
                );
            if (passesLeft > 0)
            {
                passesLeft--;
            }
            else if (failuresLeft > 0)
            {
                failuresLeft--;
                var failure = JsonContent.Create(new Failure($"{status}", "failed on purpose"), options: Wire.Json);
                return Task.FromResult(new HttpResponseMessage(status) { Content = failure });
            }
        }
        return send(request, cancellation);
    }

    long Ticks(TimeSpan time) => (long)(time.TotalSeconds * pace.TimestampFrequency);

    // The pilot's server is always on this machine, whatever name the games know it by.
    static async ValueTask<Stream> Loopback(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(IPAddress.Loopback, context.DnsEndPoint.Port, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>One game's way onto the network, which knows how many of its requests the network holds.</summary>
    /// <remarks>Never disposed: the network's own handler outlives it.</remarks>
    public sealed class Link(FaultyNetwork network) : DelegatingHandler(network.outbound)
    {
        int held;

        /// <summary>How many requests of this game wait for the virtual clock, which nothing else will answer.</summary>
        public int Held => Volatile.Read(ref held);

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        ) => network.Carry(this, request, cancellation, base.SendAsync);

        // The count drops as the hold ends, while the clock is being moved, so that the next frame waits for the answer.
        internal async Task<HttpResponseMessage> Hold(
            TimeProvider pace,
            TimeSpan time,
            Func<Task<HttpResponseMessage>> then,
            CancellationToken cancellation
        )
        {
            var (freed, once) = (new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously), 0);
            Interlocked.Increment(ref held);
            using (pace.CreateTimer(_ => Free(), null, time, Timeout.InfiniteTimeSpan))
            using (cancellation.Register(Free))
                await freed.Task;
            cancellation.ThrowIfCancellationRequested();
            return await then();

            void Free()
            {
                if (Interlocked.Exchange(ref once, 1) != 0)
                    return;
                Interlocked.Decrement(ref held);
                freed.SetResult();
            }
        }
    }
}
