using System.Diagnostics;
using System.Net.Http.Headers;

namespace Emberlane.Backend;

/// <summary>Carries requests to the server, and sends them again for as long as an outage may be a restart.</summary>
sealed class Transport(ServiceOptions options) : IDisposable
{
    const int LargestReply = 16 * 1024 * 1024;

    readonly CancellationTokenSource closed = new();
    readonly HttpClient http = new(
        options.Handler ?? new SocketsHttpHandler { UseProxy = !options.Address.IsLoopback, AllowAutoRedirect = false },
        disposeHandler: options.Handler is null
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    };
    long lastSequence;
    long lastAnswerAt;

    public Tokens? Tokens { get; private set; }

    /// <summary>
    /// Patience runs from when the request was made, or from the server's last answer if that is later. So requests
    /// that wait out one outage give up together, and a long queue to a slow server does not give up at all.
    /// </summary>
    public async Task<Reply> Send(Request request, long madeAt)
    {
        var left = options.Patience - Stopwatch.GetElapsedTime(Math.Max(madeAt, Volatile.Read(ref lastAnswerAt)));
        if (left <= TimeSpan.Zero)
            return Reply.TimedOut;
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(closed.Token);
        patience.CancelAfter(left);
        long? sequence = request.IsWrite ? Interlocked.Increment(ref lastSequence) : null;
        try
        {
            while (true)
            {
                if (await AttemptRefreshing(request, sequence, patience.Token).ConfigureAwait(false) is { } reply)
                    return reply;
                await Task.Delay(options.RetryPause, patience.Token).ConfigureAwait(false);
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or ObjectDisposedException)
        {
            return Reply.TimedOut;
        }
    }

    /// <summary>Uses a reply's tokens from now on. False when it holds none that a header could carry.</summary>
    public bool KeepTokens(Reply reply)
    {
        var tokens = new Tokens(reply.Body["accessToken"].Text, reply.Body["refreshToken"].Text);
        if (tokens.AccessToken is "" || tokens.AccessToken.AsSpan().ContainsAnyExceptInRange('!', '~'))
            return false;
        Tokens = tokens;
        return true;
    }

    public void Dispose()
    {
        closed.Cancel();
        http.Dispose();
    }

    // A game left running outlives its access token, and that must not cost the player a call.
    async Task<Reply?> AttemptRefreshing(Request request, long? sequence, CancellationToken cancellation)
    {
        var reply = await Attempt(request, sequence, cancellation).ConfigureAwait(false);
        if (reply?.ErrorCode != Failure.TokenExpired || Tokens is not { } expired)
            return reply;
        var refresh = Request.Read(Routes.RefreshToken, new RefreshRequest(expired.RefreshToken));
        var refreshed = await Attempt(refresh, sequence: null, cancellation).ConfigureAwait(false);
        if (refreshed is not { IsSuccess: true })
            return refreshed;
        return KeepTokens(refreshed) ? await Attempt(request, sequence, cancellation).ConfigureAwait(false) : reply;
    }

    async Task<Reply?> Attempt(Request request, long? sequence, CancellationToken cancellation)
    {
        using var message = new HttpRequestMessage(HttpMethod.Post, options.AddressOf(request.Route));
        message.Content = new ByteArrayContent(request.Body);
        message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        if (Tokens is { } tokens)
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", tokens.AccessToken);
        if (sequence is not null)
            message.Headers.Add(Wire.SequenceHeader, $"{sequence}");
        try
        {
            using var response = await http.SendAsync(message, cancellation).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            Volatile.Write(ref lastAnswerAt, Stopwatch.GetTimestamp());
            return new Reply(response.StatusCode, Document.Parse(body));
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            return null;
        }
    }
}
