using System.Net;
using System.Net.Http.Json;

namespace Emberlane.Piloting;

/// <summary>Lies between every game and the server, and on demand answers in the server's place.</summary>
sealed class FaultyNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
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
}
