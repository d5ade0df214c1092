using System.IO.Pipelines;
using System.Text;
using Microsoft.AspNetCore.Connections;

namespace Emberlane.Server;

/// <summary>
/// Gives the refusals that the web server makes by itself, before any route sees the request (headers too large, a
/// path that cannot be read), the message that every refusal has: on their way out, a bodiless 4xx is given its JSON.
/// </summary>
static class Rejections
{
    static readonly byte[] StatusLine = "HTTP/1.1 4"u8.ToArray();
    static readonly byte[] NoBody = "\r\nContent-Length: 0\r\n"u8.ToArray();
    static readonly byte[] End = "\r\n\r\n"u8.ToArray();

    public static IConnectionBuilder UseJsonRejections(this IConnectionBuilder connections) =>
        connections.Use(next =>
            connection =>
            {
                var transport = connection.Transport;
                connection.Transport = new Pipe(transport.Input, PipeWriter.Create(new Answers(transport.Output)));
                return next(connection);
            }
        );

    /// <summary>The response as it would be written, with a body when it is such a refusal; null when it is not.</summary>
    public static byte[]? WithBody(ReadOnlySpan<byte> written)
    {
        if (!written.StartsWith(StatusLine) || !written.EndsWith(End) || written.Length < 12)
            return null;
        var noBody = written.IndexOf(NoBody);
        if (noBody < 0 || !int.TryParse(Encoding.ASCII.GetString(written[9..12]), out var status))
            return null;
        var body = Unrouted.Body(status, allowed: "");
        var head = Encoding.ASCII.GetString(written[..noBody]);
        var rest = Encoding.ASCII.GetString(written[(noBody + NoBody.Length)..]);
        return Encoding
            .ASCII.GetBytes(
                $"{head}\r\nContent-Type: application/json; charset=utf-8\r\nContent-Length: {body.Length}\r\n{rest}"
            )
            .Concat(body)
            .ToArray();
    }

    sealed record Pipe(PipeReader Input, PipeWriter Output) : IDuplexPipe;

    /// <summary>Each response's head is written whole, and a refusal's alone, so one write is looked at a time.</summary>
    sealed class Answers(PipeWriter output) : Stream
    {
        readonly Stream inner = output.AsStream();

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override ValueTask WriteAsync(
            ReadOnlyMemory<byte> buffer,
            CancellationToken cancellationToken = default
        ) => inner.WriteAsync(WithBody(buffer.Span) ?? buffer, cancellationToken);

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

        public override void Write(byte[] buffer, int offset, int count) =>
            inner.Write(WithBody(buffer.AsSpan(offset, count)) ?? buffer.AsSpan(offset, count));

        public override Task FlushAsync(CancellationToken cancellationToken) => inner.FlushAsync(cancellationToken);

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
