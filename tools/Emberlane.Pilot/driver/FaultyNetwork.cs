using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;

namespace Emberlane.Piloting;

/// <summary>Lies between every game and the server, and on demand answers in the server's place.</summary>
sealed class FaultyNetwork()
    : DelegatingHandler(new SocketsHttpHandler { UseProxy = false, ConnectCallback = Loopback })
{
    readonly Lock gate = new();
    HttpStatusCode status;
    int failuresLeft;
    int passesLeft;

    public void Fail(HttpStatusCode status, int count, int after)
    {
        lock (gate)
            (this.status, failuresLeft, passesLeft) = (status, count, after);
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        lock (gate)
        {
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
        return base.SendAsync(request, cancellation);
    }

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
}
