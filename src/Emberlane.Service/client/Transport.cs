using System.Net.Http.Headers;

namespace Emberlane.Backend;

/// <summary>Carries requests to the server, and sends them again for as long as an outage may be a restart.</summary>
sealed class Transport(ServiceOptions options) : IDisposable
{
    const int LargestReply = 16 * 1024 * 1024;

    static readonly Reply Renewed = new(HttpStatusCode.OK);

    /// <summary>A refresh that answered no tokens that a header could carry.</summary>
    static readonly Reply Unusable = new(HttpStatusCode.BadGateway);

    readonly CancellationTokenSource closed = new();

    // A refresh token is spent as it is used, so two refreshes with the same one would end the session.
    readonly SemaphoreSlim renewing = new(1, 1);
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
    int resting;
    int sessionDoubted;

    public Tokens? Tokens { get; private set; }

    public TimeProvider Clock => options.Clock;

    /// <summary>How many requests wait now for their next try at a server that did not take them.</summary>
    public int Resting => Volatile.Read(ref resting);

    /// <summary>
    /// Patience runs from when the request was made, or from the server's last answer if that is later. So requests
    /// that wait out one outage give up together, and a long queue to a slow server does not give up at all.
    /// </summary>
    public async Task<Reply> Send(Request request, long madeAt)
    {
        var left = options.Patience - options.Clock.GetElapsedTime(Math.Max(madeAt, Volatile.Read(ref lastAnswerAt)));
        if (left <= TimeSpan.Zero)
            return Reply.TimedOut;
        using var timer = new CancellationTokenSource(left, options.Clock);
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(closed.Token, timer.Token);
        var sequence = request.Number;
        try
        {
            while (true)
            {
                if (await AttemptRefreshing(request, sequence, patience.Token).ConfigureAwait(false) is { } reply)
                {
                    if (EndsTheSession(request, reply))
                        DoubtSession();
                    return reply;
                }
                await Rest(patience.Token).ConfigureAwait(false);
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or ObjectDisposedException)
        {
            return Reply.TimedOut;
        }
    }

    /// <summary>The highest number that a write has been given.</summary>
    public long LastNumber => Interlocked.Read(ref lastSequence);

    /// <summary>Numbers a write. The line calls it as the write joins, so that numbers follow the order of sending.</summary>
    public long NextNumber() => Interlocked.Increment(ref lastSequence);

    /// <summary>
    /// Takes up a session that an earlier run of the game kept, numbering new writes after <paramref name="after"/>.
    /// </summary>
    public void Resume(KeptSession session, long after)
    {
        Tokens = new Tokens(session.AccessToken, session.RefreshToken);
        InterlockedMax(ref lastSequence, after);
    }

    /// <summary>Uses a reply's tokens from now on. False when it holds none that a header could carry.</summary>
    public bool KeepTokens(Reply reply)
    {
        var tokens = new Tokens(reply.Body["accessToken"].Text, reply.Body["refreshToken"].Text);
        if (tokens.AccessToken is "" || tokens.AccessToken.AsSpan().ContainsAnyExceptInRange('!', '~'))
            return false;
        Tokens = tokens;
        Volatile.Write(ref sessionDoubted, 0);
        return true;
    }

    /// <summary>The server has refused the session or ended its chat, so that the session may be over.</summary>
    public void DoubtSession() => Volatile.Write(ref sessionDoubted, 1);

    /// <summary>True, once, after something said that the session may be over.</summary>
    public bool TakeSessionDoubt() => Interlocked.Exchange(ref sessionDoubted, 0) != 0;

    static void InterlockedMax(ref long target, long value)
    {
        for (var seen = Interlocked.Read(ref target); seen < value; seen = Interlocked.Read(ref target))
            Interlocked.CompareExchange(ref target, value, seen);
    }

    public void Dispose()
    {
        closed.Cancel();
        http.Dispose();
    }

    /// <summary>
    /// Refreshes the tokens, one refresh at a time. Tokens that another refresh or a sign-in has replaced since the
    /// caller read them are not refreshed again: they are already new, and the caller goes on with them.
    /// </summary>
    /// <returns>Null when the server could not be reached, which may have taken the refresh all the same.</returns>
    async Task<Reply?> Renew(Tokens spent, CancellationToken cancellation)
    {
        await renewing.WaitAsync(cancellation).ConfigureAwait(false);
        try
        {
            if (Tokens != spent)
                return Renewed;
            var refresh = Request.Read(Routes.RefreshToken, new RefreshRequest(spent.RefreshToken));
            var refreshed = await Attempt(refresh, sequence: null, cancellation).ConfigureAwait(false);
            return refreshed is not { IsSuccess: true } ? refreshed
                : KeepTokens(refreshed) ? Renewed
                : Unusable;
        }
        finally
        {
            renewing.Release();
        }
    }

    /// <summary>
    /// A refused token that a refresh did not mend, on a call that is not itself a question of the session. A session
    /// that has ended gets this, and so may a token that the server garbled; only asking again tells them apart.
    /// </summary>
    bool EndsTheSession(Request request, Reply reply) =>
        reply.Status == HttpStatusCode.Unauthorized
        && reply.ErrorCode != Failure.TokenExpired
        && Tokens is not null
        && request.Route
            is not (
                Routes.SignUp
                or Routes.SignIn
                or Routes.FederatedSignIn
                or Routes.CheckToken
                or Routes.RefreshToken
            );

    /// <summary>
    /// Waits out the pause before the next try. The count of resting requests drops as the pause ends, before the next
    /// try begins, so that whoever drives the clock sees which requests it holds up.
    /// </summary>
    async Task Rest(CancellationToken cancellation)
    {
        var (woken, awake) = (new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously), 0);
        Interlocked.Increment(ref resting);
        using (options.Clock.CreateTimer(_ => Wake(), null, options.RetryPause, Timeout.InfiniteTimeSpan))
        using (cancellation.Register(Wake))
            await woken.Task.ConfigureAwait(false);
        cancellation.ThrowIfCancellationRequested();

        void Wake()
        {
            if (Interlocked.Exchange(ref awake, 1) != 0)
                return;
            Interlocked.Decrement(ref resting);
            woken.SetResult();
        }
    }

    // A game left running outlives its access token, and that must not cost the player a call. A refresh that the
    // caller asks for itself is one too, so that it never overlaps another.
    async Task<Reply?> AttemptRefreshing(Request request, long? sequence, CancellationToken cancellation)
    {
        var sentWith = Tokens;
        if (request.Route == Routes.RefreshToken && sentWith is not null)
            return await Renew(sentWith, cancellation).ConfigureAwait(false);
        var reply = await Attempt(request, sequence, cancellation).ConfigureAwait(false);
        if (reply?.ErrorCode != Failure.TokenExpired || sentWith is null)
            return reply;
        var renewed = await Renew(sentWith, cancellation).ConfigureAwait(false);
        if (renewed is not { IsSuccess: true })
            return renewed == Unusable ? reply : renewed;
        return await Attempt(request, sequence, cancellation).ConfigureAwait(false);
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
            Volatile.Write(ref lastAnswerAt, options.Clock.GetTimestamp());
            return new Reply(response.StatusCode, Document.Parse(body));
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            return null;
        }
    }
}
