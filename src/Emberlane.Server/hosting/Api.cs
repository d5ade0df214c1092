using System.Data.Common;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using StackExchange.Redis;

namespace Emberlane.Server;

/// <summary>
/// Turns handlers into endpoints. A player's handler runs in the same transaction that checked the token, and answers
/// with what it returns or with the <see cref="Refusal"/> that it throws. A body longer than its route takes is refused
/// unread, and a write's counts toward its player's bytes a minute before it is read (<see cref="BodyBudget"/>).
/// </summary>
sealed class Api(IEndpointRouteBuilder endpoints, Database database, ILogger log, BodyBudget budget, FullDisk fullDisk)
{
    const string Bearer = "Bearer ";

    readonly Episode lateDatabase = new(TimeSpan.FromMinutes(1));

    static readonly JsonSerializerOptions Strict = new(Wire.Json)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Converters = { new TextWithoutNul() },
    };

    /// <summary>A question that anyone may ask.</summary>
    public void Open(string route, Func<Sql, object> handler) =>
        Map<Nothing>(route, async _ => Json(await database.Read(handler)), writes: false);

    /// <summary>
    /// A call that anyone may make. The handler is told the caller's address, and when the caller has gone away, so that
    /// it commits nothing that nobody will hear of.
    /// </summary>
    public void Open<TRequest, TAnswer>(
        string route,
        Func<TRequest, CallerAddress, CancellationToken, Task<TAnswer>> handler
    ) =>
        Map<TRequest>(
            route,
            async http => Json(await handler(await Body<TRequest>(http), CallerAddress.Of(http), http.RequestAborted)),
            writes: true
        );

    public void Read<TRequest>(string route, Func<Sql, string, TRequest, object> handler) =>
        Map<TRequest>(
            route,
            async http =>
            {
                var (token, _) = await LiveToken(http);
                var request = await Body<TRequest>(http);
                return Json(await database.Read(sql => handler(sql, Sessions.Authenticate(sql, token), request)));
            },
            writes: false
        );

    /// <summary>A question whose answer is finished outside the transaction, from what the handler found in it.</summary>
    public void Read<TRequest, TFound>(
        string route,
        Func<Sql, string, TRequest, TFound> handler,
        Func<TFound, Task<object>> answer
    ) => Read(route, handler, (found, _) => answer(found));

    /// <summary>As the one before, with the answer told where the call comes from.</summary>
    public void Read<TRequest, TFound>(
        string route,
        Func<Sql, string, TRequest, TFound> handler,
        Func<TFound, CallerAddress, Task<object>> answer
    ) =>
        Map<TRequest>(
            route,
            async http =>
            {
                var (token, _) = await LiveToken(http);
                var request = await Body<TRequest>(http);
                var found = await database.Read(sql => handler(sql, Sessions.Authenticate(sql, token), request));
                return Json(await answer(found, CallerAddress.Of(http)));
            },
            writes: false
        );

    /// <summary>A change that is durable before it is answered, and applied once however often it is sent.</summary>
    /// <param name="mostBytes">The longest body that the route takes.</param>
    public void Write<TRequest>(
        string route,
        Func<Sql, string, TRequest, object> handler,
        int mostBytes = Limits.CallBodyBytes
    ) =>
        Map<TRequest>(
            route,
            async http =>
            {
                var (token, player) = await LiveToken(http);
                var sequence = Sequence(http);
                await budget.Charge(http, player);
                var request = await Body<TRequest>(http);
                return await database.Write(sql =>
                    Sessions.ApplyOnce(sql, token, sequence, player => Json(handler(sql, player, request)))
                );
            },
            writes: true,
            mostBytes
        );

    /// <summary>
    /// A write that asks something outside its transaction as well, such as a limit counted in Redis, so that the one
    /// writer never waits on it. The handler is told the player, and commits its rule through the third argument.
    /// </summary>
    public void Write<TRequest>(string route, Func<string, TRequest, Commit, Task<string>> handler) =>
        Map<TRequest>(
            route,
            async http =>
            {
                var (token, player) = await LiveToken(http);
                var sequence = Sequence(http);
                await budget.Charge(http, player);
                var request = await Body<TRequest>(http);
                return await handler(
                    player,
                    request,
                    rule => database.Write(sql => Sessions.ApplyOnce(sql, token, sequence, _ => Json(rule(sql))))
                );
            },
            writes: true
        );

    /// <summary>A write whose success says it all.</summary>
    public void Write<TRequest>(
        string route,
        Action<Sql, string, TRequest> handler,
        int mostBytes = Limits.CallBodyBytes
    ) =>
        Write<TRequest>(
            route,
            (sql, player, request) =>
            {
                handler(sql, player, request);
                return new Nothing();
            },
            mostBytes
        );

    /// <summary>The endpoint says what it reads, so that whoever walks the routes knows what to send each.</summary>
    /// <param name="writes">Whether its success shows that the database takes writes.</param>
    void Map<TRequest>(
        string route,
        Func<HttpContext, Task<string>> answer,
        bool writes,
        int mostBytes = Limits.CallBodyBytes
    ) =>
        endpoints
            .MapPost(
                route,
                async http =>
                {
                    var (status, body) = await Settle(http, answer, writes);
                    await Results.Text(body, "application/json; charset=utf-8", statusCode: status).ExecuteAsync(http);
                }
            )
            .WithMetadata(new RequestShape(typeof(TRequest), mostBytes));

    async Task<(int Status, string Body)> Settle(HttpContext http, Func<HttpContext, Task<string>> answer, bool writes)
    {
        try
        {
            BodyBudget.Bound(http);
            var answered = await answer(http);
            if (writes)
                fullDisk.Wrote();
            return (StatusCodes.Status200OK, answered);
        }
        catch (Refusal refusal)
        {
            return (refusal.Status, Json(new Failure(refusal.Code, refusal.Message)));
        }
        // Nobody hears the answer.
        catch (OperationCanceledException) when (http.RequestAborted.IsCancellationRequested)
        {
            return (
                StatusCodes.Status499ClientClosedRequest,
                Json(new Failure("ClientClosedRequest", "the caller left"))
            );
        }
        catch (DbException late) when (late is DatabaseTimeout || late.InnerException is TimeoutException)
        {
            if (lateDatabase.Begins())
                log.LogError(
                    "The database did not answer within {Deadline} s on {Route}: {Reason}; such calls answer 503, "
                        + "and this is logged again once they have stopped for a minute",
                    database.Deadline.TotalSeconds,
                    http.Request.Path,
                    late.Message
                );
            return (
                StatusCodes.Status503ServiceUnavailable,
                Json(new Failure("Unavailable", (late as DatabaseTimeout ?? DatabaseTimeout.Late()).Message))
            );
        }
        // Told once, not for each write that it refuses.
        catch (DbException failure) when (DiskSpace.IsFull(failure))
        {
            fullDisk.Refused(failure);
            return (
                StatusCodes.Status507InsufficientStorage,
                Json(new Failure("DiskFull", "the server's disk is full"))
            );
        }
        catch (DbException failure)
        {
            log.LogError("The database failed on {Route}: {Reason}", http.Request.Path, failure.Message);
            return (StatusCodes.Status503ServiceUnavailable, Json(new Failure("Unavailable", "the database failed")));
        }
        catch (Exception failure) when (failure is RedisException or RedisTimeoutException)
        {
            log.LogWarning("Redis failed on {Route}: {Reason}", http.Request.Path, failure.Message);
            return (
                StatusCodes.Status503ServiceUnavailable,
                Json(new Failure("Unavailable", "the shared chat failed"))
            );
        }
        // Whatever else fails is the server's own fault, answered with its message all the same.
        catch (Exception failure) when (!http.RequestAborted.IsCancellationRequested)
        {
            log.LogError(failure, "{Route} failed", http.Request.Path);
            return (
                StatusCodes.Status500InternalServerError,
                Json(new Failure("InternalServerError", "the server failed"))
            );
        }
    }

    static async Task<T> Body<T>(HttpContext http)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(http.Request.Body, Strict, http.RequestAborted)
                ?? throw Refusal.BadRequest("the body is null");
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest($"the body is not a well-formed {typeof(T).Name}");
        }
        catch (BadHttpRequestException bad) when (bad.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw BodyBudget.TooLarge(http);
        }
        catch (BadHttpRequestException bad)
        {
            throw new Refusal(bad.StatusCode, "BadRequest", bad.Message);
        }
    }

    // Checked before the body is read too, so that a stranger costs neither memory nor the writer's time.
    async Task<(string Token, string Player)> LiveToken(HttpContext http)
    {
        var header = $"{http.Request.Headers.Authorization}";
        // The scheme's name is read whatever its case, as HTTP has it.
        if (!header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase))
            throw Refusal.Unauthorized("sign in first");
        var token = header[Bearer.Length..];
        return (token, await database.Read(sql => Sessions.Authenticate(sql, token)));
    }

    static long Sequence(HttpContext http) =>
        long.TryParse(http.Request.Headers[Wire.SequenceHeader], CultureInfo.InvariantCulture, out var number)
        && number > 0
            ? number
            : throw Refusal.BadRequest($"a write needs a positive {Wire.SequenceHeader} header");

    /// <summary>Runs a player's rule in the write's transaction, once however often the write is sent, and gives its answer.</summary>
    public delegate Task<string> Commit(Func<Sql, object> rule);

    static string Json<T>(T answer) => JsonSerializer.Serialize(answer, Wire.Json);

    /// <summary>No player types U+0000, and PostgreSQL cannot store it: a text that holds one is refused as it is read.</summary>
    sealed class TextWithoutNul : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() is { } text && !text.Contains('\0')
                ? text
                : throw new JsonException("a text holds U+0000");

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
