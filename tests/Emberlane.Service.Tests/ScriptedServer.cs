using System.Collections.Concurrent;

namespace Emberlane.Backend.Tests;

/// <summary>Stands where the network would, and answers as the test says.</summary>
sealed class ScriptedServer : HttpMessageHandler
{
    public sealed record Arrival(string Route, long? Sequence, string? Token, Document Body);

    public ConcurrentQueue<Arrival> Arrivals { get; } = [];

    /// <summary>Gives the body of a success, or throws as a broken connection does.</summary>
    public Func<Arrival, CancellationToken, Task<string>> Answer { get; set; } = (_, _) => Task.FromResult("{}");

    /// <summary>The status of each answer.</summary>
    public Func<Arrival, HttpStatusCode> Status { get; set; } = _ => HttpStatusCode.OK;

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        var arrival = new Arrival(
            request.RequestUri!.AbsolutePath,
            request.Headers.TryGetValues(Wire.SequenceHeader, out var values) ? long.Parse(values.Single()) : null,
            request.Headers.Authorization?.Parameter,
            Document.Parse(await request.Content!.ReadAsByteArrayAsync(cancellation))
        );
        Arrivals.Enqueue(arrival);
        var content = new StringContent(await Answer(arrival, cancellation));
        return new HttpResponseMessage(Status(arrival)) { Content = content };
    }
}
