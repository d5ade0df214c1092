using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Emberlane.Server;

/// <summary>
/// What a chat connection has yet to send, in a queue of its own that never makes a writer wait: a message to a channel
/// is handed to each member's queue at once, and a member who reads slowly holds up nobody but themselves. A connection
/// whose queue grows past its bound, as one that reads nothing does once the network's buffers are full, is dropped.
/// </summary>
sealed class ChatOutbox : PipeWriter
{
    readonly PipeWriter network;
    readonly Pipe queue = new(new PipeOptions(pauseWriterThreshold: 0, useSynchronizationContext: false));
    readonly long bound;
    readonly Action overflowed;
    long queued;
    long unflushed;
    int hasOverflowed;

    /// <param name="network">Where the queue goes, which may make its writer wait.</param>
    /// <param name="bound">The most bytes that may wait in the queue.</param>
    /// <param name="overflowed">Drops the connection; called once, when the queue first grows past its bound.</param>
    public ChatOutbox(PipeWriter network, long bound, Action overflowed)
    {
        (this.network, this.bound, this.overflowed) = (network, bound, overflowed);
        Sending = Task.Run(Send);
    }

    /// <summary>
    /// How much of a chat connection's output the system's socket holds: lines are small, and a socket left to grow its
    /// own buffer holds megabytes for a reader who stopped before the queue sees anything of them.
    /// </summary>
    const int SocketBytes = 64 * 1024;

    /// <summary>Keeps the socket's own buffer for an upgrading chat connection small.</summary>
    public static Task Narrowing(HttpContext http, RequestDelegate next)
    {
        if (http.Features.Get<IConnectionSocketFeature>()?.Socket is { } socket)
            socket.SendBufferSize = SocketBytes;
        return next(http);
    }

    /// <summary>Ends once all that was queued has gone, or the network has closed, and the network is completed.</summary>
    public Task Sending { get; }

    /// <summary>Puts the queue in front of each connection's output, dropping a connection that falls too far behind.</summary>
    public static Func<ConnectionDelegate, ConnectionDelegate> Bounding(long bound, ILogger logger) =>
        next =>
            async connection =>
            {
                var transport = connection.Transport;
                var outbox = new ChatOutbox(
                    transport.Output,
                    bound,
                    () =>
                    {
                        logger.LogWarning(
                            "A chat connection fell more than {Bound} bytes behind and is dropped",
                            bound
                        );
                        connection.Abort(new ConnectionAbortedException("the connection fell too far behind"));
                    }
                );
                connection.Transport = new Duplex(transport.Input, outbox);
                try
                {
                    await next(connection);
                }
                finally
                {
                    outbox.Complete();
                    await outbox.Sending;
                }
            };

    /// <summary>The bytes queued and not yet handed to the network.</summary>
    public long Queued => Interlocked.Read(ref queued);

    public override void Advance(int bytes)
    {
        unflushed += bytes;
        queue.Writer.Advance(bytes);
    }

    public override Memory<byte> GetMemory(int sizeHint = 0) => queue.Writer.GetMemory(sizeHint);

    public override Span<byte> GetSpan(int sizeHint = 0) => queue.Writer.GetSpan(sizeHint);

    /// <summary>Never waits: the queue takes everything, and a connection past its bound is told to go.</summary>
    public override ValueTask<FlushResult> FlushAsync(CancellationToken cancellationToken = default)
    {
        var total = Interlocked.Add(ref queued, unflushed);
        unflushed = 0;
        if (total > bound && Interlocked.Exchange(ref hasOverflowed, 1) == 0)
            overflowed();
        if (Volatile.Read(ref hasOverflowed) == 1)
            return new(new FlushResult(isCanceled: false, isCompleted: true));
        return queue.Writer.FlushAsync(cancellationToken);
    }

    public override void CancelPendingFlush() => queue.Writer.CancelPendingFlush();

    public override void Complete(Exception? exception = null) => queue.Writer.Complete(exception);

    async Task Send()
    {
        var reader = queue.Reader;
        try
        {
            while (true)
            {
                var read = await reader.ReadAsync();
                foreach (var segment in read.Buffer)
                    if ((await network.WriteAsync(segment)) is { IsCompleted: true } or { IsCanceled: true })
                        return;
                Interlocked.Add(ref queued, -read.Buffer.Length);
                reader.AdvanceTo(read.Buffer.End);
                if (read.IsCompleted)
                    return;
            }
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException or InvalidOperationException)
        {
            // The network closed under it: nothing more can go.
        }
        finally
        {
            await reader.CompleteAsync();
            // So that the transport closes the connection once all has gone, as when the hub had written to it itself.
            await network.CompleteAsync();
        }
    }

    sealed record Duplex(PipeReader Input, PipeWriter Output) : IDuplexPipe;
}
